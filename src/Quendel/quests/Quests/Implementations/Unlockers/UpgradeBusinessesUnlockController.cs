using Map.Data;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>The UpgradeBusiness goal counted on the board's businesses.</summary>
public sealed class UpgradeBusinessesUnlockController : UpgradeToLevelUnlocker
{
    public UpgradeBusinessesUnlockController(IQuestDataProvider questDataProvider) : base(questDataProvider, ETileType.Business) { }

    public override EEventTrackerType TriggerType => EEventTrackerType.UpgradeBusiness;
}
