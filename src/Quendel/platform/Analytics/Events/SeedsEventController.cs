/*
 * Sends the common parameters, the record's amounts and the unit's rarity, rank and level for each
 * seed change the economy raises.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Seeds" for every change of the balance.</summary>
public sealed class SeedsEventController(IAnalyticsEventDispatcher dispatcher) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents() => Hook(() => global::Economy.OnSeedsChange += OnChange, () => global::Economy.OnSeedsChange -= OnChange);

    private void OnChange(CurrencyDetails details)
    {
        // The event is typed by the base record, so the source must raise SeedsDetails: another
        // type throws here, ahead of the guard inside Send.
        var d = (SeedsDetails)details;
        Send("Seeds", Common().AddCustomParameter("GetSpent", d.GetSpent).AddCustomParameter("MechanicName", d.MechanicName)
            .AddCustomParameter("MechanicDetail", d.MechanicDetail).AddCustomParameter("ObjectName", d.ObjectName).AddCustomParameter("SeedsCurrent", d.SeedsCurrent).AddCustomParameter("SeedsBalance", d.SeedsBalance).AddCustomParameter("UnitRarity", d.UnitRarity).AddCustomParameter("UnitRank", d.UnitRank).AddCustomParameter("UnitLevel", d.UnitLevel));
    }
}
