using Analytics.AnalyticsBuilders;
using Analytics.Interfaces;
using Analytics.Data;
using Fight.Implementations;
using Zorodes.Engine;
using ZorodeCards.Interfaces;
using Zorodes.Engine.Tasks;

namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Zorodes" for every card gained, and every card levelled by a fight (once the fight manager exists).</summary>
public sealed class ZorodesEventController(IAnalyticsEventDispatcher dispatcher, IZorodesController? zorodes = null) : AbstractDetailedEventController(dispatcher)
{
    private FightManager? _fight;

    public override void SubscribeToEvents()
    {
        if (zorodes is not null) zorodes.OnZorodeAdded += OnChanged;
        WaitForFight().Forget();
    }

    public override void Dispose()
    {
        Disposed.Cancel();
        if (zorodes is not null) zorodes.OnZorodeAdded -= OnChanged;
        if (_fight.IsAlive()) _fight!.OnZorodeChanged -= OnChanged;
    }

    private async Task WaitForFight()
    {
        try { _fight = await FightManager.WhenOpened(Disposed.Token); }
        catch (OperationCanceledException) { return; }
        _fight.OnZorodeChanged += OnChanged;
    }

    public void OnChanged(ZorodesDetails d) => Send("Zorodes", Common().AddCustomParameter("MechanicName", d.MechanicName)
        .AddCustomParameter("MechanicDetail", d.MechanicDetail).AddCustomParameter("ObjectName", string.IsNullOrEmpty(d.ObjectName) ? null : d.ObjectName)
        .AddCustomParameter("UnitId", d.UnitId).AddCustomParameter("IsNew", d.IsNew).AddCustomParameter("UnitRarity", d.UnitRarity)
        .AddCustomParameter("UnitRank", d.UnitRank).AddCustomParameter("UnitLevel", d.UnitLevel));
}
