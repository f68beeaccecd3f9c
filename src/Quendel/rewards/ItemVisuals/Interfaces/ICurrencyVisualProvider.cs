namespace ItemVisuals.Interfaces;

/// <summary>Visual records of currencies, store money and subscriptions.</summary>
public interface ICurrencyVisualProvider
{
    /// <summary>The container's currency with its <c>CountMax</c> as the amount; null for no container.</summary>
    Task<ItemCommonVisualData?> GetCurrencyViewData(RewardContainer currencyVisualReward);

    /// <summary>The currency's name, the given amount text unchanged and its icons.</summary>
    Task<ItemCommonVisualData> GetCurrencyViewData(EItemType currencyType, string amount);

    /// <summary>Every container's visual, built together, in input order.</summary>
    Task<IReadOnlyList<ItemCommonVisualData?>> GetCurrencyViewData(List<RewardContainer> data);
}
