namespace Dailies.Implementations;

/// <summary>
/// Carries the old single-file "dailiesData" block into the model: the flags, the last generation moment and the
/// "D01".."D30" tasks, each goal retagged with the tracker data class its id stood for. A block missing or malformed
/// leaves the defaults; the next version clears the tasks anyway.
/// </summary>
public sealed class DailyMigration_1_36_0 : AbstractLegacyPlayerDataMigration<DailyModel>
{
    public const string LegacyKey = "dailiesData";
    public const int LegacyIdCount = 30;

    // The old ids cycle through six goal kinds.
    private static readonly Type[] LegacyCycle =
    [
        typeof(EventTracker_Tile<PlayEvent_PassTile>.Data),
        typeof(EventTracker_Collect.Data),
        typeof(EventTracker_Collect.Data),
        typeof(EventTracker_Win.Data),
        typeof(EventTracker_Tile<PlayEvent_UpgradeTile>.Data),
        typeof(EventTracker_Goods<PlayEvent_BuyGoods>.Data),
    ];

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        data["IsDailiesOpenedFirst"] = legacyData["IsDailiesOpenedFirst"]?.DeepClone();
        if (ParseObject(legacyData[LegacyKey]) is not { } block)
        {
            Zorodes.Engine.Log.Warning("[DailyMigration_1_36_0] Legacy \"dailiesData\" is missing or not an object; the defaults stay");
            return data;
        }
        data["BonusRewardPackIndex"] = block["bonusRewardPackIndex"]?.DeepClone();
        data["IsBonusRewardsClaimed"] = block["claimedBonusRewards"]?.DeepClone();
        var generated = block["lastDailiesGenerated"] is JValue v && v.Value is not null ? Convert.ToString(v.Value, System.Globalization.CultureInfo.InvariantCulture) : null;
        if (block["lastDailiesGenerated"] is JValue { Type: JTokenType.Date } date) generated = ((DateTime)date).ToString("o");
        data[nameof(DailyModel.LastResetTime)] = VornUtils.TryParseDateTime(generated, out var moment, true) ? moment : DateTime.MinValue;

        var tasks = new JArray();
        if (block["dailies"] is JArray dailies)
            foreach (var element in dailies)
                if (ConvertTask(element) is { } task) tasks.Add(task);
        data[nameof(DailyModel.DailiesData)] = tasks;
        return data;
    }

    /// <summary>The tracker data class an old id stood for, or null outside "D01".."D30".</summary>
    public static Type? LegacyDataType(string? id)
    {
        if (id is not { Length: 3 } || id[0] != 'D' || !char.IsAsciiDigit(id[1]) || !char.IsAsciiDigit(id[2])) return null;
        var n = (id[1] - '0') * 10 + (id[2] - '0');
        return n is >= 1 and <= LegacyIdCount ? LegacyCycle[(n - 1) % LegacyCycle.Length] : null;
    }

    private static JObject? ConvertTask(JToken element)
    {
        if (element is not JObject item) return null;
        var id = item["dailyID"]?.Type == JTokenType.String ? (string?)item["dailyID"] : null;
        if (LegacyDataType(id) is not { } type || ParseObject(item["goal"]) is not { } goal) return null;
        return new JObject
        {
            [nameof(DailyModel.DailyData.DailyID)] = id,
            [nameof(DailyModel.DailyData.State)] = item["state"]?.DeepClone(),
            [nameof(DailyModel.DailyData.GoalData)] = EventTrackerData.FromLegacy(goal, type),
        };
    }
}
