namespace Purchases.Models;

/// <summary>The saved purchase history: one record per product and the total spent per price kind.</summary>
public class PurchasesModel
{
    public string Version = "1.36.0";
    public List<ProductInfoSave> ProductPurchases = new();
    public Dictionary<EItemType, float> TotalSpentPurchases = new();

    /// <summary>The store transactions of real-money purchases.</summary>
    public List<PurchaseReceipt> Receipts = new();
}
