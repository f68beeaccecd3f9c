/*
 * Loads the ad reward rows from remote configuration into a list and a look-up by placement, and
 * answers from those two collections afterwards. DataInitialize has to run first: until then both
 * are empty, and GetSettings logs an error and falls back. Whether a reward may be multiplied
 * depends on its item type, not on the table.
 */
namespace Ads.Implementations;

/// <summary>Reads the AdRewardSettings table once; rows keep their table order, a later row of a target replaces its look-up.</summary>
public sealed class RewardAdSettingsProvider(IRemoteConfigs remoteConfigs) : BoundService<RewardAdSettingsProvider>, IRewardAdSettingsProvider
{
    private static readonly HashSet<EItemType> NotMultipliable =
        [EItemType.RandomZorode, EItemType.ConcreteZorode, EItemType.SpecialOffer, EItemType.USD, EItemType.Lootbox];

    private readonly List<AdRewardSettingsData> _rows = new();
    private readonly Dictionary<EAdTarget, AdRewardSettingsData> _byTarget = new();

    public bool IsInitialized { get; private set; }

    public void DataInitialize()
    {
        // Cleared first, so a repeated call replaces the rows instead of appending them a second
        // time.
        _rows.Clear();
        _byTarget.Clear();
        var rows = remoteConfigs.GetData<List<AdRewardSettingsData>>(ERemoteConfigs.AdRewardSettings);
        if (rows is null || rows.Count == 0) Log.Error("[RewardAdSettingsProvider] The AdRewardSettings table has no rows; no placement has rewarded ads");
        else
        {
            _rows.AddRange(rows);
            foreach (var row in rows) _byTarget[row.Target] = row;
        }
        // Set even when the table was empty: it tells that loading ran, not that rows exist.
        IsInitialized = true;
    }

    public IReadOnlyList<AdRewardSettingsData> GetAllSettings() => _rows;

    public bool TryGetSettings(EAdTarget target, out AdRewardSettingsData settings) => _byTarget.TryGetValue(target, out settings);

    public AdRewardSettingsData GetSettings(EAdTarget target)
    {
        if (_byTarget.TryGetValue(target, out var row)) return row;
        Log.Error($"[RewardAdSettingsProvider] No settings for {target}");
        // The fallback factor of 1 means no gain, and callers get a usable object instead of null.
        return new AdRewardSettingsData { Target = target, RewardValue = 1f };
    }

    public bool IsMultipliable(RewardContainer reward) => reward is not null && !NotMultipliable.Contains(reward.ItemType);

    /// <summary>
    /// One refused or null reward rejects the whole list; an empty list passes.
    /// </summary>
    public bool IsMultipliable(List<RewardContainer> rewards)
    {
        foreach (var reward in rewards)
            if (!IsMultipliable(reward)) return false;
        return true;
    }

    public float GetRewardValue(EAdTarget target) => GetSettings(target).RewardValue;
}
