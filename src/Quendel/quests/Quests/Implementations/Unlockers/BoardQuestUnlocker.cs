namespace Quests.Implementations.Unlockers;

/// <summary>An unlocker that counts the current board's tiles; a goal out of reach is claimed without a popup.</summary>
public abstract class BoardQuestUnlocker(IQuestDataProvider questDataProvider) : IQuestUnlockController
{
    public abstract EEventTrackerType TriggerType { get; }

    public void TryUnlockQuest(string questId)
    {
        var info = questDataProvider.GetQuestInfo(questId);
        if (info is null || MapBehaviour.inst is not { } board) return;
        var live = QuestManager.inst?.Quests.FirstOrDefault(q => q.Id == questId);
        // A goal already met is claimed the ordinary way, with its rewards shown.
        if (live is { activeOrCompleted: true } && live.Progress >= 1f) return;
        if (IsOutOfReach(info.Goal, board, Counted(live, info.Goal))) AutoUnlock(questId);
    }

    /// <param name="counted">Tiles an active goal over any tile already counts (kiosks held before it began, say).</param>
    protected abstract bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted);

    private static int Counted(Quest? live, EventTrackerInfo goal) =>
        live is { state: EQuestState.Active } && string.IsNullOrEmpty(goal.item) && goal.value > 0 ? (int)MathF.Round(live.Progress * goal.value) : 0;

    protected void AutoUnlock(string questId)
    {
        Log.Info("[" + GetType().Name + "]: Auto unlock quest " + questId);
        QuestManager.inst?.CompleteQuest(questId, showRewards: false, shouldUnlockPossibleLockedQuests: true);
    }

    protected static int Count(MapBehaviour board, ETileType type, ETileState state) => board.GetTiles(type, state).Count;

    /// <summary>Levels, maximum levels and the acquired/neutral split of kiosks or businesses.</summary>
    protected static List<(int Level, int MaxLevel)> Levels(MapBehaviour board, ETileType type, ETileState state)
    {
        var result = new List<(int, int)>();
        foreach (var tile in board.GetTiles(type, state))
        {
            if (tile is MapTile_Kiosk kiosk) result.Add((kiosk.level, kiosk.MaxLevel));
            else if (tile is MapTile_Business business) result.Add((business.level, business.MaxLevel));
        }
        return result;
    }
}
