namespace Quests.Implementations.Unlockers;

/// <summary>Out of reach when fewer neutral kiosks are left than the goal asks for.</summary>
public sealed class ClaimKioskUnlockController(IQuestDataProvider questDataProvider)
    : TileCountUnlocker(questDataProvider, EEventTrackerType.ClaimKiosk, ETileType.Trade, ETileState.Neutral);
