namespace Purchases.Data;

/// <summary>The store's transaction of one real-money purchase.</summary>
public class PurchaseReceipt
{
    public string Sku = "";
    public string TransactionId = "";
    public DateTime Time;
}
