/*
 * Checks the shipped configuration tables against each other: the building ids on the boards, the
 * building rows, the goods and the starting money. The constructor loads both providers from one
 * remote config source, and the tests read the boards and the hero table from that same source.
 * The helpers split each board's comma-separated text and keep the ids that start with T, B or S.
 * A board's position in the list is used as its district number. A failure here usually points at
 * table content, not at the code of a single class.
 */
using Buildings.Data;
using Buildings.Implementations;
using Goods.Data;
using Goods.Implementations;
using Hero.Data;
using Map.Data;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;
using RemoteConfigs.Data;

namespace Quendel.Tests.Buildings;

/// <summary>The shipped Buildings and Goods tables agree with the boards and with each other.</summary>
public sealed class BuildingsContentTests : StaticsTestBase
{
    private readonly ContentRemoteConfigs _remote = new();
    private readonly BuildingsDataDataProvider _buildings;
    private readonly GoodsDataProvider _goods;

    public BuildingsContentTests()
    {
        _buildings = TestServices.Bind(new BuildingsDataDataProvider(_remote));
        _buildings.DataInitialize();
        _goods = new GoodsDataProvider(_remote);
        _goods.DataInitialize();
    }

    /// <summary>
    /// Merges the boards into one list without repeats, so it can't tell which board an id came
    /// from; Boards keeps that apart.
    /// </summary>
    private List<string> BuildingIds() => _remote.GetData<List<MapsData>>(ERemoteConfigs.Maps)!
        .SelectMany(m => m.Values.Split(','))
        .Where(id => id.Length > 0 && id[0] is 'T' or 'B' or 'S')
        .Distinct()
        .ToList();

