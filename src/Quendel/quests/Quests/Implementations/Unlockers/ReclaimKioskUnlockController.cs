namespace Quests.Implementations.Unlockers;

/// <summary>Out of reach when fewer captured kiosks are left than the goal asks for.</summary>
public sealed class ReclaimKioskUnlockController(IQuestDataProvider questDataProvider)
    : TileCountUnlocker(questDataProvider, EEventTrackerType.ReclaimKiosk, ETileType.Trade, ETileState.Captured);
