/*
 * Turns rewards into the records that screens draw. The untyped CreateVisual checks for null, lets
 * Dispatch choose a provider by item kind and logs a missing result; the list and typed overloads
 * build on it. The typed ones also check the record type and can turn a concrete zorode into a
 * common record with a rarity frame. Failures come back as null after a log entry, and lists keep
 * that null in place, so results line up with their rewards by index.
 */
namespace ItemVisuals.Implementations;

/// <summary>
/// Hands each reward to the provider of its kind, builds goods itself and converts records where a caller asks for a
/// particular record type. Builds new records on every call; keeps no cache.
/// </summary>
public sealed class ItemVisualProvider(ICurrencyVisualProvider currencyVisualProvider, ILootboxVisualProvider lootboxVisualProvider,
    IBuildingVisualProvider buildingVisualProvider, IZorodeVisualProvider zorodeVisualProvider, IOfferVisualProvider offerVisualProvider,
    IRarityIconProvider rarityIconProvider) : IItemVisualProvider
{
    /// <summary>
    /// Decides both what Dispatch sends to the currency provider and what CreateCurrencyVisual
    /// accepts. Subscription isn't in the set: Dispatch handles it separately, while
    /// CreateCurrencyVisual refuses it.
    /// </summary>
    public static readonly IReadOnlySet<EItemType> CurrencyTypes = new HashSet<EItemType>
    {
        EItemType.RUB, EItemType.Seeds, EItemType.USD, EItemType.Energy, EItemType.IAP, EItemType.Authority, EItemType.Exp,
        EItemType.MinigameHubTickets, EItemType.BPexp,
    };

    public static readonly IReadOnlySet<EItemType> BuildingTypes = new HashSet<EItemType> { EItemType.Kiosk, EItemType.Store, EItemType.Business };

    private static readonly ServiceForward<ItemVisualProvider> _instance = new();

    public static IItemVisualProvider? Instance => _instance.Value;

    public async Task<ItemVisual?> CreateVisual(RewardContainer? rewardData)
    {
        if (rewardData is null)
        {
            Log.Error("nameof(rewardData) is null");
            return null;
        }
        // Only a null result is handled here; an exception from a provider passes on to the
        // caller.
        var visual = await Dispatch(rewardData);
        if (visual is null)
        {
            Log.Error($"Visual provider returned null for {rewardData.ItemType}, ID {rewardData.Id}");
            Log.Error($"CreateVisual returned null for type {rewardData.ItemType}, ID {rewardData.Id}");
        }
        return visual;
    }

    public async Task<List<ItemVisual?>> CreateVisual(IEnumerable<RewardContainer> itemData)
    {
        var result = new List<ItemVisual?>();
        // One after another, so the results keep the input's order and positions.
        foreach (var item in itemData) result.Add(await CreateVisual(item));
        return result;
    }

    /// <summary>
    /// The cast selects the IEnumerable overload; without it this method would call itself without
    /// end.
    /// </summary>
    public Task<List<ItemVisual?>> CreateVisual(List<RewardContainer> itemData) => CreateVisual((IEnumerable<RewardContainer>)itemData);

    /// <summary>
    /// Lootbox and offer records derive from ItemCommonVisualData and stay as they are, zorode
    /// records are converted, and a record of another type becomes null at its position.
    /// </summary>
    public async Task<ItemCommonVisualList> CreateVisualList(List<RewardContainer> itemData) =>
        new(await CreateVisual<ItemCommonVisualData>(itemData));

    public async Task<T?> CreateVisual<T>(RewardContainer? rewardData) where T : ItemVisual
    {
        var visual = await CreateVisual(rewardData);
        // A null visual fails this test too, so a failed build also logs the cast error below.
        if (visual is T typed) return typed;
        // ZorodeVisual doesn't derive from ItemCommonVisualData, so it needs a conversion. If T is
        // some other record type, the "as" below gives null without a log entry.
        if (rewardData?.ItemType == EItemType.ConcreteZorode && visual is ZorodeVisual zorode)
            return ToCommon(zorode, rewardData) as T;
        Log.Error($"Cannot cast visual for {rewardData?.ItemType}, ID {rewardData?.Id} to {typeof(T).FullName}");
        return null;
    }

    public async Task<List<T?>> CreateVisual<T>(List<RewardContainer> rewardData) where T : ItemVisual
    {
        var result = new List<T?>();
        foreach (var item in rewardData) result.Add(await CreateVisual<T>(item));
        return result;
    }

    public async Task<ItemCommonVisualData?> CreateCurrencyVisual(EItemType itemType, string amount)
    {
        // Checked before the provider is called, since the provider itself builds a record for
        // whatever kind it is given.
        if (!CurrencyTypes.Contains(itemType))
        {
            Log.Error($"Unsupported currency item type: {itemType}");
            return null;
        }
        var visual = await currencyVisualProvider.GetCurrencyViewData(itemType, amount);
        if (visual is null) Log.Error($"Currency visual is null for {itemType}");
        return visual;
    }

    private async Task<ItemVisual?> Dispatch(RewardContainer reward)
    {
        var type = reward.ItemType;
        switch (type)
        {
            case EItemType.ConcreteZorode: return await zorodeVisualProvider.GetConcreteZorodeVisualData(reward);
            case EItemType.RandomZorode: return await zorodeVisualProvider.GetRandomZorodeVisualData(reward);
            case EItemType.Lootbox: return await lootboxVisualProvider.CreateLootboxViewData(reward);
            case EItemType.SpecialOffer: return await offerVisualProvider.GetOfferViewData(reward);
        }
        // The two sets and the kinds tested around them don't overlap, so the order of these tests
        // doesn't change the result. A new kind needs a branch or a set entry, or it falls through
        // to null.
        if (BuildingTypes.Contains(type)) return await buildingVisualProvider.CreateViewData(reward);
        if (CurrencyTypes.Contains(type)) return await currencyVisualProvider.GetCurrencyViewData(reward);
        if (type == EItemType.Goods) return GoodsVisual(reward);
        if (type == EItemType.Subscription) return await currencyVisualProvider.GetCurrencyViewData(reward);
        return null;
    }

    private static ItemCommonVisualData? GoodsVisual(RewardContainer reward)
    {
        // An unknown good, or no goods controller yet, gives null, which CreateVisual then logs.
        if (GoodsController.Instance?.GetGood(reward.Id) is not { } good) return null;
        // Falls back to the raw key when there is no localization provider.
        var name = LocalizationProvider.Instance?.Get(good.localizedNameKey) ?? good.localizedNameKey;
        var sprite = VornDB.inst?.GetGoodIconSprite(good.iconID, good.goodID);
        var icons = new Dictionary<EItemSize, Sprite>();
        if (sprite is not null)
        {
            icons[EItemSize.Default] = sprite;
            // One picture serves both sizes. TextSymbolSizeColored isn't filled, so GetIcon
            // returns null for it.
            icons[EItemSize.TextSymbolSize] = sprite;
        }
        // Goods show the lower bound, unlike currencies: a reward of 5 to 10 reads "5" here.
        return new ItemCommonVisualData(name, EItemType.Goods, reward.CountMin.ToString(CultureInfo.InvariantCulture), icons);
    }

    private ItemCommonVisualData ToCommon(ZorodeVisual zorode, RewardContainer reward)
    {
        var icons = new Dictionary<EItemSize, Sprite>();
        // Without a sprite the map stays empty rather than null, so GetIcon finds nothing for any
        // size.
        if (zorode.CardDrawerData.ZorodeSprite is { } sprite) icons[EItemSize.Default] = sprite;
        // A zorode without card data gets the frame of the Common rarity.
        var rarity = zorode.CardDrawerData.ZorodeCard?.Rarity ?? ZorodeTemplates.Data.ERarity.Common;
        return new ItemCommonVisualData(zorode.LocalizedName, EItemType.ConcreteZorode, reward.CountMin.ToString(CultureInfo.InvariantCulture), icons,
            rarityIconProvider.GetRarityIcon(EItemType.ConcreteZorode, rarity));
    }
}
