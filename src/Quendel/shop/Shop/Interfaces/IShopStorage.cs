namespace Shop.Interfaces;

/// <summary>The saved entries of bought products.</summary>
public interface IShopStorage
{
    /// <summary>The first entry of that id, live: changes made to it are saved with the next save.</summary>
    bool TryGetShopItemData(string id, out ShopItemSaveData? entry);

    void AddShopItemData(ShopItemSaveData entry);

    /// <summary>Replaces the first entry of that id, or appends the entry.</summary>
    void SetShopItemData(string id, ShopItemSaveData entry);
}
