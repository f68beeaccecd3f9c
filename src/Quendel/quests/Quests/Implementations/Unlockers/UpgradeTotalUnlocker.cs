using Map.Data;
using Map.Implementations;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>A total-upgrade goal: out of reach when the levels still open on the board are fewer than asked.</summary>
public abstract class UpgradeTotalUnlocker : BoardQuestUnlocker
{
    private readonly ETileType _tileType;

    protected UpgradeTotalUnlocker(IQuestDataProvider questDataProvider, ETileType tileType) : base(questDataProvider) => _tileType = tileType;

    protected override bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted)
    {
        var acquired = Levels(board, _tileType, ETileState.Acquired);
        if (acquired.Count == 0) return false;
        var remaining = acquired.Where(t => t.Level < t.MaxLevel).Sum(t => t.MaxLevel - t.Level)
                        + Levels(board, _tileType, ETileState.Neutral).Sum(t => t.MaxLevel - t.Level);
        return remaining < goal.value;
    }
}
