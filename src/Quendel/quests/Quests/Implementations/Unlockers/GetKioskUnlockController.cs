namespace Quests.Implementations.Unlockers;

/// <summary>Any kiosks: out of reach when too few are neutral; a list of kiosks: done when every one is already held.</summary>
public sealed class GetKioskUnlockController(IQuestDataProvider questDataProvider)
    : TileCountUnlocker(questDataProvider, EEventTrackerType.GetKiosk, ETileType.Trade, ETileState.Neutral)
{
    protected override bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted)
    {
        if (string.IsNullOrEmpty(goal.item)) return base.IsOutOfReach(goal, board, counted);
        if (!goal.item.Contains(',')) return false;
        var held = board.GetTiles(ETileType.Trade, ETileState.Acquired).Select(static t => t.tileID).ToHashSet();
        return goal.item.Split(',').All(held.Contains);
    }
}
