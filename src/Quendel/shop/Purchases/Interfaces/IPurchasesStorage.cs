namespace Purchases.Interfaces;

/// <summary>The saved purchase history.</summary>
public interface IPurchasesStorage
{
    /// <summary>One record per product, in recorded order.</summary>
    IReadOnlyList<ProductInfoSave> ProductPurchases { get; }

    /// <summary>The total spent so far in that item type; 0 when none.</summary>
    float GetTotalSpentPurchases(EItemType type);
}
