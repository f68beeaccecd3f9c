/*
 * Decides from a remotely configured table whether a card can be upgraded or merged, what an
 * upgrade costs and where its level is capped. DataInitialize must run before the queries and may
 * run again: it rebuilds the index and forgets which rarities were reported. The level and cost
 * queries find their row through Row, while CanBeUpgraded and CanBeMerged start with Rules, which
 * also demands a requirement for the next rank. Both checks report through one shared set, so a
 * rarity logged for one reason is not logged for the other until the next load.
 */
namespace ZorodeCards.Implementations;

/// <summary>
/// Serves the ZorodeRarityDetails rules by rarity. A card whose rarity has no row, or whose next rank has no
/// numeric merge requirement, can be neither upgraded nor merged; each such rarity is reported once.
/// </summary>
public sealed class ZorodeRarityDetailsProvider(IRemoteConfigs remoteConfigs) : BoundService<ZorodeRarityDetailsProvider>, IZorodeRarityDetailsProvider
{
    private readonly Dictionary<ERarity, ZorodeRarityDetails> _byRarity = new();
    private readonly HashSet<ERarity> _reported = new();
    private List<ZorodeRarityDetails> _rows = new();

    public void DataInitialize()
    {
        _rows = remoteConfigs.GetData<List<ZorodeRarityDetails?>>(ERemoteConfigs.ZorodeRarityDetails)?.Where(static r => r is not null).Select(static r => r!).ToList() ?? new();
        _byRarity.Clear();
        _reported.Clear();
        foreach (var row in _rows)
        {
            if (!_byRarity.TryAdd(row.Rarity, row))
            {
                Log.Error($"[ZorodeRarityDetailsProvider] Rarity {row.Rarity} is listed twice; the first row is kept");
                continue;
            }
            if (row.RanksBelowMinimum().ToList() is { Count: > 0 } free)
                Log.Warning($"[ZorodeRarityDetailsProvider] Rarity {row.Rarity} asks fewer than {ZorodeRarityDetails.MinCopiesPerMerge} copies for rank {string.Join(", ", free)}; a merge there takes {ZorodeRarityDetails.MinCopiesPerMerge}");
        }
    }

    /// <summary>
    /// Gives null for an unknown rarity without logging it, unlike Row. The copy is shallow and
    /// shares its requirement list with the stored row.
    /// </summary>
    public ZorodeRarityDetails? GetCardData(ERarity rarity) => _byRarity.TryGetValue(rarity, out var row) ? row with { } : null;

    public bool CanBeUpgraded(ZorodeCard card)
    {
        if (Rules(card) is null) return false;
        return Economy.CanBuy(CalculateUpgradeCost(card.level, card.Rarity)) && card.level != GetMaxLevelForRank(card);
    }

    public int GetMaxLevel(ERarity rarity) => Row(rarity) is { } row ? row.MaxRank * row.LevelPerRank : 0;

    public bool IsMaxLevel(ZorodeCard card) => card.level >= GetMaxLevelForRank(card);

    public bool CanBeMerged(ZorodeCard card)
    {
        if (Rules(card) is not { } row) return false;
        if (card.rank >= row.MaxRank) return false;
        // The requirement counts the card itself and is at least 2 above the first rank, so a
        // table entry of 1 for rank 2 still needs a count of 2.
        return card.count >= row.RequirementFor(card.rank + 1);
    }

    /// <summary>
    /// A rarity without a row counts as being at its top rank, so no further rank is offered.
    /// </summary>
    public bool IsMaxRank(int rank, ERarity rarity) => Row(rarity) is not { } row || rank >= row.MaxRank;

    public int CalculateLevelFromRank(ZorodeCard card) => Row(card.Rarity) is { } row ? row.LevelPerRank * card.rank : 0;

    public int GetRankFromLevel(int level, ERarity rarity)
    {
        // Also keeps a zero LevelPerRank out of the division below.
        if (Row(rarity) is not { LevelPerRank: > 0 } row) return 0;
        // With 10 levels per rank, level 10 is still rank 1, level 11 gives 1.1 and so rank 2, and
        // level 0 gives rank 0.
        return (int)MathF.Ceiling(level / (float)row.LevelPerRank);
    }

    public CurrencyContainer CalculateUpgradeCost(int level, ERarity rarity)
    {
        if (Row(rarity) is not { } row) return CurrencyContainer.Seeds(0);
        // With a start of 100, 10 seeds per level and a step of 150, level 5 costs 100 + 5 * 10 +
        // 12 = 162: the exponent is 1.5, and 5 to that power is about 11.2, rounded up.
        var exponent = (double)(row.PercentSeedsCostStep / 100f);
        var growing = (int)Math.Ceiling(Math.Pow(level, exponent));
        return CurrencyContainer.Seeds(row.StartSeedsToUpgrade + level * row.SeedsPerLevel + growing);
    }

    /// <summary>The level cap of the card's rank: min(levels per rank × rank, the rarity's absolute cap).</summary>
    public int GetMaxLevelForRank(ZorodeCard card)
    {
        // Without a row the card's present level is its cap, so IsMaxLevel is true for it.
        if (Row(card.Rarity) is not { } row) return card.level;
        return Math.Min(row.LevelPerRank * card.rank, GetMaxLevel(card.Rarity));
    }

    /// <summary>The rules when the card may change: its rarity has a row and its next rank, if any, a requirement.</summary>
    private ZorodeRarityDetails? Rules(ZorodeCard card)
    {
        if (Row(card.Rarity) is not { } row) return null;
        // A card at its top rank needs no further requirement, so it keeps its rules and can still
        // gain levels up to the cap.
        if (card.rank < row.MaxRank && row.RequirementFor(card.rank + 1) is null)
        {
            Report(card.Rarity, $"[ZorodeRarityDetailsProvider] Rarity {card.Rarity} has no merge requirement for rank {card.rank + 1}; its cards can't be upgraded or merged");
            return null;
        }
        return row;
    }

    private ZorodeRarityDetails? Row(ERarity rarity)
    {
        if (_byRarity.TryGetValue(rarity, out var row)) return row;
        Report(rarity, $"[ZorodeRarityDetailsProvider] Rarity {rarity} has no rules; its cards can't be upgraded or merged");
        return null;
    }

    private void Report(ERarity rarity, string message)
    {
        if (_reported.Add(rarity)) Log.Error(message);
    }
}
