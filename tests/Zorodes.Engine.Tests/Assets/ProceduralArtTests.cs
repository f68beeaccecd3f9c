/*
 * Checks the art that is drawn in code: panels, badges, icons, single shapes and the canvas
 * beneath them. Most tests make a sprite, read pixels back from its texture and compare alpha or
 * colour at chosen points, with (0, 0) at the bottom left. Painting is deferred: a sprite knows
 * its size at once, its pixels are made when first read, and they can be dropped and painted
 * again. That is why tests of IsPainted look at it before they touch the pixels. The last tests
 * follow icons into the catalogue and on into the text sprite registry.
 */
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Assets;

public sealed class ProceduralArtTests : AssetTestBase
{
    [Theory]
    [InlineData(ProceduralArt.PanelRadius)]
    [InlineData(ProceduralArt.ButtonRadius)]
    public void RoundedPanelHasClearCornersOpaqueEdgesAndRadiusSizedBorders(int radius)
    {
        var sprite = ProceduralArt.RoundedPanel("p", radius, Color.white);
        var t = sprite.texture;
        var size = t.width;

        Assert.Equal(new System.Numerics.Vector4(radius), sprite.border);
        Assert.True(size > 2 * radius, "no stretchable middle");
        // The point (2, 2) lies inside the texture but still outside the rounded corner: with a
        // radius of 20 it is about 25 pixels from the arc's centre at (20, 20). It catches a
        // corner that is cut by only a pixel or so.
        foreach (var (x, y) in new[] { (0, 0), (size - 1, 0), (0, size - 1), (size - 1, size - 1), (2, 2) })
            Assert.Equal(0, t.GetPixel32(x, y).a);
        // Straight edges are solid right up to the texture edge; the middle is solid.
        foreach (var (x, y) in new[] { (size / 2, 0), (0, size / 2), (size / 2, size - 1), (size / 2, size / 2), (radius, radius) })
            Assert.Equal(255, t.GetPixel32(x, y).a);
        // The arc is anti-aliased, not stepped.
        Assert.Contains(t.Pixels.ToArray(), p => p.a is > 20 and < 235);
        // See-through pixels carry the panel colour, so scaled edges don't darken.
        Assert.Equal(new Color32(255, 255, 255, 0), t.GetPixel32(0, 0));
    }

    [Fact]
    public void OutlinedPanelIsHollow()
    {
        // The fill is fully transparent and the outline 4 pixels wide, so at half width row 1
        // falls within the outline and row 6 is already past it.
        var t = ProceduralArt.RoundedPanel("o", 20, Color.white.WithAlpha(0f), Color.white, 4f).texture;

        Assert.Equal(0, t.GetPixel32(t.width / 2, t.height / 2).a);
        Assert.Equal(255, t.GetPixel32(t.width / 2, 1).a);
        Assert.Equal(0, t.GetPixel32(t.width / 2, 6).a);
    }

    public static TheoryData<string> IconIds() => [.. BuiltInIcons.All.Concat(TestIcons.All).Select(s => s.Id)];

    [Theory]
    [MemberData(nameof(IconIds))]
    public void IconIsABadgeInItsPaletteColourWithAVisibleGlyph(string id)
    {
        // Single also fails the test if two icons share an id, which would make the lookup
        // ambiguous.
        var icon = BuiltInIcons.All.Concat(TestIcons.All).Single(s => s.Id == id);
        var palette = Palette.CreateDefault();
        var t = IconFactory.Create(icon, palette, 128).texture;
        Color32 badge = palette[icon.BadgeColor];
        Color32 glyph = palette[icon.GlyphColor];

        Assert.Equal(0, t.GetPixel32(0, 0).a);
        Assert.Equal(0, t.GetPixel32(127, 127).a);
        // Inside the rim, above the glyph box.
        Near(badge, t.GetPixel32(64, 127 - 16));
        // Counts pixels whose red, green and blue are each within 6 of the glyph colour; alpha
        // plays no part. Of the 16384 pixels between 409 and 8192 must match, so a missing glyph
        // fails and so does one that swamps its badge.
        var glyphPixels = t.Pixels.ToArray().Count(p => Distance(p, glyph) <= 6);
        Assert.InRange(glyphPixels, 128 * 128 / 40, 128 * 128 / 2);
    }

    [Fact]
    public void IconsFollowTheCataloguePalette()
    {
        // Turns green into pure red, so a red badge proves that the icon took its colour from the
        // catalogue's palette; the default green would be #35C46A.
        AssetCatalog.Instance.Palette = Palette.FromJson("""{ "green": "#FF0000" }""");
        TestIcons.RegisterWithBuiltIns(AssetCatalog.Instance);

        var rub = AssetCatalog.Instance.Sprites.Get(TestIcons.Rub.Id)!;

        Assert.Equal("rub", rub.name);
        Near(new Color32(255, 0, 0, 255), rub.texture.GetPixel32(64, 127 - 16));
    }

