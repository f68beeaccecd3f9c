namespace ZorodeCards.Interfaces;

/// <summary>The per-rarity rules of levels, ranks, seed costs and merges.</summary>
public interface IZorodeRarityDetailsProvider : IDataInitializable
{
    /// <summary>A copy of the rarity's rules, or null when the table has no row for it.</summary>
    ZorodeRarityDetails? GetCardData(ERarity rarity);

    bool CanBeUpgraded(ZorodeCard card);

    int GetMaxLevel(ERarity rarity);

    bool IsMaxLevel(ZorodeCard card);

    /// <summary>The level cap of the card's rank.</summary>
    int GetMaxLevelForRank(ZorodeCard card);

    bool CanBeMerged(ZorodeCard card);

    bool IsMaxRank(int rank, ERarity rarity);

    int CalculateLevelFromRank(ZorodeCard card);

    int GetRankFromLevel(int level, ERarity rarity);

    /// <summary>The seeds for one level from <paramref name="level"/> to the next.</summary>
    CurrencyContainer CalculateUpgradeCost(int level, ERarity rarity);
}
