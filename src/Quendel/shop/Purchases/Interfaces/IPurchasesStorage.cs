namespace Purchases.Interfaces;

/// <summary>The saved purchase history.</summary>
public interface IPurchasesStorage
{
    event Action OnProductPurchasesChanged;

    /// <summary>One record per product, in order of first purchase.</summary>
    IReadOnlyList<ProductInfoSave> ProductPurchases { get; }

    void ClearProductPurchase();

    ProductInfoSave GetProductPurchase(int index);

    void AddProductPurchase(ProductInfoSave productInfo);

    void RemoveProductPurchase(int index);

    /// <summary>The total spent so far in that item type; 0 when none.</summary>
    float GetTotalSpentPurchases(EItemType type);

    /// <summary>Stores the total and saves, together with any record changed in place before.</summary>
    void SetTotalSpentPurchases(EItemType type, float value);

    IReadOnlyList<PurchaseReceipt> Receipts { get; }

    void AddReceipt(PurchaseReceipt receipt);
}
