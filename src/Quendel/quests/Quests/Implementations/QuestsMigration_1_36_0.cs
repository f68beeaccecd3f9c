namespace Quests.Implementations;

/// <summary>
/// Moves the old "questsData" section into the quest records, tagging each goal and trigger progress with the tracker
/// kind the id tables give. An old quest missing from either table is not carried over; malformed parts are logged
/// and skipped, never stopping the start.
/// </summary>
public sealed class QuestsMigration_1_36_0 : AbstractLegacyPlayerDataMigration<QuestsModel>
{
    public const string LegacyKey = "questsData";
    private const string Tag = "[" + nameof(QuestsMigration_1_36_0) + "]";

    private readonly QuestsLegacyIdTables _tables;

    public QuestsMigration_1_36_0([InjectOptional] QuestsLegacyIdTables? tables = null) => _tables = tables ?? QuestsLegacyIdTables.LoadFromContent();

    public override Version ToVersion => new(1, 36, 0);

    public bool TryGetGoalType(string id, out Type type) => _tables.TryGetGoalType(id, out type);

    public bool TryGetTriggerType(string id, out Type type) => _tables.TryGetTriggerType(id, out type);

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        var output = new JArray();
        foreach (var entry in LegacyEntries(legacyData))
            if (Convert(entry) is { } record) output.Add(record);
        data[nameof(QuestsModel.QuestsData)] = output;
        return data;
    }

    private IEnumerable<JToken> LegacyEntries(JObject legacyData)
    {
        var section = legacyData[LegacyKey];
        if (section is null || section.Type == JTokenType.Null) return [];
        if (ParseObject(section) is not { } root)
        {
            Log.Warning($"{Tag} Legacy \"{LegacyKey}\" is not a JSON object; no quests are carried over");
            return [];
        }
        var quests = root["quests"];
        if (quests is JArray list) return list;
        Log.Warning($"{Tag} Legacy \"{LegacyKey}\" has no \"quests\" list; no quests are carried over");
        return [];
    }

    private JObject? Convert(JToken entry)
    {
        if (entry is not JObject item || item["questID"] is not JValue { Type: JTokenType.String } idToken)
        {
            Log.Warning($"{Tag} A legacy quest without a text \"questID\" is skipped");
            return null;
        }
        var id = (string)idToken!;
        if (!_tables.TryGetGoalType(id, out var goalType) || !_tables.TryGetTriggerType(id, out var triggerType)) return null;
        if (TrackerData(item["goal"], goalType) is not { } goal || TrackerData(item["trigger"], triggerType) is not { } trigger)
        {
            Log.Warning($"{Tag} Legacy quest {id} has no goal or trigger object; it is skipped");
            return null;
        }
        return new JObject
        {
            [nameof(QuestsModel.QuestData.Id)] = id,
            [nameof(QuestsModel.QuestData.SerializedState)] = TextOf(item["state"]),
            [nameof(QuestsModel.QuestData.GoalData)] = goal,
            [nameof(QuestsModel.QuestData.TriggerData)] = trigger,
            [nameof(QuestsModel.QuestData.SerializedActivationTime)] = TextOf(item["activationTime"]),
        };
    }

    /// <summary>The tracker data object: its class tag first, then the progress keys the old object has, in field order.</summary>
    private static JObject? TrackerData(JToken? legacy, Type type) =>
        ParseObject(legacy) is { } progress ? EventTrackerData.FromLegacy(progress, type) : null;

    /// <summary>The "$type" text the save reader maps back to <paramref name="type"/>.</summary>
    public static string TagOf(Type type) => TypeTag.Of(type)!.ToString();

    /// <summary>A text value as its characters, anything else in its JSON form; absent is empty.</summary>
    public static string TextOf(JToken? token) => token switch
    {
        null => "",
        JValue { Type: JTokenType.String } text => (string)text!,
        _ => token.ToString(Formatting.None),
    };
}
