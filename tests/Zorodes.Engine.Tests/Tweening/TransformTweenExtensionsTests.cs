/*
 * Checks the tween shortcuts on Transform and Camera: rotation, single-axis moves, scale, punch,
 * shake and zoom. Each test creates a fresh object, starts a tween, and steps frames of 1/60 s
 * from the base class, either sampling the object after every frame or looking only at the end.
 * Sampling is needed where the path matters and not just the end, as with full turns, punches and
 * shakes that finish where they began.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tweening;

namespace Zorodes.Engine.Tests.Tweening;

public sealed class TransformTweenExtensionsTests : TweenTestBase
{
    /// <summary>
    /// Abs is needed because q and -q are the same rotation, and Min keeps rounding above 1 from
    /// making Acos return NaN.
    /// </summary>
    private static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) * MathUtil.Rad2Deg;

    [Theory]
    [InlineData(RotateMode.FastBeyond360, 720f)]
    [InlineData(RotateMode.Fast, 0f)]
    public void RotateToSevenTwentyDegrees(RotateMode mode, float expectedTravel)
    {
        var t = new GameObject("spinner").transform;
        // At 720 degrees in 2 s each frame turns 6 degrees, far below the 180 at which the
        // shortest angle would stop showing the real travel.
        t.TweenRotate(new Vector3(0, 720, 0), 2f, mode).SetEase(Ease.Linear);
        var travelled = 0f;
        var previous = t.rotation;
        var passedHalfTurn = false;

        for (var i = 0; i < 120; i++)
        {
            Frame();
            // Summing the steps is what tells the modes apart, since both end at the orientation
            // they began with.
            travelled += AngleBetween(previous, t.rotation);
            previous = t.rotation;
            // Index 29 is the thirtieth frame, at 0.5 s, where the full spin has turned 180
            // degrees.
            if (i == 29) passedHalfTurn = AngleBetween(MathUtil.FromEuler(new Vector3(0, 180, 0)), t.rotation) < 0.1f;
            if (i == 59 && mode == RotateMode.FastBeyond360) Assert.True(AngleBetween(Quaternion.Identity, t.rotation) < 0.1f, "should be at 360 after one second");
        }

        // The wide tolerance takes up rounding gathered over 120 small angles.
        Near(expectedTravel, travelled, 0.5f);
        Assert.Equal(mode == RotateMode.FastBeyond360, passedHalfTurn);
        Assert.True(AngleBetween(Quaternion.Identity, t.rotation) < 0.01f);
    }

    [Fact]
    public void FastRotationTakesTheShortWayRound()
    {
        var t = new GameObject("g").transform;
        t.TweenLocalRotate(new Vector3(0, 270, 0), 1f).SetEase(Ease.Linear);

        Play(0.5);

        // The short way to 270 is -90, and half of that is -45, read back as 315.
        Near(315f, t.localEulerAngles.Y, 0.05f); // -45, not +135
    }

    [Fact]
    public void AxisMovesLeaveTheOtherAxesAlone()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        var t = new GameObject("c").transform;
        t.SetParent(parent, false);
        t.localPosition = new Vector3(1, 2, 3);
        t.TweenMoveY(-5f, 1f);
        t.TweenLocalMoveZ(9f, 1f);
        t.TweenScale(2f, 1f);

        Play(1);

        // World X is 10 + 1, untouched by any tween; Y is tweened in world space and Z in local
        // space, all on the same transform.
        Assert.Equal(new Vector3(11, -5, 9), t.position);
        Assert.Equal(new Vector3(2), t.localScale);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void PunchKicksOutAndSettlesBack(float elasticity)
    {
        var t = new GameObject("g").transform;
        t.localScale = new Vector3(2);
        var punch = new Vector3(0.5f, 0.5f, 0);
        t.TweenPunchScale(punch, 1f, 6, elasticity);
        float max = float.MinValue, min = float.MaxValue;

        for (var i = 0; i < 60; i++)
        {
            Frame();
            // Offsets are measured from the rest scale of 2.
            max = MathF.Max(max, t.localScale.X - 2f);
            min = MathF.Min(min, t.localScale.X - 2f);
            // The punch has no Z part, so this axis must not move on any frame.
            Assert.Equal(2f, t.localScale.Z);
        }

        Assert.InRange(max, 0.4f, 0.5f);
        // Elasticity 0 only kicks outwards and returns; 1 also swings to the other side of rest.
        if (elasticity == 0f) Assert.True(min >= 0f, $"went below rest: {min}");
        else Assert.True(min < -0.2f, $"should swing past rest: {min}");
        Assert.Equal(new Vector3(2), t.localScale);
    }

    /// <summary>
    /// Plays a one-second shake on a new object and returns its 60 offsets from rest, so two paths
    /// with the same arguments can differ only through the tween itself.
    /// </summary>
    private List<Vector3> ShakePath(int seed, float randomness = 90f)
    {
        var t = new GameObject("g").transform;
        t.localPosition = new Vector3(5, 5, 5);
        t.TweenShakePosition(1f, 0.5f, 12, randomness, seed);
        var path = new List<Vector3>();
        for (var i = 0; i < 60; i++)
        {
            Frame();
            path.Add(t.localPosition - new Vector3(5, 5, 5));
        }
        return path;
    }

    [Fact]
    public void ShakeIsRepeatableForASeedStaysWithinStrengthAndEndsAtRest()
    {
        var first = ShakePath(7);
        var again = ShakePath(7);
        var other = ShakePath(8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.All(first, o => Assert.True(o.Length() <= 0.5f + 1e-4f, $"offset {o}"));
        Assert.True(first.Max(o => o.Length()) > 0.2f);
        // The last frame must restore the position exactly, with no leftover offset.
        Assert.Equal(Vector3.Zero, first[^1]);
    }

    [Fact]
    public void ShakeWithoutRandomnessStaysOnOneLine()
    {
        var path = ShakePath(3, randomness: 0f);
        // Any clearly non-zero offset gives the line's direction. The cross product with this unit
        // vector is the distance from the line, so offsets on both sides of rest are allowed.
        var axis = Vector3.Normalize(path.First(o => o.Length() > 0.1f));
        Assert.All(path, o => Assert.True(Vector3.Cross(axis, o).Length() < 1e-3f, $"offset {o} leaves the line"));
    }

    [Fact]
    public void CameraZoomTweens()
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.orthographicSize = 5f;
        cam.fieldOfView = 60f;
        cam.TweenOrthoSize(8f, 0.5f);
        cam.TweenFieldOfView(30f, 0.5f).SetEase(Ease.Linear);

        Play(0.25);
        // Halfway from 60 to 30. The size tween keeps its default ease, so it is checked only at
        // its end.
        Near(45f, cam.fieldOfView);
        Play(0.25);

        Assert.Equal(8f, cam.orthographicSize);
        Assert.Equal(30f, cam.fieldOfView);
        Assert.False(Tween.IsTweening(cam));
    }
}
