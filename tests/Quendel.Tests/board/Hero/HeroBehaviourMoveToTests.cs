/*
 * Checks the hero's jump to a tile, both at once with MoveTo and after a pause with MoveToDelayed.
 * HeroRing supplies a board of tiles, a hero on a start tile and a journal of leave, pass and stop
 * events. Time moves just when a test steps frames, so the delay can be examined on both sides of
 * its end.
 */
using Hero.Enums;
using Quendel.Tests.Scheduling;

namespace Quendel.Tests.Hero;

public sealed class HeroBehaviourMoveToTests : FrameTestBase
{
    private const double Dt = 0.05;

    [Fact]
    public void MoveToJumpsWithoutPassingTilesSoNoLapIsCompleted()
    {
        var ring = new HeroRing(4);

        ring.Hero.MoveTo(ring.Board.GetTile(1));

        // Going from tile 4 to tile 1 crosses the start of the ring, yet no pass entry appears:
        // the jump leaves one tile and stops on the other.
        Assert.Equal(["leave 4", "stop 1"], ring.Journal);
        Assert.Same(ring.Board.GetTile(1), ring.Hero.currentTile);
        Assert.Equal(1, ring.SavedTile);
        Assert.Equal(EHeroState.None, ring.Hero.state);
    }

    [Fact]
    public void TheMoveEventHoldsViewingCardThroughItsDelay()
    {
        var ring = new HeroRing(0);

        ring.Hero.MoveToDelayed(ring.Board.GetTile(3));

        // The dice only throw in None, so nothing can start a walk the jump would cut.
        Assert.Equal(EHeroState.ViewingCard, ring.Hero.state);
        // 19 frames of 0.05 s are 0.95 s and the jump is still pending. Two more make 1.05 s, so
        // the delay has to end between these two times.
        Frames(19, Dt);
        Assert.Equal(EHeroState.ViewingCard, ring.Hero.state);
        Assert.Same(ring.Board.GetTile(0), ring.Hero.currentTile);
        Assert.Empty(ring.Journal);

        Frames(2, Dt);

        Assert.Same(ring.Board.GetTile(3), ring.Hero.currentTile);
        Assert.Equal(["leave 0", "stop 3"], ring.Journal);
        Assert.Equal(EHeroState.None, ring.Hero.state);
        Assert.Equal(3, ring.SavedTile);
    }

    [Fact]
    public void AMoveEventDuringAWalkPausesItAndTheJumpEndsIt()
    {
        var ring = new HeroRing(0);
        ring.Hero.Move(4);
        Frames(5, Dt);

        ring.Hero.MoveToDelayed(ring.Board.GetTile(5));
        var frozenAt = ring.Hero.transform.position;
        // Half a second in which the walk would have gone on. An unchanged position shows that the
        // pending jump holds it.
        Frames(10, Dt);
        Assert.Equal(frozenAt, ring.Hero.transform.position);
        Frames(15, Dt);

        Assert.Same(ring.Board.GetTile(5), ring.Hero.currentTile);
        Assert.Equal(EHeroState.None, ring.Hero.state);
        Assert.False(ring.HasTarget(out _));
        Assert.Equal("stop 5", ring.Journal[^1]);
        // Three more seconds give the interrupted walk to tile 4 time to show itself if it had
        // survived the jump.
        Frames(60, Dt);
        Assert.Same(ring.Board.GetTile(5), ring.Hero.currentTile);
    }

    [Fact]
    public void MovingOrPlacingOnNoTileChangesNothing()
    {
        var ring = new HeroRing(2);

        // A null tile is accepted without an exception by all three calls, and MoveToDelayed must
        // not leave the hero in ViewingCard.
        ring.Hero.SetTile(null);
        ring.Hero.MoveTo(null);
        ring.Hero.MoveToDelayed(null);

        Assert.Same(ring.Board.GetTile(2), ring.Hero.currentTile);
        Assert.Empty(ring.Journal);
        Assert.Equal(EHeroState.None, ring.Hero.state);
    }
}
