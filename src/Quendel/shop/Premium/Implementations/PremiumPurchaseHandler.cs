namespace Premium.Implementations;

/// <summary>Buying the premium pack in the store switches premium on; the pack's store id is the price value of its shop row.</summary>
public sealed class PremiumPurchaseHandler : IPurchaseResultHandler
{
    public const string PremiumPackId = "PremiumPack";

    private readonly IPremiumStorage _storage;
    private readonly IShopDataProvider? _shop;

    public PremiumPurchaseHandler(IPremiumStorage storage, [InjectOptional] IShopDataProvider? shop = null)
    {
        _storage = storage;
        _shop = shop;
    }

    public void HandlePurchasedItem(string sku, bool fromShop)
    {
        if (_shop is null || !_shop.TryGetItemData(PremiumPackId, out var row) || row!.PriceValue != sku) return;
        _storage.SetPremium(true, TimeManager.SystemUtcNow);
    }
}
