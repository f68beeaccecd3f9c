using Analytics.Data;
using Analytics.Interfaces;
using Dailies.Implementations;
using Zorodes.Engine;

namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"QuestsDaily" for every daily or weekly task drawn, completed or collected.</summary>
public sealed class DailyEventController(IAnalyticsEventDispatcher dispatcher) : AbstractDetailedEventController(dispatcher)
{
    private DailyManager? _dailies;

    public override void SubscribeToEvents()
    {
        _dailies = DailyManager.Inst;
        if (_dailies is not null) _dailies.OnDailyDetailsChanged += OnChanged;
    }

    public override void Dispose()
    {
        Disposed.Cancel();
        if (_dailies.IsAlive()) _dailies!.OnDailyDetailsChanged -= OnChanged;
    }

    private void OnChanged(DailyDetails d) => Send("QuestsDaily", Common().AddCustomParameter("MechanicDetail", d.MechanicDetail)
        .AddCustomParameter("ObjectName", d.ObjectName).AddCustomParameter("Status", d.Status).AddCustomParameter("Action", d.Action));
}
