namespace ZorodeCards.Data;

/// <summary>The level, rank, seed-cost and merge rules of one rarity.</summary>
public sealed record ZorodeRarityDetails
{
    /// <summary>Marks a merge requirement piece that is not a number.</summary>
    public const int BadRequirement = -1;

    /// <summary>A rank above the first takes the card and at least one more copy: a merge always spends a copy.</summary>
    public const int MinCopiesPerMerge = 2;

    [JsonConstructor]
    public ZorodeRarityDetails(ERarity rarity, int maxRank, string? cardsForMergeRequired, int levelPerRank, int startSeedsToUpgrade,
        float percentSeedsCostStep, int seedsPerLevel)
    {
        Rarity = rarity;
        MaxRank = maxRank;
        LevelPerRank = levelPerRank;
        StartSeedsToUpgrade = startSeedsToUpgrade;
        PercentSeedsCostStep = percentSeedsCostStep;
        SeedsPerLevel = seedsPerLevel;
        CardsForMergeRequiredByRank = ParseRequirements(cardsForMergeRequired);
    }

    public ERarity Rarity { get; init; }
    public int MaxRank { get; init; }

    /// <summary>Entry r is the copies needed to reach rank r; entry 0 is always 0.</summary>
    public IReadOnlyList<int> CardsForMergeRequiredByRank { get; init; }

    public int LevelPerRank { get; init; }
    public int StartSeedsToUpgrade { get; init; }

    /// <summary>The exponent of the growing part of the cost, in hundredths.</summary>
    public float PercentSeedsCostStep { get; init; }

    public int SeedsPerLevel { get; init; }

    /// <summary>
    /// The copies needed to reach <paramref name="rank"/>, the card included, or null when the table gives none or not a
    /// number. A rank above the first never takes fewer than <see cref="MinCopiesPerMerge"/>.
    /// </summary>
    public int? RequirementFor(int rank)
    {
        if (TableRequirementFor(rank) is not { } copies) return null;
        return rank > 1 ? Math.Max(copies, MinCopiesPerMerge) : copies;
    }

    /// <summary>The ranks above the first, up to the top rank, for which the table asks fewer copies than a merge takes.</summary>
    public IEnumerable<int> RanksBelowMinimum() =>
        Enumerable.Range(2, Math.Max(0, MaxRank - 1)).Where(r => TableRequirementFor(r) is < MinCopiesPerMerge);

    private int? TableRequirementFor(int rank) =>
        rank >= 0 && rank < CardsForMergeRequiredByRank.Count && CardsForMergeRequiredByRank[rank] != BadRequirement ? CardsForMergeRequiredByRank[rank] : null;

    private static List<int> ParseRequirements(string? text)
    {
        var result = new List<int> { 0 };
        if (text is null) return result;
        foreach (var piece in text.Split(','))
            result.Add(int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0 ? n : BadRequirement);
        return result;
    }
}
