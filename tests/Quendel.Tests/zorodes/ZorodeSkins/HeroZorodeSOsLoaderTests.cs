/*
 * Covers HeroZorodeSOsLoader from both sides: Load gives the shipped heroes, which must be
 * complete and distinct, while Parse is fed broken JSON to show what is kept, dropped and logged.
 * A hero's place in the list is its id, so the order and the length of the result matter as much
 * as its contents. Log capture starts in the constructor and ends in Dispose, which lets a test
 * count its own warnings.
 */
using ZorodeSkins.Data;
using ZorodeSkins.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;

namespace Quendel.Tests.ZorodeSkins;

public sealed class HeroZorodeSOsLoaderTests : IDisposable
{
    private readonly LogCapture _logs;

    public HeroZorodeSOsLoaderTests()
    {
        PlayerLoop.ResetAll();
        _logs = Log.Capture();
    }

    [Fact]
    public void The_shipped_heroes_are_three_with_their_own_cap_colours_and_portraits()
    {
        var heroes = HeroZorodeSOsLoader.Load();

        Assert.Equal(3, heroes.Count);
        Assert.All(heroes, h => Assert.False(string.IsNullOrEmpty(h?.VisualId)));
        // Upper case makes "#abc" and "#ABC" count as one colour, so a difference in letter case
        // can't pass for a distinct hero.
        Assert.Equal(3, heroes.Select(h => h!.capColor.ToUpperInvariant()).Distinct().Count());
        Assert.Equal(3, heroes.Select(h => h!.jacketColor.ToUpperInvariant()).Distinct().Count());
        Assert.All(heroes, h => Assert.True(Zorodes.Engine.Rendering.Color.TryParseHex(h!.capColor, out _)));
        // The portraits are put in the catalog before Icon is read below.
        HeroPortraitArt.RegisterAll(AssetCatalog.Instance, heroes);
        Assert.All(heroes, h => Assert.Equal(HeroPortraitArt.Size, h!.Icon!.texture!.width));
        Assert.Empty(_logs.Warnings);
    }

    [Fact]
    public void A_bad_entry_stays_a_hole_so_later_heroes_keep_their_ids()
    {
        // Two entries are unusable, the null and the one without a VisualId, which accounts for
        // the two warnings. The list still has four places, so "d" is found at index 3 and not at
        // 1.
        var heroes = HeroZorodeSOsLoader.Parse("""[{ "VisualId": "a" }, null, { "capColor": "#FFF" }, { "VisualId": "d" }]""");

        Assert.Equal(4, heroes.Count);
        Assert.Equal("a", heroes[0]!.VisualId);
        Assert.Null(heroes[1]);
        Assert.Equal("d", heroes[3]!.VisualId);
        Assert.Equal(2, _logs.Warnings.Count(w => w.StartsWith("[HeroZorodeSOsLoader]", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The second case is valid JSON, but an object where a list is expected, and it counts as
    /// broken too.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{ \"VisualId\": \"a\" }")]
    public void A_broken_file_gives_no_heroes_and_is_logged(string json)
    {
        Assert.Empty(HeroZorodeSOsLoader.Parse(json));
        Assert.Contains(_logs.Errors, e => e.StartsWith("[HeroZorodeSOsLoader]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bad_colour_falls_back_to_the_default()
    {
        var hero = new ZorodeSO { VisualId = "x", capColor = "yellow", jacketColor = "" };
        Assert.Equal((ZorodeSO.DefaultCapColor, ZorodeSO.DefaultJacketColor), (hero.CapColor, hero.JacketColor));
    }

    public void Dispose()
    {
        _logs.Dispose();
        PlayerLoop.ResetAll();
    }
}
