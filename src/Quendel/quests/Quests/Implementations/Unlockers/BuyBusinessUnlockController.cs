using Map.Data;
using Map.Implementations;
using Quests.Interfaces;

namespace Quests.Implementations.Unlockers;

/// <summary>Out of reach when fewer neutral businesses are left than the goal asks for.</summary>
public sealed class BuyBusinessUnlockController : BoardQuestUnlocker
{
    public BuyBusinessUnlockController(IQuestDataProvider questDataProvider) : base(questDataProvider) { }

    public override EEventTrackerType TriggerType => EEventTrackerType.BuyBusiness;

    protected override bool IsOutOfReach(EventTrackerInfo goal, MapBehaviour board, int counted) => Count(board, ETileType.Business, ETileState.Neutral) < goal.value - counted;
}
