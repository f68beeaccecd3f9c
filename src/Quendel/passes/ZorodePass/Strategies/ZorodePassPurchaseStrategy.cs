namespace ZorodePass.Strategies;

/// <summary>The purchase every pass product shares: through the dispatch, the caller told first, then the unlock.</summary>
public abstract class ZorodePassPurchaseStrategy : IZorodePassPurchaseStrategy
{
    public const int PREMIUM_LINE = 1;

    /// <summary>The shop's dispatch, true once bought; tests hand in their own.</summary>
    public Func<ShopData, ProductPurchaseArgs, Task<bool>> Purchase { get; set; } = PassPurchases.BuyAsync;

    protected IBattlePassController? BattlePass { get; private set; }

    /// <summary>
    /// True once bought and unlocked. <paramref name="onPurchased"/> hears the answer before the unlock; a callback
    /// that throws still leaves the bought tier unlocked, once, and faults the task for whoever started it.
    /// </summary>
    public async Task<bool> TryPurchaseAsync(ShopData shopData, Action<bool>? onPurchased)
    {
        var success = await Purchase(shopData, new ProductPurchaseArgs
        {
            PurchaseFrom = "ZorodePassScreenView",
            PurchaseSection = "SpecialOffers",
            PurchaseDiscount = 0,
            MechanicDetail = EMechanicDetail.ZorodePass,
        });
        try
        {
            onPurchased?.Invoke(success);
        }
        finally
        {
            if (success) HandlePurchase();
        }
        return success;
    }

    public abstract void HandlePurchase();

    public virtual void Initialize(IBattlePassController battlePassController, string battlePassId, Action<bool> setHasPremiumPass, Action onProgressChanged) =>
        BattlePass = battlePassController;
}
