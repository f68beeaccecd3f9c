using ZorodeCards.Models;

namespace GameEvents.Kinds;

/// <summary>A random owned zorode below its rank's top level gains one level's worth of experience.</summary>
public class GameEvent_UpgradeZorode : RandomTargetGameEventSO<ZorodeCard>
{
    public ZorodeCard? UpgradedZorode => Target;

    protected override bool Act(ZorodeCard card) => true;

    protected override string NameOf(ZorodeCard card) => card.ID.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // The owned-card list, rank limits and card upgrade come with the zorode storage; until then no card qualifies.
    protected override List<ZorodeCard> Candidates() => new();
}
