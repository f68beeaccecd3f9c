using Analytics.Data;
using Monetization.Ads;
using Premium.Interfaces;
using Shop.Data;
using Zorodes.Engine;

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

    public override void StartPurchase(ShopData info, Action<PurchaseStrategyResult> callback, EMechanicDetail mechanicInfo)
    {
        base.StartPurchase(info, callback, mechanicInfo);
        var result = new PurchaseStrategyResult { product = info.Copy() };
        if (_premium?.PremiumIsActive() == true || _config().BuildEnvironment != EBuildEnvironment.Prod)
        {
            result.success = true;
            callback(result);
            return;
        }
        var network = _network();
        if (network is null)
        {
            // Asked before the advertisement network exists: answer at once rather than leave the buyer waiting.
            Log.Error($"[PurchaseStrategy_Ads] No advertisement network yet; {info.ID} is not bought");
            callback(result);
            return;
        }
        if (!network.IsLoaded(AdType.Reward))
        {
            callback(result);
            return;
        }
        network.ShowRewarded(ad =>
        {
            result.success = ad.success;
            callback(result);
        }, info.ID, EMechanicName.Shop, mechanicInfo);
    }
}
