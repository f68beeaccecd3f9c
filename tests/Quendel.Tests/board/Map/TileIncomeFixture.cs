/*
 * Sets up the services that income tests on a kiosk and a business need, and keeps the tiles, data
 * rows and balances at hand for derived classes. The constructor binds the services first and
 * loads the board last, then picks the two tiles out of it by id. Derived tests set money through
 * SetRub, call StartGame when they need income multipliers, and read results from the balance, the
 * shown popups and the error log.
 */
using Buildings.Data;
using Buildings.Implementations;
using Goods.Data;
using Goods.Implementations;
using LegacySave.Implementations;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.Economy;
using Quendel.Tests.SharedUtilities;
using WorldViews.Implementations;
using WorldViews.Views;
using Zorodes.Engine;

namespace Quendel.Tests.Map;

/// <summary>A board "X1,T1,B1" with buildings and goods rows, fake balances, the world popup pool and the event bus.</summary>
public abstract class TileIncomeFixture : StaticsTestBase
{
    public const string Goods = "good_0_a";

    protected readonly List<string> Events = new();
    /// <summary>
    /// Handed to the fake storage in the constructor, so both hold the same list.
    /// </summary>
    protected readonly List<string> Journal = new();

    protected TileIncomeFixture()
    {
        TestServices.Bind(new MEvent());
        Balances = new FakeEconomyStorage(Journal);
        TestServices.Bind(new global::EconomyService(Balances, null, null, null));
        TestServices.Bind(new Pool(WorldViewTemplates.Create())).Init();
        Buildings = TestServices.Bind(new BuildingsDataDataProvider(null));
        // The row properties have initialisers, which run before the constructor body, so both
        // rows are filled in here. A test that changes a row afterwards has to load the rows
        // again, as the stock bar test of the kiosk window does.
        Buildings.LoadBuildingsData([KioskRow, BusinessRow]);
        var goods = new GoodsDataProvider(null);
        goods.SetData([new GoodsData { ID = Goods, BuyPrice = 30, SellPrice = 10 }]);
        TestServices.Bind(new GoodsController(goods, new Quendel.Tests.Goods.FakeDistricts()));
        Board = BoardFixture.FromRings("X1,T1,B1").Load(0).Board;
        Kiosk = (MapTile_Kiosk)Board.GetTile("T1")!;
        Business = (MapTile_Business)Board.GetTile("B1")!;
    }

    /// <summary>
    /// Each stat has five levels and each upgrade lifts the kiosk by one, so two stats give 1 + 4 +
    /// 4 = 9, the value of Levels. Prices are set for capacity upgrades only.
    /// </summary>
    public BuildingsData KioskRow { get; } = new()
    {
        ID = "T1", GoodsID = Goods, Levels = 9,
        StatFeeRUBStart = 100, StatFeeRUBMax = 900,
        UpgradeLevels = 5,
        StatCapacityUpgStart = 5, StatCapacityUpgMax = 25,
        StatSalesUpgStart = 4, StatSalesUpgMax = 20,
        StatCapacityUpgRUBStart = 1000, StatCapacityUpgRUBMax = 4000,
    };

    /// <summary>
    /// The business has no goods and no separate stats; its upgrade price belongs to the building
    /// itself.
    /// </summary>
    public BuildingsData BusinessRow { get; } = new()
    {
        ID = "B1", Levels = 5,
        StatFeeRUBStart = 100, StatFeeRUBMax = 500,
        StatUpgradePriceRUBStart = 1000, StatUpgradePriceRUBMax = 4000,
    };

    protected FakeEconomyStorage Balances { get; }
    protected BuildingsDataDataProvider Buildings { get; }
    protected MapBehaviour Board { get; }
    protected MapTile_Kiosk Kiosk { get; }
    protected MapTile_Business Business { get; }

    protected int Rub => Balances.GetCurrency(EItemType.RUB).amount;

    protected void SetRub(int amount) => Balances.Balances.Set(new Currency(EItemType.RUB, amount));

    /// <summary>A running game root whose income adjustment uses these multipliers.</summary>
    protected static void StartGame(float profit, bool rolledDouble)
    {
        // One object fills both factor parameters of the data service, so the profit multiplier
        // and the rolled double come from the same source. The constructor binds no Game, so a
        // test has to call this itself.
        var factors = new Quendel.Tests.LegacySave.FixedIncomeFactors(profit, rolledDouble);
        TestServices.Bind(new GameObject("Game").AddComponent<Game>());
        TestServices.Bind(new LegacyDataService(null, null, null, [], factors, factors, null));
    }

    /// <summary>The texts of the "+N" popups on screen.</summary>
    protected static List<string> ShownPopups() =>
        Pool.Instance!.ActiveObjects.OfType<WorldPopup>().Select(p => p.text!.text).ToList();

    /// <summary>Sound plays show up as missing-sound errors: no registry is loaded here.</summary>
    protected int SoundPlays(string id) => Logs.Errors.Count(e => e == "Can't find the '" + id + "' sound!");
}
