/*
 * Holds the reward catalogue in memory and answers lookups by id, kind or predicate, plus
 * questions about what a box contains at any depth. DataInitialize fills three collections from
 * remote config; until it has run they are empty and lookups find nothing. The private recursive
 * methods walk box payloads through the id dictionary, each with its own set of visited ids, so a
 * box that leads back to itself does not recurse forever.
 */
namespace Rewards.Implementations;

/// <summary>
/// Reads the Lootboxes table into shared records by id and by kind. A repeated id keeps its first row and a row
/// whose weights hold a non-number is rejected, each with an error log.
/// </summary>
public sealed class LootboxDataProvider(IRemoteConfigs remoteConfigs) : BoundService<LootboxDataProvider>, ILootboxDataProvider
{
    /// <summary>
    /// The penalties are added to the distance from the required amount, so as long as distances
    /// stay well below them they act as ranks: enough and fixed first, then enough but weighted,
    /// then too small.
    /// </summary>
    private const int ShortfallPenalty = 1000000;
    private const int WeightedPenalty = 100000;

    private Dictionary<string, RewardContainer> _byId = new(StringComparer.Ordinal);
    private List<RewardContainer> _all = new();
    private Dictionary<EItemType, List<RewardContainer>> _byType = new();

    public void DataInitialize()
    {
        // Missing config data is treated as an empty table, so a reload without data leaves an
        // empty catalogue rather than the previous one.
        var rows = remoteConfigs.GetData<List<LootboxDataRaw?>>(ERemoteConfigs.Lootboxes) ?? new();
        _byId = new Dictionary<string, RewardContainer>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            if (row is null) continue;
            var record = Convert(row);
            if (record is null) continue;
            if (!_byId.TryAdd(record.Id, record)) Log.Error($"[LootboxDataProvider] Reward {record.Id} is listed twice; the first row is kept");
        }
        // Both views are derived from the dictionary, so rejected and repeated rows are absent
        // from them too.
        _all = _byId.Values.ToList();
        _byType = new Dictionary<EItemType, List<RewardContainer>>();
        foreach (var record in _all)
        {
            if (!_byType.TryGetValue(record.ItemType, out var list)) _byType[record.ItemType] = list = new List<RewardContainer>();
            list.Add(record);
        }
    }

    /// <summary>A row as a record with its counts clamped; null, with an error, when a weight is not a number.</summary>
    public static RewardContainer? Convert(LootboxDataRaw row)
    {
        var id = row.Id ?? "";
        // Ids are split without trimming, so a space after a comma becomes part of the id. No
        // payload gives null, not an empty list.
        var payload = string.IsNullOrEmpty(row.Payload) ? null : row.Payload.Split(',').ToList();
        List<int>? weights = null;
        if (!string.IsNullOrEmpty(row.Weights))
        {
            weights = new List<int>();
            foreach (var piece in row.Weights.Split(','))
            {
                // An empty piece, as in "1,,2", also fails to parse and rejects the row. That the
                // number of weights matches the payload is checked when LootboxController opens
                // the box.
                if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var weight))
                {
                    Log.Error($"[LootboxDataProvider] Reward {id} has a weight that is not a number ('{piece}'); the row is rejected");
                    return null;
                }
                weights.Add(weight);
            }
        }
        // Keeps 1 <= countMin <= countMax: a row with 0 and 0 becomes 1 and 1, and one with 5 and
        // 3 becomes 5 and 5.
        var countMin = Math.Max(1, row.CountMin);
        var countMax = Math.Max(countMin, row.CountMax);
        return new RewardContainer(id, payload, row.ItemType, weights, countMin, countMax, Math.Max(1, row.OpensAmount), row.IconId, row.LocalizedTitleKey);
    }

    public bool HasItem(string id) => id is not null && _byId.ContainsKey(id);

    public RewardContainer? WithId(string lootboxId)
    {
        if (lootboxId is not null && _byId.TryGetValue(lootboxId, out var record)) return record;
        Log.Error("Can't find RewardContainer for id " + lootboxId);
        return null;
    }

    public RewardContainer? FirstOrDefault(Func<RewardContainer, bool> predicate) => _all.FirstOrDefault(predicate);

    public List<RewardContainer> Where(Func<RewardContainer, bool> predicate) => _all.Where(predicate).ToList();

    public List<RewardContainer> WithId(IEnumerable<string> ids)
    {
        var result = new List<RewardContainer>();
        foreach (var id in ids)
            if (WithId(id) is { } record) result.Add(record);
        return result;
    }

    /// <summary>
    /// A known kind returns the provider's own list, so a caller that changes it changes later
    /// answers as well.
    /// </summary>
    public List<RewardContainer> WithType(EItemType type) => _byType.TryGetValue(type, out var list) ? list : new List<RewardContainer>();

    public bool HaveItem(string id, EItemType type) => HaveItem(id, type, new HashSet<string>(StringComparer.Ordinal));

    /// <summary>
    /// For a required 100, a fixed box with 120 scores 20, a weighted one with 100 scores 100000,
    /// and a fixed one with 90 scores 1000010. With resultCount 2 the first two are kept and then
    /// ordered by amount, so the weighted box comes first.
    /// </summary>
    public IEnumerable<int> SortedByClosestAmount(IEnumerable<string> idsToCompare, EItemType type, int requiredAmount, int resultCount)
    {
        if (resultCount <= 0) return [];
        var candidates = new List<(int position, int max, long score)>();
        var records = WithId(idsToCompare);
        for (var i = 0; i < records.Count; i++)
        {
            var max = 0;
            if (!MaxCount(records[i].Id, type, new HashSet<string>(StringComparer.Ordinal), ref max)) continue;
            // Subtracting as long keeps extreme amounts from overflowing before Abs.
            long score = Math.Abs((long)max - requiredAmount);
            if (max < requiredAmount) score += ShortfallPenalty;
            if (records[i].Weights is { Count: > 0 }) score += WeightedPenalty;
            candidates.Add((i, max, score));
        }
        return candidates.OrderBy(static c => c.score).Take(resultCount).OrderBy(static c => c.max).Select(static c => c.position).ToList();
    }

    private bool HaveItem(string id, EItemType type, HashSet<string> visited)
    {
        // Reads the dictionary directly because WithId would log an error for each unknown child.
        if (id is null || !visited.Add(id) || !_byId.TryGetValue(id, out var record)) return false;
        if (record.ItemType == type) return true;
        if (record.ItemType != EItemType.Lootbox || record.Payload is null) return false;
        foreach (var child in record.Payload)
            if (HaveItem(child, type, visited)) return true;
        return false;
    }

    /// <summary>
    /// Returns whether the kind occurs under the id, and raises max to the largest single CountMin
    /// found; amounts are not added up. Entries of 10 and 50 give 50.
    /// </summary>
    private bool MaxCount(string id, EItemType type, HashSet<string> visited, ref int max)
    {
        if (id is null || !visited.Add(id) || !_byId.TryGetValue(id, out var record)) return false;
        if (record.ItemType == type)
        {
            max = Math.Max(max, record.CountMin);
            return true;
        }
        if (record.ItemType != EItemType.Lootbox || record.Payload is null) return false;
        var found = false;
        // The non-short-circuiting operator matters: each child must be visited even after a
        // match, or a larger amount further on would be missed.
        foreach (var child in record.Payload)
            found |= MaxCount(child, type, visited, ref max);
        return found;
    }
}
