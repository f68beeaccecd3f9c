/*
 * Drives single board tiles through buying, capture, passing, stopping, sliding and drawing, and
 * checks the events, state and look that result. Each test loads a small ring such as "X1,T1"
 * through BoardFixture and works on one or two of its tiles. The constructor binds a new event bus
 * and writes four kinds of tile event as text into one shared list, so a test can assert their
 * order across kinds. Tests that compare the whole list clear it after loading the board.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Map;

public sealed class MapTileTests : StaticsTestBase
{
    private readonly List<string> _events = new();

    public MapTileTests()
    {
        TestServices.Bind(new MEvent());
        MEvent.Subscribe<PlayEvent_BuyTile>(this, e => _events.Add("buy " + e.tileID));
        MEvent.Subscribe<PlayEvent_UpgradeTile>(this, e => _events.Add($"upgrade {e.tileID} {e.level}"));
        MEvent.Subscribe<PlayEvent_ReachTile>(this, e => _events.Add("reach " + e.tileID));
        MEvent.Subscribe<PlayEvent_PassTile>(this, e => _events.Add("pass " + e.tileID));
    }

    /// <summary>
    /// Steps the player loop by 0.1 seconds a frame until the asked time is covered, so 0.3 takes
    /// about three frames. The delta cap is raised to 10 so that it can't shorten a step.
    /// </summary>
    private static void RunFrames(float seconds)
    {
        Time.maximumDeltaTime = 10f;
        var now = 0.0;
        for (var t = 0f; t < seconds; t += 0.1f) PlayerLoop.RunFrame(0.1, now += 0.1);
    }

    [Fact]
    public void BuyingRaisesBuyThenLevelOneThenChangesStateThenTellsTheBoard()
    {
        var board = BoardFixture.FromRings("X1,T1").Load(0).Board;
        var kiosk = board.GetTile("T1")!;
        // The handler records State at the moment it runs, so "bought T1 Acquired" as the last
        // entry proves that the state had changed before the board was told.
        board.OnTileBought += t => _events.Add($"bought {t.tileID} {t.State}");
        _events.Clear();

        kiosk.BuyTile(false, false);

        Assert.Equal(new[] { "buy T1", "upgrade T1 1", "bought T1 Acquired" }, _events);
    }

    [Fact]
    public void CaptureNeverCountsAsAcquiring()
    {
        var board = BoardFixture.FromRings("X1,T1").Load(0).Board;
        var kiosk = (MapTile_Kiosk)board.GetTile("T1")!;

        kiosk.SetTileState(ETileState.Captured, true, true);
        Assert.Equal(ETileState.Captured, kiosk.State);
        Assert.Single(board.GetTiles(ETileType.Trade, ETileState.Captured));
        // A captured kiosk is found by its state but isn't counted as acquired until it is
        // reclaimed.
        Assert.False(board.IsAnyAcquiredKiosk(1));

        kiosk.ReclaimTile(false, false);
        Assert.True(board.IsAnyAcquiredKiosk(1));
    }

    [Fact]
    public void AMissingRecordIsLoggedOnceThenCreated()
    {
        var fixture = BoardFixture.FromRings("X1,T1").Load(0);
        fixture.Current.GetTilesData()!.Tiles.Remove(1);
        var tile = fixture.Board.GetTile(1)!;

        // The first read creates the record it misses, so the second read finds one and the error
        // stays single.
        Assert.False(tile.LockedForThisVisit);
        Assert.False(tile.LockedForThisVisit);

        Assert.Single(Logs.Errors, "Tile data not found for tile 1 and was created");
        Assert.IsType<MapTile_Kiosk.KioskTileData>(fixture.Current.GetTilesData()!.Tiles[1]);
    }

    [Fact]
    public void PassingClearsTheVisitLock()
    {
        var tile = BoardFixture.FromRings("X1,T1").Load(0).Board.GetTile(1)!;
        tile.LockOnThisLap();
        Assert.True(tile.IsLockedForThisVisit());

        tile.OnPassThrough();

        Assert.False(tile.IsLockedForThisVisit());
        Assert.Contains("pass T1", _events);
    }

    [Fact]
    public void TheReachEventComesAtOnceAfterAFightAndHalfASecondLaterOtherwise()
    {
        var board = BoardFixture.FromRings("X1,E1,E2").Load(0).Board;
        RunFrames(1f);
        _events.Clear();

        board.GetTile(1)!.OnStopBy(true);
        board.GetTile(2)!.OnStopBy(false);
        Assert.Equal(new[] { "reach E1" }, _events);

        // The waits add up over the calls: about 0.3 seconds falls short of the half second, and
        // 0.4 more goes past it.
        RunFrames(0.3f);
        Assert.Equal(new[] { "reach E1" }, _events);
        RunFrames(0.4f);
        Assert.Equal(new[] { "reach E1", "reach E2" }, _events);
    }

    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(0.5f, 0.7f)]
    [InlineData(1f, 1f)]
    [InlineData(-3f, 0.4f)]
    [InlineData(4f, 1f)]
    public void SlideHeightFollowsTheCurveClampedToTheRange(float curveValue, float expected)
    {
        var board = BoardFixture.FromRings("X1,T1").Load(0).Board;
        // Both ends of the curve hold the same value, so the sampled time doesn't matter. The
        // expected scale runs from 0.4 to 1: a curve value of 0.5 gives 0.4 + 0.6 × 0.5 = 0.7,
        // while -3 and 4 are held at the ends.
        board.tileSlideCurve = AnimationCurve.Linear(0f, curveValue, 1f, curveValue);
        var tile = board.GetTile(1)!;

        tile.AnimateSlide(0.5f);

        Assert.Equal(expected, tile.rootT!.localScale.Y, 0.0001f);
        Assert.Equal(expected * 0.125f, tile.GetTileHeight(), 0.0001f);
    }

    [Fact]
    public void OwnableTilesTakeTheLookOfTheirState()
    {
        var db = new VornDB();
        // State 1 is the look a bought tile takes; only this state gets a row.
        db.tileStateVisuals.Add(new TileStateVisual { state = 1, mainColor = Zorodes.Engine.Rendering.Color.green });
        TestServices.Bind(db);
        var board = BoardFixture.FromRings("X1,T1").Load(0).Board;
        var kiosk = board.GetTile(1)!;
        var neutral = kiosk.modelRenderer!.color;

        kiosk.BuyTile(false, false);
        kiosk.Draw();
        Assert.Equal(Zorodes.Engine.Rendering.Color.green, kiosk.modelRenderer.color);

        // Captured has no look here: the tile keeps what it shows.
        kiosk.CaptureTile();
        kiosk.Draw();
        Assert.Equal(Zorodes.Engine.Rendering.Color.green, kiosk.modelRenderer.color);
        Assert.NotEqual(neutral, kiosk.modelRenderer.color);
    }
}
