/*
 * Finds the strategy that buys or unlocks a product from its store SKU. Initialize fills the map
 * from the shop data and passes the battle pass and callbacks on to the registered strategies.
 * Until it has run, GetStrategy answers null for any SKU.
 */
namespace ZorodePass.Strategies;

/// <summary>The purchase strategy of each pass SKU, registered once when the pass starts.</summary>
public sealed class ZorodePassPurchaseStrategyFactory
{
    private readonly Dictionary<string, IZorodePassPurchaseStrategy> _strategiesBySku = new();
    private readonly RegularPassPurchaseStrategy _regular;
    private readonly PassPlusPurchaseStrategy _passPlus;
    private readonly UpgradePurchaseStrategy _upgrade;
    private readonly Lazy<IZorodePassDataProvider> _data;
    private bool _isInitialized;

    public ZorodePassPurchaseStrategyFactory(RegularPassPurchaseStrategy regular, PassPlusPurchaseStrategy passPlus, UpgradePurchaseStrategy upgrade,
        Lazy<IZorodePassDataProvider> data)
    {
        _regular = regular;
        _passPlus = passPlus;
        _upgrade = upgrade;
        _data = data;
    }

    /// <summary>
    /// Later calls are ignored, callbacks included. The flag is set last, so a call that throws
    /// partway can be repeated.
    /// </summary>
    public void Initialize(IBattlePassController battlePassController, string battlePassId, Action<bool> setHasPremiumPass, Action onProgressChanged)
    {
        if (_isInitialized) return;
        var data = _data.Value;
        // If two products share a SKU, the later registration replaces the earlier one.
        Register(data.GetPremiumShopData().Sku, _regular);
        Register(data.GetPassPlusShopData().Sku, _passPlus);
        Register(data.GetUpgradeShopData().Sku, _upgrade);
        // Runs over the map, so a strategy left out for lack of a SKU is not initialised either.
        foreach (var strategy in _strategiesBySku.Values.Distinct())
            strategy.Initialize(battlePassController, battlePassId, setHasPremiumPass, onProgressChanged);
        _isInitialized = true;
    }

    /// <summary>
    /// Null for a null, empty or unregistered SKU; callers must handle it.
    /// </summary>
    public IZorodePassPurchaseStrategy? GetStrategy(string? sku) =>
        string.IsNullOrEmpty(sku) ? null : _strategiesBySku.GetValueOrDefault(sku);

    // A product without a SKU setting cannot be bought; it is left out rather than stopping the pass's start.
    private void Register(string? sku, IZorodePassPurchaseStrategy strategy)
    {
        if (sku is null)
        {
            Log.Error($"[ZorodePassPurchaseStrategyFactory] {strategy.GetType().Name} has no store SKU in ZorodePassMain; it cannot be bought");
            return;
        }
        _strategiesBySku[sku] = strategy;
    }
}