    [Fact]
    public void BothTablesLoadWithoutErrors()
    {
        Assert.NotEmpty(_buildings.Rows);
        Assert.NotEmpty(_goods.GetMapGoodInfos(0));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void EveryBuildingOfEveryBoardHasItsRecord()
    {
        // The first letter picks the lookup, so an id with a row of the wrong kind counts as
        // missing too.
        var missing = BuildingIds().Where(id => id[0] switch
        {
            'T' => _buildings.GetKioskInfo(id) is null,
            'B' => _buildings.GetBusinessInfo(id) is null,
            _ => _buildings.GetWarehouseInfo(id) is null,
        }).ToList();

        Assert.Empty(missing);
    }

    /// <summary>
    /// Empty entries are dropped before the filter, because id[0] would throw on them. Repeated ids
    /// stay in the array.
    /// </summary>
    private List<string[]> Boards() => _remote.GetData<List<MapsData>>(ERemoteConfigs.Maps)!
        .Select(m => m.Values.Split(',', StringSplitOptions.RemoveEmptyEntries).Where(id => id[0] is 'T' or 'B' or 'S').ToArray())
        .ToList();

    /// <summary>
    /// Expects the record to exist: a missing one ends in a null reference here, while
    /// EveryBuildingOfEveryBoardHasItsRecord lists the id. Businesses carry no goods.
    /// </summary>
    private IEnumerable<string> GoodsOf(string id) => id[0] switch
    {
        'T' => [_buildings.GetKioskInfo(id)!.goods],
        'S' => _buildings.GetWarehouseInfo(id)!.goods,
        _ => [],
    };

    [Fact]
    public void NoBuildingIdIsSharedBetweenBoardsAndNoRowIsOffTheBoards()
    {
        // Distinct runs within each board first, so an id repeated on one board is not taken for
        // one shared by two.
        var shared = Boards().SelectMany(b => b.Distinct()).GroupBy(id => id).Where(g => g.Count() > 1).Select(g => g.Key);
        var onBoards = BuildingIds().ToHashSet();
        var orphans = _buildings.Rows.Select(r => r.ID).Where(id => !onBoards.Contains(id));

        Assert.Empty(shared);
        Assert.Empty(orphans);
    }

    [Fact]
    public void EachBoardCarriesAllItsDistrictsGoodsAndNoOtherDistricts()
    {
        var boards = Boards();
        for (var d = 0; d < boards.Count; d++)
        {
            var carried = boards[d].SelectMany(GoodsOf).ToList();
            // An unknown good gives null, which differs from d, so it counts as foreign as well.
            var foreign = carried.Where(g => _goods.GetGood(g)?.mapIndex != d);
            // Only kiosks sell: a good that is found just in a warehouse is still reported as
            // unsold.
            var kioskGoods = boards[d].Where(id => id[0] == 'T').SelectMany(GoodsOf).ToHashSet();
            var unsold = _goods.GetMapGoodInfos(d).Select(g => g.goodID).Where(g => !kioskGoods.Contains(g));

            // The queries are lazy and capture d, so they have to be evaluated inside this pass,
            // before d moves on.
            Assert.False(foreign.Any(), $"board {d} carries {string.Join(",", foreign)}");
            Assert.False(unsold.Any(), $"no kiosk of board {d} sells {string.Join(",", unsold)}");
        }
    }

    [Theory]
    [InlineData('T')]
    [InlineData('B')]
    public void BuildingsCostMoreInEachLaterDistrict(char kind)
    {
        // Min throws on an empty sequence, so a board without a building of this kind fails the
        // test too.
        var cheapest = Boards().Select(b => b.Where(id => id[0] == kind).Min(id => _buildings.GetBuildingsData(id)!.CostRUB)).ToList();

        // Starts at 1 because each district is compared with the one before it; an equal price
        // fails.
        for (var d = 1; d < cheapest.Count; d++)
            Assert.True(cheapest[d] > cheapest[d - 1], $"the cheapest {kind} of district {d} costs {cheapest[d]}, district {d - 1} {cheapest[d - 1]}");
    }

    [Fact]
    public void EveryGoodsIdTheBuildingsNameExists()
    {
        var ids = BuildingIds();
        var named = ids.Where(id => id[0] == 'T').Select(id => _buildings.GetKioskInfo(id)!.goods)
            .Concat(ids.Where(id => id[0] == 'S').SelectMany(id => _buildings.GetWarehouseInfo(id)!.goods));

        Assert.DoesNotContain(named, g => _goods.GetGood(g) is null);
    }

    [Fact]
    public void RowsHaveAtLeastTwoLevelsAndNoHardCurrencyPrice()
    {
        var bad = _buildings.Rows.Where(r => r.Levels < 2 || r.UpgradeLevels < 2 || r.CostUSD != 0).Select(r => r.ID);

        Assert.Empty(bad);
    }

    [Fact]
    public void EveryDistrictSellsAtLeastThreeGoodsAtAProfit()
    {
        var maps = _remote.GetData<List<MapsData>>(ERemoteConfigs.Maps)!.Count;
        for (var d = 0; d < maps; d++)
        {
            var goods = _goods.GetMapGoodInfos(d).ToList();
            Assert.True(goods.Count >= 3, $"district {d} has {goods.Count} goods");
            Assert.All(goods, g => Assert.True(g.sellPrice.Get(EItemType.RUB).amount > g.buyPrice.Get(EItemType.RUB).amount, g.goodID));
        }
    }

    [Fact]
    public void TheFirstBoardsCheapestKioskIsAffordableWithTheStartingMoney()
    {
        var start = _remote.GetData<List<HeroData>>(ERemoteConfigs.Hero)!.First(h => h.Level == 1).Rubles;
        var firstBoard = _remote.GetData<List<MapsData>>(ERemoteConfigs.Maps)![0].Values.Split(',');
        var cheapest = firstBoard.Where(id => id[0] == 'T').Min(id => _buildings.GetBuildingsData(id)!.CostRUB);

        // The lower limit of 1 also rejects a free kiosk.
        Assert.InRange(cheapest, 1, start);
    }

    // A kiosk's gang is the player's best power times its factor, so no growth of the player's gang ever closes the
    // gap: beyond about a quarter stronger, a captured kiosk is lost for good. District 0 keeps its gangs under the
    // district's low power cap instead.
    [Fact]
    public void EveryLaterDistrictsKioskGangStaysWithinReachOfThePlayersOwnPower()
    {
        var later = _remote.GetData<List<MapsData>>(ERemoteConfigs.Maps)!.Skip(1)
            .SelectMany(static m => m.Values.Split(','))
            .Where(static id => id.StartsWith('T'))
            .Distinct()
            .ToList();

        // Assert.All passes on an empty list, so the exact count proves that kiosks were found.
        // Adding or removing a kiosk on a later board means changing this number.
        Assert.Equal(12, later.Count);
        Assert.All(later, id => Assert.InRange(_buildings.GetBuildingsData(id)!.MobPowerFactor, 0.5f, 1.25f));
    }
}
