namespace Achievements.Implementations;

/// <summary>Turns the Achievements table into definitions once the legacy save container exists; table order is kept.</summary>
public sealed class AchievementsDataProvider(IRemoteConfigs remoteConfigs, Lazy<ILootboxDataProvider>? lootboxes = null) : IAchievementsDataProvider
{
    public const string MissingInfoMessage = "Can't find AchievementData for id ";

    private static readonly ServiceForward<AchievementsDataProvider> _instance = new();

    private Dictionary<string, AchievementInfoData> _infos = new(StringComparer.Ordinal);
    private List<AchievementInfoData> _ordered = new();
    private readonly LegacyDataWait _wait = new();

    public static IAchievementsDataProvider? Instance => _instance.Value;

    public IEnumerable<AchievementInfoData> AchievementsInfos => _ordered;

    public bool IsBuilt { get; private set; }

    public AchievementInfoData? GetAchievementInfo(string id)
    {
        if (id is not null && _infos.TryGetValue(id, out var info)) return info;
        Log.Error(MissingInfoMessage + id);
        return null;
    }

    // Tested once per frame from the next one on, so the reward catalogue read in the same pass is complete.
    public void DataInitialize() => _wait.Arm(Build);

    /// <summary>Parses the table now. A row without a tracker kind, or repeating an id, is skipped with an error; later rows still count.</summary>
    public void Build()
    {
        var infos = new Dictionary<string, AchievementInfoData>(StringComparer.Ordinal);
        var ordered = new List<AchievementInfoData>();
        foreach (var row in remoteConfigs.GetData<List<AchievementData>>(ERemoteConfigs.Achievements) ?? new List<AchievementData>())
        {
            if (row is null) continue;
            var id = row.Id ?? "";
            if (row.Goal == EEventTrackerType.Ignore || !Enum.IsDefined(row.Goal))
            {
                Log.Error($"[AchievementsDataProvider] Achievement {id}: goal kind {row.Goal} has no tracker; the row is skipped");
                continue;
            }
            if (infos.ContainsKey(id))
            {
                Log.Error($"[AchievementsDataProvider] Achievement id {id} is repeated in the table; the later row is skipped");
                continue;
            }
            var goal = new EventTrackerInfo
            {
                type = row.Goal,
                Id = id,
                progressCheck = "G",
                item = (row.GoalItem ?? "").Replace(" ", ""),
                value = row.GoalValue,
            };
            var info = new AchievementInfoData(id, goal, row.Group ?? "", row.Image ?? "", Rewards(row.Rewards), row.AdvertismentMultiplier);
            infos.Add(id, info);
            ordered.Add(info);
        }
        _infos = infos;
        _ordered = ordered;
        IsBuilt = true;
    }

    private List<RewardContainer>? Rewards(string? rewards)
    {
        if (string.IsNullOrEmpty(rewards)) return null;
        if (lootboxes is null) return new List<RewardContainer>();
        return lootboxes.Value.WithId(rewards.Replace(" ", "").Split(','));
    }
}
