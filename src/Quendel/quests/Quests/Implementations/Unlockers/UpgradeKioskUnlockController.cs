using Map.Data;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>The UpgradeKiosk goal counted on the board's kiosks.</summary>
public sealed class UpgradeKioskUnlockController : UpgradeToLevelUnlocker
{
    public UpgradeKioskUnlockController(IQuestDataProvider questDataProvider) : base(questDataProvider, ETileType.Trade) { }

    public override EEventTrackerType TriggerType => EEventTrackerType.UpgradeKiosk;
}
