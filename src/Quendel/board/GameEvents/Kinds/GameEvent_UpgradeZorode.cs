/*
 * Offers the base the stored cards below their rank's limit and upgrades the one it picks.
 */
namespace GameEvents.Kinds;

/// <summary>A random owned zorode below its rank's top level gains one level's worth of experience.</summary>
public class GameEvent_UpgradeZorode : RandomTargetGameEventSO<ZorodeCard>
{
    public ZorodeCard? UpgradedZorode => Target;

    protected override bool Act(ZorodeCard card)
    {
        var rules = ZorodeRarityDetailsProvider.Instance;
        // Leaves before the card is touched, and false reports that nothing was done.
        if (rules is null) return false;
        // A card without a whole-number requirement gets 0 experience, though Upgrade is still
        // called.
        var exp = card.GetStatValue(EStatType.ExpRequired) is int need ? need : 0;
        card.Upgrade(exp, rules.GetMaxLevelForRank(card));
        return true;
    }

    protected override string NameOf(ZorodeCard card) => card.ID.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override List<ZorodeCard> Candidates()
    {
        var storage = ZorodesStorage.Instance;
        // Both providers must exist before the filter runs, since it reads each card's limit from
        // the rules.
        if (storage is null || !ZorodeRarityDetailsProvider.HasInstance) return new();
        var rules = ZorodeRarityDetailsProvider.Instance!;
        return storage.ZorodeCards.Where(c => c.level < rules.GetMaxLevelForRank(c)).ToList();
    }
}
