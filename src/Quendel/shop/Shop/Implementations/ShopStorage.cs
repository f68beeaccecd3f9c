/*
 * Looks entries up by id in the model's list and hands out the stored object itself, so a caller's
 * edit is already in the model and SetShopItemData then announces it through InvokeOnChange.
 */
namespace Shop.Implementations;

/// <summary>The saved shop state; every change is written at the end of the frame.</summary>
public sealed class ShopStorage : AbstractPlayerDataStorage<ShopModel>, IShopStorage
{
    public bool TryGetShopItemData(string id, out ShopItemSaveData? entry)
    {
        entry = Model.PurchasedShopItemsSaves.Find(e => e.Id == id);
        return entry is not null;
    }

    /// <summary>
    /// Does not look for an existing id. Lookups return the first match, so a second entry would
    /// not be read.
    /// </summary>
    public void AddShopItemData(ShopItemSaveData entry)
    {
        Model.PurchasedShopItemsSaves.Add(entry);
        InvokeOnChange(this);
    }

    public void SetShopItemData(string id, ShopItemSaveData entry)
    {
        var index = Model.PurchasedShopItemsSaves.FindIndex(e => e.Id == id);
        if (index >= 0) Model.PurchasedShopItemsSaves[index] = entry;
        else Model.PurchasedShopItemsSaves.Add(entry);
        InvokeOnChange(this);
    }

    /// <summary>
    /// Repairs loaded data, since the lookups would throw on a null list or a null entry.
    /// </summary>
    protected override void OnValidateData()
    {
        Model.PurchasedShopItemsSaves ??= new List<ShopItemSaveData>();
        Model.PurchasedShopItemsSaves.RemoveAll(e => e is null);
        foreach (var entry in Model.PurchasedShopItemsSaves) entry.Id ??= "";
    }
}
