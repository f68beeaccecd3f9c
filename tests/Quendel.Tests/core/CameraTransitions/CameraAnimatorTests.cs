/*
 * Drives the camera animator frame by frame against the rig from CameraRigFixture and reads the
 * rig's position, zoom and input flag. A transition moves from marker a at x -10 to marker b at x
 * 10 while its curves shape position and zoom. Single moves go through AnimateTransition;
 * sequences are put in _transitionSequence first and then started with an optional callback.
 */
using System.Numerics;
using CameraTransitions.Data;
using CameraTransitions.Views;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.CameraTransitions;

public sealed class CameraAnimatorTests : FrameTestBase
{
    private static readonly Vector3 From = new(-10f, 0f, -10f);
    private static readonly Vector3 To = new(10f, 0f, -10f);

    private readonly CameraRigFixture _rig;
    private readonly CameraAnimator _animator;

    public CameraAnimatorTests()
    {
        // The rig is bound before Init, which takes the board camera. Building it in a field
        // initialiser would run ahead of the base constructor's engine reset.
        _rig = new CameraRigFixture();
        _animator = new GameObject("district").AddComponent<CameraAnimator>();
        _animator.Init();
    }

    private static CameraTransition Move(float time, AnimationCurve? position = null, float delay = 0f) => new()
    {
        Start = CameraRigFixture.Marker("a", From),
        End = CameraRigFixture.Marker("b", To),
        Time = time,
        Delay = delay,
        PositionCurve = position ?? AnimationCurve.Linear(0f, 0f, 1f, 1f),
        ZoomCurve = AnimationCurve.Linear(0f, 1f, 1f, 0.5f),
    };

    [Fact]
    public void InitTakesTheBoardCamera() => Assert.Same(_rig.Rig, ((MCamera?)_animator._mCamera));

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ANonPositiveTimeJumpsToTheEndOnItsFirstFrame(float time)
    {
        _animator.AnimateTransition(Move(time));

        Assert.Equal(To.X, _rig.Rig.transform.position.X, 4);
        // The zoom curve ends at 0.5, halfway between sizes 2 and 5: 2 + 0.5 * 3 = 3.5.
        Assert.Equal(3.5f, _rig.Camera.orthographicSize, 4);
    }

    [Fact]
    public void AnOvershootingCurveNeverCarriesTheCameraPastTheEnds()
    {
        var overshoot = new AnimationCurve(new Keyframe(0f, -0.5f), new Keyframe(0.3f, 1.6f), new Keyframe(1f, 1f));
        _animator.AnimateTransition(Move(1f, overshoot));

        var xs = new List<float> { _rig.Rig.transform.position.X };
        for (var i = 0; i < 12; i++)
        {
            Frame();
            xs.Add(_rig.Rig.transform.position.X);
        }

        Assert.All(xs, x => Assert.InRange(x, From.X - 1e-4f, To.X + 1e-4f));
        // The curve passes 1 before its key at 0.3, so the rig must already sit on the end marker
        // within the first samples.
        Assert.Contains(xs.Take(5), x => MathF.Abs(x - To.X) < 1e-4f);
        Assert.Equal(To.X, xs[^1], 4);
    }

    [Fact]
    public void ASingleMoveKeepsItsEndButASequenceFollowsAMovedMarker()
    {
        var single = Move(0.5f);
        _animator.AnimateTransition(single);
        Frame();
        // Moved after the start: the single move keeps the end it read, while the sequence below
        // reads its marker again as it runs.
        single.End!.position = new Vector3(20f, 0f, -10f);
        Frames(8);
        Assert.Equal(To.X, _rig.Rig.transform.position.X, 4);

        var followed = Move(0.5f);
        _animator._transitionSequence = [followed];
        _animator.AnimateTransitionSequence(null);
        Frame();
        followed.End!.position = new Vector3(20f, 0f, -10f);
        Frames(8);
        Assert.Equal(20f, _rig.Rig.transform.position.X, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEmptySequenceCallsBackAtOnceAndLeavesInputAlone(bool missing)
    {
        _animator._transitionSequence = missing ? null : [];
        // Set to false beforehand, so a sequence that switched input on at its end would show.
        _rig.Rig.InputEnabled = false;
        var called = 0;

        _animator.AnimateTransitionSequence(() => called++);

        Assert.Equal(1, called);
        Assert.False(_rig.Rig.InputEnabled);
    }

    [Fact]
    public void ASequenceLocksInputUntilItsLastDelayThenCallsBackWithInputOn()
    {
        // Moves and delay add up to 0.3 + 0.5 + 0.2 = 1 second; after 6 frames the sequence is
        // still running, after 16 it is done.
        _animator._transitionSequence = [Move(0.3f, delay: 0.5f), Move(0.2f)];
        _rig.Rig.InputEnabled = true;
        var called = 0;

        _animator.AnimateTransitionSequence(() => called++);
        Frames(6);
        Assert.False(_rig.Rig.InputEnabled);
        Assert.Equal(0, called);

        Frames(10);
        Assert.True(_rig.Rig.InputEnabled);
        Assert.Equal(1, called);
        Assert.Equal(To.X, _rig.Rig.transform.position.X, 4);
    }
}
