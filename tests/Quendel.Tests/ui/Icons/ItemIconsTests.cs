/*
 * Runs once per entry of ItemIcons.All: it registers the icons in the shared catalog, paints the
 * entry at 128 pixels and compares sampled pixels with the palette colours the entry names.
 */
using Icons.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.Icons;

/// <summary>The game's item icons: registered under their ids, each a badge in its colour with a visible glyph.</summary>
public sealed class ItemIconsTests : StaticsTestBase
{
    public static TheoryData<string> IconIds() => [.. ItemIcons.All.Select(s => s.Id)];

    [Theory]
    [MemberData(nameof(IconIds))]
    public void Each_icon_is_registered_and_paints_a_badge_in_its_colour_with_a_glyph(string id)
    {
        var catalog = AssetCatalog.Instance;
        ItemIcons.Register(catalog);
        Assert.True(catalog.Sprites.Contains(id), id);

        var icon = ItemIcons.All.Single(s => s.Id == id);
        var t = IconFactory.Create(icon, catalog.Palette, 128).texture;
        Color32 badge = catalog.Palette[icon.BadgeColor];
        Color32 glyph = catalog.Palette[icon.GlyphColor];
        // The corner lies outside the badge, so it must be fully transparent.
        Assert.Equal(0, t.GetPixel32(0, 0).a);
        // Halfway across and 16 pixels in from one edge, at y = 111, where the badge colour should
        // show without the glyph.
        var inside = t.GetPixel32(64, 127 - 16);
        Assert.True(Math.Max(Math.Abs(inside.r - badge.r), Math.Max(Math.Abs(inside.g - badge.g), Math.Abs(inside.b - badge.b))) <= 2, $"{id}: {inside}");
        // Of 16384 pixels, 409 to 8192 must be close to the glyph colour, which rules out a
        // missing glyph as well as one that swamps the badge.
        Assert.InRange(t.Pixels.ToArray().Count(p => Math.Abs(p.r - glyph.r) + Math.Abs(p.g - glyph.g) + Math.Abs(p.b - glyph.b) <= 6), 128 * 128 / 40, 128 * 128 / 2);
    }
}
