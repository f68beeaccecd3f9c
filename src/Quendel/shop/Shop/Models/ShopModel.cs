namespace Shop.Models;

/// <summary>The saved shop state: one entry per product ever bought, in order of first purchase.</summary>
public class ShopModel
{
    public string Version = "1.36.0";
    public List<ShopItemSaveData> PurchasedShopItemsSaves = new();
}
