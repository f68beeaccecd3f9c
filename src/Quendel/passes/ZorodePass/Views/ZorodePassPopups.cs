namespace ModalPopup.Implementations.Views;

/// <summary>The premium choice and the upgrade offer, shown by the pass window.</summary>
public sealed class ZorodePassPopups((BattlepassPremiumSelectionSubview Selection, BattlepassPremiumUpgradeSubview Upgrade) views)
{
    public BattlepassPremiumSelectionSubview Selection { get; } = views.Selection;

    public BattlepassPremiumUpgradeSubview Upgrade { get; } = views.Upgrade;
}
