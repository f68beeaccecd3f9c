using Map.Data;
using Map.Implementations;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>Out of reach when fewer neutral kiosks are left than the goal asks for.</summary>
public sealed class ClaimKioskUnlockController : BoardQuestUnlocker
{
    public ClaimKioskUnlockController(IQuestDataProvider questDataProvider) : base(questDataProvider) { }

    public override EEventTrackerType TriggerType => EEventTrackerType.ClaimKiosk;

    protected override bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted) => Count(board, ETileType.Trade, ETileState.Neutral) < goal.value - counted;
}
