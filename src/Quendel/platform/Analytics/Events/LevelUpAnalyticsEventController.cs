/*
 * Sends the common and balance parameters whenever the data provider raises CachedLevelChanged. It
 * does not derive from AbstractEventController, so it subscribes in Initialize without waiting for
 * the game to be ready.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"LevelUp" with the balances, every time the cached hero level rises; listens from the start.</summary>
public sealed class LevelUpAnalyticsEventController(IAnalyticsEventDispatcher dispatcher, ICommonCachedDataProvider common) : IInitializable, IDisposable
{
    private readonly IAnalyticsEventDispatcher _dispatcher = dispatcher;
    private readonly ICommonCachedDataProvider _common = common;

    /// <summary>
    /// Call once: each call adds another subscription, while Dispose removes one.
    /// </summary>
    public void Initialize() => _common.CachedLevelChanged += Send;

    public void Dispose() => _common.CachedLevelChanged -= Send;

    private void Send()
    {
        var parameters = new Analytics.AnalyticsBuilders.AnalyticsParametersWithCommonData();
        parameters.Add(Analytics.AnalyticsBuilders.AnalyticsParametersDirector.BuildBalanceParameters());
        try { _dispatcher.LogEvent("LevelUp", parameters.Parameters); }
        catch (Exception ex) { Zorodes.Engine.Log.Exception(ex, "[LevelUpAnalyticsEventController] LevelUp"); }
    }
}
