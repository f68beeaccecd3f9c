/*
 * Runs the static `MapCheats` commands against a nine-tile ring and checks tile state, the hero's
 * walk target, the raised events and the log lines. The constructor binds the event bus, economy
 * and building data, then loads the board and hooks a hero to a bound `Game`, since the commands
 * take only text or numbers and must find their targets through services. Claims and upgrades are
 * gathered in `_events` as short strings, in the order they are raised. Tests that buy first and
 * then upgrade clear that list in between, so that only the upgrade is compared.
 */
using Buildings.Data;
using Buildings.Implementations;
using DistrictChange.Cheats;
using Hero.Enums;
using Hero.Implementations;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.Economy;
using Quendel.Tests.SharedUtilities;
using Stats.Data;
using Zorodes.Engine;
using BoardFixture = Quendel.Tests.Map.BoardFixture;

namespace Quendel.Tests.DistrictChange;

/// <summary>The board's console commands on a small ring: walking to a tile, free buys and the upgrade limits.</summary>
public sealed class MapCheatsTests : StaticsTestBase
{
    /// <summary>
    /// Ring order decides which tiles count as first or nearest. The hero starts on tile 0, J1 is
    /// the only jail, and B1 comes before B2.
    /// </summary>
    private const string Ring = "X1,T1,T2,J1,T3,T4,T5,B1,B2";

    private readonly List<string> _events = new();
    private readonly MapBehaviour _board;
    private readonly HeroBehaviour _hero;
    private readonly MemoryHeroTileStorage _heroTiles = new();

    public MapCheatsTests()
    {
        TestServices.Bind(new MEvent());
        MEvent.Subscribe<PlayEvent_ClaimKiosk>(this, e => _events.Add("claim " + e.kioskID));
        MEvent.Subscribe<PlayEvent_UpgradeStat>(this, e => _events.Add($"stat {e.tileID} {e.statType} {e.level}"));
        MEvent.Subscribe<PlayEvent_UpgradeTile>(this, e => _events.Add($"tile {e.tileID} {e.level}"));
        TestServices.Bind(new global::EconomyService(new FakeEconomyStorage(new List<string>()), null, null, null));
        var buildings = TestServices.Bind(new BuildingsDataDataProvider(null));
        var rows = new List<BuildingsData>();
        // A kiosk has two stats, each going from 1 to 5, and its own level is their sum minus one.
        // The top is therefore 5 + 5 - 1 = 9, which is why `Levels` is 9 while `UpgradeLevels` is
        // 5.
        foreach (var id in new[] { "T1", "T2", "T3", "T4", "T5" })
            rows.Add(new BuildingsData { ID = id, Levels = 9, UpgradeLevels = 5, StatCapacityUpgStart = 5, StatCapacityUpgMax = 25, StatSalesUpgStart = 4, StatSalesUpgMax = 20 });
        // Businesses have no separate stats here, so their level runs directly from 1 to 5.
        rows.Add(new BuildingsData { ID = "B1", Levels = 5, StatUpgradePriceRUBStart = 1000, StatUpgradePriceRUBMax = 4000 });
        rows.Add(new BuildingsData { ID = "B2", Levels = 5, StatUpgradePriceRUBStart = 1000, StatUpgradePriceRUBMax = 4000 });
        buildings.LoadBuildingsData(rows);

        _board = BoardFixture.FromRings(Ring).Load(0).Board;
        var game = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        _hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        // The in-memory storage receives the walk target, which lets the tests read the
        // destination without moving the hero tile by tile.
        _hero.SetServices(_board, _heroTiles);
        _hero.currentTile = _board.GetTile(0);
        game.hero = _hero;
    }

    private MapTile_Kiosk Kiosk(string id) => (MapTile_Kiosk)_board.GetTile(id)!;

    private MapTile_Business Business(string id) => (MapTile_Business)_board.GetTile(id)!;

    /// <summary>
    /// Gives -1 when no target is stored for the current district, a value that cannot be mistaken
    /// for a real tile number.
    /// </summary>
    private int WalkTarget => _heroTiles.TryGetTargetHeroTile(_heroTiles.DistrictIndex, out var tile) ? tile : -1;

    [Theory]
    [InlineData("jail", "J1")]
    [InlineData("JAIL", "J1")]
    [InlineData("Business", "B1")]
    public void Going_to_a_tile_type_walks_to_the_nearest_one_whatever_the_case(string typeName, string expected)
    {
        MapCheats.Cmd_GoTo("-t", typeName);

        Assert.Equal(EHeroState.Moving, _hero.state);
        // Comparing tile numbers also settles the choice between two businesses: B1 is expected
        // because it is reached before B2 going forward from tile 0.
        Assert.Equal(_board.GetTile(expected)!.TileNumber, WalkTarget);
    }

