/*
 * Reports card changes from two sources through one handler. The optional cards controller is
 * hooked at once, while the fight manager is awaited in the background and hooked when it opens.
 * Both lead to OnChanged, which sends the event.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Zorodes" for every card gained, and every card levelled by a fight (once the fight manager exists).</summary>
public sealed class ZorodesEventController(IAnalyticsEventDispatcher dispatcher, IZorodesController? zorodes = null) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents()
    {
        if (zorodes is not null) Hook(() => zorodes.OnZorodeAdded += OnChanged, () => zorodes.OnZorodeAdded -= OnChanged);
        // Not awaited, so subscribing returns at once even if no fight is ever opened.
        WaitForFight().Forget();
    }

    private async Task WaitForFight()
    {
        FightManager fight;
        // Disposing this controller cancels the token and ends the wait, and then no fight handler
        // is attached.
        try { fight = await FightManager.WhenOpened(Disposed.Token); }
        catch (OperationCanceledException) { return; }
        // The fight manager can be gone before this controller is disposed, so the detach action
        // first checks that it is alive.
        Hook(() => fight.OnZorodeChanged += OnChanged, () => { if (fight.IsAlive()) fight.OnZorodeChanged -= OnChanged; });
    }

    /// <summary>
    /// An empty ObjectName is turned into null, so empty and missing names are reported alike.
    /// </summary>
    public void OnChanged(ZorodesDetails d) => Send("Zorodes", Common().AddCustomParameter("MechanicName", d.MechanicName)
        .AddCustomParameter("MechanicDetail", d.MechanicDetail).AddCustomParameter("ObjectName", string.IsNullOrEmpty(d.ObjectName) ? null : d.ObjectName)
        .AddCustomParameter("UnitId", d.UnitId).AddCustomParameter("IsNew", d.IsNew).AddCustomParameter("UnitRarity", d.UnitRarity)
        .AddCustomParameter("UnitRank", d.UnitRank).AddCustomParameter("UnitLevel", d.UnitLevel));
}
