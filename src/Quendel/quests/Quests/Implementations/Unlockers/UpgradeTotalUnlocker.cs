namespace Quests.Implementations.Unlockers;

/// <summary>A total-upgrade goal: out of reach when the levels still open on the board are fewer than asked.</summary>
public abstract class UpgradeTotalUnlocker(IQuestDataProvider questDataProvider, EEventTrackerType trigger, ETileType tileType)
    : UpgradeUnlocker(questDataProvider, trigger, tileType)
{
    protected override bool IsOutOfReach(EventTrackerInfo goal, List<(int Level, int MaxLevel)> acquired, List<(int Level, int MaxLevel)> neutral)
    {
        var remaining = acquired.Where(t => t.Level < t.MaxLevel).Sum(t => t.MaxLevel - t.Level) + neutral.Sum(t => t.MaxLevel - t.Level);
        return remaining < goal.value;
    }
}
