using Map.Data;
using Map.Implementations;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>Out of reach when fewer neutral kiosks are left than the goal asks for.</summary>
public sealed class BuyKioskUnlockController : BoardQuestUnlocker
{
    public BuyKioskUnlockController(IQuestDataProvider questDataProvider) : base(questDataProvider) { }

    public override EEventTrackerType TriggerType => EEventTrackerType.BuyKiosk;

    protected override bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted) => Count(board, ETileType.Trade, ETileState.Neutral) < goal.value - counted;
}
