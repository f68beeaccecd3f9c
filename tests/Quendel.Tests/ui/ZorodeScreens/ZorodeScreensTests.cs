/*
 * Tests the screen that presents new zorodes, the enemy card, the out-of-attempts block and the
 * gang badge of the HUD. The shared tables hold a Common zorode with id 1 and a Rare one with id
 * 4, both unlocked, and supply the rarity colours and upgrade rules. Each test builds its own
 * view, calls it directly and reads the resulting colours, flags or callbacks.
 */
using ColorPresets;
using HUD.Views;
using Profile.Data;
using Quendel.Tests.Screens;
using Quendel.Tests.ZorodeTemplates;
using ResultPopups.Data;
using RewardPopup.Views;
using ZorodeCards.Models;
using ZorodeScreens.Views;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.ZorodeScreens;

public sealed class ZorodeScreensTests : ScreenFixture
{
    private readonly ZorodeTables _tables;

    public ZorodeScreensTests()
    {
        _tables = new ZorodeTables(Table(Zorode(1), Zorode(4, "Rare")), Table(Row("Fighter", "Common"), Row("Fighter", "Rare")));
        _tables.Unlocked.UnionWith([1, 4]);
    }

    /// <summary>
    /// The first layer has the plain rarity colour and the second is 0.95 of it per channel. The
    /// button's text and shadow follow the second layer, the spikes the last.
    /// </summary>
    [Fact]
    public void Background_images_darken_by_a_twentieth_each_and_the_button_takes_the_second()
    {
        var screen = ZorodeScreensBuilder.CreateNewZorodeScreen(null);
        var card = new ZorodeCard { ID = 4, level = 1, rank = 1, count = 1 };
        var rarity = card.GetRarityColor();

        screen.Open([card]);

        var second = screen.backgroundImages[1].color;
        Assert.Equal(rarity, screen.backgroundImages[0].color);
        Assert.Equal(rarity.r * 0.95f, second.r, 4);
        Assert.Equal(rarity.g * 0.95f, second.g, 4);
        Assert.Equal(second, screen.takeButtonText!.color);
        Assert.Equal(second, screen.takeButtonShadow!.color);
        Assert.Equal(screen.backgroundImages[^1].color, screen.spikesImage!.color);
        // The button keeps its own start colour for the text, which must be changed along with the
        // text itself.
        Assert.Equal(second, screen.takeButton!.startColors[screen.takeButtonText]);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_a_first_copy_is_marked_new(int count, bool marked)
    {
        var screen = ZorodeScreensBuilder.CreateNewZorodeScreen(null);

        screen.Open([new ZorodeCard { ID = 1, level = 1, rank = 1, count = count }]);

        Assert.Equal(marked, screen.isNewText!.activeSelf);
    }

    [Fact]
    public void The_take_button_walks_the_queue_and_closes_after_the_last_card()
    {
        var screen = ZorodeScreensBuilder.CreateNewZorodeScreen(null);
        screen.Open([new ZorodeCard { ID = 1, count = 1 }, new ZorodeCard { ID = 4, count = 1 }]);

        // Open already shows the first card, so the first Take moves on to id 4 and the second
        // finds nothing left and closes the screen.
        screen.Take();
        Assert.Equal(4, screen.ShownCard!.ID);
        Assert.True(screen.rootIsActive);

        screen.Take();
        Assert.False(screen.rootIsActive);
    }

    [Fact]
    public void An_enemy_card_closed_by_a_tap_runs_its_callback_once()
    {
        var screen = ZorodeScreensBuilder.CreateEnemyScreen();
        var calls = 0;
        screen.Draw(new ZorodeProfileData { name = "Tolik", level = 3 }, () => calls++);

        screen.Show(false);
        screen.Show(true);
        screen.Show(false);

        Assert.Equal(1, calls);
        // The callback is cleared once it has run, which is why the two hides in this test give
        // one call.
        Assert.Null(screen.OnHideCallback);
    }

    [Fact]
    public void The_out_of_attempts_block_hides_at_once_without_effects_and_takes_the_third_layer_colour()
    {
        var go = new GameObject("EndAttempts");
        var view = go.AddComponent<EndAttemptsView>();
        view.buttonBackground = go.AddComponent<Zorodes.Engine.UI.Image>();

        var hidden = view.Hide(EWindowEffectsMode.WithoutEffects);

        // Without effects the hiding is finished when the call returns; no frame has to run first.
        Assert.True(hidden.IsCompleted);
        Assert.False(go.activeSelf);
        var style = new ElementUIStylePreset();
        style._presets.Add(new ColorPreset { _element = EElementUI.Layer3, _color = new Color(0.1f, 0.2f, 0.3f, 1f) });
        // The view is already inactive at this point and still takes the new colour.
        view.ChangeStyle(style);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 1f), view.buttonBackground.color);
    }

    [Fact]
    public void The_gang_badge_shows_when_any_listed_card_can_improve()
    {
        var badge = new HudGangBadgeDrawer { badge = new GameObject("Badge"), rules = _tables.Rules };
        // With 1000 seeds the cost is no obstacle, so the level cap alone separates the two cards.
        TestServices.Bind(new global::EconomyService(new Economy.FakeEconomyStorage(new List<string>()) { Balances = CurrencyContainer.Seeds(1000) }, null, null, null));
        var upgradable = new ZorodeCard { ID = 1, level = 1, rank = 1, count = 1 };
        // Level 10 is the cap for rank 1, and a single copy can't be merged either.
        var capped = new ZorodeCard { ID = 4, level = 10, rank = 1, count = 1 };

        // The improvable card comes first, so this also shows that later capped cards don't switch
        // the badge off again.
        badge.Check([upgradable, capped, capped]);
        Assert.True(badge.badge.activeSelf);

        badge.Check([capped]);
        Assert.False(badge.badge.activeSelf);
    }
}
