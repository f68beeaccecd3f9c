/*
 * Turns each change reported by the daily manager into one event: the common parameters, then four
 * fields of the record.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"QuestsDaily" for every daily or weekly task drawn, completed or collected.</summary>
public sealed class DailyEventController(IAnalyticsEventDispatcher dispatcher) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents()
    {
        var dailies = DailyManager.Inst;
        // Without a manager nothing is hooked. The unsubscription checks IsAlive because the
        // manager may be gone before this controller is disposed.
        if (dailies is not null)
            Hook(() => dailies.OnDailyDetailsChanged += OnChanged, () => { if (dailies.IsAlive()) dailies.OnDailyDetailsChanged -= OnChanged; });
    }

    private void OnChanged(DailyDetails d) => Send("QuestsDaily", Common().AddCustomParameter("MechanicDetail", d.MechanicDetail)
        .AddCustomParameter("ObjectName", d.ObjectName).AddCustomParameter("Status", d.Status).AddCustomParameter("Action", d.Action));
}
