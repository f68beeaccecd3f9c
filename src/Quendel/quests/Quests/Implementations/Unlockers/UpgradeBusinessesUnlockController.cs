namespace Quests.Implementations.Unlockers;

/// <summary>The UpgradeBusiness goal counted on the board's businesses.</summary>
public sealed class UpgradeBusinessesUnlockController(IQuestDataProvider questDataProvider) : UpgradeToLevelUnlocker(questDataProvider, EEventTrackerType.UpgradeBusiness, ETileType.Business);
