using Shop.Data;

namespace Shop.Interfaces;

/// <summary>The shop catalogue from the remote Shop table.</summary>
public interface IShopDataProvider
{
    /// <summary>The price type of a product; false when its price type does not parse.</summary>
    bool TryGetItemPriceType(string productId, out EItemType type);

    /// <summary>The catalogue rows of one shop section.</summary>
    List<ShopItemData> GetProductsBySection(string section, bool filterByPaymentMethod);
}
