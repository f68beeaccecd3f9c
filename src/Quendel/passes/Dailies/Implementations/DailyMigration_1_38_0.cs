namespace Dailies.Implementations;

/// <summary>
/// The task sets changed shape: older saves lose their tasks and reset moments (so fresh sets are drawn) and keep
/// only the season event id.
/// </summary>
public sealed class DailyMigration_1_38_0 : IPlayerDataMigration
{
    private static readonly string[] OldKeys =
        ["BonusRewardPackIndex", "IsBonusRewardsClaimed", "IsDailiesOpenedFirst", "dailiesData", "weekliesData", "dailies", "weeklies"];

    public Version ToVersion => new(1, 38, 0);

    public Type DataType => typeof(DailyModel);

    public JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider)
    {
        foreach (var key in OldKeys) data.Remove(key);
        if (data[nameof(DailyModel.CurrentEventId)] is null || data[nameof(DailyModel.CurrentEventId)]!.Type == JTokenType.Null)
            data[nameof(DailyModel.CurrentEventId)] = DailyModel.DefaultEventId;
        data[nameof(DailyModel.DailiesData)] = new JArray();
        data[nameof(DailyModel.WeekliesData)] = new JArray();
        data[nameof(DailyModel.LastResetTime)] = DateTime.MinValue;
        data[nameof(DailyModel.LastWeeklyResetTime)] = DateTime.MinValue;
        data[nameof(DailyModel.Version)] = DailyModel.CurrentVersion;
        return data;
    }
}
