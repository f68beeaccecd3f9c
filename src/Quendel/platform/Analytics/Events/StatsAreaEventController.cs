/*
 * Reports the player's holdings when a district change begins: Hook pairs the attach and detach
 * actions, and OnLeaving adds live figures from the map, game and storages to the common
 * parameters.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"StatsArea": what the player held in the district being left.</summary>
public sealed class StatsAreaEventController(IAnalyticsEventDispatcher dispatcher, IMapsBalanceStorage? balance = null, IDistrictsStorage? districts = null)
    : AbstractEventController(dispatcher)
{
    public override void SubscribeToEvents() => Hook(() => MEvent.Forward<DistrictChangeBegun>(OnLeaving), () => MEvent.Unforward<DistrictChangeBegun>(OnLeaving));

    /// <summary>
    /// Everything is read at the moment of the event, so it must arrive while the old map and
    /// district index are still in place.
    /// </summary>
    private void OnLeaving()
    {
        var map = MapBehaviour.inst;
        // The index also selects the TotalRubs balance entry. A missing source gives 0 here and
        // below, so a reported 0 can also mean there was no map.
        var district = districts?.DistrictIndex ?? 0;
        Send("StatsArea", Common()
            .AddCustomParameter("KioskAcquired", map?.GetTiles<MapTile>(ETileType.Trade, ETileState.Acquired).Count ?? 0)
            .AddCustomParameter("KioskCount", map?.GetTiles(ETileType.Trade).Count ?? 0)
            .AddCustomParameter("BusinessAcquired", map?.GetTiles<MapTile>(ETileType.Business, ETileState.Acquired).Count ?? 0)
            .AddCustomParameter("BusinessCount", map?.GetTiles(ETileType.Business).Count ?? 0)
            .AddCustomParameter("RoundIncomeMax", global::Game.inst?.GetRoundIncomeMax(false).GetFirstCurrency().amount ?? 0)
            .AddCustomParameter("TotalRubsPerMap", balance?.Get(EMapValueKind.TotalRubs, district) ?? 0));
    }
}
