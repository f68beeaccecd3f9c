/*
 * Exercises DefenceManager's lap schedule and its capture of player-owned kiosks. The constructor
 * binds the storages and building rows before the board loads; Start then writes the lap counters,
 * installs a manager with one table row and runs Init, which picks or keeps the lap of the next
 * attack. From there a test moves TotalLaps, calls OnLapCompleted itself and reads the result from
 * NextLapCount, the kiosk states and _captured. The choice of kiosks and their number are also
 * tested directly through the static Choose and ChooseCount.
 */
using Buildings.Data;
using Fight.Data;
using Fight.Implementations;
using Map.Data;
using Map.Implementations.MapTiles;
using PlayerStats.Data;
using PlayerStats.Implementations;
using Quendel.Tests.Buildings;
using Quendel.Tests.Map;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Defence;

/// <summary>Attacks on a small board of four kiosks, with the district's Defence row set by each test.</summary>
public sealed class DefenceManagerTests : StaticsTestBase
{
    private readonly PlayerStatsStorage _stats;
    private readonly FightStorage _fights;
    private readonly List<string> _captured = new();
    private readonly BoardFixture _board;

    public DefenceManagerTests()
    {
        _stats = TestServices.Bind(new PlayerStatsStorage());
        _fights = TestServices.Bind(new FightStorage());
        BuildingRows.Provider(BuildingRows.Kiosk("T1", "G_0_a"), BuildingRows.Kiosk("T2", "G_0_a"), BuildingRows.Kiosk("T3", "G_0_a"),
            BuildingRows.Kiosk("T4", "G_0_a"));
        _board = BoardFixture.FromRings("X1,T1,T2,T3,T4,J1").Load(0);
    }

    /// <summary>
    /// The counters go into the storages before Init, since Init decides from them whether a saved
    /// lap stands. With row false the district still has a row, but of kind Attack, so the Defence
    /// lookup finds nothing.
    /// </summary>
    private DefenceManager Start(int minLaps = 3, int maxLaps = 5, int maxOnBoard = 2, int perLap = 1, int laps = 0, int saved = 0, bool row = true)
    {
        _stats.SetStat(EPlayerStat.TotalLaps, laps);
        _fights.NextLapCount = saved;
        var rows = row
            ? new[] { new Fight.Data.FightData { MapId = 0, Type = "Defence", MinLaps = minLaps, MaxLaps = maxLaps, MaxMobsOnBoard = maxOnBoard, MobsQtyPerLap = perLap } }
            : [new Fight.Data.FightData { MapId = 0, Type = "Attack" }];
        var manager = TestServices.Bind(new GameObject("Defence").AddComponent<DefenceManager>());
        manager.Install(TestServices.Bind(new FightDataProvider(rows)), _fights, _stats, null);
        manager.OnKioskCaptured.Subscribe(_captured.Add);
        manager.Init();
        return manager;
    }

    private MapTile_Kiosk Kiosk(string id) => (MapTile_Kiosk)_board.Board.GetTile(id)!;

    private void Own(params string[] ids)
    {
        foreach (var id in ids) Kiosk(id).SetTileState(ETileState.Acquired, false, false);
    }

    [Fact]
    public void Start_up_schedules_within_the_lap_range_and_logs_it()
    {
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 40; seed++)
        {
            // Start writes a saved lap of 0 each time round, so the lap picked under the previous
            // seed is not kept and a new one is drawn from 10 + 3 to 10 + 5.
            EngineRandom.Seed(seed);
            Start(laps: 10);
            seen.Add(_fights.NextLapCount);
        }

