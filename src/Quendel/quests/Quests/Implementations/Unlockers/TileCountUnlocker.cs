namespace Quests.Implementations.Unlockers;

/// <summary>A goal over tiles in one state: out of reach when fewer such tiles are left than it still asks for.</summary>
public abstract class TileCountUnlocker(IQuestDataProvider questDataProvider, EEventTrackerType trigger, ETileType tileType, ETileState state)
    : BoardQuestUnlocker(questDataProvider)
{
    public override EEventTrackerType TriggerType => trigger;

    protected override bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted) => Count(board, tileType, state) < goal.value - counted;
}
