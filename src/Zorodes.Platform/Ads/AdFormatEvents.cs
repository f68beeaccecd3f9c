/*
 * Carries one ad format's outcomes from the mediation to its listeners. Each internal method wraps
 * its event's typed call in a lambda and passes it to Raise, which runs the listeners one after
 * another on the caller's thread. The first argument a listener gets is the ad unit id, taken from
 * the AdInfo except for a failed load, which has none.
 */
using Zorodes.Engine;

namespace Zorodes.Platform.Ads;

/// <summary>The mediation's notifications for one ad format; a throwing listener is logged and the rest still hear.</summary>
public sealed class AdFormatEvents
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Raised for rewarded ads only.</summary>
    public event Action<string, AdReward, AdInfo>? RewardReceived;

    internal void RaiseLoaded(AdInfo info) => Raise(Loaded, d => ((Action<string, AdInfo>)d)(info.AdUnitIdentifier, info));

    internal void RaiseLoadFailed(string adUnitId, AdError error) => Raise(LoadFailed, d => ((Action<string, AdError>)d)(adUnitId, error));

    internal void RaiseDisplayFailed(AdInfo info, AdError error) =>
        Raise(DisplayFailed, d => ((Action<string, AdError, AdInfo>)d)(info.AdUnitIdentifier, error, info));

    internal void RaiseDisplayed(AdInfo info) => Raise(Displayed, d => ((Action<string, AdInfo>)d)(info.AdUnitIdentifier, info));

    internal void RaiseHidden(AdInfo info) => Raise(Hidden, d => ((Action<string, AdInfo>)d)(info.AdUnitIdentifier, info));

    internal void RaiseClicked(AdInfo info) => Raise(Clicked, d => ((Action<string, AdInfo>)d)(info.AdUnitIdentifier, info));

    internal void RaiseRevenuePaid(AdInfo info) => Raise(RevenuePaid, d => ((Action<string, AdInfo>)d)(info.AdUnitIdentifier, info));

    internal void RaiseRewardReceived(AdInfo info, AdReward reward) =>
        Raise(RewardReceived, d => ((Action<string, AdReward, AdInfo>)d)(info.AdUnitIdentifier, reward, info));

    /// <summary>
    /// Invoking the event directly would stop at the first listener that throws, so the list is
    /// walked by hand with a try around each call. The invocation list is a snapshot: a listener
    /// that subscribes or unsubscribes during a raise affects only later raises. The cast inside
    /// call must match the event's delegate type, or every listener would end up as a logged cast
    /// error.
    /// </summary>
    private static void Raise(Delegate? handlers, Action<Delegate> call)
    {
        if (handlers is null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { call(d); }
            catch (Exception ex) { Log.Exception(ex, "[AdFormatEvents] listener"); }
        }
    }
}
