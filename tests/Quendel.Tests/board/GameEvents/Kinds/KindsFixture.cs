using System.Numerics;
using Buildings.Data;
using GameEvents.Data;
using GameEvents.Implementations;
using GameEvents.Models;
using GameEvents.Views;
using Goods.Implementations;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Quendel.Tests.Buildings;
using Quendel.Tests.Goods;
using Quendel.Tests.Map;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.GameEventKinds;

/// <summary>
/// A board "X1,T1,T2,T3,B1,B2,J1" (kiosks of goods a, a and b with capacity 10 and level 5 at most), the district's goods a, b, c, a balance,
/// the event storage and recorded play events.
/// </summary>
public abstract class KindsFixture : StaticsTestBase
{
    protected readonly EconomyStorage Economy = TestServices.Bind(new EconomyStorage());
    protected readonly List<string> Events = new();

    protected KindsFixture()
    {
        TestServices.Bind(new MEvent());
        Economy.SetDataSilent(new EconomyModel());
        TestServices.Bind(new global::EconomyService(Economy, null, null, null));
        _ = TestServices.Bind(new GoodsController(
            GoodsDataProviderTests.Provider(
                GoodsDataProviderTests.Row("G_0_a", 20, 10, 3), GoodsDataProviderTests.Row("G_0_b", 8, 5, 4), GoodsDataProviderTests.Row("G_0_c", 90, 50, 5)),
            new FakeDistricts()));
        BuildingRows.Provider(
            Exp(BuildingRows.Kiosk("T1", "G_0_a")), Exp(BuildingRows.Kiosk("T2", "G_0_a")), Exp(BuildingRows.Kiosk("T3", "G_0_b")),
            Exp(BuildingRows.Row("B1")), Exp(BuildingRows.Row("B2")));
        Storage = TestServices.Bind(new GameEventsStorage());
        Storage.SetDataSilent(new GameEventsModel());
        Fixture = BoardFixture.FromRings("X1,T1,T2,T3,B1,B2,J1").Load(0);
        MEvent.Subscribe<PlayEvent_BuyTile>(this, e => Events.Add("BuyTile " + e.tileID));
        MEvent.Subscribe<PlayEvent_UpgradeTile>(this, e => Events.Add($"UpgradeTile {e.tileID} {e.level}"));
        MEvent.Subscribe<PlayEvent_UpgradeStat>(this, e => Events.Add($"UpgradeStat {e.tileID} {e.statType} {e.level}"));
        MEvent.Subscribe<PlayEvent_ClaimKiosk>(this, e => Events.Add("ClaimKiosk " + e.kioskID));
    }

    protected GameEventsStorage Storage { get; }
    internal BoardFixture Fixture { get; }
    protected MapBehaviour Board => Fixture.Board;

    protected MapTile_Kiosk Kiosk(string id) => (MapTile_Kiosk)Board.GetTile(id)!;

    protected MapTile_Business Business(string id) => (MapTile_Business)Board.GetTile(id)!;

    /// <summary>Owns a kiosk with that stock, without the set-up's own events.</summary>
    protected MapTile_Kiosk Own(string id, int goods = 0)
    {
        var kiosk = Kiosk(id);
        kiosk.SetTileState(ETileState.Acquired, false, false);
        kiosk.AddGoods(goods);
        Events.Clear();
        return kiosk;
    }

    /// <summary>Whether the event screen is up; reading it builds the screen when there is none.</summary>
    protected static bool ScreenShown => GameEventScreen.Current!.rootIsActive;

    protected int Balance(EItemType type) => Economy.GetCurrency(type).amount;

    protected void SetBalance(EItemType type, int amount) => Economy.SetCurrency(new Currency(type, amount));

    public static GameEventInfoData Row(
        float min, float max, EGameEventImpact impact = EGameEventImpact.Good, string args = "", int id = 7, string subtype = "Test",
        EGameEventType type = EGameEventType.Lap, int duration = 3, string key = "") => new()
    {
        EventID = id,
        EventType = type,
        EventSubtype = subtype,
        LocalizationKey = key,
        Args = args.Split(',').ToList(),
        _valueRange = new Vector2(min, max),
        _mapIndexRange = new Vector2(0, 10),
        Weight = 1,
        DurationInLaps = duration,
        EventImpact = impact,
    };

    /// <summary>A runtime copy of the kind bound to the row, as the manager makes it.</summary>
    protected static T Bind<T>(T template, GameEventInfoData info) where T : GameEventSO => (T)template.CreateCopy(info);

    /// <summary>Experience 10 to 30 over the levels; kiosks reach level 5, past their two stat upgrade levels.</summary>
    private static BuildingsData Exp(BuildingsData row)
    {
        if (row.ID[0] == 'T') row.Levels = 5;
        row.StatExpStart = 10;
        row.StatExpMax = 30;
        return row;
    }
}
