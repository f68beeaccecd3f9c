/*
 * Pins the default palette colours by name and checks how a JSON file is laid over them. Good
 * entries replace or add colours, while bad entries and unusable files leave the defaults standing
 * with a warning. Lookups that find nothing give magenta.
 */
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Assets;

[Collection("Engine")]
public sealed class PaletteTests : AssetTestBase
{
    [Theory]
    [InlineData("background", "#1B2030")]
    [InlineData("panel", "#2A3147")]
    [InlineData("PANEL_LIGHT", "#3A4363")]
    [InlineData("text", "#F5F7FA")]
    [InlineData("accent", "#F9C83C")]
    [InlineData("green", "#35C46A")]
    [InlineData("red", "#E5484D")]
    [InlineData("blue", "#3B82F6")]
    [InlineData("grey", "#8A93A8")]
    [InlineData("epic", "#A855F7")]
    [InlineData("legendary", "#F59E0B")]
    public void DefaultsAreTheHouseColours(string name, string hex)
    {
        Assert.Equal(hex, Palette.CreateDefault().Get(name).ToHex());
    }

    [Fact]
    public void FileOverridesAndAddsNamesAndKeepsDefaultsForBadEntries()
    {
        var path = Path.Combine(Scratch, "Palette.json");
        // Holds one override, one new name with alpha, and two bad values, a string that is no
        // colour and a number; those two account for the two warnings. Reading "Gold" back shows
        // that names ignore case.
        File.WriteAllText(path, """{ "green": "#112233", "gold": "#FFD70080", "red": "not a colour", "blue": 12 }""");

        var p = Palette.Load(path);

        Assert.Equal("#112233", p["green"].ToHex());
        Assert.Equal("#FFD70080", p["Gold"].ToHex());
        Assert.Equal("#E5484D", p["red"].ToHex());
        Assert.Equal("#3B82F6", p["blue"].ToHex());
        Assert.Equal(2, Logs.Warnings.Count(w => w.StartsWith("[Palette] ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("{ broken")]
    [InlineData(null)]
    public void UnusableFileLeavesTheDefaults(string? content)
    {
        var path = Path.Combine(Scratch, "p.json");
        // With null no file is written, so Load meets a missing path.
        if (content is not null) File.WriteAllText(path, content);

        var p = Palette.Load(path);

        Assert.Equal("#35C46A", p["green"].ToHex());
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[Palette] ", StringComparison.Ordinal));
    }

    [Fact]
    public void UnknownNameIsMagentaAndLoggedOnce()
    {
        var p = Palette.CreateDefault();

        Assert.Equal(Color.magenta, p["purple"]);
        // Asked twice on purpose, so that Assert.Single can show the second miss stays quiet.
        Assert.Equal(Color.magenta, p["purple"]);
        Assert.False(p.TryGet("purple", out _));
        Assert.Single(Logs.Warnings, w => w == "[Palette] No colour named 'purple'");
    }
}
