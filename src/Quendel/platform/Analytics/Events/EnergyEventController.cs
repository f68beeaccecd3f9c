/*
 * Routes the energy controller's changes and the game's new-session records to one handler, which
 * sends the common parameters and then the record's fields.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Energy" for every change of the energy and for the last session's two records at each start.</summary>
public sealed class EnergyEventController(IAnalyticsEventDispatcher dispatcher, IEnergyController? energy = null) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents()
    {
        // The energy controller is optional; the session hook below is made either way.
        if (energy is not null) Hook(() => energy.OnEnergyChanged += OnChange, () => energy.OnEnergyChanged -= OnChange);
        Hook(() => global::Game.OnNewSessionStartedEvent += OnChange, () => global::Game.OnNewSessionStartedEvent -= OnChange);
    }

    /// <summary>
    /// The balance here is the one stored in the record, not a fresh read of the common data.
    /// </summary>
    private void OnChange(EnergyDetails d) => Send("Energy", Common().AddCustomParameter("GetSpent", d.GetSpent).AddCustomParameter("MechanicName", d.MechanicName)
        .AddCustomParameter("MechanicDetail", d.MechanicDetail).AddCustomParameter("ObjectName", d.ObjectName)
        .AddCustomParameter("EnergyCurrent", d.EnergyCurrent).AddCustomParameter("EnergyBalance", d.EnergyBalance));
}