        Assert.Equal([13, 14, 15], seen.Order());
        Assert.Contains("Next attack at lap " + _fights.NextLapCount, Logs.Infos);
    }

    /// <summary>
    /// With a range of 3 to 5, laps 14 and 15 are at most 5 ahead of lap 10 and stay, while 16 is 6
    /// ahead and is drawn again. 4 stays because the number itself lies within 3 to 5; 8 meets
    /// neither rule. A kept of -1 marks a case that gets a new lap.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 4)]
    [InlineData(14, 10, 14)]
    [InlineData(15, 10, 15)]
    [InlineData(16, 10, -1)]
    [InlineData(8, 10, -1)]
    public void A_saved_attack_lap_still_ahead_or_within_the_range_is_kept_at_start_up(int saved, int laps, int kept)
    {
        Start(laps: laps, saved: saved);

        if (kept > 0) Assert.Equal(kept, _fights.NextLapCount);
        else Assert.InRange(_fights.NextLapCount, laps + 3, laps + 5);
    }

    [Fact]
    public void A_district_without_a_Defence_row_schedules_nothing_and_never_attacks()
    {
        Own("T1", "T2");
        var manager = Start(row: false, laps: 10);
        manager.OnLapCompleted();
        _stats.SetStat(EPlayerStat.TotalLaps, 40);
        manager.OnLapCompleted();

        Assert.Equal(0, _fights.NextLapCount);
        Assert.Empty(_captured);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_attack_lap_captures_within_the_board_limit_with_Defence_gangs_and_reschedules()
    {
        Own("T1", "T2", "T3", "T4");
        Kiosk("T3").CaptureTile();
        // One of the two kiosks allowed is already held, so of the three per lap only 2 - 1 = 1
        // can be taken.
        var manager = Start(maxOnBoard: 2, perLap: 3, laps: 12, saved: 13);
        _stats.SetStat(EPlayerStat.TotalLaps, 13);

        manager.OnLapCompleted();

        var captured = _captured.Single();
        Assert.Equal(ETileState.Captured, Kiosk(captured).State);
        Assert.Equal(EFightType.Defence, Kiosk(captured).MobData!.type);
        // Rescheduling after an attack leaves out the upper end of the range: from lap 13 it gives
        // 16 or 17, whereas the draw at start-up includes MaxLaps.
        Assert.InRange(_fights.NextLapCount, 16, 17);
        Assert.Equal(2, manager.GetCapturedKiosks().Count);
    }

    [Fact]
    public void A_full_board_is_not_attacked_and_the_check_repeats_next_lap()
    {
        Own("T1", "T2", "T3");
        Kiosk("T1").CaptureTile();
        Kiosk("T2").CaptureTile();
        var manager = Start(maxOnBoard: 2, laps: 13);
        // Init has just scheduled a lap from 16 on, so the lap that is due now is written over it
        // afterwards.
        _fights.NextLapCount = 13;

        manager.OnLapCompleted();

        Assert.Empty(_captured);
        Assert.Equal(13, _fights.NextLapCount);
    }

    [Fact]
    public void Every_owned_kiosk_can_be_the_one_taken_and_one_attack_never_takes_a_kiosk_twice()
    {
        var kiosks = new[] { "T1", "T2", "T3", "T4" }.Select(Kiosk).ToList();
        var first = new HashSet<string>();
        for (var seed = 0; seed < 40; seed++)
        {
            EngineRandom.Seed(seed);
            var chosen = DefenceManager.Choose(kiosks, 3);
            Assert.Equal(3, chosen.Distinct().Count());
            first.Add(chosen[0].tileID);
        }

        Assert.Equal(4, first.Count);
    }

    /// <summary>
    /// The count is the smaller of perLap and limit - held, but not below zero: a perLap of -1
    /// gives 0. ignoreLimit drops the cap, so a full board still yields 3.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1, false, 1)]
    [InlineData(2, 3, 2, false, 0)]
    [InlineData(5, -1, 0, false, 0)]
    [InlineData(2, 3, 2, true, 3)]
    public void Kiosks_per_attack_are_capped_by_the_room_left_on_the_board(int limit, int perLap, int held, bool ignoreLimit, int count) =>
        Assert.Equal(count, DefenceManager.ChooseCount(new BattleInfoData { MaxMobsOnBoard = limit, MobsPerLap = perLap }, held, ignoreLimit));
}
