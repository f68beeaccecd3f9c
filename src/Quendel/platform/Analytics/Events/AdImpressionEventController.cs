using Analytics.Interfaces;
using Monetization.Ads;

namespace Analytics.Implementations.AnalyticEvents;

/// <summary>Passes the ad network's revenue records of rewarded and interstitial ads on unchanged.</summary>
public sealed class AdImpressionEventController(IAnalyticsEventDispatcher dispatcher) : AbstractDetailedEventController(dispatcher)
{
    private IAdsNetwork? _network;

    public override void SubscribeToEvents()
    {
        _network = AdManager.inst?.Network;
        if (_network is null) return;
        _network.OnAdRevenuePaid += Send;
        _network.OnAdInterstitialRevenuePaid += Send;
    }

    public override void Dispose()
    {
        Disposed.Cancel();
        if (_network is null) return;
        _network.OnAdRevenuePaid -= Send;
        _network.OnAdInterstitialRevenuePaid -= Send;
    }

    private void Send(AdDetailsData details)
    {
        try { AnalyticsEventDispatcher.LogAdImpression(details); }
        catch (Exception ex) { Zorodes.Engine.Log.Exception(ex, "[AdImpressionEventController] ad impression"); }
    }
}
