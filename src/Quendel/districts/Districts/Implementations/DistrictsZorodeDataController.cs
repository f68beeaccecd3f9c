/*
 * Turns zorode play events into per-district counters. The handlers registered by Subscribe keep
 * the district index they were given, so they go on recording into that district. Receipts and
 * merges are added to the stored entry, while an upgrade overwrites part of it. The lookup by
 * zorode id alone reads the player's cards instead of these counters.
 */
namespace Districts.Implementations;

/// <summary>Records zorodes received, upgraded and merged into the current district; describes the player's own cards.</summary>
public sealed class DistrictsZorodeDataController : DistrictsDataController<IDistrictsZorodeStorage>, IDistrictsZorodeDataController
{
    private static readonly ServiceForward<DistrictsZorodeDataController> _instance = new();

    /// <summary>
    /// Resolved at the first card lookup, not at construction.
    /// </summary>
    private readonly Lazy<IZorodesStorage> _cards;

    public DistrictsZorodeDataController(IDistrictsZorodeStorage districtsStorage, Lazy<IZorodesStorage> cards) : base(districtsStorage)
    {
        _cards = cards;
    }

    public static IDistrictsZorodeDataController? Instance => _instance.ValueOrNull;

    protected override void Subscribe(int districtIndex)
    {
        MEvent.Subscribe<PlayEvent_RecieveZorode>(this, e => AddZorodeData(districtIndex, e.zorodeID, new ZorodeData(e.count, 0, 0, 0)));
        MEvent.Subscribe<PlayEvent_UpgradeZorode>(this, e =>
        {
            // Level and upgrades are absolute values, so the entry is rebuilt instead of summed:
            // an upgrade to level 3 stores level 3 and 2 upgrades, carrying the received and merge
            // counts over.
            var entry = _districtsStorage.GetZorodeData(districtIndex, e.zorodeID);
            SetZorodeData(districtIndex, e.zorodeID, new ZorodeData(entry.recieveCount, e.level, unchecked(e.level - 1), entry.mergeCount));
        });
        MEvent.Subscribe<PlayEvent_MergeZorode>(this, e => AddZorodeData(districtIndex, e.zorodeID, new ZorodeData(0, 0, 0, 1)));
    }

    public ZorodeData GetZorodeData(int zorodeID)
    {
        // The first card with the id wins; a null storage or card list counts as owning nothing
        // and ends in the logged default.
        foreach (var card in _cards.Value?.ZorodeCards ?? [])
            if (card.ID == zorodeID) return new ZorodeData(card.count, card.level, unchecked(card.level - 1), card.rank);
        Log.Error(string.Format("{0} Player have no zorode with id {1}", nameof(DistrictsZorodeDataController), zorodeID));
        return default;
    }

    public void AddZorodeData(int districtIndex, int zorodeID, ZorodeData data) =>
        _districtsStorage.SetZorodeData(districtIndex, zorodeID, _districtsStorage.GetZorodeData(districtIndex, zorodeID) + data);

    public void SetZorodeData(int districtIndex, int zorodeID, ZorodeData data) => _districtsStorage.SetZorodeData(districtIndex, zorodeID, data);

    /// <summary>A copy of the district's map; an empty one for a district without a record.</summary>
    public Dictionary<int, ZorodeData> GetZorodeDataDict(int districtIndex) =>
        ContainsData(districtIndex) ? new Dictionary<int, ZorodeData>(_districtsStorage.GetZorodeDataDict(districtIndex)) : new();
}