    [Fact]
    public void Going_to_an_id_walks_to_the_tile_that_holds_it()
    {
        MapCheats.Cmd_GoTo("T3");

        Assert.Equal(_board.GetTile("T3")!.TileNumber, WalkTarget);
    }

    [Theory]
    [InlineData("-t", "", "Tile type name is missing after '-t' flag.")]
    [InlineData("-t", "Volcano", "Invalid tile type: Volcano")]
    public void A_bad_type_is_logged_and_nobody_walks(string flag, string typeName, string error)
    {
        MapCheats.Cmd_GoTo(flag, typeName);

        // The type name is echoed as typed, and the hero state proves that the command stopped
        // before starting a walk.
        Assert.Contains(error, Logs.Errors);
        Assert.Equal(EHeroState.None, _hero.state);
    }

    [Fact]
    public void An_unknown_flag_does_nothing()
    {
        // "Jail" is a valid type, so only the unknown flag can be what stops the command. It ends
        // silently, unlike a bad type, which logs an error.
        MapCheats.Cmd_GoTo("-x", "Jail");

        Assert.Equal(EHeroState.None, _hero.state);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Unlocking_all_kiosks_buys_the_neutral_ones_and_a_second_call_finds_none()
    {
        // One kiosk is owned beforehand, so only four of the five are left to buy and T2 must not
        // raise a second claim.
        Kiosk("T2").State = ETileState.Acquired;

        MapCheats.Cmd_KiosksUnlockAll();

        Assert.All(_board.GetTiles(ETileType.Trade), k => Assert.Equal(ETileState.Acquired, k.State));
        // Claims come in ring order and leave out T2, which matches the count of 4 in the log
        // line.
        Assert.Equal(new[] { "claim T1", "claim T3", "claim T4", "claim T5" }, _events.Where(e => e.StartsWith("claim", StringComparison.Ordinal)));
        Assert.Contains("[MapCheats]: Buyed 4 kiosks.", Logs.Infos);

        MapCheats.Cmd_KiosksUnlockAll();
        Assert.Contains("[MapCheats]: All kiosks are bought already.", Logs.Infos);
    }

    [Fact]
    public void Upgrading_some_kiosks_raises_only_the_first_ones_and_only_to_the_target()
    {
        MapCheats.Cmd_KiosksUnlockAll();
        // Drops the claim events from the purchase, since the whole list is compared further down.
        _events.Clear();
        // Sales is already above the target on T1, so only its capacity moves.
        Kiosk("T1").SetUpgradableStatValue(EStatType.Sales, 4);

        // The first argument is how many kiosks to raise and the second is the level wanted for
        // each stat, not for the kiosk as a whole.
        MapCheats.Cmd_KiosksUpgrade(2, 3);

        Assert.Equal(3, Kiosk("T1").GetStoredLevel(EStatType.Capacity));
        Assert.Equal(4, Kiosk("T1").GetStoredLevel(EStatType.Sales));
        Assert.Equal((3, 3), (Kiosk("T2").GetStoredLevel(EStatType.Capacity), Kiosk("T2").GetStoredLevel(EStatType.Sales)));
        // T3 is third in ring order and the count is 2, so it stays at its bought level.
        Assert.Equal(1, Kiosk("T3").level);
        // T1 starts at 1 + 4 - 1 = 4 and ends at 3 + 4 - 1 = 6, giving tile events 5 and 6. T2
        // goes from 1 to 3 + 3 - 1 = 5, giving 2 to 5. Each stat raises one event with its final
        // level, while the tile raises one for each level passed, after the stat events.
        Assert.Equal(new[]
        {
            "stat T1 Capacity 3", "tile T1 5", "tile T1 6",
            "stat T2 Capacity 3", "stat T2 Sales 3", "tile T2 2", "tile T2 3", "tile T2 4", "tile T2 5",
        }, _events);
        Assert.Contains("[MapCheats]: Upgraded 2 kiosks to level 3.", Logs.Infos);
    }

    [Fact]
    public void Upgrading_all_kiosks_takes_every_stat_to_its_top()
    {
        MapCheats.Cmd_KiosksUnlockAll();

        MapCheats.Cmd_KiosksUpgradeAll();

        // 9 is the kiosk level with both stats at 5.
        Assert.All(_board.GetTiles<MapTile_Kiosk>(ETileType.Trade), k => Assert.Equal(9, k.level));
        Assert.Contains("[MapCheats]: Upgraded 5 kiosks to max level.", Logs.Infos);
        // Kiosks already at the top are not candidates, so the repeat reports that nothing was
        // found instead of counting five again.
        MapCheats.Cmd_KiosksUpgradeAll();
        Assert.Contains("[MapCheats]: Can't find any kiosk to upgrade.", Logs.Infos);
    }

    [Fact]
    public void A_business_above_the_target_level_is_left_alone_but_still_counted()
    {
        MapCheats.Cmd_BusinessesUnlockAll();
        Assert.Contains("[MapCheats]: Buyed 2 business.", Logs.Infos);
        // Puts B1 one level above the target of 2 used below, so an upgrade that simply assigned
        // the target would lower it.
        Business("B1").level = 3;
        _events.Clear();

        MapCheats.Cmd_BusinessesUpgrade(1, 2);

        Assert.Equal(3, Business("B1").level);
        // B1 uses up the count of 1 even though nothing changes on it, so B2 is never reached and
        // the log still says 1.
        Assert.Equal(1, Business("B2").level);
        Assert.Empty(_events);
        Assert.Contains("[MapCheats]: Upgraded 1 businesses to level 2.", Logs.Infos);
    }

    [Fact]
    public void Upgrading_all_businesses_raises_each_level_in_turn()
    {
        MapCheats.Cmd_BusinessesUnlockAll();
        // A business that is almost at the top should take a single step, while B1 has to climb
        // the full way from 1.
        Business("B2").level = 4;
        _events.Clear();

        MapCheats.Cmd_BusinessesUpgradeAll();

        Assert.Equal((5, 5), (Business("B1").level, Business("B2").level));
        // One event per level gained: four for B1 and one for B2, with B1 finished before B2
        // starts.
        Assert.Equal(new[] { "tile B1 2", "tile B1 3", "tile B1 4", "tile B1 5", "tile B2 5" }, _events);
        Assert.Contains("[MapCheats]: Upgraded 2 businesses to max level.", Logs.Infos);
    }

    [Fact]
    public void Upgrade_levels_beyond_the_table_are_reported_as_the_tables_top()
    {
        MapCheats.Cmd_KiosksUnlockAll();
        MapCheats.Cmd_BusinessesUnlockAll();

        // The largest integer stands in for both count and level. The count ends at the tiles that
        // exist and the level at the table's 5, with no overflow and no endless climb.
        MapCheats.Cmd_KiosksUpgrade(int.MaxValue, int.MaxValue);
        MapCheats.Cmd_BusinessesUpgrade(int.MaxValue, int.MaxValue);

        Assert.All(_board.GetTiles<MapTile_Kiosk>(ETileType.Trade), k => Assert.Equal(9, k.level));
        Assert.Contains("[MapCheats]: Upgraded 5 kiosks to level 5.", Logs.Infos);
        Assert.Contains("[MapCheats]: Upgraded 2 businesses to level 5.", Logs.Infos);
        Assert.Contains("[MapCheats]: Level 2147483647 is above the kiosk table's top 5; kiosk levels stop there.", Logs.Warnings);
        Assert.Contains("[MapCheats]: Level 2147483647 is above the business table's top 5; business levels stop there.", Logs.Warnings);
        // The requested number may appear in the warnings only. The success line has to state the
        // level that was really reached.
        Assert.DoesNotContain(Logs.Infos, i => i.Contains("2147483647", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 3, "[MapCheats]: Count must be greater than 0.")]
    [InlineData(2, 0, "[MapCheats]: Target level must be greater than 0.")]
    public void Bad_upgrade_arguments_are_refused(int count, int targetLevel, string error)
    {
        MapCheats.Cmd_KiosksUnlockAll();
        MapCheats.Cmd_BusinessesUnlockAll();

        MapCheats.Cmd_KiosksUpgrade(count, targetLevel);
        MapCheats.Cmd_BusinessesUpgrade(count, targetLevel);

        // The same text is expected twice, once from the kiosk command and once from the business
        // command.
        Assert.Equal(2, Logs.Errors.Count(e => e == error));
        // Buying leaves a tile at level 1, so 1 here means the refused upgrade touched nothing.
        Assert.Equal(1, Kiosk("T1").level);
        Assert.Equal(1, Business("B1").level);
    }

    [Fact]
    public void Without_a_board_every_buy_and_upgrade_stops_with_an_error()
    {
        // Takes away the service the commands look the board up through. Each of the four must log
        // once and return without throwing.
        TestServices.Unbind<MapBehaviour>();

        MapCheats.Cmd_KiosksUnlockAll();
        MapCheats.Cmd_BusinessesUnlockAll();
        MapCheats.Cmd_KiosksUpgradeAll();
        MapCheats.Cmd_BusinessesUpgradeAll();

        Assert.Equal(4, Logs.Errors.Count(e => e == "[MapCheats]: MapBehaviour.inst is null"));
    }
}
