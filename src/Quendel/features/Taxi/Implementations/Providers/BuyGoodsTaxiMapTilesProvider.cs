/*
 * Joins the goal's wanted ids, the goods of acquired kiosks and each warehouse's goods, and keeps
 * a warehouse where they overlap.
 */
namespace Taxi.Implementations.Providers;

/// <summary>Stores that sell a wanted goods kind one of the player's kiosks trades; no wanted list means any goods.</summary>
public sealed class BuyGoodsTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    public EEventTrackerType GoalType => EEventTrackerType.BuyGoods;

    public IEnumerable<MapTile> GetAvailableMapTiles()
    {
        if (QuestManager.inst is null) return [];
        var item = TaxiMapTiles.FirstActive(GoalType)?.info?.Goal?.item;
        var wanted = string.IsNullOrEmpty(item) ? null : TaxiMapTiles.WantedGoods(item);
        var traded = TaxiMapTiles.Of(ETileType.Trade, ETileState.Acquired).OfType<MapTile_Kiosk>()
            .Select(static k => k.GetGoodsInfo()?.goodID).Where(static id => !string.IsNullOrEmpty(id)).ToHashSet();
        var result = new List<MapTile>();
        foreach (var store in TaxiMapTiles.Of(ETileType.Store).OfType<MapTile_Warehouse>())
        {
            if (store.info?.goods is not { } goods) continue;
            // With b wanted and a store selling b and c, only b is checked, so a kiosk trading c
            // does not qualify the store. A null or empty wanted list leaves all of the store's
            // goods in play.
            var check = wanted is { Count: > 0 } ? goods.Where(wanted.Contains).ToList() : goods;
            if (check.Count == 0) continue;
            if (check.Any(traded.Contains)) result.Add(store);
        }
        return result;
    }
}
