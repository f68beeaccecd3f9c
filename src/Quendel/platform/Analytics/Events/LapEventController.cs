/*
 * Sends one event per LapFinished message, with three common and seven balance entries read when
 * the message arrives.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Lap" with the balances at every completed lap.</summary>
public sealed class LapEventController(IAnalyticsEventDispatcher dispatcher) : AbstractEventController(dispatcher)
{
    public override void SubscribeToEvents() => Hook(() => MEvent.Forward<LapFinished>(OnLap), () => MEvent.Unforward<LapFinished>(OnLap));

    private void OnLap() => Send("Lap", WithBalances(Common()));
}
