namespace Fight.Implementations;

/// <summary>
/// The character of a card, built once its skin has loaded: the hero's card wears the chosen hero skin, every other
/// card its skin's parts over its rarity's jacket and its class's build.
/// </summary>
public static class FighterCharacters
{
    public const int HeroCardId = -1;

    /// <summary>Fighters are drawn larger than their build so they read across the yard; reach and speed keep the build's.</summary>
    public const float DisplayScale = 1.3f;

    public static async Task<ZorodeBehaviour?> Create(ZorodeCard card, Transform parent, IHeroStorage? heroStorage, IZorodeBundleAggregator? aggregator)
    {
        var hero = card.ID == HeroCardId;
        var skinNumber = hero ? Math.Max(0, heroStorage?.HeroCharacter ?? 0) : 0;
        var skin = aggregator is null ? null : await aggregator.GetZorodeSkin(card.ID, skinNumber);
        if (hero) skin ??= ZorodeManager.HasInstance ? ZorodeManager.inst!.GetHeroZorodeSO(skinNumber) : null;
        if (!parent.IsAlive()) return null;
        var character = ZorodeCharacterBuilder.Create(parent, LookOf(card, skin), "Zorode_" + card.ID);
        character.transform.localScale *= DisplayScale;
        character.zorodeSO = skin;
        return character;
    }

    /// <summary>The look of a card; without a skin given, the one already loaded for it, so a kiosk guard wears its card's parts.</summary>
    public static ZorodeCharacterLook LookOf(ZorodeCard card, ZorodeSO? skin = null)
    {
        if (card.ID != HeroCardId) skin ??= ZorodeSkins.Implementations.ZorodeBundleAggregator.Instance?.PeekZorodeSkin(card.ID, 0);
        if (card.ID == HeroCardId && skin is not null) return ZorodeCharacterLook.ForSkin(skin);
        var look = ZorodeCharacterLook.ForTemplate(card.ZorodeInfo, card.GetRarityColor());
        return skin is null ? look : ZorodeCharacterLook.ForSkin(skin, look);
    }
}