    public static TheoryData<ShapeKind> AllShapes() => [.. Enum.GetValues<ShapeKind>()];

    [Theory]
    [MemberData(nameof(AllShapes))]
    public void EveryShapeFillsPartOfItsBoxAndStaysInsideIt(ShapeKind kind)
    {
        var t = ProceduralArt.Shape(kind, 96, Color.white).texture;
        var px = t.Pixels.ToArray();

        // Sums alpha as a fraction, so a half-covered edge pixel counts as half. For 96 by 96, or
        // 9216 pixels, the allowed range is about 737 to 7373 pixels' worth.
        var covered = px.Sum(p => p.a / 255f) / px.Length;
        Assert.InRange(covered, 0.08f, 0.8f);
        // Every glyph leaves the corners of its box empty; an inside-out shape fills them.
        foreach (var (x, y) in new[] { (10, 10), (85, 10), (10, 85), (85, 85) })
            Assert.True(t.GetPixel32(x, y).a == 0, $"{kind} covers ({x}, {y})");
        // Walks all four edges at once. Alpha up to 7 is let through, so a faint trace of
        // anti-aliasing does not count as touching the edge.
        for (var i = 0; i < 96; i++)
        {
            Assert.True(t.GetPixel32(i, 0).a < 8 && t.GetPixel32(i, 95).a < 8, $"{kind} touches the top or bottom edge");
            Assert.True(t.GetPixel32(0, i).a < 8 && t.GetPixel32(95, i).a < 8, $"{kind} touches a side edge");
        }
    }

    [Fact]
    public void CanvasRowsAreFlippedIntoTextureRows()
    {
        var canvas = new PixelCanvas(8, 8, Color.clear);
        // Canvas rows count from the top, so this paints the top two. Texture rows count from the
        // bottom, which puts that paint in rows 6 and 7 of 8 and leaves row 0 clear.
        canvas.Fill(new RoundedRectShape(new Rect(0, 0, 8, 2), 0f), Color.red);

        var t = canvas.ToTexture("top");

        Assert.Equal(new Color32(255, 0, 0, 255), t.GetPixel32(3, 7));
        Assert.Equal(0, t.GetPixel32(3, 0).a);
    }

    // A canvas the size of the world map's picture would be a large-object array: garbage that only a blocking full
    // collection gives back, a dropped frame while throwing.
    [Fact]
    public void ABigCanvasKeepsItsPaintOffTheManagedHeap()
    {
        // Each canvas has 640000 pixels, so even one byte per pixel on the managed heap would be
        // nearly ten times the limit of 65536. KeepAlive holds both canvases reachable until the
        // second one has been made.
        var allocated = AllocationProbe.Least(static () =>
        {
            var first = new PixelCanvas(800, 800, Color.clear);
            var second = new PixelCanvas(800, 800, Color.clear);
            GC.KeepAlive(first);
            GC.KeepAlive(second);
        });

        Assert.True(allocated < 64 * 1024, $"{allocated} bytes on the managed heap");
    }

    // A new canvas starts from its own background whatever the last one painted, and a spent one can't be painted or read.
    [Fact]
    public void ACanvasOnAReusedBufferStartsCleanAndASpentOneRefusesUse()
    {
        var first = new PixelCanvas(8, 8, Color.clear);
        first.Fill(new RoundedRectShape(new Rect(0, 0, 8, 8), 0f), Color.red);
        // Turning the canvas into a texture spends it: from here on GetPixel, Fill and ToPixels
        // must all throw on it.
        first.ToTexture("first");

        // Blue with zero alpha still has a colour to compare, so red left over from the first
        // canvas would show even where nothing is visible.
        var second = new PixelCanvas(8, 8, Color.blue.WithAlpha(0f));

        Assert.All(second.ToPixels(), p => Assert.Equal(new Color32(0, 0, 255, 0), p));
        Assert.Throws<ObjectDisposedException>(() => first.GetPixel(0, 0));
        Assert.Throws<ObjectDisposedException>(() => first.Fill(new RoundedRectShape(new Rect(0, 0, 2, 2), 0f), Color.red));
        Assert.Throws<ObjectDisposedException>(() => first.ToPixels());
    }

