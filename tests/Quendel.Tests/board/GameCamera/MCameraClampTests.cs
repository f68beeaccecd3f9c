/*
 * Pins down the arithmetic that keeps the camera's view inside its bounds, mostly by calling the
 * clamp, size, pan and step methods directly without ticking frames. The common rule is that half
 * the view is the ortho size vertically and that size times the screen's aspect horizontally; the
 * rig may go no closer to an edge than that. The tilted cases turn results into the rig's own
 * axes, because limits and pan locks apply there and not along the world axes.
 */
using System.Numerics;
using Zorodes.Engine;

namespace Quendel.Tests.BoardCamera;

public sealed class MCameraClampTests : CameraTestBase
{
    /// <summary>
    /// With size 5, a 2000 x 1000 screen has a half width of 10, so x stops at 50 - 10 = 40; at 500
    /// x 1000 the half width is 2.5 and x stops at 47.5. In the 4 wide bounds a half view of 3
    /// cannot fit, so x is held at the middle, 2, while y still stops at 30 - 3 = 27.
    /// </summary>
    public static TheoryData<Vector4, float, int, int, Vector2, Vector2> WithinBoundsCases => new()
    {
        // bounds, ortho size, screen w, h, position, expected
        { new(-50, -50, 50, 50), 5f, 1000, 1000, new(10, -20), new(10, -20) },
        { new(-50, -50, 50, 50), 5f, 1000, 1000, new(60, 60), new(45, 45) },
        { new(-50, -50, 50, 50), 5f, 1000, 1000, new(-60, -49), new(-45, -45) },
        // Aspect changes widen or narrow the horizontal margin only.
        { new(-50, -50, 50, 50), 5f, 2000, 1000, new(60, 0), new(40, 0) },
        { new(-50, -50, 50, 50), 5f, 500, 1000, new(60, 0), new(47.5f, 0) },
        // A view wider than the bounds holds the centre on that axis and still clamps the other.
        { new(0, 0, 4, 30), 3f, 1000, 1000, new(9, 40), new(2, 27) },
        { new(-1, -1, 1, 1), 5f, 1000, 1000, new(7, -7), new(0, 0) },
    };

    [Theory]
    [MemberData(nameof(WithinBoundsCases))]
    public void SetWithinBoundsKeepsTheWholeViewInside(Vector4 bounds, float size, int w, int h, Vector2 position, Vector2 expected)
    {
        Screen.SetSize(w, h);
        var cam = FlatRig();
        cam.Bounds = bounds;
        cam.CameraObject!.orthographicSize = size;

        var result = cam.SetWithinBounds(new Vector3(position, 3f));

        Assert.Equal(expected.X, result.X, 4);
        Assert.Equal(expected.Y, result.Y, 4);
        Assert.Equal(3f, result.Z);
    }

    [Fact]
    public void ATiltedRigClampsInItsOwnAxesAndKeepsItsDepth()
    {
        var cam = TiltedRig();
        cam.Bounds = new Vector4(-10, -10, 10, 10);
        cam.CameraObject!.orthographicSize = 4f;
        // The inverse rotation brings world points into the rig's axes, where the limit is a plain
        // 10 - 4 = 6. In world axes the tilt would hide that number.
        var toRig = Quaternion.Inverse(cam.transform.rotation);
        var far = new Vector3(100f, 0f, 100f);

        var local = Vector3.Transform(cam.SetWithinBounds(far), toRig);

        Assert.Equal(6f, local.X, 3);
        Assert.Equal(6f, local.Y, 3);
        Assert.Equal(Vector3.Transform(far, toRig).Z, local.Z, 3);
    }

    /// <summary>
    /// The result is the smallest of half the bounds' height, half their width divided by the
    /// aspect, and the cap. For 20 x 20 bounds on a 2000 x 1000 screen that is the smallest of 10,
    /// 10 / 2 = 5 and 20, so 5.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 1000, 1000, 20, 10)]
    [InlineData(20, 20, 2000, 1000, 20, 5)]
    [InlineData(20, 20, 500, 1000, 20, 10)]
    [InlineData(20, 20, 1000, 1000, 4, 4)]
    [InlineData(10, 40, 500, 1000, 20, 10)]
    [InlineData(40, 10, 1000, 1000, 20, 5)]
    public void MaxOrthoSizeIsTheTightestOfWidthHeightAndCap(float bw, float bh, int w, int h, float cap, float expected)
    {
        Screen.SetSize(w, h);
        var cam = FlatRig();
        cam.MinMaxOrthoSize = new Vector2(1f, cap);
        cam.Bounds = new Vector4(-bw / 2, -bh / 2, bw / 2, bh / 2);

        Assert.Equal(expected, cam.GetMaxOrthoSize(), 4);
    }

    /// <summary>
    /// Bounds of ±2 allow a largest size of 2, which equals the rig's smallest. The range has no
    /// length, so the normalized zoom must read 0 and not the result of a division by zero.
    /// </summary>
    [Fact]
    public void NormalizedZoomReadsZeroWhenBoundsLeaveNoRange()
    {
        var cam = FlatRig();
        cam.Bounds = new Vector4(-2, -2, 2, 2);

        Assert.Equal(cam.MinMaxOrthoSize.X, cam.GetMaxOrthoSize(), 4);
        Assert.Equal(0f, cam.GetZoom(true));
    }

