/*
 * Checks how map rows become rings of tile ids that can be looked up by map id or by number, along
 * with a price modifier for each map. Each test feeds its rows to a new provider through the
 * Provider helper and then reads rings, modifiers, the map count and the error log. Numbers count
 * the rows that were kept, so dropping a row shifts the ones after it.
 */
using Map.Data;
using Map.Implementations;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;

namespace Quendel.Tests.Map;

public sealed class MapsDataProviderTests : StaticsTestBase
{
    private static MapsDataProvider Provider(params MapsData?[] rows)
    {
        var provider = TestServices.Bind(new MapsDataProvider(new ContentRemoteConfigs()));
        provider.SetData(rows.ToList()!);
        return provider;
    }

    private static MapsData Row(string id, string values, float modifier = 1f) => new() { Id = id, Values = values, IapProductsModifier = modifier };

    /// <summary>
    /// "X1,,T1," splits into four parts, two of them empty, and two ids remain. Lookup by number
    /// and by id must give the same ring.
    /// </summary>
    [Fact]
    public void EmptyEntriesAndATrailingCommaAreDropped()
    {
        var provider = Provider(Row("map_0", "X1,,T1,"));

        Assert.Equal(new[] { "X1", "T1" }, provider.GetMapTileData(0));
        Assert.Equal(new[] { "X1", "T1" }, provider.GetMapTileData("map_0"));
    }

    [Theory]
    [InlineData(0, 1, 1.5f)]
    [InlineData(2, 1, 3f)]
    [InlineData(3, 0, 1f)]
    [InlineData(-1, 0, 1f)]
    public void MapNumbersOutsideTheTableGiveAnEmptyRingAndModifierOne(int number, int expectedCount, float modifier)
    {
        var provider = Provider(Row("map_0", "X1", 1.5f), Row("map_1", "X1", 2f), Row("map_2", "X1", 3f));

        Assert.Equal(expectedCount, provider.GetMapTileData(number).Count);
        Assert.Equal(modifier, provider.GetMapTileIapModifier(number));
        // Both lookups above log their own error for a bad number, hence two messages for 3 and
        // for -1, and none for a valid number.
        Assert.Equal(expectedCount == 0 ? 2 : 0, Logs.Errors.Count(e => e == $"Key {number} is not exist in MapsDataProvider"));
    }

    [Fact]
    public void ARepeatedMapIdKeepsTheFirstRowAndLogs()
    {
        var provider = Provider(Row("map_0", "X1,T1", 1f), Row("map_0", "X9", 5f), Row("map_1", "X2", 2f));

        Assert.Equal(2, provider.GetMapsCount());
        Assert.Equal(new[] { "X1", "T1" }, provider.GetMapTileData("map_0"));
        // Numbers follow the kept rows, so the row after the repeat is map 1.
        Assert.Equal(new[] { "X2" }, provider.GetMapTileData(1));
        // The modifier is 2, not the 5 of the dropped repeat, so ring and modifier lookups share
        // the same numbering.
        Assert.Equal(2f, provider.GetMapTileIapModifier(1));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[MapsDataProvider]") && e.Contains("map_0"));
    }

    [Fact]
    public void BadRowsAreSkippedWithALog()
    {
        var provider = Provider(null, new MapsData { Id = "", Values = "X1" }, new MapsData { Id = "map_0", Values = null! }, Row("map_1", "X1"));

        // The null row and the row with an empty Id are dropped. The row with null Values stays as
        // an empty ring and keeps number 0, which makes map_1 number 1.
        Assert.Equal(2, provider.GetMapsCount());
        Assert.Empty(provider.GetMapTileData("map_0")!);
        Assert.Equal(new[] { "X1" }, provider.GetMapTileData(1));
        Assert.Equal(2, Logs.Errors.Count(e => e.StartsWith("[MapsDataProvider]")));
    }

    /// <summary>
    /// A missing id gives null, unlike a missing number, which gives an empty ring; callers that
    /// look up by id must check for null.
    /// </summary>
    [Fact]
    public void AMissingTableLeavesNoMapsAndAMissingIdGivesNull()
    {
        var provider = Provider();
        provider.SetData(null);

        Assert.Equal(0, provider.GetMapsCount());
        Assert.Null(provider.GetMapTileData("map_0"));
        Assert.Contains(Logs.Errors, e => e.StartsWith("ID map_0 not exist in {}. Dictionary length: 0. ConfigData: 0"));
    }
}
