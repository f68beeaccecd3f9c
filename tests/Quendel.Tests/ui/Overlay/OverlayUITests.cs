/*
 * Covers the overlay's counters, the landing points for currency particles, the hiding of counters
 * behind screens, and the shadow mask. Init runs in the constructor, after the fixture has bound
 * the overlay, so each test starts from an initialised one. Changes go in through Economy or the
 * overlay's own methods and are read back from its views.
 */
using Quendel.Tests.Screens;

namespace Quendel.Tests.Overlay;

public sealed class OverlayUITests : OverlayFixture
{
    public OverlayUITests() => Overlay.Init();

    [Fact]
    public void A_drawn_change_redraws_and_punches_only_the_views_of_its_type_and_an_undrawn_one_changes_nothing()
    {
        SetBalance(EItemType.USD, 1);
        // The undrawn gain takes the balance from 1 to 5 without touching a view. The drawn gain
        // of 2 then punches only the second view, whose text reads 7, so it shows the stored total
        // and not just the drawn change.
        global::Economy.Add(CurrencyContainer.USD(4), new CurrencyOpArgs { draw = false });
        Assert.All(Overlay.currencyViews, v => Assert.Equal(0, v.Punches));

        global::Economy.Add(CurrencyContainer.USD(2));
        Assert.Equal([0, 1, 0], Overlay.currencyViews.Select(v => v.Punches));
        Assert.Equal(MFormat.CurrencyWithIcon(new Currency(EItemType.USD, 7), dark: true), Overlay.currencyViews[1].text!.text);
    }

    [Theory]
    [InlineData(EItemType.RUB, EItemType.RUB)]
    [InlineData(EItemType.Seeds, EItemType.Seeds)]
    [InlineData(EItemType.Energy, EItemType.RUB)]
    public void Particles_land_on_the_first_view_of_their_type_else_on_the_first_view(EItemType type, EItemType landsOn)
    {
        // Energy has no counter of its own in this overlay, so its particles fall back to the
        // first view, which is RUB.
        var target = Overlay.GetCurrencyParticleTarget(type);
        Assert.Same(Overlay.currencyViews.First(v => v.type == landsOn).textRectT, target);
    }

    [Theory]
    [InlineData(null, EItemType.Seeds, false)]
    [InlineData(EItemType.Seeds, EItemType.Seeds, true)]
    [InlineData(EItemType.Seeds, EItemType.RUB, false)]
    public void A_registered_screen_hides_the_counters_while_shown_except_its_kept_type(EItemType? kept, EItemType asked, bool visible)
    {
        var screen = Build<RecordingScreen>();
        // Registering alone hides nothing; visibility follows the screen's Show calls. With Seeds
        // kept, Seeds stays visible while RUB goes, and with no kept type Seeds goes too.
        Overlay.HideCurrenciesWhile(screen, kept);
        Assert.True(Overlay.IsCurrencyViewVisible(asked));
        screen.Show(true);
        Assert.Equal(visible, Overlay.IsCurrencyViewVisible(asked));
        screen.Show(false);
        Assert.True(Overlay.IsCurrencyViewVisible(asked));
    }

    [Fact]
    public void The_shadow_mask_switches_on_at_once_and_fades_out_before_switching_off()
    {
        var authored = Overlay.shadowMaskColor;
        Overlay.EnableShadowmask(true, 0f);
        Assert.True(Overlay.shadowMask.enabled);
        Assert.Equal(authored, Overlay.shadowMask.color);

        Overlay.EnableShadowmask(false, 0.5f);
        Frames(2);
        Assert.True(Overlay.shadowMask.enabled);
        // Two frames into the half-second fade the alpha lies strictly between zero and its
        // authored value, and the mask is still enabled. Five more frames finish the fade, and
        // only then is it switched off.
        Assert.InRange(Overlay.shadowMask.color.a, 0.01f, authored.a - 0.01f);
        Frames(5);
        Assert.False(Overlay.shadowMask.enabled);
    }
}
