/*
 * Answers the single request and the list request alike: each logs an error and returns an already
 * completed task holding null, so a caller has to handle null in place of the whole list, not only
 * null entries inside one.
 */
namespace ItemVisuals.Implementations;

/// <summary>Buy and advertisement buttons have no visuals of their own yet; every request says so.</summary>
public sealed class MonetizationVisualProvider(ICurrencyVisualProvider currencyVisualProvider) : IMonetizationVisualProvider
{
    private readonly ICurrencyVisualProvider _currencyVisualProvider = currencyVisualProvider;

    public Task<MonetizationItemVisual?> CreateMonetizationViewData(RewardContainer reward)
    {
        Log.Error("NotImplementedException");
        return Task.FromResult<MonetizationItemVisual?>(null);
    }

    public Task<IReadOnlyList<MonetizationItemVisual?>?> CreateMonetizationViewData(IReadOnlyList<RewardContainer> lootBoxItems)
    {
        Log.Error("NotImplementedException");
        return Task.FromResult<IReadOnlyList<MonetizationItemVisual?>?>(null);
    }
}
