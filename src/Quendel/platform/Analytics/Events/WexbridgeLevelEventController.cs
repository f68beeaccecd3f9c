/*
 * Reports entering a map and leaving a district through the dispatcher's publisher call. Both
 * triggers end in Level, which builds a small parameter set of its own instead of the common one.
 * Only the leaving event carries the lap count.
 */
namespace Analytics.Implementations.AnalyticEvents.Wexbridge;

/// <summary>"level_start" and "level_complete" for the publisher's reporter only, sent at once.</summary>
public sealed class WexbridgeLevelEventController(IAnalyticsEventDispatcher dispatcher, ICommonCachedDataProvider common,
    IDistrictsStorage? districts = null, IDistrictsStatsStorage? districtStats = null) : AbstractEventController(dispatcher)
{

    public override void SubscribeToEvents()
    {
        // Unsubscribing goes by the subscriber, this, and not by the handler, so an inline lambda
        // can be used here.
        Hook(() => MEvent.Subscribe<PlayEvent_ReachMap>(this, _ => Level("level_start", withLaps: false)), () => MEvent.Unsubscribe<PlayEvent_ReachMap>(this));
        Hook(() => MEvent.Forward<DistrictChangeBegun>(OnLeaving), () => MEvent.Unforward<DistrictChangeBegun>(OnLeaving));
    }

    private void OnLeaving() => Level("level_complete", withLaps: true);

    private void Level(string name, bool withLaps)
    {
        var district = districts?.DistrictIndex ?? 0;
        // Both dates are in UTC before subtraction, and the cast drops the part day: 47 hours
        // after registration is 1.96 days and is sent as 1.
        var parameters = new AnalyticsParametersContainer().AddCustomParameter("level", district)
            .AddCustomParameter("days_since_reg", (int)(TimeManager.SystemUtcNow - common.GetUserCreationDate().ToUniversalTime()).TotalDays);
        if (withLaps) parameters.AddCustomParameter("laps", districtStats?.GetLapsCount(district) ?? 0);
        // The dispatcher already absorbs back-end failures; whatever else escapes the send is
        // logged with the event name and does not reach the raiser.
        try { AnalyticsEventDispatcher.LogPeltoEvent(name, parameters.Parameters, force: true); }
        catch (Exception ex) { Zorodes.Engine.Log.Exception(ex, "[WexbridgeLevelEventController] " + name); }
    }
}
