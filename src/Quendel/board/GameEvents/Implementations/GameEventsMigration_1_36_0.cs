/*
 * Converts the old event list, JSON text stored inside a JSON string, into the ActiveEvents map
 * that GameEventsStorage works on. Migrate goes through "game_events", writes an entry per usable
 * element and gives it the type tag from ModelTag. That tag decides which model class an entry is
 * for, so it has to match the class the event kind uses.
 */
using Zorodes.Engine.Reflection;

namespace GameEvents.Implementations;

/// <summary>Moves the legacy "eventsData" text into the active events, tagging the value-carrying models by subtype.</summary>
public sealed class GameEventsMigration_1_36_0 : AbstractLegacyPlayerDataMigration<GameEventsModel>
{
    public const string LegacyKey = "eventsData";
    private const string Tag = "[" + nameof(GameEventsMigration_1_36_0) + "]";

    public override Version ToVersion => new(1, 36, 0);

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        var active = new JObject();
        // Attached before any parsing, so each early return leaves an empty map rather than none.
        data[nameof(GameEventsModel.ActiveEvents)] = active;
        if (legacyData[LegacyKey] is not JValue { Type: JTokenType.String } text) return data;
        JToken parsed;
        try
        {
            parsed = JToken.Parse((string)text!);
        }
        catch (JsonException ex)
        {
            Log.Warning($"{Tag} Legacy \"{LegacyKey}\" is not JSON ({ex.Message}); no events are kept");
            return data;
        }
        if (parsed is not JObject root || root["game_events"] is not JArray events) return data;
        foreach (var element in events)
        {
            // An element that isn't an object or lacks either key is skipped; the others are still
            // converted.
            if (element is not JObject item || item["eventID"] is not { } id || item["eventSubtype"] is not { } subtype) continue;
            var entry = new JObject
            {
                ["$type"] = ModelTag(subtype.ToString()),
                [nameof(GameEventSO.GameEventModel.EventID)] = id.DeepClone(),
                [nameof(GameEventSO.GameEventModel.EventSubtype)] = subtype.DeepClone(),
                [nameof(GameEventSO.GameEventModel.LapCount)] = item["lapCount"]?.DeepClone() ?? 0,
            };
            // Only value-carrying events have an amount. For example, eventID 7, ChangeFee,
            // lapCount 2, amount 0.5 becomes entry "7" tagged as ChangeFeeEventModel with LapCount
            // 2 and Amount 0.5.
            if (item["amount"] is { } amount) entry["Amount"] = amount.DeepClone();
            // Keyed by id, so a later element with the same id replaces the earlier one.
            active[id.ToString()] = entry;
        }
        return data;
    }

    /// <summary>The tag the save writer uses for the model class of the subtype.</summary>
    public static string ModelTag(string subtype)
    {
        var modelName = subtype switch
        {
            "ChangeFee" => "ChangeFeeEventModel",
            "ChangeGoodsPrice" or "ChangeProfit" or "ChangePurchasePrice" or "ChangeSellPrice" => "ChangeGoodsPriceEventModel",
            _ => nameof(GameEventSO.GameEventModel),
        };
        // If the found class has no tag, the base model's tag is used.
        return (TypeTag.Of(FindModel(modelName)) ?? TypeTag.Of(typeof(GameEventSO.GameEventModel))!).ToString();
    }

    // The kinds own their models; found by class name so the tag always matches the class the writer sees.
    internal static Type FindModel(string name)
    {
        var models = TypeDefinitionIndex.For(typeof(GameEventSO.GameEventModel).Assembly).Related(typeof(GameEventSO.GameEventModel), out _);
        foreach (var type in models)
            if (type.Name == name && typeof(GameEventSO.GameEventModel).IsAssignableFrom(type)) return type;
        // An unknown name falls back to the base model, so the entry keeps id, subtype and laps.
        return typeof(GameEventSO.GameEventModel);
    }
}
