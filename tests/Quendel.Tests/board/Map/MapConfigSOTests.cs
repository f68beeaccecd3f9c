/*
 * Checks that the map layout config parses into usable layouts, and that the shipped one agrees
 * with the maps table on map count, ids and tiles per map.
 */
using Map.Implementations;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Map;

public sealed class MapConfigSOTests : StaticsTestBase
{
    /// <summary>
    /// Broken JSON, empty text and valid JSON with a null entry end alike: Parse returns a config
    /// without layouts, and lookups give null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("{\"mapViewData\": [null]}")]
    public void BadConfigTextGivesNoLayouts(string json)
    {
        var config = MapConfigSOLoader.Parse(json);

        Assert.Empty(config.GetAllMaps());
        Assert.Null(config.GetViewData(0));
        Assert.Null(config.GetViewData("map_0"));
    }

    [Fact]
    public void TheShippedConfigMatchesTheMapsTable()
    {
        var fixture = BoardFixture.FromContent();
        var config = MapConfigSOLoader.Load();

        Assert.Equal(fixture.Maps.GetMapsCount(), config.GetAllMaps().Count);
        for (var i = 0; i < config.GetAllMaps().Count; i++)
        {
            var view = config.GetViewData(i)!;
            Assert.Equal("map_" + i, view.MapId);
            // Index and id have to lead to the same object, not to equal copies.
            Assert.Same(view, config.GetViewData(view.MapId));
            Assert.Equal(fixture.Maps.GetMapTileData(view.MapId)!.Count, view.Transforms.Count);
        }
        Assert.Empty(Logs.Errors);
    }
}
