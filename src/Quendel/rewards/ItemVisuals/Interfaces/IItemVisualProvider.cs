namespace ItemVisuals.Interfaces;

/// <summary>The single entry point from a reward record to what a screen draws for it; every miss is logged and gives null.</summary>
public interface IItemVisualProvider
{
    Task<ItemVisual?> CreateVisual(RewardContainer? rewardData);

    Task<List<ItemVisual?>> CreateVisual(IEnumerable<RewardContainer> itemData);

    Task<List<ItemVisual?>> CreateVisual(List<RewardContainer> itemData);

    Task<ItemCommonVisualList> CreateVisualList(List<RewardContainer> itemData);

    Task<T?> CreateVisual<T>(RewardContainer? rewardData) where T : ItemVisual;

    Task<List<T?>> CreateVisual<T>(List<RewardContainer> rewardData) where T : ItemVisual;

    /// <summary>A currency with a ready-made amount text; refused for kinds outside the currency set.</summary>
    Task<ItemCommonVisualData?> CreateCurrencyVisual(EItemType itemType, string amount);
}
