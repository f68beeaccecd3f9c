namespace Quests.Implementations.Unlockers;

/// <summary>The UpgradeBusinessTotal goal counted on the board's businesses.</summary>
public sealed class UpgradeBusinessesTotalUnlockController(IQuestDataProvider questDataProvider) : UpgradeTotalUnlocker(questDataProvider, EEventTrackerType.UpgradeBusinessTotal, ETileType.Business);
