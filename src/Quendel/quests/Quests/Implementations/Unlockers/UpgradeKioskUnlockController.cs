namespace Quests.Implementations.Unlockers;

/// <summary>The UpgradeKiosk goal counted on the board's kiosks.</summary>
public sealed class UpgradeKioskUnlockController(IQuestDataProvider questDataProvider) : UpgradeToLevelUnlocker(questDataProvider, EEventTrackerType.UpgradeKiosk, ETileType.Trade);