    [Fact]
    public void LookedUpArtIsPaintedOnlyOnFirstUseWithTheSamePixels()
    {
        var icon = TestIcons.Energy;
        var palette = Palette.CreateDefault();
        // Painted straight away, as the reference that the deferred icon's pixels must equal.
        var eager = IconFactory.Paint(icon.Badge, palette.Get(icon.BadgeColor), icon.Glyph, palette.Get(icon.GlyphColor), 64).ToTexture("eager");

        var sprite = IconFactory.Create(icon, palette, 64);
        var shape = ProceduralArt.Shape(ShapeKind.Star, 32, Color.white);

        // Has to come before Pixels is read below, because that read is what paints the texture.
        Assert.False(sprite.texture.IsPainted);
        Assert.False(shape.texture.IsPainted);
        Assert.Equal((64, 64), (sprite.texture.width, sprite.texture.height));
        Assert.Equal(eager.Pixels.ToArray(), sprite.texture.Pixels.ToArray());
        Assert.True(sprite.texture.IsPainted);
        Assert.Contains(shape.texture.Pixels.ToArray(), p => p.a == 255);
    }

    /// <summary>
    /// A name without an arm of its own gets the rounded square badge, so a mistyped kind gives the
    /// wrong art and not an exception.
    /// </summary>
    private static Sprite BuiltInArt(string kind) => kind switch
    {
        "panel" => ProceduralArt.RoundedPanel("panel", ProceduralArt.PanelRadius, Color.white),
        "outline" => ProceduralArt.RoundedPanel("outline", ProceduralArt.ButtonRadius, Color.white.WithAlpha(0f), Color.white, 4f),
        "shadow" => ProceduralArt.PanelShadow("shadow", ProceduralArt.PanelRadius, 16, new Color(0f, 0f, 0f, 0.45f)),
        "circle" => ProceduralArt.Circle("circle", 128, Color.white),
        "ring" => ProceduralArt.Circle("ring", 128, Color.white, 6f),
        "round" => ProceduralArt.Badge("round", BadgeShape.Round, IconFactory.DefaultSize, Color.white),
        _ => ProceduralArt.Badge("square", BadgeShape.RoundedSquare, IconFactory.DefaultSize, Color.white),
    };

