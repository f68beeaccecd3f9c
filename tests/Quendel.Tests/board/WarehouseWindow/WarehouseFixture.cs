/*
 * Wires up the economy, buildings, goods, board, HUD and warehouse window in memory, so that a
 * derived test can own kiosks, open the window and read what it did. The constructor binds each
 * service, then loads the board, then attaches the window to the HUD with a trade controller that
 * spends game currency. Results are read from the balances and the recording lists. A test sets
 * balance and kiosks first, then calls Open.
 */
using Buildings.Data;
using Buildings.Implementations;
using Goods.Data;
using Goods.Implementations;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.Economy;
using Quendel.Tests.Jail;
using Quendel.Tests.Map;
using Quendel.Tests.SharedUtilities;
using WarehouseWindow.Data;
using WarehouseWindow.Views;
using Zorodes.Engine;
using Window = WarehouseWindow.Views.WarehouseWindow;

namespace Quendel.Tests.WarehouseWindow;

/// <summary>
/// A board "X1,T1,T2,T3,T4,T5,S1": kiosks T1, T2, T4 and T5 carry soda (10 a unit, stock 8), T3 chips (25 a unit,
/// stock 4); the warehouse S1 sells soda then chips. Balances, the HUD, the UI root with a recording offer popup.
/// </summary>
public abstract class WarehouseFixture : StaticsTestBase
{
    public const string Soda = "G_0_soda";
    public const string Chips = "G_0_chips";

    protected WarehouseFixture()
    {
        TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        // Each purchase is flattened to text such as "G_0_soda 2", so tests can compare goods,
        // amount and order at once.
        MEvent.Subscribe<PlayEvent_BuyGoods>(this, e => BuyEvents.Add($"{e.goodID} {e.amount}"));
        TestServices.Bind(new global::EconomyService(Balances, null, null, null));
        global::Economy.OnRublesChangeAggregated += d => Aggregated.Add(d.RublesCurrent);

        var buildings = TestServices.Bind(new BuildingsDataDataProvider(null));
        buildings.LoadBuildingsData(
        [
            Kiosk("T1", Soda, 8), Kiosk("T2", Soda, 8), Kiosk("T3", Chips, 4), Kiosk("T4", Soda, 8), Kiosk("T5", Soda, 8),
            new BuildingsData { ID = "S1", GoodsID = Soda + "," + Chips },
        ]);
        var goods = new GoodsDataProvider(null);
        goods.SetData([new GoodsData { ID = Soda, BuyPrice = 10, SellPrice = 20 }, new GoodsData { ID = Chips, BuyPrice = 25, SellPrice = 40 }]);
        TestServices.Bind(new GoodsController(goods, new Quendel.Tests.Goods.FakeDistricts()));

        Board = BoardFixture.FromRings("X1,T1,T2,T3,T4,T5,S1").Load(0).Board;
        Warehouse = (MapTile_Warehouse)Board.GetTile("S1")!;

        Hud = new GameObject("HUD").AddComponent<GameUI>();
        TestServices.Bind(Hud);
        OfferUiRoot.Install(Hud, Offers);

        Window = WarehouseWindowBuilder.Attach(Hud);
        Window.trade = new global::TileTrade.Implementations.TileTradeController(global::Monetization.Implementations.PurchaseStrategy_GameCurrency.SpendCurrency);
    }

    protected MapBehaviour Board { get; }
    protected MapTile_Warehouse Warehouse { get; }
    protected GameUI Hud { get; }
    protected Window Window { get; }
    /// <summary>
    /// Property initializers run before the constructor body, so this storage and the recorders
    /// below exist when the constructor hands them over.
    /// </summary>
    protected FakeEconomyStorage Balances { get; } = new(new List<string>());
    protected RecordingNotEnoughPopup Offers { get; } = new();
    protected List<string> BuyEvents { get; } = new();
    protected List<int> Aggregated { get; } = new();

    protected int Rub => Balances.GetCurrency(EItemType.RUB).amount;

    /// <summary>
    /// Writes the storage directly, so setting up a balance adds no entry to Aggregated.
    /// </summary>
    protected void SetRub(int amount) => Balances.Balances.Set(new Currency(EItemType.RUB, amount));

    protected MapTile_Kiosk KioskTile(string id) => (MapTile_Kiosk)Board.GetTile(id)!;

    /// <summary>Makes the kiosks the player's, with the given stock each.</summary>
    protected void Own(params (string id, int goods)[] kiosks)
    {
        // State and stock are written straight to the tile: nothing is charged and BuyEvents stays
        // empty. A kiosk that is not named keeps its state, so it stays out of the rows.
        foreach (var (id, goods) in kiosks)
        {
            var kiosk = KioskTile(id);
            kiosk.State = ETileState.Acquired;
            kiosk.GoodsCount = goods;
        }
    }

    protected void Open(bool interactable = true) =>
        Window.Open(new WarehouseWindowData { warehouse = Warehouse, interactable = interactable });

    /// <summary>
    /// The starting capacity is the stock at which a kiosk counts as full in these tests: 8 for
    /// soda and 4 for chips, with upgrade ceilings of 32 and 16.
    /// </summary>
    private static BuildingsData Kiosk(string id, string goods, int capacity) => new()
    {
        ID = id, GoodsID = goods, Levels = 5, UpgradeLevels = 5,
        StatCapacityUpgStart = capacity, StatCapacityUpgMax = capacity * 4,
        StatSalesUpgStart = 3, StatSalesUpgMax = 9,
    };
}
