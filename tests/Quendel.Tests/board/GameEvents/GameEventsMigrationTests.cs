/*
 * Runs GameEventsMigration_1_36_0 on hand-written legacy saves and checks the GameEventsModel that
 * comes out. Migrate starts from an empty model in JSON form, lets the migration fill it from the
 * legacy object, and reads the result with SaveJson, so wrong type tags or field names in the
 * migrated JSON would show up as well. The tests cover missing or unreadable input, the model
 * class chosen per subtype, and bad or repeated list elements.
 */
using GameEvents.Data;
using GameEvents.Implementations;
using GameEvents.Kinds;
using GameEvents.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.GameEvents;

/// <summary>The legacy "eventsData" text moved into the saved events, read back by the save's own reader.</summary>
public sealed class GameEventsMigrationTests : StaticsTestBase
{
    private static GameEventsModel Migrate(JObject legacy)
    {
        var data = SaveJson.ToJObject(new GameEventsModel(), typeof(GameEventsModel));
        var migrated = new GameEventsMigration_1_36_0().Migrate(data, legacy);
        // The model type is registered before the read, since Deserialize has to resolve the types
        // that the JSON names.
        SaveTypeRegistry.Allow(typeof(GameEventsModel));
        return (GameEventsModel)SaveJson.Deserialize(migrated, typeof(GameEventsModel))!;
    }

    /// <summary>
    /// The old save holds the events as a string with JSON inside it, not as a nested object, so
    /// the migration has to parse twice.
    /// </summary>
    private static JObject Legacy(string eventsData) => new() { ["eventsData"] = eventsData };

    /// <summary>
    /// Covers a missing key, text that isn't JSON, valid JSON without "game_events", and a number
    /// where the text should be. None may throw; each must end with empty events and an empty
    /// queue.
    /// </summary>
    public static TheoryData<JObject> LegacyWithoutEvents => new()
    {
        new JObject(),
        Legacy("not json"),
        Legacy("""{ "other": [] }"""),
        new JObject { ["eventsData"] = 5 },
    };

    [Theory]
    [MemberData(nameof(LegacyWithoutEvents))]
    public void A_legacy_save_without_events_gives_no_active_events(JObject legacy)
    {
        var model = Migrate(legacy);
        Assert.Empty(model.ActiveEvents);
        Assert.Empty(model.WaitedEvents);
    }

    /// <summary>
    /// ChangeProfit and ChangeSellPrice share one model class and are told apart only by
    /// EventSubtype. MoveTo gets the base model, which has no Amount to compare, so its amount of
    /// 0.4 is not checked.
    /// </summary>
    [Theory]
    [InlineData("ChangeFee", typeof(GameEvent_ChangeFee.ChangeFeeEventModel))]
    [InlineData("ChangeProfit", typeof(GameEvent_ChangeGoodsPrice.ChangeGoodsPriceEventModel))]
    [InlineData("ChangeSellPrice", typeof(GameEvent_ChangeGoodsPrice.ChangeGoodsPriceEventModel))]
    [InlineData("MoveTo", typeof(GameEventSO.GameEventModel))]
    public void Each_subtype_gets_its_model_class_with_laps_and_amount(string subtype, Type modelType)
    {
        var model = Migrate(Legacy($$"""{ "game_events": [ { "eventID": 12, "eventSubtype": "{{subtype}}", "lapCount": 2, "amount": 0.4 } ] }"""));

        var entry = Assert.Single(model.ActiveEvents);
        Assert.Equal(12, entry.Key);
        Assert.Equal(modelType, entry.Value.GetType());
        Assert.Equal((12, subtype, 2), (entry.Value.EventID, entry.Value.EventSubtype, entry.Value.LapCount));
        if (entry.Value is GameEvent_ChangeGoodsPrice.ChangeGoodsPriceEventModel price) Assert.Equal(0.4f, price.Amount);
        if (entry.Value is GameEvent_ChangeFee.ChangeFeeEventModel fee) Assert.Equal(0.4f, fee.Amount);
    }

    [Fact]
    public void Elements_without_id_or_subtype_are_skipped_and_a_later_duplicate_wins()
    {
        // Of five elements one entry is left: the second lacks an id, the third a subtype, and 7
        // is not an object. The last element replaces the first as a whole, giving 1 lap and 0.2
        // instead of 3 and 0.1.
        var model = Migrate(Legacy("""
            { "game_events": [
                { "eventID": 1, "eventSubtype": "ChangeFee", "lapCount": 3, "amount": 0.1 },
                { "eventSubtype": "ChangeFee" },
                { "eventID": 2 },
                7,
                { "eventID": 1, "eventSubtype": "ChangeFee", "lapCount": 1, "amount": 0.2 }
            ] }
            """));

        var fee = Assert.IsType<GameEvent_ChangeFee.ChangeFeeEventModel>(Assert.Single(model.ActiveEvents).Value);
        Assert.Equal((1, 0.2f), (fee.LapCount, fee.Amount));
    }
}
