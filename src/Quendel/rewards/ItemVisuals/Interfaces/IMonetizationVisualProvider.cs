namespace ItemVisuals.Interfaces;

/// <summary>Buy and advertisement button visuals; none are built yet.</summary>
public interface IMonetizationVisualProvider
{
    Task<MonetizationItemVisual?> CreateMonetizationViewData(RewardContainer reward);

    Task<IReadOnlyList<MonetizationItemVisual?>?> CreateMonetizationViewData(IReadOnlyList<RewardContainer> lootBoxItems);
}
