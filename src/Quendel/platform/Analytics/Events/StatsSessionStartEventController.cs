/*
 * Answers each new-session signal with one event whose common parameters are extended by
 * WithBalances; there is no first-session check, so the very first session is reported too.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"StatsSessionStart" with the balances, once per game start.</summary>
public sealed class StatsSessionStartEventController(IAnalyticsEventDispatcher dispatcher) : AbstractEventController(dispatcher)
{
    public override void SubscribeToEvents() => Hook(() => global::Game.OnNewSessionStarted += OnStart, () => global::Game.OnNewSessionStarted -= OnStart);

    private void OnStart() => Send("StatsSessionStart", WithBalances(Common()));
}
