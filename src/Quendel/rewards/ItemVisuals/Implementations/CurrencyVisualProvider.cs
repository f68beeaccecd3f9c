/*
 * Builds the common visual record for currency-like rewards from a localized name, an amount text
 * and the bundle's icons. The overloads end in Build, and the work is synchronous, so the tasks
 * they return are already completed.
 */
namespace ItemVisuals.Implementations;

/// <summary>Currencies, store money and subscriptions: the localized name, the amount and a private copy of the kind's icons.</summary>
public sealed class CurrencyVisualProvider(CurrencyIconBundle currencyIconBundle) : ICurrencyVisualProvider
{
    public const string MainCurrencyNameKey = MFormat.MainCurrencyNameKey;
    public const string FormPostfix = MFormat.FormPostfix;

    public Task<ItemCommonVisualData?> GetCurrencyViewData(RewardContainer currencyVisualReward)
    {
        if (currencyVisualReward is null)
        {
            Log.Error($"{nameof(CurrencyVisualProvider)}: {nameof(RewardContainer)} must not be null.");
            return Task.FromResult<ItemCommonVisualData?>(null);
        }
        var type = currencyVisualReward.ItemType;
        // Shows the upper bound: a reward of 5 to 10 reads "10".
        return Task.FromResult<ItemCommonVisualData?>(Build(type, currencyVisualReward.CountMax.ToString(CultureInfo.InvariantCulture)));
    }

    public Task<ItemCommonVisualData> GetCurrencyViewData(EItemType currencyType, string amount) => Task.FromResult(Build(currencyType, amount));

    /// <summary>
    /// WhenAll keeps the input order, so a null reward leaves a null at its own position.
    /// </summary>
    public async Task<IReadOnlyList<ItemCommonVisualData?>> GetCurrencyViewData(List<RewardContainer> data) =>
        await Task.WhenAll(data.Select(GetCurrencyViewData));

    /// <summary>
    /// A kind without a preset is logged by the bundle and still gives a record, with null icons.
    /// </summary>
    private ItemCommonVisualData Build(EItemType type, string amount) =>
        new(MFormat.CurrencyName(type, ECurrencyNameFormat.Single), type, amount, currencyIconBundle.GetCurrencyVisual(type));
}
