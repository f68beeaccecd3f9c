using GameEvents.Data;
using ZorodeCards.Models;

namespace GameEvents.Kinds;

/// <summary>A random owned zorode below its rank's top level gains one level's worth of experience.</summary>
public class GameEvent_UpgradeZorode : GameEventSO
{
    private ZorodeCard? _upgradedZorode;

    public ZorodeCard? UpgradedZorode => _upgradedZorode;

    public override bool IsAvailable(GameEventInfoData info) => Candidates().Count > 0;

    public override void OnStart(bool showWindow)
    {
        var candidates = Candidates();
        if (candidates.Count == 0) return;
        _upgradedZorode = MRandom.RandomItem(candidates);
        base.OnStart(showWindow);
    }

    public override string GetValuesAsString() =>
        _upgradedZorode is null ? "" : GameEventKindColors.Paint(ZorodeName(_upgradedZorode), GetImpact());

    public override string GetAdditionalLocalisation() => _upgradedZorode is null ? "" : ZorodeName(_upgradedZorode);

    // The owned-card list, rank limits and card upgrade come with the zorode storage; until then no card qualifies.
    private static List<ZorodeCard> Candidates() => new();

    private static string ZorodeName(ZorodeCard card) => card.ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
