/*
 * Turns each OnUsdChange notice of the economy into one event that joins the common parameters
 * with the details of the change.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Usd" for every change of the balance.</summary>
public sealed class USDEventController(IAnalyticsEventDispatcher dispatcher) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents() => Hook(() => global::Economy.OnUsdChange += OnChange, () => global::Economy.OnUsdChange -= OnChange);

    private void OnChange(CurrencyDetails details)
    {
        // The event is declared with the base type, but its raiser must pass a USDDetails; any
        // other kind of details makes this cast throw before anything is sent.
        var d = (USDDetails)details;
        Send("Usd", Common().AddCustomParameter("GetSpent", d.GetSpent).AddCustomParameter("MechanicName", d.MechanicName)
            .AddCustomParameter("MechanicDetail", d.MechanicDetail).AddCustomParameter("ObjectName", d.ObjectName).AddCustomParameter("UsdCurrent", d.UsdCurrent).AddCustomParameter("UsdBalance", d.UsdBalance));
    }
}
