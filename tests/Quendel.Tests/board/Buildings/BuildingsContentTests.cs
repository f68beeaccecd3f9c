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
[Collection("Engine")]
public sealed class BuildingsContentTests : StaticsTestBase
{
    private readonly ContentRemoteConfigs _remote = new();
    private readonly BuildingsDataDataProvider _buildings;
    private readonly GoodsDataProvider _goods;

    public BuildingsContentTests()
    {
        _buildings = new BuildingsDataDataProvider(_remote);
        _buildings.DataInitialize();
        _goods = new GoodsDataProvider(_remote);
        _goods.DataInitialize();
    }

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
        var missing = BuildingIds().Where(id => id[0] switch
        {
            'T' => _buildings.GetKioskInfo(id) is null,
            'B' => _buildings.GetBusinessInfo(id) is null,
            _ => _buildings.GetWarehouseInfo(id) is null,
        }).ToList();

        Assert.Empty(missing);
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

        Assert.InRange(cheapest, 1, start);
    }
}
