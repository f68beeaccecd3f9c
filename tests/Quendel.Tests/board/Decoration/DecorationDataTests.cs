/*
 * Checks the two decoration content loaders, one for fight locations by map and one for named
 * colour presets. Small JSON texts cover duplicates, null entries and broken input, and the
 * shipped files are loaded once to prove that they are complete.
 */
using Decoration.Data;
using Quendel.Tests.Scheduling;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.Decoration;

public sealed class DecorationDataTests : FrameTestBase
{
    [Fact]
    public void GetFightLocationsGivesTheFirstEntryOfTheMapOrNone()
    {
        // Map 1 appears twice and the list ends in null: the first match wins and the null entry
        // must not break the search.
        var bundle = MapAdditionalArtsBundle.FromJson("""
            [ { "MapId": 1, "FightLocations": ["a"] }, { "MapId": 1, "FightLocations": ["b"] }, null ]
            """);

        Assert.Equal(["a"], bundle.GetFightLocations(1)!.FightLocations);
        Assert.Null(bundle.GetFightLocations(0));
        Assert.Empty(new MapAdditionalArtsBundle()._fightLocations);
    }

    [Fact]
    public void ShippedContentHasArtAndPresetsForEveryDistrict()
    {
        var bundle = MapAdditionalArtsBundle.Load(ContentFile(MapAdditionalArtsBundle.FileName));
        var presets = RandomColorPresetLibrary.Load(ContentFile(RandomColorPresetLibrary.FileName));

        Assert.Empty(Logs.Errors);
        for (var map = 0; map < 3; map++) Assert.NotEmpty(bundle.GetFightLocations(map)!.FightLocations);
        // An unknown name gives white alone, so asking for more than one colour also catches a
        // missing preset.
        foreach (var name in new[] { "Houses", "Trees", "Cars" }) Assert.True(presets.Get(name).colors.Length > 1);
    }

    [Fact]
    public void BadPresetEntriesAreLoggedAndUnknownNamesFallBackToWhite()
    {
        var presets = new RandomColorPresetLibrary();
        presets.Parse("""[ { "presetName": "Cars", "colors": ["#E5484D", "nope"] }, { "colors": ["#FFFFFF"] } ]""");

        Assert.Equal([Color.FromHex("#E5484D")], presets.Get("Cars").colors);
        Assert.Equal([Color.white], presets.Get("Boats").colors);
        // The unreadable colour and the entry without a name account for these two errors.
        Assert.Equal(2, Logs.Errors.Count);

        // Malformed JSON must add one logged error and not throw.
        presets.Parse("{ broken");
        Assert.Equal(3, Logs.Errors.Count);
    }

    private static string ContentFile(string name) => Path.Combine(AppContext.BaseDirectory, "Content", "config", name);
}
