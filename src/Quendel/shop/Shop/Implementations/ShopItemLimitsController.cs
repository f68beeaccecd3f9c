/*
 * Keeps the remaining count and the reset time of a product in its saved entry; a product without
 * an entry still has its full limit. WithdrawItem lowers the count and stamps the reset time,
 * IsAnyItemLimits blocks once the count is used up, and ResetLimits refills it. Nothing here
 * watches the clock: the caller compares the reset time with now and calls ResetLimits.
 */
namespace Shop.Implementations;

/// <summary>
/// Counts purchases against a row's limit. A row without a limit counts below zero and never reaches the cooldown;
/// the cooldown starts the moment the last allowed purchase is made.
/// </summary>
public sealed class ShopItemLimitsController(IShopDataProvider shop, IShopStorage storage) : IShopItemLimitsController
{
    private readonly IShopDataProvider _shop = shop;
    private readonly IShopStorage _storage = storage;

    public int GetShopItemLeftAmount(string id)
    {
        if (!_shop.TryGetItemData(id, out var row) || row is null) return 0;
        return _storage.TryGetShopItemData(id, out var entry) ? entry!.ProductsLeft : row.PurchaseLimit;
    }

    /// <summary>
    /// True blocks the purchase, so a product missing from the catalogue is blocked. A limit below
    /// 1 means unlimited.
    /// </summary>
    public bool IsAnyItemLimits(string id)
    {
        if (!_shop.TryGetItemData(id, out var row) || row is null) return true;
        if (row.PurchaseLimit < 1 || !_storage.TryGetShopItemData(id, out var entry) || entry!.ProductsLeft >= 1) return false;
        Log.Info("[ShopItemLimitsController]: Can't purchase product: " + id + "." + " Limit reached: " + GetShopItemLeftAmount(id));
        return true;
    }

    public void WithdrawItem(string id)
    {
        if (!_shop.TryGetItemData(id, out var row) || row is null) return;
        // With a limit of 3 the count goes 2, 1, 0 and the third purchase sets the reset time.
        // With a limit of 0 the first purchase already gives -1, so zero is never hit.
        if (_storage.TryGetShopItemData(id, out var entry)) entry!.ProductsLeft--;
        else entry = new ShopItemSaveData { Id = id, ProductsLeft = row.PurchaseLimit - 1 };
        if (entry.ProductsLeft == 0) entry.PurchaseLimitResetDate = TimeManager.SystemUtcNow.AddSeconds(row.PurchaseCooldown);
        _storage.SetShopItemData(id, entry);
    }

    public bool TryGetPurchaseCooldownDateTime(string id, out DateTime date)
    {
        if (_storage.TryGetShopItemData(id, out var entry))
        {
            date = entry!.PurchaseLimitResetDate;
            return true;
        }
        Log.Error("ShopItemLimitsController: Can't get limit cooldown date for product: " + id);
        date = DateTime.MinValue;
        return false;
    }

    public void ResetLimits(string id)
    {
        if (!_shop.TryGetItemData(id, out var row) || row is null) return;
        if (!_storage.TryGetShopItemData(id, out var entry))
        {
            Log.Error("[ShopItemLimitsController]: Can't reset limit for product: " + id);
            return;
        }
        // Only the count is refilled; the old reset time stays until the count reaches zero again.
        entry!.ProductsLeft = row.PurchaseLimit;
        _storage.SetShopItemData(id, entry);
    }
}
