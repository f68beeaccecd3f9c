using Map.Data;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>The UpgradeKioskTotal goal counted on the board's kiosks.</summary>
public sealed class UpgradeKioskTotalUnlockController : UpgradeTotalUnlocker
{
    public UpgradeKioskTotalUnlockController(IQuestDataProvider questDataProvider) : base(questDataProvider, ETileType.Trade) { }

    public override EEventTrackerType TriggerType => EEventTrackerType.UpgradeKioskTotal;
}