    [Theory]
    [InlineData(false, true, true, 1f, 1f)]
    [InlineData(false, false, true, 0f, 1f)]
    [InlineData(false, true, false, 1f, 0f)]
    [InlineData(true, true, true, 1f, 1f)]
    [InlineData(true, false, true, 0f, 1f)]
    [InlineData(true, true, false, 1f, 0f)]
    public void ClampDeltaDropsDisallowedRigAxesAndDepth(bool tilted, bool allowX, bool allowY, float keepX, float keepY)
    {
        var cam = tilted ? TiltedRig() : FlatRig();
        cam.AllowPanX = allowX;
        cam.AllowPanY = allowY;
        var toRig = Quaternion.Inverse(cam.transform.rotation);
        // The three components are different and non-zero, so a swapped or leaked axis would
        // change the result. Depth is dropped even when both pan axes are allowed.
        var delta = new Vector3(1f, 2f, 3f);
        var before = Vector3.Transform(delta, toRig);

        var after = Vector3.Transform(cam.ClampDelta(delta), toRig);

        Assert.Equal(before.X * keepX, after.X, 4);
        Assert.Equal(before.Y * keepY, after.Y, 4);
        Assert.Equal(0f, after.Z, 4);
    }

    [Theory]
    [InlineData(5f, 3f, 3f)]   // bounds ±3 fit a size of 3 at most
    [InlineData(1f, 30f, 2f)]  // raised to the smallest size
    [InlineData(5f, 30f, 5f)]  // already in range
    public void SetBoundsPullsTheSizeIntoRangeAndTheRigInside(float size, float half, float expectedSize)
    {
        var cam = FlatRig(size);
        cam.SetPosition(new Vector3(100f, 100f, 0f), true);

        // The size is settled before the rig is clamped, since the margin depends on it. Half
        // bounds of 30 with a start size of 1 raise the size to 2 and leave the rig at 28.
        cam.SetBounds(-half, -half, half, half);

        Assert.Equal(expectedSize, cam.GetZoom(false), 4);
        Assert.Equal(half - expectedSize, cam.transform.position.X, 4);
        Assert.Equal(half - expectedSize, cam.transform.position.Y, 4);
    }

    /// <summary>
    /// The reachable range is ±45, so -0.5 maps to -22.5. A value of 3 gives the same 45 as 1, so
    /// input outside -1 to 1 is limited first.
    /// </summary>
    [Theory]
    [InlineData(-1f, -1f, -45f, -45f)]
    [InlineData(1f, 1f, 45f, 45f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(3f, -0.5f, 45f, -22.5f)]
    public void SetPanMapsMinusOneToOneOntoTheAdjustedBounds(float px, float py, float x, float y)
    {
        var cam = FlatRig();

        cam.SetPan(new Vector2(px, py));

        Assert.Equal(x, cam.transform.position.X, 4);
        Assert.Equal(y, cam.transform.position.Y, 4);
    }

    /// <summary>
    /// The amount is a distance in units and not a fraction: 4 moves 4 units toward a target 10
    /// away. The target's depth of 99 is ignored and the rig stays at 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 100f, 10f, 0f)]    // overshooting amount lands exactly on the target
    [InlineData(10f, 0f, 4f, 4f, 0f)]
    [InlineData(10f, 0f, -2f, -2f, 0f)]     // negative amount backs away
    [InlineData(80f, 80f, 1000f, 45f, 45f)] // the target is clamped first
    public void MoveToStepsTowardTheClampedTarget(float tx, float ty, float amount, float x, float y)
    {
        var cam = FlatRig();

        cam.MoveTo(new Vector3(tx, ty, 99f), amount);

        Assert.Equal(x, cam.transform.position.X, 4);
        Assert.Equal(y, cam.transform.position.Y, 4);
        Assert.Equal(0f, cam.transform.position.Z, 4);
    }

    /// <summary>
    /// A speed of 10 over 0.1 s frames makes steps of 1. From 10 the size needs five steps down to
    /// 5, one yield for each. From 3 the first step reaches 4 and the routine ends without
    /// yielding, short of the default.
    /// </summary>
    [Theory]
    [InlineData(10f, 5f, 5)]  // from above it runs to the exact default
    [InlineData(3f, 4f, 0)]   // from below, a step over 0.01 ends it at once without the snap
    public void ResetCameraZoomFollowsItsStopRule(float start, float expected, int yields)
    {
        var cam = FlatRig();
        cam.CameraObject!.orthographicSize = start;
        var routine = cam.ResetCameraZoom(10f);
        var taken = 0;

        // A frame runs before the first resume so that the routine's first step already sees a 0.1
        // s frame time.
        Frame(0.1);
        while (routine.MoveNext())
        {
            taken++;
            Frame(0.1);
        }

        Assert.Equal(expected, cam.GetZoom(false), 4);
        Assert.Equal(yields, taken);
    }
}
