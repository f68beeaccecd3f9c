/*
 * Hooks both revenue events of the ad network to one handler, which gives the record to the
 * dispatcher and logs any exception.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>Passes the ad network's revenue records of rewarded and interstitial ads on unchanged.</summary>
public sealed class AdImpressionEventController(IAnalyticsEventDispatcher dispatcher) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents()
    {
        // The lambdas below capture this local, so disposal unsubscribes from the same network
        // object even if the manager's network has changed by then.
        var network = AdManager.inst?.Network;
        if (network is null) return;
        Hook(() => network.OnAdRevenuePaid += Send, () => network.OnAdRevenuePaid -= Send);
        Hook(() => network.OnAdInterstitialRevenuePaid += Send, () => network.OnAdInterstitialRevenuePaid -= Send);
    }

    private void Send(AdDetailsData details)
    {
        try { AnalyticsEventDispatcher.LogAdImpression(details); }
        catch (Exception ex) { Zorodes.Engine.Log.Exception(ex, "[AdImpressionEventController] ad impression"); }
    }
}
