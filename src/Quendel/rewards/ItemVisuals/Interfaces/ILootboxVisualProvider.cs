namespace ItemVisuals.Interfaces;

/// <summary>Lootbox visuals: the box, what it can give and the chances.</summary>
public interface ILootboxVisualProvider
{
    /// <summary>The box's visual, or null when its data is bad.</summary>
    Task<LootboxVisual?> CreateLootboxViewData(RewardContainer? lootBoxReward);

    /// <summary>One visual per box in input order, built together; a bad box leaves a null.</summary>
    Task<IReadOnlyList<LootboxVisual?>> CreateLootboxViewData(IReadOnlyList<RewardContainer> lootBoxItems);
}
