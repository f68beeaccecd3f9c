/*
 * Decides whether an upgrade-to-level goal is lost, where goal.value is the level and goal.item,
 * when present, is the number of tiles wanted.
 */
namespace Quests.Implementations.Unlockers;

/// <summary>An upgrade-to-level goal: out of reach when too few tiles can still get to the level.</summary>
public abstract class UpgradeToLevelUnlocker(IQuestDataProvider questDataProvider, EEventTrackerType trigger, ETileType tileType)
    : UpgradeUnlocker(questDataProvider, trigger, tileType)
{
    protected override bool IsOutOfReach(EventTrackerInfo goal, List<(int Level, int MaxLevel)> acquired, List<(int Level, int MaxLevel)> neutral)
    {
        var level = goal.value;
        // With no count, a neutral tile left on the board keeps the goal open.
        if (string.IsNullOrEmpty(goal.item)) return acquired.All(t => t.Level >= level) && neutral.Count == 0;
        if (!int.TryParse(goal.item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var needed))
        {
            Log.Error("[" + GetType().Name + "]: Goal item could not be parsed.");
            return false;
        }
        // With 2 held tiles and 3 neutral ones, 1 of which can reach the level, 3 are reachable: a
        // goal of 4 is out of reach, a goal of 3 is not.
        var reachable = acquired.Count + neutral.Count(t => t.MaxLevel >= level);
        return reachable < needed;
    }
}
