/*
 * Checks how flat table rows become furniture info: prices, map IDs and modifier values as
 * parallel lists, one entry for each level. Small tables made by Row cover order and unreadable
 * modifiers, and the last test runs the shipped table through the same Fill. Problems in the data
 * are looked for in the log captured by the base class.
 */
using HomeInterior.Data;
using HomeInterior.Implementations;
using ModifierStacks.Data;
using ModifierStacks.Implementations;
using Newtonsoft.Json;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.HomeInterior;

public sealed class HomeInteriorDataProviderTests : StaticsTestBase
{
    /// <summary>
    /// The type is fixed to Bed, so rows belong to one item through their index alone.
    /// </summary>
    private static HomeInteriorData Row(int index, int level, int price, string modifier = "", int value = 0, int map = 0) =>
        new() { Index = index, Type = EHomeInteriorType.Bed, Level = level, Price = price, Modifier = modifier, Value = value, MapID = map };

    [Fact]
    public void LevelsAreTheRowsInTableOrderWhateverTheirLevelNumbers()
    {
        var provider = TestServices.Bind(new HomeInteriorDataProvider());
        // Level numbers run 3, 1, 4, 2, yet the prices keep the row order 100 to 400. Only the
        // second row names a modifier, and it still covers the values of all four rows.
        provider.Fill([Row(7, 3, 100, "", 5, 0), Row(7, 1, 200, "FeeIncome", 10, 1), Row(7, 4, 300, "", 15, 1), Row(7, 2, 400, "", 20, 2)]);

        var info = provider.GetFurnitureInfo(7)!;
        Assert.Equal(4, provider.GetMaxLevel(7));
        Assert.Equal([100, 200, 300, 400], info.prices.Select(p => p.Get(EItemType.RUB).amount));
        Assert.Equal([0, 1, 1, 2], info.MapIds);
        var (key, values) = Assert.Single(info.modifiers);
        Assert.IsType<MSI_FeeIncome>(key);
        Assert.Equal([5, 10, 15, 20], values);
        Assert.Null(provider.GetFurnitureInfo(8));
    }

    /// <summary>
    /// One row has no modifier at all, the other names a goods price without any goods. Either way
    /// the item keeps its two prices, and the log holds an error.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("GoodsPrice:Sell")]
    public void AnItemWithoutAReadableModifierShowsWithoutABonus(string modifier)
    {
        var provider = TestServices.Bind(new HomeInteriorDataProvider());
        provider.Fill([Row(1, 1, 100, modifier), Row(1, 2, 200)]);

        var info = provider.GetFurnitureInfo(1)!;
        Assert.Empty(info.modifiers);
        Assert.Equal(2, info.prices.Count);
        Assert.Contains(Logs.Errors, e => e.Contains("[HomeInteriorDataProvider]", StringComparison.Ordinal));
    }

    [Fact]
    public void TheShippedTableHasFiveItemsOfThreeLevelsWhoseGoodsListsNeverOverlap()
    {
        var rows = JsonConvert.DeserializeObject<List<HomeInteriorData>>(File.ReadAllText(ContentFile("remote", "HomeInterior.json")),
            new Newtonsoft.Json.Converters.StringEnumConverter())!;
        var provider = TestServices.Bind(new HomeInteriorDataProvider());
        provider.Fill(rows);

        Assert.Equal([1, 2, 3, 4, 5], provider.GetIndexes());
        var goods = new List<string>();
        foreach (var id in provider.GetIndexes())
        {
            var info = provider.GetFurnitureInfo(id)!;
            Assert.Equal(3, info.prices.Count);
            Assert.Equal(info.prices.Count, info.MapIds.Count);
            var key = Assert.Single(info.modifiers).Key;
            // Only goods price modifiers carry a list of goods, separated by commas. All lists are
            // gathered in one, so a product named twice makes the distinct count smaller than the
            // total.
            if (key is MSI_GoodsPrice g) goods.AddRange(g.goodsID.Split(','));
        }
        Assert.Equal(goods.Count, goods.Distinct().Count());
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// Climbs from the test's output folder until a parent holds src/Quendel/Content, so the tests
    /// must run from somewhere below that parent.
    /// </summary>
    private static string ContentFile(string folder, string name)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !Directory.Exists(Path.Combine(dir.FullName, "src", "Quendel", "Content"))) dir = dir.Parent;
        return Path.Combine(dir!.FullName, "src", "Quendel", "Content", folder, name);
    }
}
