/*
 * Maps legacy quest ids to tracker data types, with one table for goals and one for triggers.
 * LoadFromContent reads the config file and hands its text to Parse, which builds both tables
 * through Table; QuestsMigration_1_36_0 then looks ids up in them. Classes is the fixed list of
 * names the JSON may use, so a type is never resolved from free text. Errors are logged and shrink
 * the tables instead of reaching the caller.
 */
namespace Quests.Implementations;

/// <summary>
/// Which tracker kind an old quest's goal and trigger progress belonged to, by legacy quest id (exact, case-sensitive).
/// Read from the config folder; a class name the game does not know is logged and its ids are left out.
/// </summary>
public sealed class QuestsLegacyIdTables
{
    public const string FileName = "QuestsLegacyIds.json";
    private const string Tag = "[" + nameof(QuestsLegacyIdTables) + "]";

    /// <summary>The tracker data classes the tables may name.</summary>
    public static readonly IReadOnlyDictionary<string, Type> Classes = new Dictionary<string, Type>(StringComparer.Ordinal)
    {
        ["EventTrackerData"] = typeof(EventTrackerData),
        ["EventTracker_QuestComplete.Data"] = typeof(EventTracker_QuestComplete.Data),
        ["EventTracker_ReachMap.Data"] = typeof(EventTracker_ReachMap.Data),
        ["EventTracker_Collect.Data"] = typeof(EventTracker_Collect.Data),
        ["EventTracker_Win.Data"] = typeof(EventTracker_Win.Data),
        ["EventTracker_WinBoss.Data"] = typeof(EventTracker_WinBoss.Data),
        ["EventTracker_UpgradeHome.Data"] = typeof(EventTracker_UpgradeHome.Data),
        ["EventTracker_Tile<PlayEvent_UpgradeTile>.Data"] = typeof(EventTracker_Tile<PlayEvent_UpgradeTile>.Data),
        ["EventTracker_Tile<PlayEvent_BuyTile>.Data"] = typeof(EventTracker_Tile<PlayEvent_BuyTile>.Data),
        ["EventTracker_Tile<PlayEvent_GetKiosk>.Data"] = typeof(EventTracker_Tile<PlayEvent_GetKiosk>.Data),
        ["EventTracker_Goods<PlayEvent_SellGoods>.Data"] = typeof(EventTracker_Goods<PlayEvent_SellGoods>.Data),
        ["EventTracker_Goods<PlayEvent_BuyGoods>.Data"] = typeof(EventTracker_Goods<PlayEvent_BuyGoods>.Data),
        ["EventTracker_Zorode<PlayEvent_UpgradeZorode>.Data"] = typeof(EventTracker_Zorode<PlayEvent_UpgradeZorode>.Data),
    };

    private readonly Dictionary<string, Type> _goal;
    private readonly Dictionary<string, Type> _trigger;

    /// <summary>
    /// Private, so instances come from Parse, which supplies both dictionaries already filled with
    /// ordinal keys.
    /// </summary>
    private QuestsLegacyIdTables(Dictionary<string, Type> goal, Dictionary<string, Type> trigger)
    {
        _goal = goal;
        _trigger = trigger;
    }

    public IReadOnlyDictionary<string, Type> Goal => _goal;

    public IReadOnlyDictionary<string, Type> Trigger => _trigger;

    /// <summary>
    /// When this returns false, type is null despite its non-nullable signature, so callers must
    /// check the result first.
    /// </summary>
    public bool TryGetGoalType(string id, out Type type) => _goal.TryGetValue(id, out type!);

    public bool TryGetTriggerType(string id, out Type type) => _trigger.TryGetValue(id, out type!);

    /// <summary>
    /// Catches file errors only; malformed JSON is dealt with inside Parse.
    /// </summary>
    public static QuestsLegacyIdTables LoadFromContent()
    {
        var path = Path.Combine(Paths.ContentPath, "config", FileName);
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} Could not read {path}: {ex.Message}; no legacy quest is carried over");
            // An empty object gives two empty tables, so every lookup fails; Table also logs each
            // of the two as absent.
            return Parse("{}");
        }
    }

    /// <summary>{"Goal": {class: [ids]}, "Trigger": {class: [ids]}}; bad parts are logged and left out.</summary>
    public static QuestsLegacyIdTables Parse(string json)
    {
        JObject root;
        try
        {
            root = JObject.Parse(json);
        }
        catch (JsonException ex)
        {
            Log.Error($"{Tag} Bad tables: {ex.Message}; no legacy quest is carried over");
            // Continuing with an empty root keeps a single path to the result: both tables come
            // out empty.
            root = new JObject();
        }
        return new QuestsLegacyIdTables(Table(root, "Goal"), Table(root, "Trigger"));
    }

    private static Dictionary<string, Type> Table(JObject root, string name)
    {
        var table = new Dictionary<string, Type>(StringComparer.Ordinal);
        // Also true when the key is present but holds something other than an object, such as an
        // array or null.
        if (root[name] is not JObject classes)
        {
            Log.Error($"{Tag} No {name} table");
            return table;
        }
        foreach (var (className, ids) in classes)
        {
            // Class names are compared exactly, including the generic part and the ".Data" suffix;
            // one bad entry is skipped and the rest still load.
            if (!Classes.TryGetValue(className, out var type) || ids is not JArray list)
            {
                Log.Error($"{Tag} {name} table: unknown class {className} or no id list; its ids are left out");
                continue;
            }
            foreach (var id in list)
            {
                // The type check runs first, so a number such as 7 is never cast. If "a" is listed
                // under two classes of the same table, TryAdd refuses the second; the other table
                // is independent and may list "a" again.
                if (id.Type != JTokenType.String || !table.TryAdd((string)id!, type))
                    Log.Error($"{Tag} {name} table: id {id} is not a text or is listed twice; the first class stays");
            }
        }
        return table;
    }
}
