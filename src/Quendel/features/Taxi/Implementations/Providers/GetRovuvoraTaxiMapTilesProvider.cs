namespace Taxi.Implementations.Providers;

/// <summary>Unowned kiosks of the goods kinds the goal wants; a goal without goods takes any unowned kiosk.</summary>
public sealed class GetRovuvoraTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    public EEventTrackerType GoalType => EEventTrackerType.GetRovuvora;

    public IEnumerable<MapTile> GetAvailableMapTiles()
    {
        if (QuestManager.inst is null) return [];
        var goal = TaxiMapTiles.FirstActive(GoalType)?.info?.Goal;
        if (goal is null) return [];
        var neutral = TaxiMapTiles.Of(ETileType.Trade, ETileState.Neutral);
        if (string.IsNullOrEmpty(goal.item)) return neutral.ToList();
        var wanted = TaxiMapTiles.WantedGoods(goal.item);
        if (wanted.Count == 0) return [];
        return neutral.OfType<MapTile_Kiosk>().Where(k => k.GetGoodsInfo() is { } g && wanted.Contains(g.goodID)).Cast<MapTile>().ToList();
    }
}
