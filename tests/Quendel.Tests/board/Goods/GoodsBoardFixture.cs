using Buildings.Data;
using Buildings.Implementations;
using Goods.Implementations;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using PlayerEconomy.Implementations;
using Quendel.Tests.Buildings;
using Quendel.Tests.Map;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Goods;

/// <summary>A real board with kiosks configured from given rows, the goods catalogue, a balance and recorded goods events.</summary>
public abstract class GoodsBoardFixture : StaticsTestBase
{
    protected readonly EconomyStorage Economy = TestServices.Bind(new EconomyStorage());
    protected readonly List<(string id, int before, int after)> Changes = new();
    protected readonly List<(string? id, int amount)> Sold = new();

    protected GoodsBoardFixture()
    {
        TestServices.Bind(new MEvent());
        TestServices.Bind(new global::EconomyService(Economy, null, null, null));
        var goods = GoodsDataProviderTests.Provider(
            GoodsDataProviderTests.Row("G_0_a", 10, 20), GoodsDataProviderTests.Row("G_0_b", 5, 8), GoodsDataProviderTests.Row("G_0_c", 50, 90));
        _ = TestServices.Bind(new GoodsController(goods, new FakeDistricts()));
        MEvent.Subscribe<PlayEvent_SellGoods>(this, e => Sold.Add((e.goodID, e.amount)));
    }

    protected MapBehaviour Board { get; private set; } = null!;

    /// <summary>Loads a board of a home and the given kiosks, then starts recording goods changes.</summary>
    protected MapBehaviour Load(params BuildingsData[] kiosks)
    {
        BuildingRows.Provider(kiosks);
        Board = BoardFixture.FromRings("X1," + string.Join(",", kiosks.Select(k => k.ID))).Load(0).Board;
        GoodsManager.OnGoodsChanged += (id, before, after) => Changes.Add((id, before, after));
        return Board;
    }

    protected MapTile_Kiosk Kiosk(string id) => (MapTile_Kiosk)Board.GetTile(id)!;

    /// <summary>Sets a kiosk's state and stock without recording the set-up's own reports.</summary>
    protected MapTile_Kiosk Stock(string id, ETileState state, int goods)
    {
        var kiosk = Kiosk(id);
        kiosk.SetTileState(state, false, false);
        kiosk.AddGoods(goods);
        Changes.Clear();
        return kiosk;
    }

    protected int Rubles => Economy.GetCurrency(EItemType.RUB).amount;
}
