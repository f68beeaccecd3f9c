namespace Monetization.Implementations;

/// <summary>Pays with a rewarded advertisement; premium players and non-production builds get the product without one.</summary>
public sealed class PurchaseStrategy_Ads : PurchaseStrategy
{
    private readonly IPremiumDataProvider? _premium;
    private readonly Func<GameConfigSO> _config;
    private readonly Func<IAdsNetwork?> _network;

    public PurchaseStrategy_Ads(IPremiumDataProvider? premium, Func<GameConfigSO> config, Func<IAdsNetwork?> network)
    {
        _premium = premium;
        _config = config;
        _network = network;
    }

    protected override Task<PurchaseStrategyResult> Pay(ShopData info, PurchaseStrategyResult result, EMechanicDetail mechanicInfo)
    {
        if (_premium?.PremiumIsActive() == true || _config().BuildEnvironment != EBuildEnvironment.Prod)
        {
            result.success = true;
            return Task.FromResult(result);
        }
        var network = _network();
        if (network is null)
        {
            // Asked before the advertisement network exists: answer at once rather than leave the buyer waiting.
            Log.Error($"[PurchaseStrategy_Ads] No advertisement network yet; {info.ID} is not bought");
            return Task.FromResult(result);
        }
        if (!network.IsLoaded(AdType.Reward)) return Task.FromResult(result);
        // The network answers through its callback; the task ends there.
        var watched = new TaskCompletionSource<PurchaseStrategyResult>();
        network.ShowRewarded(ad =>
        {
            result.success = ad.success;
            watched.TrySetResult(result);
        }, info.ID, EMechanicName.Shop, mechanicInfo);
        return watched.Task;
    }
}
