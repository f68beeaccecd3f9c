/*
 * Reports figures saved under the last-session stats when a new session starts, reading them from
 * the stats storage rather than from the live balances.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"StatsSessionPrevios": the last session's closing energy and tickets, from the second game session on.</summary>
public sealed class StatsSessionPreviosEventController(IAnalyticsEventDispatcher dispatcher, IPlayerStatsStorage? stats = null) : AbstractEventController(dispatcher)
{
    public override void SubscribeToEvents() => Hook(() => global::Game.OnNewSessionStarted += OnStart, () => global::Game.OnNewSessionStarted -= OnStart);

    private void OnStart()
    {
        // Missing game data counts as a first session, so nothing is sent without proof that an
        // earlier session exists. A missing stats storage still sends, with both balances at 0.
        if (global::Game.data?.isFirstGameSession ?? true) return;
        Send("StatsSessionPrevios", Common().AddCustomParameter("EnergyBalance", stats?.GetIntStat(EPlayerStat.LastSessionDices) ?? 0)
            .AddCustomParameter("TicketsBalance", stats?.GetIntStat(EPlayerStat.LastSessionTickets) ?? 0));
    }
}
