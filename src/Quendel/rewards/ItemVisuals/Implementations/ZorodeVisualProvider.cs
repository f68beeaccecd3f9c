/*
 * Serves zorode visuals from two sources: the abstract icon bundle for random zorodes, and the
 * bundle aggregator for skins. Concrete requests funnel from a reward to its text id, then to a
 * number, whose portrait is looked up and wrapped in a display card. Negative ids branch to the
 * hero, whose skin number comes from the optional hero storage. The skin methods hand back the
 * aggregator's result directly, without building a card.
 */
namespace ItemVisuals.Implementations;

/// <summary>Zorode card data, random-zorode icons, skin assets and character portraits; asks the skin cache every time.</summary>
public sealed class ZorodeVisualProvider(Lazy<ILocalization> localizationProvider, Lazy<IZorodeBundleAggregator> zorodeBundleAggregator,
    AbstractZorodeIconBundle zorodeAbstractIconBundle, ZorodeVisualDataBundle zorodeVisualDataBundle,
    [Zorodes.Engine.DI.InjectOptional] IHeroStorage? heroStorage = null) : IZorodeVisualProvider
{
    public const int HeroId = -1;

    private static readonly ServiceForward<ZorodeVisualProvider> _instance = new();

    public static IZorodeVisualProvider? Instance => _instance.Value;

    public Task<ItemCommonVisualData?> GetRandomZorodeVisualData(ERarity rarity)
    {
        if (zorodeAbstractIconBundle.GetRandomZorodeVisualData(rarity) is not { } entry) return Task.FromResult<ItemCommonVisualData?>(null);
        // An entry without an icon still gives a visual, with its name and an empty icon
        // dictionary.
        var icons = new Dictionary<EItemSize, Sprite>();
        if (entry.Icon is not null) icons[EItemSize.Default] = entry.Icon;
        // A random zorode always shows one card, whatever the reward's counts.
        return Task.FromResult<ItemCommonVisualData?>(
            new ItemCommonVisualData(localizationProvider.Value.Get(entry.LocalizedNameKey), EItemType.RandomZorode, "1", icons));
    }

    public Task<ItemCommonVisualData?> GetRandomZorodeVisualData(RewardContainer rarity)
    {
        // The first payload entry carries the rarity, as a name or a number; a missing payload or
        // unreadable text gives null.
        var text = rarity.Payload is { Count: > 0 } payload ? payload[0] : null;
        if (text is null || !TryParseRarity(text, out var value)) return Task.FromResult<ItemCommonVisualData?>(null);
        return GetRandomZorodeVisualData(value);
    }

    /// <summary>
    /// An absent or empty payload becomes empty text, which fails the number parse in the string
    /// overload and so ends in its error log and null.
    /// </summary>
    public Task<ZorodeVisual?> GetConcreteZorodeVisualData(RewardContainer rewardData) =>
        GetConcreteZorodeVisualData(rewardData.Payload is { Count: > 0 } payload ? payload[0] : "");

    /// <summary>
    /// The result is not null even when the portrait is missing: the card is then built with a null
    /// sprite, so callers must check the sprite too.
    /// </summary>
    public async Task<ZorodeVisual?> GetConcreteZorodeVisualData(int id)
    {
        var sprite = await PortraitOf(id);
        return new ZorodeVisual(CardData(id, sprite), ZorodeLocalizationProvider.Instance?.GetZorodeNameLocalizedById(id));
    }

    public async Task<ZorodeVisual?> GetConcreteZorodeVisualData(string id)
    {
        if (!int.TryParse(id, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            Log.Error("Can't parse zorode id: " + id);
            return null;
        }
        return await GetConcreteZorodeVisualData(value);
    }

    public async Task<ZorodeVisual?> GetHeroZorodeVisualData()
    {
        // Without hero storage the skin number passed is HeroId itself, -1.
        var skin = await zorodeBundleAggregator.Value.GetZorodeSkin(HeroId, heroStorage?.HeroCharacter ?? HeroId);
        if (skin is null)
        {
            Log.Error($"Hero zorode visual not found for id {HeroId}");
            return null;
        }
        return new ZorodeVisual(CardData(HeroId, skin.Icon), "");
    }

    public Task<ZorodeSO?> GetZorodeVisualData(int id) => zorodeBundleAggregator.Value.GetZorodeSkin(id, 0);

    public Task<ZorodeSO?> GetZorodeVisualData(string skinId) => zorodeBundleAggregator.Value.GetZorodeSkin(skinId);

    public Task<ZorodeSO?> GetHeroSO(int skinNumber) => zorodeBundleAggregator.Value.GetZorodeSkin(HeroId, skinNumber);

    public Task<Sprite?> GetCharacterSprite(string name) => zorodeVisualDataBundle.GetCharacterSprite(name);

    /// <summary>A rarity by its exact name, or by its number.</summary>
    public static bool TryParseRarity(string text, out ERarity rarity)
    {
        // Numbers are tried before names. An undefined number returns false yet leaves the cast
        // value in rarity, so use the out value only after a true result.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            rarity = (ERarity)number;
            return Enum.IsDefined(rarity);
        }
        rarity = default;
        foreach (var value in Enum.GetValues<ERarity>())
        {
            // The ordinal comparison makes names case-sensitive.
            if (!string.Equals(value.ToString(), text, StringComparison.Ordinal)) continue;
            rarity = value;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Only the portrait is shared between negative ids: -5 gets the hero's picture, while the card
    /// made by the caller keeps ID -5.
    /// </summary>
    private async Task<Sprite?> PortraitOf(int id)
    {
        // Every negative id stands for the hero.
        if (id < 0) return (await GetHeroZorodeVisualData())?.CardDrawerData.ZorodeSprite;
        var skin = await zorodeBundleAggregator.Value.GetZorodeSkin(id, 0);
        if (skin is null)
        {
            Log.Error($"Concrete zorode visual not found for id {id}");
            return null;
        }
        return skin.Icon;
    }

    /// <summary>
    /// Level, rank and count are fixed at 1, so the card describes the zorode in general and not a
    /// copy with its own progress.
    /// </summary>
    private static ZorodeCardDrawerData CardData(int id, Sprite? sprite) => new()
    {
        hintsEnabled = false,
        showUpgradeable = false,
        coloredAbilities = true,
        ZorodeSprite = sprite,
        ZorodeCard = new ZorodeCard { ID = id, level = 1, rank = 1, count = 1, isEnemy = false },
    };
}
