/*
 * Checks that passing the home tile raises both the total laps and the laps of district 0 before
 * the lap event reaches its listeners.
 */
using Districts.Implementations;
using Map.Implementations.MapTiles;
using PlayerStats.Data;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.GameRoot;

/// <summary>The lap completion the home tile triggers: the counters, then the lap listeners.</summary>
public sealed class GameLapTests : StaticsTestBase
{
    private readonly BoardServices _services = new();
    private readonly DistrictsStatsStorage _districtStats = TestServices.Bind(new DistrictsStatsStorage());
    private readonly global::Game _game;

    public GameLapTests()
    {
        _game = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        // The parts are installed directly because BoardServices.InstallInto has no argument for
        // the district stats.
        GameRootParts.Install(_game, misc: _services.Misc, stats: _services.Stats, heroStorage: _services.HeroStorage,
            districtsStats: _districtStats, energy: _services.Energy, specialOffers: _services.SpecialOffers);
    }

    [Fact]
    public void Each_pass_of_the_home_tile_counts_a_lap_in_the_stats_and_the_district_before_the_listeners_hear()
    {
        var home = new GameObject("Home").AddComponent<MapTile_Home>();
        var heard = new List<(int Total, int District)>();
        // The listener reads both counters at the moment it is called. An event raised before the
        // counting would record (0, 0) first, so the pairs prove the order as well as the totals.
        global::Game.OnLapCompletedEvent += () => heard.Add((_services.Stats.GetIntStat(EPlayerStat.TotalLaps), _districtStats.GetLapsCount(0)));

        home.OnPassThrough();
        home.OnPassThrough();

        Assert.Equal([(1, 1), (2, 2)], heard);
        Assert.Equal(2, _services.Stats.GetIntStat(EPlayerStat.TotalLaps));
    }
}
