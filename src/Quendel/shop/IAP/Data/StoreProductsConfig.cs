namespace IAP.Data;

/// <summary>The store's price of each store id, as the store would report it.</summary>
public sealed class StoreProductsConfig
{
    public const string FileName = "StoreProducts.json";

    public Dictionary<string, decimal> Prices { get; set; } = new();

    public string Currency { get; set; } = "USD";
}
