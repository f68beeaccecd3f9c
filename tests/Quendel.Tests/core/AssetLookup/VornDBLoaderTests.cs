/*
 * Feeds the database loader bad input and checks that it logs the trouble and carries on instead
 * of throwing. Fill is tested on JSON given in the test, with icons going into the shared asset
 * catalog, and Load on a path that is first absent and then holds cut-off JSON.
 */
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.AssetLookup;

public sealed class VornDBLoaderTests : StaticsTestBase
{
    private static VornDB Fill(string json)
    {
        var db = new VornDB();
        VornDBLoader.Fill(db, JObject.Parse(json), AssetCatalog.Instance);
        return db;
    }

    [Fact]
    public void BadEntriesAreLoggedAndSkippedWhileGoodsIconsKeepTheirPlaces()
    {
        var db = Fill("""
        {
          "colors": { "green": "#35C46A", "broken": "green-ish" },
          "curves": { "curve_one_key": [[0, 0, 0, 0]], "curve_ok": [[0, 0, 0, 0], [1, 1, 0, 0]] },
          "icons": [
            { "id": "icons/t/good", "name": "good", "badge": "Round", "color": "green", "glyph": "Coin", "glyphColor": "#FFFFFF" },
            { "id": "icons/t/bad_glyph", "badge": "Round", "color": "green", "glyph": "Teapot", "glyphColor": "green" },
            { "id": "icons/t/bad_colour", "badge": "Round", "color": "nope", "text": "EN", "glyphColor": "green" }
          ],
          "goodIcons": ["icons/t/good", "icons/t/bad_glyph", "icons/rub"],
          "currencyButtonColor": [{ "key": "Gold", "color": "green" }, { "key": "USD", "color": "nope" }]
        }
        """);

        Assert.Equal(new[] { "green" }, db.ColorNames());
        Assert.Equal(new[] { "curve_ok" }, db.curves.Select(c => c.name));
        // The icon that failed to build leaves a null in its place, because goods refer to icons
        // by position; dropping it would move rub from index 2 to 1.
        Assert.Equal(new[] { "good", null, "rub" }, db.goodIcons.Select(s => s?.name));
        // Gold is no valid key, so its entry is dropped; USD is kept, with magenta for the unknown
        // colour.
        Assert.Equal(Color.magenta, Assert.Single(db.currencyButtonColor).value);
        Assert.Equal(new[] { "icons/t/good" }, VornDBIcons.RegisteredIds);
        // One warning each for broken, curve_one_key, bad_glyph, bad_colour, the null goods icon,
        // Gold and the nope button colour.
        Assert.Equal(7, Logs.Warnings.Count);
        Assert.All(Logs.Warnings, w => Assert.StartsWith("[VornDBLoader] ", w));
    }

    [Fact]
    public void AMissingOrBrokenFileGivesAnEmptyDatabaseWithAnError()
    {
        var path = Path.Combine(Path.GetTempPath(), "lookup-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            Assert.Empty(VornDBLoader.Load(path).colors);
            File.WriteAllText(path, "{ \"colors\": ");
            Assert.Empty(VornDBLoader.Load(path).colors);
        }
        finally
        {
            File.Delete(path);
        }
        Assert.Equal(2, Logs.Errors.Count);
        Assert.All(Logs.Errors, e => Assert.StartsWith("[VornDBLoader] ", e));
    }
}
