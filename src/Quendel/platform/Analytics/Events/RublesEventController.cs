/*
 * Sends the common parameters and the record's fields for both the plain and the aggregated ruble
 * changes of the economy, through one handler.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Rubles" for every change of the balance.</summary>
public sealed class RublesEventController(IAnalyticsEventDispatcher dispatcher) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents()
    {
        Hook(() => global::Economy.OnRublesChange += OnChange, () => global::Economy.OnRublesChange -= OnChange);
        Hook(() => global::Economy.OnRublesChangeAggregated += OnChange, () => global::Economy.OnRublesChangeAggregated -= OnChange);
    }

    private void OnChange(CurrencyDetails details)
    {
        // The event is typed by the base record, so these two sources must raise RublesDetails:
        // another type throws here, ahead of the guard inside Send.
        var d = (RublesDetails)details;
        Send("Rubles", Common().AddCustomParameter("GetSpent", d.GetSpent).AddCustomParameter("MechanicName", d.MechanicName)
            .AddCustomParameter("MechanicDetail", d.MechanicDetail).AddCustomParameter("ObjectName", d.ObjectName).AddCustomParameter("RublesCurrent", d.RublesCurrent).AddCustomParameter("RublesBalance", d.RublesBalance).AddCustomParameter("ObjectLevel", d.ObjectLevel));
    }
}
