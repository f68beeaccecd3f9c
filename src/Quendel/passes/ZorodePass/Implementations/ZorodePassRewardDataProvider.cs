/*
 * Holds the season pass reward table in two shapes that SetRows fills together: the rows without
 * nulls, and an index sorted by level. DataInitialize feeds it from the remote config, or with an
 * empty list when there is none. Level queries read the index while bonus queries search the rows,
 * so a row without a positive level can still carry the bonus.
 */
namespace ZorodePass.Implementations;

/// <summary>The levels of ZorodePassRewards by level number, and the repeating bonus of its first bonus row.</summary>
public sealed class ZorodePassRewardDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null) : IZorodePassRewardDataProvider, IDataInitializable
{
    private List<ZorodePassRewardData> _rows = new();
    private readonly SortedDictionary<int, ZorodePassLevelData> _levels = new();

    public void DataInitialize() => SetRows(remoteConfigs?.GetData<List<ZorodePassRewardData>>(ERemoteConfigs.ZorodePassRewards) ?? new());

    public void SetRows(List<ZorodePassRewardData> rows)
    {
        _rows = rows.Where(static r => r is not null).ToList();
        _levels.Clear();
        // OrderBy is stable, so of two rows for level 3 the one earlier in the table comes first
        // and is kept.
        foreach (var row in _rows.Where(static r => r.Level > 0).OrderBy(static r => r.Level))
        {
            // Levels are unique; a repeat keeps the first so the thresholds stay those of the table's order.
            if (_levels.ContainsKey(row.Level))
            {
                Log.Error($"[ZorodePassRewardDataProvider] Level {row.Level} is repeated; the first row is kept");
                continue;
            }
            _levels[row.Level] = new ZorodePassLevelData
            {
                EventID = row.EventID, Level = row.Level, BPexp = row.BPexp, RewardsFree = row.RewardsFree ?? "", RewardsPass = row.RewardsPass ?? "",
            };
        }
    }

    public ZorodePassLevelData? GetLevelData(int level) => _levels.GetValueOrDefault(level);

    public IEnumerable<ZorodePassLevelData> Levels => _levels.Values;

    public int GetMaxLevel() => _levels.Count == 0 ? 0 : _levels.Keys.Max();

    public int GetBonusBPexp() => BonusRow()?.BonusBPexp ?? 0;

    public string GetBonusReward() => BonusRow()?.BonusReward ?? "";

    public List<ZorodePassRewardData> GetAllRewardData() => _rows;

    /// <summary>
    /// With no such row the callers fall back to 0 and an empty string.
    /// </summary>
    private ZorodePassRewardData? BonusRow() => _rows.FirstOrDefault(static r => r.BonusEventID > 0);
}
