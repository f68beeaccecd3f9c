/*
 * Checks that the overlay's currency counters can draw their icons from sprite tags inside the
 * text. One test draws the overlay and inspects the text layout of a counter; the other registers
 * a sprite first and sees that the overlay's own set-up respects it. Both depend on
 * SpriteAssetRegistry, which maps a tag name to a sprite.
 */
using Overlay.Implementations;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Overlay;

public sealed class CurrencyBarTests : OverlayFixture
{
    [Theory]
    [InlineData(EItemType.RUB, 1000)]
    [InlineData(EItemType.USD, 5)]
    [InlineData(EItemType.Seeds, 150)]
    public void Each_counter_lays_out_its_currency_icon_before_the_amount(EItemType type, int amount)
    {
        SetBalance(type, amount);
        Overlay.DrawCardUI(true);
        var text = Overlay.currencyViews.First(v => v.type == type).text!;
        // The layout is read without running a frame, so the mesh has to be built by hand first.
        text.ForceMeshUpdate();

        var icon = Assert.Single(text.layout.Sprites);
        Assert.Equal(0, icon.CharIndex);
        Assert.True(icon.Width > 0f && icon.Height >= 40f, $"icon {icon.Width} x {icon.Height}");
        Assert.Equal(MFormat.CurrencyWithIcon(new Currency(type, amount), dark: true), text.text);
        // The light variant other screens use resolves too.
        Assert.True(SpriteAssetRegistry.TryGet(CurrencySpriteTags.TagName(MFormat.CurrencyIcon(type, dark: false, tint: false))!, out _));
        Assert.DoesNotContain(Logs.Warnings, w => w.StartsWith("[SpriteAssetRegistry]", StringComparison.Ordinal));
    }

    [Fact]
    public void An_authored_sprite_under_a_currency_tag_is_kept()
    {
        var authored = IconFactory.Create(BuiltInIcons.Coin, AssetCatalog.Instance.Palette);
        SpriteAssetRegistry.Register("RUB", authored);
        // The getter is read only for its side effect, and must come after the registration above.
        // Afterwards "RUB" still maps to the authored sprite, while "RUB_Light" resolves to
        // another one.
        _ = Overlay.currencyViews;
        Assert.True(SpriteAssetRegistry.TryGet("RUB", out var kept));
        Assert.Same(authored, kept);
        Assert.True(SpriteAssetRegistry.TryGet("RUB_Light", out var light));
        Assert.NotSame(authored, light);
    }
}
