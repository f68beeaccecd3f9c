/*
 * Loads the shipped database file from the content folder and checks that the data the game code
 * relies on is there. Loading also registers the icons it describes, so the tests read them back
 * from the asset catalog. Because bad entries and failed lookups go to Logs, the empty-log
 * assertions are what prove the content complete.
 */
using Localization.Data;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.AssetLookup;

public sealed class VornDBContentTests : StaticsTestBase
{
    private static readonly string ShippedPath = Path.Combine(Paths.ContentPath, "config", VornDBLoader.FileName);

    [Fact]
    public void TheShippedDatabaseLoadsCleanAndHoldsEverythingTheShorthandsName()
    {
        var db = VornDBLoader.Load(ShippedPath);
        // The static shorthands read the bound database, so binding must come before the lookups.
        TestServices.Bind(db);

        // The returned values are not needed: a missing name logs an error, which the empty-log
        // checks below catch.
        foreach (var name in VornDB.RequiredColorNames) VornDB.Color(name);
        foreach (var name in VornDB.RequiredCurveNames) VornDB.Curve(name);
        Assert.Empty(Logs.Warnings);
        Assert.Empty(Logs.Errors);

        Assert.Equal(0f, VornDB.CURVE_BOUNCE_OUT.Evaluate(0f), 3);
        Assert.Equal(1f, VornDB.CURVE_BOUNCE_OUT.Evaluate(1f), 3);
        Assert.True(VornDB.CURVE_BOUNCE_OUT.Evaluate(0.5454f) < 0.8f, "the bounce dips after the first landing");
        Assert.Equal(0f, VornDB.CURVE_EASE_IN_OUT.Evaluate(0f), 3);
        Assert.Equal(0.5f, VornDB.CURVE_EASE_IN_OUT.Evaluate(0.5f), 3);
    }

    [Fact]
    public void TheShippedListsAreCompleteAndTheirIconsAreRegistered()
    {
        var db = VornDBLoader.Load(ShippedPath);

        Assert.True(db.goodIcons.Count >= 9, "three goods per district for three districts");
        // Texts name goods icons as Good_<icon id>, so the names follow the list order.
        Assert.Equal(Enumerable.Range(0, db.goodIcons.Count).Select(i => "Good_" + i), db.goodIcons.Select(s => s?.name));
        Assert.True(Zorodes.Engine.UI.SpriteAssetRegistry.TryGet("Good_0", out _));
        Assert.Equal(new[] { 0, 1, 2 }, db.tileStateVisuals.Select(v => v.state));
        Assert.Equal(EItemType.RUB, db.currencyButtonColor[0].key);
        Assert.Equal(new[] { SystemLanguage.English, SystemLanguage.Russian }, db.localeFlags.Select(f => f.key));
        // GetGoalIcon falls back to the first quest icon, so None has to lead the list.
        Assert.Equal("None", db.questIcons[0].name);
        foreach (var kind in new[] { "Collect", "BuyKiosk", "WinBoss", "ReachMap", "ThrowDouble" })
            Assert.Equal(kind, db.GetGoalIcon(kind)?.name);
        foreach (var ability in new[] { "Berserk", "BuffArmor", "HealTarget", "ParalyzeTarget" })
            Assert.NotNull(db.GetAbilityVisual(ability));
        Assert.NotNull(db.testTransitionSprite);

        var sprites = AssetCatalog.Instance.Sprites;
        Assert.NotEmpty(VornDBIcons.RegisteredIds);
        Assert.All(VornDBIcons.RegisteredIds, id => Assert.NotNull(sprites.Get(id)));
        Assert.Empty(Logs.Warnings);
    }

    [Fact]
    public void EveryIconIsAnOpaqueBadgeWithAContrastingGlyphInside()
    {
        // The returned database is dropped; the call is made to register the icons that the loop
        // reads.
        VornDBLoader.Load(ShippedPath);
        foreach (var id in VornDBIcons.RegisteredIds) AssertReadable(id, AssetCatalog.Instance.Sprites.Get(id)!.texture);
    }

    private static void AssertReadable(string id, Texture2D texture)
    {
        Assert.Equal(IconFactory.DefaultSize, texture.width);
        Assert.True(Pixel(texture, 0, 0).a < 0.01f, $"{id}: corner is see-through");
        // Across the middle row the glyph must differ visibly from the badge around it.
        var edge = Pixel(texture, texture.width / 8, texture.height / 2);
        var spread = 0f;
        // Samples the middle half of the row and keeps the largest grey difference from the edge
        // pixel. For a width of 64 the edge is read at x 8 and the scan runs from 16 to 47, so a
        // glyph with the badge's own brightness leaves the spread near 0 and fails.
        for (var x = texture.width / 4; x < texture.width * 3 / 4; x++)
            spread = MathF.Max(spread, MathF.Abs(Pixel(texture, x, texture.height / 2).grayscale - edge.grayscale));
        Assert.True(edge.a > 0.99f, $"{id}: badge is opaque");
        Assert.True(spread > 0.25f, $"{id}: glyph contrast {spread}");
    }

    private static Color Pixel(Texture2D texture, int x, int y) => texture.GetPixel(x, y);
}
