namespace Achievements.Implementations;

/// <summary>Holds the one-time conversion of the legacy achievement section.</summary>
public static class AchievementsMigration
{
    /// <summary>
    /// Converts "achievementsData" of the legacy "data.json": each known id keeps its state as written and its goal's
    /// progress keys under the type tag of its tracker's data class; unknown ids are dropped. A missing or unreadable
    /// section, or an entry without a readable goal, is skipped with a warning; the start goes on.
    /// </summary>
    public sealed class AchievementsMigration_1_36_0 : AbstractLegacyPlayerDataMigration<AchievementsModel>
    {
        private static readonly Dictionary<string, Type> GoalClasses = BuildTable();

        public override JObject Migrate(JObject data, JObject legacyData)
        {
            var output = new JArray();
            if (Section(legacyData["achievementsData"]) is { } section)
            {
                if (section["achievements"] is JArray entries)
                    foreach (var token in entries)
                        if (Convert(token) is { } record) output.Add(record);
                else if (section["achievements"] is not null)
                    Log.Warning("[AchievementsMigration] Legacy \"achievements\" is not an array; no achievement is carried over");
            }
            data[nameof(AchievementsModel.AchievementsData)] = output;
            return data;
        }

        /// <summary>The long tag form the legacy conversions write: the full type name, then the module.</summary>
        public static string Tag(Type type) => type.FullName + ", " + type.Assembly.GetName().Name;

        public static Type? GoalClassOf(string id) => GoalClasses.GetValueOrDefault(id);

        private static JObject? Convert(JToken token)
        {
            if (token is not JObject entry)
            {
                Log.Warning("[AchievementsMigration] A legacy achievement entry is not an object; skipped");
                return null;
            }
            var id = entry["achievementID"]?.Type is JTokenType.String or JTokenType.Integer ? entry["achievementID"]!.ToString() : "";
            var state = entry["state"]?.DeepClone() ?? JValue.CreateNull();
            var goal = Parse(entry["goal"]);
            if (!GoalClasses.TryGetValue(id, out var goalClass)) return null;
            if (goal is null)
            {
                Log.Warning("[AchievementsMigration] Legacy achievement " + id + " has no readable goal; skipped");
                return null;
            }
            var converted = new JObject { ["$type"] = Tag(goalClass) };
            foreach (var key in EventTrackerData.DataFieldsNames)
                if (goal.TryGetValue(key, out var value)) converted[key] = value.DeepClone();
            return new JObject { ["Id"] = id, ["State"] = state, ["GoalData"] = converted };
        }

        private static JObject? Section(JToken? token)
        {
            if (token is null || token.Type == JTokenType.Null) return null;
            var section = Parse(token);
            if (section is null) Log.Warning("[AchievementsMigration] Legacy \"achievementsData\" is not a JSON object; no achievement is carried over");
            return section;
        }

        // The legacy save keeps these objects as JSON text; an object in its place reads the same.
        private static JObject? Parse(JToken? token)
        {
            switch (token)
            {
                case JObject obj:
                    return obj;
                case { Type: JTokenType.String }:
                    var text = token.Value<string>();
                    if (string.IsNullOrWhiteSpace(text)) return null;
                    try { return JToken.Parse(text) as JObject; }
                    catch (JsonException) { return null; }
                default:
                    return null;
            }
        }

        private static Dictionary<string, Type> BuildTable()
        {
            var table = new Dictionary<string, Type>(StringComparer.Ordinal);
            void Group(string prefix, int count, Type type)
            {
                for (var i = 1; i <= count; i++) table[prefix + "_" + i] = type;
            }
            Group("A01", 3, typeof(EventTracker_Win.Data));
            Group("A02", 3, typeof(EventTracker_Tile<PlayEvent_UpgradeTile>.Data));
            Group("A03", 3, typeof(EventTracker_Collect.Data));
            Group("A04", 6, typeof(EventTracker_Zorode<PlayEvent_UpgradeZorode>.Data));
            Group("A06", 3, typeof(EventTracker_Tile<PlayEvent_PassTile>.Data));
            Group("A07", 3, typeof(EventTracker_Tile<PlayEvent_GetKiosk>.Data));
            Group("A08", 3, typeof(EventTracker_Tile<PlayEvent_UpgradeTile>.Data));
            Group("A09", 9, typeof(EventTracker_ReachMap.Data));
            Group("A10", 3, typeof(EventTracker_Zorode<PlayEvent_RecieveZorode>.Data));
            Group("A13", 3, typeof(EventTracker_UpgradeHome.Data));
            Group("A15", 3, typeof(EventTracker_Goods<PlayEvent_BuyGoods>.Data));
            Group("A17", 3, typeof(EventTracker_Goods<PlayEvent_SellGoods>.Data));
            Group("A18", 3, typeof(EventTracker_QuestComplete.Data));
            return table;
        }
    }
}
