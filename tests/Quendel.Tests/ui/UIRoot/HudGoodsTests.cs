/*
 * Checks the HUD's goods drawers, which show for each kind of goods the stock summed over the
 * acquired kiosks and how full they are. The constructor binds the goods services, builds a board
 * with four kiosks, acquires three and restarts the HUD, so the drawers start from known stock.
 * The tests then change stock through kiosks or a sale and compare label, count, fill and
 * visibility. Drawers are looked up by goods ID, while their order is read from the container's
 * children.
 */
using Goods.Implementations;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.Buildings;
using Quendel.Tests.Goods;
using Quendel.Tests.Map;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Tweening;
using Zorodes.Engine.UI;

namespace Quendel.Tests.UIRoot;

public sealed class HudGoodsTests : HudFixture
{
    private readonly MapBehaviour _board;

    public HudGoodsTests()
    {
        TestServices.Bind(new MEvent());
        // Chips sell cheapest, so they come first.
        _ = TestServices.Bind(new GoodsController(GoodsDataProviderTests.Provider(
            GoodsDataProviderTests.Row("G_0_a", 10, 20, icon: 0), GoodsDataProviderTests.Row("G_0_b", 5, 8, icon: 1),
            GoodsDataProviderTests.Row("G_0_c", 50, 90, icon: 2)), new FakeDistricts()));
        // T1 and T2 carry the same goods, so that drawer's capacity is 10 + 10 = 20. T3 gives its
        // kind 8 and T4 gives its kind 5.
        var kiosks = new[] { BuildingRows.Kiosk("T1", "G_0_a", capacity: 10), BuildingRows.Kiosk("T2", "G_0_a", capacity: 10),
            BuildingRows.Kiosk("T3", "G_0_b", capacity: 8), BuildingRows.Kiosk("T4", "G_0_c", capacity: 5) };
        BuildingRows.Provider(kiosks);
        _board = BoardFixture.FromRings("X1," + string.Join(",", kiosks.Select(k => k.ID))).Load(0).Board;
        Stock("T1", 6);
        Stock("T2", 0);
        // Acquired with no goods, T3 still gives its kind a drawer, though a hidden one. T4 is
        // left unacquired, so G_0_c has no drawer yet.
        Stock("T3", 0);
        Hud.Dispose();
        Hud.Init();
    }

    private MapTile_Kiosk Kiosk(string id) => (MapTile_Kiosk)_board.GetTile(id)!;

    /// <summary>
    /// The kiosk is acquired before goods are added. The amount is added to what it holds, not set.
    /// </summary>
    private void Stock(string id, int goods)
    {
        var kiosk = Kiosk(id);
        kiosk.SetTileState(ETileState.Acquired, false, false);
        kiosk.AddGoods(goods);
    }

    private (string label, string count, float fill, bool shown) Drawer(string goodsID)
    {
        var d = Hud.goodsDrawers[goodsID];
        return (d.textArray[0].text, d.textArray[1].text, d._progressbarImage!.fillAmount, d.gameObject.activeSelf);
    }

    private List<string> InDisplayOrder()
    {
        var container = Hud.goodsDrawerContainerT!;
        var order = new List<string>();
        for (var i = 0; i < container.childCount; i++)
            order.Add(Hud.goodsDrawers.Single(p => p.Value.transform == container.GetChild(i)).Key);
        return order;
    }

    [Fact]
    public void Each_carried_kind_gets_a_drawer_in_price_order_and_an_empty_one_stays_hidden()
    {
        Assert.Equal(["G_0_b", "G_0_a"], InDisplayOrder());
        // 6 goods of 20 fill 0.3 of the bar.
        Assert.Equal(("Soda", "6", 0.3f, true), Drawer("G_0_a"));
        Assert.Equal(("Chips", "0", 0f, false), Drawer("G_0_b"));
    }

    [Fact]
    public void A_registered_goods_icon_replaces_the_name()
    {
        var catalog = AssetCatalog.Instance;
        Assert.True(catalog.Sprites.TryGet(SpriteIds.Circle, out var sprite));
        SpriteAssetRegistry.Register("Good_0", sprite);
        Hud.DrawGoods();
        // Only the icon numbered 0 was registered, so G_0_a changes its label while G_0_b, with
        // icon 1, keeps its name.
        Assert.Equal((MFormat.GoodsIcon(0, false), "6"), (Drawer("G_0_a").label, Drawer("G_0_a").count));
        Assert.Equal("Chips", Drawer("G_0_b").label);
    }

    [Fact]
    public void A_kind_without_a_drawer_rebuilds_them_all()
    {
        // Kept to show that the rebuild destroys even the drawers of kinds that were already on
        // display.
        var before = Hud.goodsDrawers["G_0_a"];
        Stock("T4", 4);
        Assert.Equal(["G_0_b", "G_0_a", "G_0_c"], InDisplayOrder());
        // T4 alone carries this kind: 4 of 5 fills 0.8.
        Assert.Equal(("4", 0.8f, true), (Drawer("G_0_c").count, Drawer("G_0_c").fill, Drawer("G_0_c").shown));
        Assert.Equal(3, Hud.goodsDrawerContainerT!.childCount);
        Assert.False(before.IsAlive());
    }

    [Theory]
    [InlineData(3, "9", 0.45f, false)]
    [InlineData(-3, "3", 0.15f, true)]
    public void A_sale_punches_the_drawer_and_a_purchase_only_refills_it(int change, string count, float fill, bool punched)
    {
        var drawer = Hud.goodsDrawers["G_0_a"];
        // Only the sign of change picks the branch; a negative amount is not passed on. The sale
        // itself takes the stock from 6 to 3, which is 3 / 20 = 0.15, while adding 3 gives 9 / 20
        // = 0.45.
        if (change > 0) Kiosk("T1").AddGoods(change);
        else GoodsManager.SellGoods(false);

        // The same object must survive, since a refill updates the drawer in place and a rebuild
        // would replace it.
        Assert.Same(drawer, Hud.goodsDrawers["G_0_a"]);
        Assert.Equal((count, fill, true), (Drawer("G_0_a").count, Drawer("G_0_a").fill, Drawer("G_0_a").shown));
        Assert.Equal(punched, Tween.IsTweening(drawer.rootT!));
    }

    [Fact]
    public void A_first_stock_shows_the_hidden_drawer_and_a_disposed_hud_stops_listening()
    {
        Kiosk("T3").AddGoods(2);
        // 2 goods of T3's 8 fill 0.25.
        Assert.Equal(("Chips", "2", 0.25f, true), Drawer("G_0_b"));

        Hud.Dispose();
        Kiosk("T3").AddGoods(2);
        // The kiosk was given 2 more goods after the dispose, so a HUD still listening would read
        // 4.
        Assert.Equal("2", Drawer("G_0_b").count);
    }
}
