/*
 * Ties the default colour schemes to the palette names in the content file VornDB.json. The test
 * takes just the names from the file, gives each an invented colour, binds that database and then
 * builds the bundle.
 */
using ColorPresets;
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.ColorSchemes;

public sealed class ColorPresetBundleDefaultsTests : StaticsTestBase
{
    [Fact]
    public void EverySchemeReadsItsButtonColourFromThePaletteNamesTheShippedDatabaseHolds()
    {
        var json = JObject.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "config", "VornDB.json")));
        var db = new VornDB();
        // Each name gets its own shade of red, 0.01 apart, so a scheme that reads the wrong entry
        // cannot match by chance.
        var shade = 0f;
        foreach (var p in ((JObject)json["colors"]!).Properties())
            db.colors.Add(new NamedValue<Color>(p.Name, new Color(shade += 0.01f, 0f, 0f, 1f)));
        // Bound before the bundle is created, because Create reads its colours from the database.
        TestServices.Bind(db);

        var bundle = ColorPresetBundleDefaults.Create();

        Assert.Empty(Logs.Errors);
        Assert.Equal(VornDB.BUTTON_GREEN, bundle.GetColorScheme(EColorPreset.Positive)!.TryGetColor(EElementUI.Button));
        Assert.Equal(VornDB.BUTTON_RED, bundle.GetColorScheme(EColorPreset.Aggresive)!.TryGetColor(EElementUI.Button));
        Assert.Equal(VornDB.BUTTON_GREY, bundle.GetColorScheme(EColorPreset.Neutral)!.TryGetColor(EElementUI.Button));
        Assert.Equal(VornDB.RedAlert, bundle.GetMainColor(EMainColors.RedAlert));
        // A lookup that finds no scheme logs an error, so this count must come after the check for
        // an empty error log.
        Assert.Equal(6, Enum.GetValues<EColorPreset>().Count(p => bundle.GetColorScheme(p) is not null));
    }
}
