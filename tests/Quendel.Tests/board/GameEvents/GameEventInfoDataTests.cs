/*
 * Builds GameEventInfoData from rows made by EventRows and checks the parsed fields, the
 * availability rule and the lookups of the provider that holds the rows. The district comes from
 * the static delegate CurrentDistrictIndex, so a test that depends on it sets it before reading
 * IsAvailable or asking the provider for available events. Failed parses and lookups don't throw
 * here; they leave a message in Logs, which the tests read afterwards.
 */
using GameEvents.Data;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.GameEvents;

/// <summary>How a table row becomes a parsed event and when it may fire.</summary>
public sealed class GameEventInfoDataTests : StaticsTestBase
{
    /// <summary>
    /// Both ends of the range count as inside: with min 2 and max 2 only district 2 passes, while 1
    /// and 3 fail. Weight is a separate condition, so district 5 in 0 to 9 still fails at weight 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9, 10, true)]
    [InlineData(5, 0, 9, 0, false)] // weight 0 never fires
    [InlineData(2, 2, 2, 10, true)]
    [InlineData(1, 2, 2, 10, false)]
    [InlineData(3, 2, 2, 10, false)]
    [InlineData(9, 0, 9, 10, true)]
    public void A_row_is_available_inside_its_district_range_with_weight(int district, int min, int max, int weight, bool available)
    {
        GameEventInfoData.CurrentDistrictIndex = () => district;
        var info = new GameEventInfoData(EventRows.Row(1, minMap: min, maxMap: max, weight: weight));
        Assert.Equal(available, info.IsAvailable);
    }

    /// <summary>
    /// An empty text gives one empty piece, not an empty array, so code that reads Args[0] gets ""
    /// for a row without arguments.
    /// </summary>
    [Theory]
    [InlineData("a,,b", new[] { "a", "", "b" })]
    [InlineData("Jail", new[] { "Jail" })]
    [InlineData("", new[] { "" })]
    public void Arguments_split_at_every_comma_and_keep_empty_pieces(string arguments, string[] expected)
    {
        var info = new GameEventInfoData(EventRows.Row(1, args: arguments));
        Assert.Equal(expected, info.Args);
    }

    /// <summary>
    /// The numeric text "1" and the lower-case "lap" are rejected too, so the type must match an
    /// enum name exactly.
    /// </summary>
    [Theory]
    [InlineData("lap")]
    [InlineData("1")]
    [InlineData("")]
    public void A_row_of_an_unknown_type_keeps_only_its_id_and_never_fires(string type)
    {
        var info = new GameEventInfoData(EventRows.Row(7, type: type));

        Assert.Equal(7, info.EventID);
        Assert.Equal(0, info.Weight);
        Assert.False(info.IsAvailable);
        Assert.Contains("Config: Couldn't parse value '" + type + "' as EGameEventType!", Logs.Errors);
    }

    [Fact]
    public void The_provider_finds_rows_by_id_and_subtype_and_filters_available_ones_by_type()
    {
        GameEventInfoData.CurrentDistrictIndex = () => 1;
        var provider = EventRows.Provider(EventRows.Row(1), EventRows.Row(2, type: "Once"), EventRows.Row(3, maxMap: 0),
            EventRows.Row(4, subtype: "Other"), EventRows.Row(4, subtype: "Rec"));

        // Row 2 drops out by type and row 3 because its highest district is 0 while the current
        // one is 1. Id 4 appears twice because rows are told apart by id and subtype together.
        Assert.Equal([1, 4, 4], provider.GetAvailableEvents(EGameEventType.Lap).Select(e => e.EventID));
        Assert.True(provider.TryGetEventInfo(4, "Rec", out var info));
        Assert.Equal("Rec", info!.EventSubtype);
        Assert.False(provider.TryGetEventInfo(4, "rec", out _));
        Assert.Null(provider.GetEventInfoByID(99));
        Assert.Contains("No event found with id 99", Logs.Errors);
    }

    [Theory]
    [InlineData(-1f, -0.9f, true)]
    [InlineData(-3f, -0.9f, true)]
    [InlineData(-0.5f, -0.5f, false)]
    public void The_value_range_check_raises_a_too_low_minimum_to_minus_ninety_percent(float min, float expected, bool warned)
    {
        // The initializer runs after the constructor, so this range replaces whatever the row
        // gave. A minimum of -0.5 is above the -0.9 floor and must stay as it is, without a
        // warning.
        var info = new GameEventInfoData(EventRows.Row(1, subtype: "ChangeFee")) { _valueRange = new(min, 0.5f) };

        GameEventSO.CheckValueRange(info);

        Assert.Equal(expected, info._valueRange.X);
        Assert.Equal(warned, Logs.Warnings.Any(w => w.StartsWith("Game Event ChangeFee has an invalid min value")));
    }
}
