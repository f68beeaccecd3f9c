/*
 * Checks a warehouse tile from two sides: the HUD panel it shows while the player stands on it,
 * and the data it takes from its warehouse row. The constructor binds the event bus, the building
 * data and a HUD before any board is loaded. Each test then loads its own ring and casts the "S"
 * tiles to the warehouse type.
 */
using Buildings.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;
using Zorodes.Engine;

namespace Quendel.Tests.Map;

public sealed class MapTileWarehouseTests : StaticsTestBase
{
    private readonly GameUI _hud;

    public MapTileWarehouseTests()
    {
        TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        TestServices.Bind(new BuildingsDataDataProvider(new ContentRemoteConfigs())).DataInitialize();
        _hud = new GameObject("HUD").AddComponent<GameUI>();
        TestServices.Bind(_hud);
    }

    [Fact]
    public void StoppingShowsThePanelWhoseTapOpensTheWindowAndLeavingHidesIt()
    {
        var warehouse = (MapTile_Warehouse)BoardFixture.FromRings("X1,S1").Load(0).Board.GetTile("S1")!;
        var window = global::WarehouseWindow.Views.WarehouseWindowBuilder.Create(null);
        // The window must be on the HUD before the tap, since the tap is expected to open this
        // very instance.
        _hud.warehouseWindow = window;

        warehouse.OnStopBy(false);
        Assert.True(_hud.IsTilePanelShown);
        Assert.True(warehouse.IsPlayerOnTileNow);

        _hud.ClickTilePanel();
        Assert.True(window.rootIsActive);

        // Leaving undoes both effects of the stop: the panel goes and the tile no longer reports
        // the player on it.
        warehouse.OnLeave();
        Assert.False(_hud.IsTilePanelShown);
        Assert.False(warehouse.IsPlayerOnTileNow);
    }

    [Fact]
    public void TheWarehouseRowGivesItsGoodsAndBanner()
    {
        var board = BoardFixture.FromRings("X1,S1,S9").Load(0).Board;
        var known = (MapTile_Warehouse)board.GetTile("S1")!;
        // S9 is a valid tile without a row. It still loads, but its info and goods sprite are
        // null, its banner is none and a warning names the id, so callers must allow for a missing
        // row.
        var unknown = (MapTile_Warehouse)board.GetTile("S9")!;

        Assert.Equal("G_0_soda", known.info!.goods[0]);
        Assert.False(known.GetBannerImage().isNone);
        Assert.Equal("warehouse.name.S1", known.warehouseNameLocalized);

        Assert.Null(unknown.info);
        Assert.True(unknown.GetBannerImage().isNone);
        Assert.Null(unknown.GetGoodSprite());
        Assert.Contains("[MapTile_Warehouse] No warehouse row for S9", Logs.Warnings);
    }
}
