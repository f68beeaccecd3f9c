using Map.Data;
using Map.Implementations;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>An upgrade-to-level goal: out of reach when too few tiles can still get to the level.</summary>
public abstract class UpgradeToLevelUnlocker(IQuestDataProvider questDataProvider, ETileType tileType) : BoardQuestUnlocker(questDataProvider)
{
    protected override bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted)
    {
        var level = goal.value;
        var acquired = Levels(board, tileType, ETileState.Acquired);
        if (acquired.Count == 0) return false;
        var neutral = Levels(board, tileType, ETileState.Neutral);
        if (string.IsNullOrEmpty(goal.item)) return acquired.All(t => t.Level >= level) && neutral.Count == 0;
        if (!int.TryParse(goal.item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var needed))
        {
            Log.Error("[" + GetType().Name + "]: Goal item could not be parsed.");
            return false;
        }
        var reachable = acquired.Count + neutral.Count(t => t.MaxLevel >= level);
        return reachable < needed;
    }
}
