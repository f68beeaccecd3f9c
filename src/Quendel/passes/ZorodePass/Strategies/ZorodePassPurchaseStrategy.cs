using Analytics.Data;
using BattlePass.Implementations;
using BattlePass.Interfaces;
using Shop.Data;

namespace ZorodePass.Strategies;

/// <summary>The purchase every pass product shares: through the dispatch, the caller told first, then the unlock.</summary>
public abstract class ZorodePassPurchaseStrategy : IZorodePassPurchaseStrategy
{
    public const int PREMIUM_LINE = 1;

    /// <summary>The shop's dispatch; tests hand in their own.</summary>
    public Action<ShopData, ProductPurchaseArgs> Purchase { get; set; } = PassPurchases.Start;

    protected IBattlePassController? BattlePass { get; private set; }

    public Task<bool> TryPurchaseAsync(ShopData shopData, Action<bool>? onPurchased)
    {
        var result = new TaskCompletionSource<bool>();
        Purchase(shopData, new ProductPurchaseArgs
        {
            PurchaseFrom = "ZorodePassScreenView",
            PurchaseSection = "SpecialOffers",
            PurchaseDiscount = 0,
            MechanicDetail = EMechanicDetail.ZorodePass,
            OnPurchase = success =>
            {
                onPurchased?.Invoke(success);
                if (success) HandlePurchase();
                result.TrySetResult(success);
            },
        });
        return result.Task;
    }

    public abstract void HandlePurchase();

    public virtual void Initialize(IBattlePassController battlePassController, string battlePassId, Action<bool> setHasPremiumPass, Action onProgressChanged) =>
        BattlePass = battlePassController;
}
