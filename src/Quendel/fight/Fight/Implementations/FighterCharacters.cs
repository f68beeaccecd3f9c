using Hero.Interfaces;
using ServiceLocation.Implementations;
using ZorodeCards.Models;
using ZorodeCharacter.Data;
using ZorodeCharacter.Views;
using ZorodeCore.Implementations;
using Zorodes.Engine;

namespace Fight.Implementations;

/// <summary>The character of a card: the hero's card wears the chosen hero skin, every other card its class and rarity.</summary>
public static class FighterCharacters
{
    public const int HeroCardId = -1;

    public static Task<ZorodeBehaviour?> Create(ZorodeCard card, Transform parent)
    {
        var look = LookOf(card);
        var character = ZorodeCharacterBuilder.Create(parent, look, "Zorode_" + card.ID);
        if (card.ID == HeroCardId)
            character.zorodeSO = ZorodeManager.inst?.GetHeroZorodeSO(ServiceLocator.Get<IHeroStorage>()?.HeroCharacter ?? 0);
        return Task.FromResult<ZorodeBehaviour?>(character);
    }

    public static ZorodeCharacterLook LookOf(ZorodeCard card)
    {
        if (card.ID == HeroCardId)
        {
            var skin = ZorodeManager.inst?.GetHeroZorodeSO(ServiceLocator.Get<IHeroStorage>()?.HeroCharacter ?? 0);
            if (skin is not null) return ZorodeCharacterLook.ForSkin(skin);
        }
        return ZorodeCharacterLook.ForTemplate(card.ZorodeInfo, card.GetRarityColor());
    }
}
