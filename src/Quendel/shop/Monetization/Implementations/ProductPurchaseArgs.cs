/// <summary>The caller's side of one purchase; <see cref="OnPurchase"/> is called once with the outcome.</summary>
public class ProductPurchaseArgs
{
    public Action<bool>? OnPurchase;
    public EMechanicName MechanicName;
    public string PurchaseFrom = "";
    public string PurchaseSection = "";
    public int PurchaseDiscount;
    public EMechanicDetail MechanicDetail;
}