    /// <summary>
    /// Hashes the raw bytes of the pixels in order and keeps the first 16 hex digits, which is 8
    /// bytes of the SHA-256. The colour under transparent pixels counts as well. Width and height
    /// are not part of the hash, so callers check the size separately.
    /// </summary>
    internal static string PixelHash(ReadOnlySpan<Color32> pixels) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels)))[..16];

    // The hashes pin the pixels the art had when it was painted as it was made: painting later must not change them.
    [Theory]
    [InlineData("panel", 64, "D42AF35E98EF85C2")]
    [InlineData("outline", 48, "BCB7F09128AC2182")]
    [InlineData("shadow", 96, "954449EB2367015C")]
    [InlineData("circle", 128, "4598BEC4689EC6A6")]
    [InlineData("ring", 128, "6E728950CF3D773B")]
    [InlineData("round", IconFactory.DefaultSize, "4598BEC4689EC6A6")]
    [InlineData("square", IconFactory.DefaultSize, "FEB201AB7761A84F")]
    public void BuiltInArtIsPaintedOnFirstUseWithItsPixelsAndPaintedAgainAfterLettingThemGo(string kind, int size, string hash)
    {
        var t = BuiltInArt(kind).texture;

        Assert.False(t.IsPainted);
        Assert.Equal((size, size), (t.width, t.height));
        Assert.Equal(hash, PixelHash(t.Pixels));
        // Lets the pixels go, so the next read has to run the painter a second time and must reach
        // the same hash.
        t.DropPixelsIfRepaintable();
        Assert.False(t.IsPainted);
        Assert.Equal(hash, PixelHash(t.Pixels));
    }

    [Fact]
    public void UploadedArtLetsGoOfItsPixelsUntilReadAgainButWrittenPixelsStay()
    {
        var calls = 0;
        var t = Texture2D.Deferred(2, 1, () =>
        {
            calls++;
            return [new Color32(9, 9, 9, 255), new Color32(8, 8, 8, 255)];
        });

        Assert.Equal(new Color32(9, 9, 9, 255), t.GetPixel32(0, 0));
        // The painter can make these pixels again, so they may go. Reading the second pixel then
        // runs it once more, which brings the count to 2.
        t.DropPixelsIfRepaintable();
        Assert.False(t.IsPainted);
        Assert.Equal(new Color32(8, 8, 8, 255), t.GetPixel32(1, 0));
        Assert.Equal(2, calls);

        // The painter knows nothing of this write, so painting again would lose it. From here the
        // texture must keep its pixels when asked to drop them, and the count stays at 2.
        t.SetPixel32(0, 0, new Color32(1, 1, 1, 1));
        t.DropPixelsIfRepaintable();
        Assert.True(t.IsPainted);
        Assert.Equal(new Color32(1, 1, 1, 1), t.GetPixel32(0, 0));
        Assert.Equal(2, calls);
    }

    [Theory]
    [InlineData(true, "failed")]
    [InlineData(false, "was painted with 3 pixels")]
    public void ADeferredPainterThatFailsLeavesATransparentTextureAndSaysSo(bool throws, string message)
    {
        using var log = Log.Capture();
        var calls = 0;
        // Fails in one of two ways: by throwing, or by returning 3 pixels where a 2 by 2 texture
        // needs 4.
        var t = Texture2D.Deferred(2, 2, () =>
        {
            calls++;
            return throws ? throw new InvalidOperationException("broken") : new Color32[3];
        });
        // Naming the texture after it is made is early enough, since the painter only runs at the
        // first read and the log line must carry this name.
        t.name = "bad";

        Assert.Equal(new Color32[4], t.GetPixels32());
        t.SetPixel32(1, 1, new Color32(1, 2, 3, 4));
        Assert.Equal(new Color32(1, 2, 3, 4), t.GetPixel32(1, 1));
        // A failed painter is not tried again: the texture stays usable as a transparent one, and
        // the write and second read cause no further call.
        Assert.Equal(1, calls);
        Assert.Contains(log.Messages, m => m.Level != LogLevel.Info && m.Message.Contains("'bad'") && m.Message.Contains(message));
    }

    [Fact]
    public void BuiltInsAreRegisteredWithoutBeingPainted()
    {
        var sprites = AssetCatalog.Instance.Sprites;
        TestIcons.RegisterWithBuiltIns(AssetCatalog.Instance);

        // Each id must be known and still unbuilt, so asking Contains or IsBuilt must not run a
        // factory either.
        Assert.All(new[] { SpriteIds.Panel, SpriteIds.Button, SpriteIds.Circle, SpriteIds.Shape(ShapeKind.Star), TestIcons.Energy.Id },
            id => Assert.True(sprites.Contains(id) && !sprites.IsBuilt(id), id));
        Assert.Equal(new System.Numerics.Vector4(ProceduralArt.ButtonRadius), sprites.Get(SpriteIds.Button)!.border);
    }

    [Fact]
    public void IconsBecomeTextSpritesUnderTheirTagNamesSharingTheCatalogueCopy()
    {
        var catalog = AssetCatalog.Instance;
        TestIcons.RegisterWithBuiltIns(catalog);
        var icons = BuiltInIcons.All.Concat(TestIcons.All).ToArray();

        IconTextTags.Register(catalog, icons);

        Assert.True(Zorodes.Engine.UI.SpriteAssetRegistry.TryGet("rub", out var rub));
        // The very same sprite object, so text and catalogue share one texture and the icon is not
        // painted twice.
        Assert.Same(catalog.Sprites.Get(TestIcons.Rub.Id), rub);
        Assert.All(icons, s => Assert.True(Zorodes.Engine.UI.SpriteAssetRegistry.TryGet(s.TagName, out _), s.TagName));
    }

    [Fact]
    public void AsyncTextSpriteRegistrationLandsOnTheMainThread()
    {
        var task = Start(() => IconTextTags.RegisterAsync(AssetCatalog.Instance, TestIcons.All));

        // Registration comes back through the main thread here, so a frame has to run before the
        // task is checked. Without a main thread the task is complete as soon as the call returns.
        FrameAfterPost(task);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.True(Zorodes.Engine.UI.SpriteAssetRegistry.TryGet("energy", out var energy));
        Assert.Equal(IconFactory.DefaultSize, energy.texture.width);
    }

    /// <summary>
    /// Allows a difference of 2 per channel for rounding, but the actual pixel must be fully
    /// opaque. The alpha of the expected colour is not looked at.
    /// </summary>
    private static void Near(Color32 expected, Color32 actual) =>
        Assert.True(Distance(expected, actual) <= 2 && actual.a == 255, $"expected {expected}, got {actual}");

    /// <summary>
    /// The largest difference on any one channel, not a sum: (255, 0, 0) against (250, 3, 0) gives
    /// 5. Alpha is left out, so callers that care about it must test it themselves.
    /// </summary>
    private static int Distance(Color32 a, Color32 b) =>
        Math.Max(Math.Abs(a.r - b.r), Math.Max(Math.Abs(a.g - b.g), Math.Abs(a.b - b.b)));
}
