namespace Quests.Implementations.Unlockers;

/// <summary>The UpgradeKioskTotal goal counted on the board's kiosks.</summary>
public sealed class UpgradeKioskTotalUnlockController(IQuestDataProvider questDataProvider) : UpgradeTotalUnlocker(questDataProvider, EEventTrackerType.UpgradeKioskTotal, ETileType.Trade);
