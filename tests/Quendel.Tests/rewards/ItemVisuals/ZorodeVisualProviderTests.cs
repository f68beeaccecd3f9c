/*
 * Checks the visuals of zorodes and of the hero, using the provider the fixture bound and reached
 * here through its static Instance. Skins are keyed by a pair of id and variant, and the hero is
 * stored under id -1 with the chosen character as the second part. Tests fill Skins first, since a
 * look that is absent gives null.
 */
using ItemVisuals.Implementations;
using ZorodeSkins.Data;
using Zorodes.Engine.Assets;

namespace Quendel.Tests.ItemVisualProviders;

public sealed class ZorodeVisualProviderTests : ItemVisualsFixture
{
    private ZorodeVisualProvider Zorodes => (ZorodeVisualProvider)ZorodeVisualProvider.Instance!;

    [Fact]
    public async Task Any_negative_id_shows_the_heros_current_character()
    {
        AssetCatalog.Instance.Sprites.Register("portrait", Portrait);
        Skins.Skins[(-1, 1)] = new ZorodeSO { VisualId = "hero_b", iconId = "portrait" };
        Hero.SetHeroCharacter(1);

        // The look is found under (-1, 1), yet the card keeps the id that was asked for, -5.
        // Asking for the hero directly gives id -1 and an empty name.
        var card = await Zorodes.GetConcreteZorodeVisualData(-5);
        var hero = await Zorodes.GetHeroZorodeVisualData();

        Assert.Same(Portrait, card?.CardDrawerData.ZorodeSprite);
        Assert.Equal(-5, card?.CardDrawerData.ZorodeCard?.ID);
        Assert.Equal((-1, ""), (hero?.CardDrawerData.ZorodeCard?.ID, hero?.LocalizedName));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public async Task A_hero_without_a_look_has_no_visual()
    {
        Assert.Null(await Zorodes.GetHeroZorodeVisualData());
        Assert.Equal(["Hero zorode visual not found for id -1"], Logs.Errors);
    }

    /// <summary>
    /// The payload may hold the enum's name in exact case or its number; "2" finds the Epic entry,
    /// the only one in the bundle. Minimum 3 with maximum 1 shows "1", so the minimum is not
    /// displayed.
    /// </summary>
    [Theory]
    [InlineData("Epic", true)]
    [InlineData("2", true)]
    [InlineData("epic", false)]
    [InlineData("Rare", false)]
    public async Task A_random_zorode_names_its_rarity_exactly(string rarity, bool found)
    {
        var visual = await Zorodes.GetRandomZorodeVisualData(Reward(EItemType.RandomZorode, min: 3, payload: [rarity]));

        Assert.Equal(found, visual is not null);
        if (found) Assert.Equal(("1", "Random epic"), (visual!.Amount, visual.LocalizedName));
    }

    [Fact]
    public async Task The_hint_speaker_has_no_portrait_and_an_unknown_one_is_logged()
    {
        var portraits = ZorodeVisualDataBundle.FromJson("""{"_characterIcons":[{"Id":"granny","PortraitReference":{"Key":"portraits/granny"}}]}""",
            AssetCatalog.Instance);

        // "hint" gives null without an error although the bundle has no entry for it, while
        // another missing id gives null and is logged.
        Assert.Null(await portraits.GetCharacterSprite("hint"));
        Assert.Empty(Logs.Errors);
        Assert.Null(await portraits.GetCharacterSprite("thimbler"));
        Assert.Equal(["ZorodeVisualDataBundle: Character icon for thimbler doesnt exist."], Logs.Errors);
    }
}
