namespace Shop.Interfaces;

/// <summary>The shop catalogue from the remote Shop table.</summary>
public interface IShopDataProvider : IDataInitializable
{
    bool IsReady { get; }

    /// <summary>Replaces the first row of that id, or appends the row.</summary>
    void UpdateShopItemData(string id, ShopItemData row);

    /// <summary>Disables every row of that id in place; lookups by id still find them.</summary>
    void RemoveShopItemData(string id);

    /// <summary>Every row in table order, disabled ones included.</summary>
    IReadOnlyList<ShopItemData> GetAllItemsData();

    /// <summary>The distinct sections in order of first appearance, without "Hidden".</summary>
    List<string> GetAllSectionsNames();

    /// <summary>The first row of the id, enabled or not; false (logged unless the id is null) when there is none.</summary>
    bool TryGetItemData(string? productId, out ShopItemData? row);

    /// <summary>The price type of a product; false when its row is missing or its price type does not parse.</summary>
    bool TryGetItemPriceType(string productId, out EItemType type);

    /// <summary>The enabled rows of one section, never of "Hidden". There is one payment method, so the flag changes nothing.</summary>
    List<ShopItemData> GetProductsBySection(string section, bool filterByPaymentMethod = false);
}
