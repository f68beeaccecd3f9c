using Map.Data;
using Map.Implementations;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>Out of reach when fewer captured kiosks are left than the goal asks for.</summary>
public sealed class ReclaimKioskUnlockController : BoardQuestUnlocker
{
    public ReclaimKioskUnlockController(IQuestDataProvider questDataProvider) : base(questDataProvider) { }

    public override EEventTrackerType TriggerType => EEventTrackerType.ReclaimKiosk;

    protected override bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted) => Count(board, ETileType.Trade, ETileState.Captured) < goal.value - counted;
}
