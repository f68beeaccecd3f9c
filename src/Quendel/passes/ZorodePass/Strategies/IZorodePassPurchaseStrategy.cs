namespace ZorodePass.Strategies;

/// <summary>How one pass product is bought and what it unlocks.</summary>
public interface IZorodePassPurchaseStrategy
{
    Task<bool> TryPurchaseAsync(ShopData shopData, Action<bool>? onPurchased);

    /// <summary>Applies the unlock without a purchase (a store report).</summary>
    void HandlePurchase();

    void Initialize(IBattlePassController battlePassController, string battlePassId, Action<bool> setHasPremiumPass, Action onProgressChanged);
}
