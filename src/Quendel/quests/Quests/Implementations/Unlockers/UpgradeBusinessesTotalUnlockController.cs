using Map.Data;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>The UpgradeBusinessTotal goal counted on the board's businesses.</summary>
public sealed class UpgradeBusinessesTotalUnlockController : UpgradeTotalUnlocker
{
    public UpgradeBusinessesTotalUnlockController(IQuestDataProvider questDataProvider) : base(questDataProvider, ETileType.Business) { }

    public override EEventTrackerType TriggerType => EEventTrackerType.UpgradeBusinessTotal;
}
