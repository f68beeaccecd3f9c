namespace Shop.Data;

/// <summary>What the player did with one product: purchases left before the cooldown and the prices paid this cycle.</summary>
public class ShopItemSaveData
{
    public string Id = "";
    public int ProductsLeft;
    public DateTime PurchaseLimitResetDate = DateTime.MinValue;

    /// <summary>Absent on entries first made by a purchase that was not paid in game currency.</summary>
    public List<string>? PurchasedPrices;
}
