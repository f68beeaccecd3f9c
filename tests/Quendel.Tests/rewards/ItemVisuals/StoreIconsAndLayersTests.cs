/*
 * Covers two independent view helpers: the static SpriteProvider, which maps product ids to store
 * icons, and LayerOrderController, which sorts an object's sprites around the hero. Both rely on
 * process-wide engine state, so the loop is reset before and after a test. Errors are read from
 * the captured log.
 */
using ItemVisuals.Data;
using ItemVisuals.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Quendel.Tests.ItemVisualProviders;

public sealed class StoreIconsAndLayersTests : IDisposable
{
    private readonly LogCapture _logs;

    public StoreIconsAndLayersTests()
    {
        PlayerLoop.ResetAll();
        _logs = Log.Capture();
    }

    /// <summary>
    /// Rule order matters because ids can match several rules: "pack_energy_tokenFragment" also
    /// contains "energy" and "token", yet tokenFragment wins. Matching works anywhere in the id, as
    /// "rub" inside "scrubber" shows, and respects case, so "Rub_Big" falls through to the default.
    /// </summary>
    [Theory]
    [InlineData("pack_energy_tokenFragment", "tokenFragment")]
    [InlineData("token_10", "token")]
    [InlineData("scrubber", "rub")]
    [InlineData("bucks_5", "usd")]
    [InlineData("cards_3", "card")]
    [InlineData("chest_big", "chest")]
    [InlineData("energy_full", "energy")]
    [InlineData("Rub_Big", "default_icon")]
    public void A_product_icon_is_the_first_rule_its_id_contains(string productId, string sprite)
    {
        Assert.Equal(sprite, SpriteProvider.DetermineIconName(productId));
    }

    [Fact]
    public void Store_icons_fill_once_and_a_missing_one_says_why()
    {
        var atlas = new AssetRegistry<Sprite>("Sprite");
        var rub = Sprite.Create(new Texture2D(2, 2));
        atlas.Register("rub", rub);

        SpriteProvider.Initialize(["rub_100", "gems_5"], atlas);
        // The second call changes nothing and only logs. The gap for "gems_5" stays silent during
        // filling and is reported by GetIcon, with two messages.
        SpriteProvider.Initialize(["rub_100"], atlas);

        Assert.Same(rub, SpriteProvider.GetIcon("rub_100"));
        Assert.Null(SpriteProvider.GetIcon("gems_5"));
        Assert.Equal(["StoreIconProvider has already been initialized!", "Icon not found. Make sure StoreIconProvider is initialized properly.",
            "StoreIconProvider.GetIcon() called before initialization or for an unrecognized ID."], _logs.Errors);
    }

    /// <summary>
    /// The sprites keep their spacing of 2 and move to a base next to the hero's order of 10.
    /// Inside the base is 9, giving 9 and 11; outside it is 11, giving 11 and 13.
    /// </summary>
    [Theory]
    [InlineData(ObjectState.Inside, 9, 11)]
    [InlineData(ObjectState.Outside, 11, 13)]
    public void Sprites_sit_just_behind_or_in_front_of_the_hero(ObjectState state, int first, int second)
    {
        var hero = new GameObject("Hero");
        hero.AddComponent<SpriteRenderer>().sortingOrder = 10;
        var house = new GameObject("House");
        var a = new GameObject("A");
        a.transform.SetParent(house.transform);
        a.AddComponent<SpriteRenderer>().sortingOrder = 0;
        var b = new GameObject("B");
        b.transform.SetParent(house.transform);
        b.AddComponent<SpriteRenderer>().sortingOrder = 2;
        var layers = house.AddComponent<LayerOrderController>();
        layers.hero = hero;
        layers.objectState = state;

        // The orders change when a frame runs, so the hero and the state have to be set
        // beforehand.
        PlayerLoop.RunFrame(0.1, 0.1);

        Assert.Equal((first, second), (a.GetComponent<SpriteRenderer>()!.sortingOrder, b.GetComponent<SpriteRenderer>()!.sortingOrder));
    }

    public void Dispose()
    {
        _logs.Dispose();
        PlayerLoop.ResetAll();
    }
}
