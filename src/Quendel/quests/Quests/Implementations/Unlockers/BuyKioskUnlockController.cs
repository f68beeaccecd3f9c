namespace Quests.Implementations.Unlockers;

/// <summary>Out of reach when fewer neutral kiosks are left than the goal asks for.</summary>
public sealed class BuyKioskUnlockController(IQuestDataProvider questDataProvider)
    : TileCountUnlocker(questDataProvider, EEventTrackerType.BuyKiosk, ETileType.Trade, ETileState.Neutral);
