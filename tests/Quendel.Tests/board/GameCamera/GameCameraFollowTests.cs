/*
 * Drives the camera's state machine frame by frame: the glide back to the hero, the steady follow,
 * flights to other targets and the framing of a board. Each test starts from a flat rig at the
 * origin with ortho size 5 and bounds of ±50, so on a square screen the rig can reach ±45. The
 * hero is a bare marker whose position the tests set directly, while a separate flag tells the
 * camera whether it is moving. Most tests set up a state, tick until it ends, then check position,
 * zoom and the state that follows.
 */
using System.Numerics;
using Zorodes.Engine;

namespace Quendel.Tests.BoardCamera;

public sealed class GameCameraFollowTests : CameraTestBase
{
    private readonly GameCamera _cam;
    private readonly Transform _hero;
    /// <summary>
    /// The camera reads this through the delegate given to SetHero, so a test can change it after
    /// construction and the next tick sees the new value.
    /// </summary>
    private bool _heroMoving;

    public GameCameraFollowTests()
    {
        _cam = FlatRig();
        _hero = Marker(Vector3.Zero);
        _cam.SetHero(_hero, () => _heroMoving);
    }

    /// <summary>
    /// Ticks until the camera leaves the state and returns the number of frames taken. The cap
    /// keeps a stuck state from hanging the run, but reaching it does not fail, so callers must
    /// check the resulting state or position themselves.
    /// </summary>
    private int RunWhile(ECameraState state, int max = 500)
    {
        var frames = 0;
        while (_cam.ECameraState == state && frames < max)
        {
            Tick(_cam);
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// The size is moved from the default 5 to 9 before the second Init, so a repeated
    /// initialization that reset the zoom would show up as 5.
    /// </summary>
    [Fact]
    public void InitSetsTheInstanceOnce()
    {
        Assert.Same(_cam, GameCamera.Inst);
        _cam.CameraObject!.orthographicSize = 9f;

        _cam.Init();

        Assert.Equal(9f, _cam.GetZoom(false));
    }

    [Fact]
    public void TheGlideLandsOnTheHeroThenTracksIt()
    {
        _hero.position = new Vector3(12f, -7f, 0f);

        _cam.ShouldFollowHero = true;
        Assert.Equal(ECameraState.ReturningToHero, _cam.ECameraState);
        RunWhile(ECameraState.ReturningToHero);

        Assert.Equal(ECameraState.FollowingHero, _cam.ECameraState);
        Assert.True(Vector3.Distance(_cam.transform.position, _hero.position) < 0.01f);
    }

    /// <summary>
    /// The flag governs only following the hero. A flight keeps its state when the flag is cleared,
    /// even though its target here is the hero's own transform.
    /// </summary>
    [Fact]
    public void ClearingTheFollowFlagStopsAHeroFollowButNotAFlight()
    {
        _hero.position = new Vector3(12f, 0f, 0f);
        _cam.ShouldFollowHero = true;
        Assert.True(_cam.ShouldFollowHero);

        _cam.ShouldFollowHero = false;
        Assert.Equal(ECameraState.None, _cam.ECameraState);

        _cam.MoveToTarget(_hero, 0f, null);
        _cam.ShouldFollowHero = false;
        Assert.Equal(ECameraState.MovingToTarget, _cam.ECameraState);
    }

    // Follow speed 8 at 0.1 s frames: the rig closes 0.8 a frame and keeps up while within 0.1.
    [Theory]
    [InlineData(0f, false, ECameraState.None)]
    [InlineData(0f, true, ECameraState.FollowingHero)]
    [InlineData(0.85f, true, ECameraState.FollowingHero)]
    [InlineData(0.85f, false, ECameraState.None)]
    [InlineData(1f, true, ECameraState.ReturningToHero)]
    [InlineData(1f, false, ECameraState.ReturningToHero)]
    public void FollowingSwitchesOnItsThresholds(float heroStep, bool moving, ECameraState expected)
    {
        // Pushing the state directly skips the glide, so the single tick measures only the follow
        // rule.
        _cam.PushCameraState(ECameraState.FollowingHero);
        _heroMoving = moving;
        _hero.position = new Vector3(heroStep, 0f, 0f);

        Tick(_cam);

        Assert.Equal(expected, _cam.ECameraState);
        // The rig covers at most 0.8 in the frame. A hero at 0.85 leaves a gap of 0.05, within the
        // 0.1 limit, so following goes on if the hero moves and ends if it rests. A hero at 1
        // leaves 0.2, and the camera falls back to the glide either way.
        Assert.Equal(MathF.Min(heroStep, 0.8f), _cam.transform.position.X, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGestureStopsTheGlideForGood(bool drag)
    {
        // Thirty units is far enough that the glide is still under way when the gesture arrives
        // one frame later.
        _hero.position = new Vector3(30f, 0f, 0f);
        _cam.ShouldFollowHero = true;
        Tick(_cam);

        // The drag starts and ends on the same pixel, so pressing alone must be enough to stop the
        // glide.
        if (drag) Mouse.Drag(new Vector2(500f, 500f), new Vector2(500f, 500f), steps: 1);
        else Mouse.PointerMove(new Vector2(500f, 500f)).Scroll(new Vector2(0f, 1f));
        Tick(_cam);
        Assert.Equal(ECameraState.None, _cam.ECameraState);
        var stopped = _cam.transform.position;
        // Ten quiet frames show that the glide does not resume once the gesture is over.
        Ticks(_cam, 10);

        Assert.Equal(stopped, _cam.transform.position);
        Assert.Equal(ECameraState.None, _cam.ECameraState);
    }

    /// <summary>
    /// The hero stands at (80, -70), but the rig stops at (45, -45): the ±50 bounds less half a
    /// view of 5. Following must end there although the hero stays far away, so arrival is judged
    /// against the clamped spot and not the hero.
    /// </summary>
    [Fact]
    public void AHeroOutsideTheBoundsIsFollowedToTheNearestAllowedSpot()
    {
        _hero.position = new Vector3(80f, -70f, 0f);

        _cam.ShouldFollowHero = true;
        RunWhile(ECameraState.ReturningToHero);
        RunWhile(ECameraState.FollowingHero);

        Assert.Equal(ECameraState.None, _cam.ECameraState);
        Assert.Equal(45f, _cam.transform.position.X, 2);
        Assert.Equal(-45f, _cam.transform.position.Y, 2);
    }

    [Theory]
    // A portrait view too narrow for the 6 wide board follows the hero and keeps its zoom.
    [InlineData(500, 30f, 3f, 2f, 5f)]
    // A square one holds the board in the middle across and zooms out; a board too tall for it is followed up and down.
    [InlineData(1000, 30f, 0f, 2f, 20f)]
    // A board that fits both ways sits still, a little below the middle, clear of the HUD's top rows.
    [InlineData(1000, 6f, 0f, 0.41f, 9.74f)]
    public void AViewWideEnoughForTheWholeBoardKeepsItInTheMiddle(int screenWidth, float boardHeight, float rigX, float rigY, float zoom)
    {
        // The screen size is set before the focus area because the zoom checked just below depends
        // on the view's shape.
        Screen.SetSize(screenWidth, 1000);
        _cam.SetFocusArea(new Zorodes.Engine.Physics.Bounds(Vector3.Zero, new Vector3(6f, boardHeight, 0f)));
        Assert.Equal(zoom, _cam.GetZoom(false), 2);

        // The hero stands off centre on both axes, so a followed axis reads 3 or 2 and a held axis
        // reads the board's resting position.
        _hero.position = new Vector3(3f, 2f, 0f);
        _cam.TeleportToHero();
        Assert.Equal(rigX, _cam.transform.position.X, 2);
        Assert.Equal(rigY, _cam.transform.position.Y, 2);

        // The glide aims at the same spot for a hero on the other side.
        _hero.position = new Vector3(-3f, -2f, 0f);
        _cam.ShouldFollowHero = true;
        RunWhile(ECameraState.ReturningToHero);
        Assert.Equal(-rigX, _cam.transform.position.X, 2);
        // A rig height of 2 marks the cases that follow vertically, and those mirror to -2. The
        // fitting board keeps 0.41, because its resting height does not depend on where the hero
        // stands.
        Assert.Equal(rigY == 2f ? -2f : rigY, _cam.transform.position.Y, 2);
    }

    [Fact]
    public void ABoardFramedInTheHudsFreeShareFillsItStaysPutWhileTheHeroWalksAndReturnsToTheUsualLookWithoutIt()
    {
        // A 6 x 6 board (9 x 8.2 with the tiles' margins) in the right-hand 60% of a square view, between its rows.
        var board = new Zorodes.Engine.Physics.Bounds(Vector3.Zero, new Vector3(6f, 6f, 0f));
        _cam.SetFocusArea(board);
        _cam.SetBoardViewport(new Zorodes.Engine.Rect(0.3f, 0.2f, 0.6f, 0.6f));
        Tick(_cam);

        // The free share is 600 px of the 1000 px width and must hold 9 units, so the full view is
        // 9 / 0.6 = 15 units wide, which is an ortho size of 7.5. The 8.2 units of height then
        // take about 547 px, which fits the 600 px between the rows, so width decides.
        Assert.Equal(7.5f, _cam.GetZoom(false), 3);
        var camera = _cam.CameraObject!;
        var low = ScreenOf(camera, new Vector3(-4.5f, -4.1f, 0f));
        var high = ScreenOf(camera, new Vector3(4.5f, 4.1f, 0f));
        // The board's sides land exactly on the edges of the share, 0.3 and 0.9 of the width. Its
        // height has room to spare, so the vertical checks only require it to stay between 200 and
        // 800 px.
        Assert.Equal(300f, low.X, 1);
        Assert.Equal(900f, high.X, 1);
        Assert.InRange(low.Y, 200f, 500f);
        Assert.InRange(high.Y, 500f, 800f);
        var framed = _cam.transform.position;

        // The same hero position would pull the rig away if the board did not fit. Here the glide
        // has to end where the rig already stands.
        _hero.position = new Vector3(3f, 2f, 0f);
        _cam.ShouldFollowHero = true;
        RunWhile(ECameraState.ReturningToHero);
        Assert.True(Vector3.Distance(framed, _cam.transform.position) < 0.01f, $"the rig moved to {_cam.transform.position}");

        _cam.SetBoardViewport(null);
        Tick(_cam);
        // A new rig given the same board but no viewport supplies the expected zoom, so no number
        // has to be repeated here.
        var fresh = FlatRig();
        fresh.SetFocusArea(board);
        Assert.Equal(fresh.GetZoom(false), _cam.GetZoom(false), 3);
    }

    [Fact]
    public void TeleportPlacesTheRigAndKeepsTheCameraDepthWithoutTouchingAFlight()
    {
        var target = Marker(new Vector3(20f, 0f, 0f));
        _cam.MoveToTarget(target, 0f, null);
        _hero.position = new Vector3(10f, 5f, 7f);

        _cam.TeleportToHero();

        Assert.Equal(_hero.position, _cam.transform.position);
        // The rig takes the hero's depth of 7, yet the camera stays at world depth -10. Had it
        // simply moved along as a child, it would stand at -3.
        Assert.Equal(-10f, _cam.CameraTransform!.position.Z, 4);
        Assert.Equal(ECameraState.MovingToTarget, _cam.ECameraState);
        // The flight started before the teleport must still carry on from the new place and reach
        // its own target.
        RunWhile(ECameraState.MovingToTarget);
        Assert.True(Vector3.Distance(_cam.transform.position, target.position) < 0.01f);
        Assert.Equal(-10f, _cam.CameraTransform!.position.Z, 4);
    }

    [Theory]
    [InlineData(10f, 10f)]
    [InlineData(3f, 3f)]
    [InlineData(0f, 5f)]  // no size keeps the zoom
    public void AFlightZoomsWithItsProgressAndReportsEveryFrame(float targetSize, float finalSize)
    {
        var target = Marker(new Vector3(20f, 10f, 0f));
        var progress = new List<float>();

        _cam.MoveToTarget(target, targetSize, progress.Add);
        var frames = RunWhile(ECameraState.MovingToTarget);

        Assert.Equal(ECameraState.None, _cam.ECameraState);
        Assert.Equal(finalSize, _cam.GetZoom(false), 4);
        // The callback fires once per ticked frame, the landing frame included, so the count
        // matches the frames run.
        Assert.Equal(frames, progress.Count);
        Assert.All(progress, p => Assert.InRange(p, 0f, 1f));
        Assert.True(progress.Last() > 0.99f);
    }

    /// <summary>
    /// The flight begins 2 units from its target, which then jumps about 40 units away. More
    /// distance remains than at the start, so the reported progress drops below zero. The zoom
    /// still holds at 5 and is not pushed away from the requested 8.
    /// </summary>
    [Fact]
    public void ProgressIsNotClampedWhenTheTargetRunsAway()
    {
        var target = Marker(new Vector3(2f, 0f, 0f));
        var progress = new List<float>();
        _cam.MoveToTarget(target, 8f, progress.Add);
        target.position = new Vector3(-40f, 0f, 0f);

        Tick(_cam);

        Assert.True(progress.Single() < 0f);
        Assert.Equal(5f, _cam.GetZoom(false), 4);
    }

    /// <summary>
    /// With no distance to cover there is nothing to measure progress against. The flight must
    /// report exactly 1, apply the full target size and finish in that one frame.
    /// </summary>
    [Fact]
    public void AFlightThatStartsOnItsTargetEndsInItsFirstFrame()
    {
        var target = Marker(Vector3.Zero);
        var progress = new List<float>();

        _cam.MoveToTarget(target, 7f, progress.Add);
        Tick(_cam);

        Assert.Equal(ECameraState.None, _cam.ECameraState);
        Assert.Equal(7f, _cam.GetZoom(false), 4);
        Assert.Equal(1f, progress.Single());
    }

    [Fact]
    public void AnUnknownStateIsLoggedAndTheFrameStillClamps()
    {
        // The rig starts beyond the limit, so its return to 45 shows that clamping still runs
        // after the state has failed and been logged.
        _cam.SetPosition(new Vector3(90f, 0f, 0f), true);
        _cam.PushCameraState((ECameraState)7);

        Tick(_cam);

        Assert.Contains(Logs.Errors, e => e.Contains("ArgumentOutOfRangeException"));
        Assert.Equal(45f, _cam.transform.position.X, 4);
    }

    [Fact]
    public void FocusSwitchesTheLightAndTheRig()
    {
        var light = new GameObject("light").AddComponent<Zorodes.Engine.Rendering.Light>();
        _cam._rovuvoraLight = light;

        // Hiding deactivates the rig's own object, so the later focus call has to work on an
        // inactive camera and switch it back on.
        _cam.HideRovuvoraFocus();
        Assert.False(light.enabled);
        Assert.False(_cam.gameObject.activeSelf);

        _cam.FocusRovuvora();
        Assert.True(light.enabled);
        Assert.True(_cam.gameObject.activeSelf);
    }
}
