using Map.Data;
using Map.Implementations;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>A total-upgrade goal: out of reach when the levels still open on the board are fewer than asked.</summary>
public abstract class UpgradeTotalUnlocker(IQuestDataProvider questDataProvider, ETileType tileType) : BoardQuestUnlocker(questDataProvider)
{
    protected override bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted)
    {
        var acquired = Levels(board, tileType, ETileState.Acquired);
        if (acquired.Count == 0) return false;
        var remaining = acquired.Where(t => t.Level < t.MaxLevel).Sum(t => t.MaxLevel - t.Level)
                        + Levels(board, tileType, ETileState.Neutral).Sum(t => t.MaxLevel - t.Level);
        return remaining < goal.value;
    }
}
