namespace Shop.Data;

/// <summary>A purchase request built from a shop catalogue row.</summary>
public class ShopData
{
    public string ID = "";
    public int ProductQuantity;
    public EItemType ProductCurrency;
    public int PriceQuantity;
    public EItemType PriceCurrency;
    public int ConsumeQuantity;
    public int RepeatTime;
    public bool Enabled = true;
    public string Args = "";
    public string Sku = "";
    public float RewardModifier = 1f;
}
