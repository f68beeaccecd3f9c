/*
 * Checks the hero's walk around a ring of six tiles: the order of tile events, state changes,
 * timing, pausing and stopping. Move starts a walk, and frames of 0.05 s carry it on until the
 * state is None again, which WalkToEnd waits for. HeroRing records tile events in Journal, sounds
 * in Sounds and the stored tile number in SavedTile. Most tests compare these records with the
 * hero's own state.
 */
using System.Numerics;
using Hero.Enums;
using Map.Implementations.MapTiles;
using Quendel.Tests.Scheduling;

namespace Quendel.Tests.Hero;

public sealed class HeroBehaviourWalkTests : FrameTestBase
{
    private const double Dt = 0.05;

    /// <summary>Steps frames until the walk ends; fails instead of hanging when it never does.</summary>
    private int WalkToEnd(HeroRing ring, int maxFrames = 400)
    {
        for (var i = 1; i <= maxFrames; i++)
        {
            Frame(Dt);
            if (ring.Hero.state == EHeroState.None) return i;
        }
        Assert.Fail("the walk never ended");
        return -1;
    }

    /// <summary>
    /// Columns are start tile, steps and expected journal. The last tile gets both a pass and a
    /// stop, while a tile in between gets a pass and then a leave.
    /// </summary>
    public static TheoryData<int, int, string[]> Walks => new()
    {
        { 0, 1, ["leave 0", "pass 1", "stop 1"] },
        { 0, 3, ["leave 0", "pass 1", "leave 1", "pass 2", "leave 2", "pass 3", "stop 3"] },
        // Past the last tile the ring starts again at tile 0.
        { 4, 3, ["leave 4", "pass 5", "leave 5", "pass 0", "leave 0", "pass 1", "stop 1"] },
        { 2, 6, ["leave 2", "pass 3", "leave 3", "pass 4", "leave 4", "pass 5", "leave 5", "pass 0", "leave 0", "pass 1", "leave 1", "pass 2", "stop 2"] },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void AWalkVisitsEachTileInRingOrderAndStopsOnTheLast(int start, int steps, string[] expected)
    {
        var ring = new HeroRing(start);

        ring.Hero.Move(steps);
        WalkToEnd(ring);

        Assert.Equal(expected, ring.Journal);
        // The ring has six tiles, so starting on 4 and walking 3 ends on 7 % 6 = 1.
        var end = (start + steps) % 6;
        Assert.Same(ring.Board.GetTile(end), ring.Hero.currentTile);
        Assert.Equal(end, ring.SavedTile);
        var tile = ring.Board.GetTile(end)!;
        // Tiles lie on a flat plane: their second coordinate becomes the world's Z, and height is
        // 0.
        Assert.Equal(new Vector3(tile.position.X, 0f, tile.position.Y), ring.Hero.transform.position);
    }

    [Fact]
    public void AWalkGoesNoneMovingNoneAndClearsTheDoubleAndTheTargetAtItsEnd()
    {
        var ring = new HeroRing(4);
        var started = new List<int>();
        var stopped = new List<MapTile>();
        ring.Hero.OnHeroStartedMoving += started.Add;
        ring.Hero.OnHeroStopped += stopped.Add;
        ring.Hero.hasRolledDouble = true;
        Assert.Equal(EHeroState.None, ring.Hero.state);

        ring.Hero.Move(3);

        Assert.Equal(EHeroState.Moving, ring.Hero.state);
        Assert.True(ring.HasTarget(out var target));
        // The target is known as soon as the walk starts: (4 + 3) % 6 = 1.
        Assert.Equal(1, target);
        Frames(10, Dt);
        Assert.Equal(EHeroState.Moving, ring.Hero.state);
        Assert.True(ring.Hero.hasRolledDouble);
        Assert.Equal([3], started);
        // The tile number is saved after every step, not only at the end.
        Assert.Equal(5, ring.SavedTile);

        WalkToEnd(ring);

        Assert.Equal(EHeroState.None, ring.Hero.state);
        // The previous state must be None too, or a later rollback could bring back Moving.
        Assert.Equal(EHeroState.None, ring.Hero.oldState);
        Assert.False(ring.Hero.hasRolledDouble);
        Assert.False(ring.HasTarget(out _));
        Assert.Equal([ring.Board.GetTile(1)!], stopped);
    }

    [Fact]
    public void MoveWhileMovingIsIgnored()
    {
        var ring = new HeroRing();
        ring.Hero.Move(2);
        Frame(Dt);

        // Asked for one frame into the first walk. The hero has to end on tile 2 with a single
        // stop, so the second request is neither queued nor added.
        ring.Hero.Move(4);
        WalkToEnd(ring);

        Assert.Same(ring.Board.GetTile(2), ring.Hero.currentTile);
        Assert.Equal(1, ring.Journal.Count(e => e.StartsWith("stop")));
    }

    /// <summary>
    /// The first and last steps take three times as long as the ones between. The step time grows
    /// with the walk, from 0.2 s at two tiles through 0.3 s at seven to 0.4 s at twelve. For seven
    /// tiles that makes 2 × 0.9 + 5 × 0.3 = 3.3 s.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6)]           // one tile: a single step of 3 × range.x
    [InlineData(2, 1.2)]           // two tiles: the slow first and last steps only
    [InlineData(7, 3.3)]           // 0.3 s steps, 0.9 s first and last
    [InlineData(12, 6.4)]          // range.y from 12 tiles on: 2 × 1.2 + 10 × 0.4
    public void StepDurationsFollowTheWalkLength(int steps, double seconds)
    {
        var ring = new HeroRing();
        ring.Hero.moveDurationRange = new Vector2(0.2f, 0.4f);

        ring.Hero.Move(steps);
        var frames = WalkToEnd(ring, 1000);

        // A walk ends on a whole frame, so up to two extra frames are allowed, plus a tiny margin
        // for rounding in the sum.
        Assert.InRange(frames * Dt, seconds, seconds + 2 * Dt + 1e-6);
    }

    [Fact]
    public void AWindowOpenedMidStepFreezesTheHeroUntilItCloses()
    {
        var ring = new HeroRing();
        ring.Hero.Move(3);
        Frames(8, Dt);
        var frozenAt = ring.Hero.transform.position;
        Assert.NotEqual(Vector3.Zero, frozenAt);

        // The window's state is laid over Moving without ending the walk. Five seconds pass under
        // it, and RollBackState then uncovers Moving so that the same walk continues to tile 3.
        ring.Hero.PushState(EHeroState.ViewingCard);
        Frames(100, Dt);

        Assert.Equal(frozenAt, ring.Hero.transform.position);
        Assert.Equal(EHeroState.ViewingCard, ring.Hero.state);
        Assert.DoesNotContain("stop 3", ring.Journal);

        ring.Hero.RollBackState();
        Assert.Equal(EHeroState.Moving, ring.Hero.state);
        WalkToEnd(ring);

        Assert.Same(ring.Board.GetTile(3), ring.Hero.currentTile);
        Assert.Equal("stop 3", ring.Journal[^1]);
    }

    [Fact]
    public void StopEndsTheWalkAfterTheCurrentStep()
    {
        var ring = new HeroRing();
        ring.Hero.Move(5);
        Frames(3, Dt);

        ring.Hero.Stop();
        Frames(3, Dt);

        // The step under way is completed, with its pass and stop on tile 1, and the other four
        // are dropped.
        Assert.Equal(["leave 0", "pass 1", "stop 1"], ring.Journal);
        Assert.Equal(EHeroState.None, ring.Hero.state);
        Assert.False(ring.HasTarget(out _));
    }

    [Fact]
    public void ANegativeWalkIsRefusedAndLogged()
    {
        var ring = new HeroRing();

        // A negative count is turned down before any state change and leaves a warning that names
        // the value.
        ring.Hero.Move(-2);

        Assert.Equal(EHeroState.None, ring.Hero.state);
        Assert.Contains(Logs.Warnings, w => w.Contains("[HeroBehaviour] Move(-2)"));
    }

    [Fact]
    public void WalkClipFootstepsPlayTheStepSounds()
    {
        var ring = new HeroRing();
        // Just the left foot gets its own sound, so hearing both names shows that each foot uses
        // its own reference.
        ring.Hero.leftFootStepRef = "step_left";

        ring.Hero.Move(4);
        WalkToEnd(ring);

        Assert.Contains("fight_footsteps", ring.Sounds);
        Assert.Contains("step_left", ring.Sounds);
        Assert.Equal("tile_slide_out", ring.Sounds[0]);
        Assert.Contains("tile_slide_in", ring.Sounds);
    }
}
