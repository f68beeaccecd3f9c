namespace Quests.Implementations.Unlockers;

/// <summary>An upgrade goal over kiosks or businesses; with none held yet it is never out of reach.</summary>
public abstract class UpgradeUnlocker(IQuestDataProvider questDataProvider, EEventTrackerType trigger, ETileType tileType)
    : BoardQuestUnlocker(questDataProvider)
{
    public override EEventTrackerType TriggerType => trigger;

    protected sealed override bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted)
    {
        var acquired = Levels(board, tileType, ETileState.Acquired);
        return acquired.Count > 0 && IsOutOfReach(goal, acquired, Levels(board, tileType, ETileState.Neutral));
    }

    /// <param name="acquired">Levels of the held tiles, never empty.</param>
    /// <param name="neutral">Levels of the tiles still to buy.</param>
    protected abstract bool IsOutOfReach(EventTrackerInfo goal, List<(int Level, int MaxLevel)> acquired, List<(int Level, int MaxLevel)> neutral);
}
