/*
 * Checks when the home tile completes a lap. A real HeroBehaviour walks a ring of three tiles
 * while the test runs frames by hand, and the handlers set in the constructor count laps and
 * collect the ids of passed tiles. The second test calls the stop directly, without a walk, and
 * expects no lap.
 */
using Hero.Enums;
using Hero.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Map;

public sealed class MapTileHomeTests : StaticsTestBase
{
    private int _laps;
    private readonly List<string> _passes = new();

    public MapTileHomeTests()
    {
        TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        MEvent.Subscribe<PlayEvent_PassTile>(this, e => _passes.Add(e.tileID ?? ""));
        TestServices.Bind(new GameObject("Game").AddComponent<Game>());
        Game.OnLapCompletedEvent += () => _laps++;
    }

    /// <summary>
    /// Order is X1, E1, E2. From E2 four steps go X1, E1, E2, X1 and meet home twice, so two laps.
    /// From X1 two steps end on E2, and the starting tile does not count.
    /// </summary>
    [Theory]
    [InlineData("E1", 2, "X1", 1)]
    [InlineData("E1", 3, "E1", 1)]
    [InlineData("E2", 1, "X1", 1)]
    [InlineData("E2", 4, "X1", 2)]
    [InlineData("X1", 2, "E2", 0)]
    public void WalkingOverOrOntoHomeCompletesALapPerVisit(string start, int steps, string end, int laps)
    {
        var fixture = BoardFixture.FromRings("X1,E1,E2").Load(0);
        var hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        hero.SetServices(fixture.Board, new MemoryHeroTileStorage(), null);
        hero.SetTile(fixture.Board.GetTile(start));
        // Reset after the hero is placed, so that laps from the walk alone are counted.
        _laps = 0;

        hero.Move(steps);
        // The loop stops when the hero is idle or after 600 frames of 0.05, which is 30 in all.
        // The state check below then tells a finished walk from one that ran out of frames.
        for (var frame = 0; frame < 600 && hero.state != EHeroState.None; frame++) PlayerLoop.RunFrame(0.05, 0.05 * (frame + 1));

        Assert.Equal(EHeroState.None, hero.state);
        Assert.Equal(end, hero.currentTile!.tileID);
        Assert.Equal(laps, _laps);
        // Home reports laps and raises no pass event, even when the hero walks across it.
        Assert.DoesNotContain("X1", _passes);
    }

    [Fact]
    public void StoppingOnHomeWithoutTheWalkDoesNotCountALap()
    {
        var home = (MapTile_Home)BoardFixture.FromRings("X1,E1").Load(0).Board.GetTile("X1")!;

        home.OnStopBy(false);

        Assert.Equal(0, _laps);
        Assert.Equal(1, home.UpgradeLevel);
    }
}
