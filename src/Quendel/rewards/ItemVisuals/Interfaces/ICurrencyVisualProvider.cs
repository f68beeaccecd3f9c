using ItemVisuals.Data;

namespace ItemVisuals.Interfaces;

/// <summary>Visual records of currencies.</summary>
public interface ICurrencyVisualProvider
{
    /// <summary>The currency's name, the given amount text and its icons.</summary>
    Task<ItemCommonVisualData> GetCurrencyViewData(EItemType currencyType, string amount);
}
