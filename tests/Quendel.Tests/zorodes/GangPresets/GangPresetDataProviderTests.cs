/*
 * Tests how gang preset rows from the remote config become lists of slots, and how those lists are
 * looked up by id. Convert is tried directly on single rows; the second test loads JSON through a
 * fake config, where DataInitialize must run before GetGangPreset.
 */
using GangPresets.Data;
using GangPresets.Implementations;
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Data;

namespace Quendel.Tests.GangPresets;

public sealed class GangPresetDataProviderTests : StaticsTestBase
{
    private static string Slots(ZorodeInGangPreset slot) => $"{slot.Rarity}/{slot.Class}/{slot.IdOverride}";

    /// <summary>
    /// The rarities set the number of slots, and the other columns are matched by position. Names
    /// are case-sensitive, numbers are accepted as well ("1" gives Rare), and an override of -1 or
    /// a missing one leaves the id empty. A piece that fails to parse is logged and drops only its
    /// own slot: "Rare,Rare" with the single class "Rat" keeps the first slot.
    /// </summary>
    [Theory]
    [InlineData("Common,Rare,Epic", "Rat,Fighter,Toughguy", "7", "Common/Rat/7 Rare/Fighter/ Epic/Toughguy/", "")]
    [InlineData("Common,Rare", "Rat,Fighter", "-1,5", "Common/Rat/ Rare/Fighter/5", "")]
    [InlineData("1,Legendary", "2,Rat", "", "Rare/Toughguy/ Legendary/Rat/", "")]
    [InlineData("", "Rat", "", "", "Can't parse rarity: ")]
    [InlineData("common,Rare", "Rat,Rat", "", "Rare/Rat/", "Can't parse rarity: common")]
    [InlineData("Rare,Rare", "Rat", "3,4", "Rare/Rat/3", "Can't parse class: ")]
    public void Rows_become_one_slot_per_rarity_piece(string rarities, string classes, string overrides, string slots, string error)
    {
        var row = new GangPresetDataRaw("g", rarities, classes, overrides);

        var preset = GangPresetDataProvider.Convert(row);

        Assert.Equal(slots, string.Join(" ", preset.Zorodes.Select(Slots)));
        Assert.Equal(error.Length == 0 ? [] : new[] { error }, Logs.Errors);
    }

    [Fact]
    public void Rows_are_read_case_insensitively_a_repeated_id_keeps_the_first_and_an_unknown_id_is_empty()
    {
        var remote = new FakeRemoteConfigs();
        remote.Tables[ERemoteConfigs.GangPresets] = """
            [{"GANGID":"a","Rarities":"Epic","classes":"Rat"},{"gangId":"a","rarities":"Common","classes":"Rat"}]
            """;
        var provider = new GangPresetDataProvider(remote);
        provider.DataInitialize();

        Assert.Equal("Epic/Rat/", Slots(provider.GetGangPreset("a").Single()));
        // An unknown id gives an empty list and an error in the log, so callers can loop over the
        // result without a null check.
        Assert.Empty(provider.GetGangPreset("zz"));
        Assert.Equal(["[GangPresetDataProvider] Gang preset a is listed twice; the first row is kept", "Can't find gang preset for id zz"], Logs.Errors);
    }
}
