namespace Quests.Implementations.Unlockers;

/// <summary>Out of reach when fewer neutral businesses are left than the goal asks for.</summary>
public sealed class BuyBusinessUnlockController(IQuestDataProvider questDataProvider)
    : TileCountUnlocker(questDataProvider, EEventTrackerType.BuyBusiness, ETileType.Business, ETileState.Neutral);
