/*
 * Checks the zoom and position limits of the GameCamera rig built by CameraRigFixture:
 * orthographic size 2 to 5, starting at 3, inside bounds of 100 units each way. The second
 * argument of SetZoom decides whether the rig moves along with the zoom; the second argument of
 * SetPosition switches the bounds off.
 */
using System.Numerics;
using Quendel.Tests.Scheduling;

namespace Quendel.Tests.CameraTransitions;

public sealed class MCameraTests : FrameTestBase
{
    // Built after the base constructor's engine reset.
    private readonly CameraRigFixture _rig;

    public MCameraTests() => _rig = new CameraRigFixture();

    [Theory]
    [InlineData(-0.5f, 2f, 0f)]
    [InlineData(0f, 2f, 0f)]
    [InlineData(0.5f, 3.5f, 0.5f)]
    [InlineData(2f, 5f, 1f)]
    public void ZoomIsClampedAndReportedNormalised(float value, float size, float reported)
    {
        // The value is clamped to 0..1, then mapped to 2 + 3 * value: 0.5 gives 3.5, and 2 counts
        // as 1 and gives 5.
        _rig.Rig.SetZoom(value, false);

        Assert.Equal(size, _rig.Camera.orthographicSize, 4);
        Assert.Equal(reported, Assert.Single(_rig.Zooms), 4);
    }

    [Fact]
    public void ZoomWithoutTransposeNeverMovesTheRigEvenOutOfBounds()
    {
        var outside = new Vector3(500f, -400f, 7f);
        _rig.Rig.SetPosition(outside, true);

        _rig.Rig.SetZoom(1f, false);

        Assert.Equal(outside, _rig.Rig.transform.position);
    }

    [Fact]
    public void PositionIsClampedIntoBoundsShrunkByTheViewUnlessIgnored()
    {
        // The limits depend on the view size, so the zoom comes first: at size 2 the y limit is
        // 100 - 2 = 98.
        _rig.Rig.SetZoom(0f, false);
        var far = new Vector3(1000f, 1000f, -10f);

        _rig.Rig.SetPosition(far, false);
        var clamped = _rig.Rig.transform.position;
        _rig.Rig.SetPosition(far, true);

        Assert.Equal(100f - 2f * _rig.Camera.aspect, clamped.X, 3);
        Assert.Equal(98f, clamped.Y, 3);
        Assert.Equal(-10f, clamped.Z);
        Assert.Equal(far, _rig.Rig.transform.position);
    }

    // The pivot point is sampled with the new size, so the rig moves by (w - p)(1 - new/old) with w taken after the resize.
    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(1f, 5f)]
    public void ATransposedZoomShiftsTheRigTowardsTheZoomPosition(float value, float newSize)
    {
        var screenPoint = new Vector2(Zorodes.Engine.Screen.width * 0.8f, Zorodes.Engine.Screen.height * 0.3f);
        _rig.Rig._zoomPosition = screenPoint;
        var p = _rig.Rig.transform.position;
        var wOld = _rig.Camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        var ratio = newSize / 3f;
        // After the resize the point lies at p + (wOld - p) * ratio. At size 2 the ratio is 2/3
        // and the shift is 2/9 of the offset, towards the point; at size 5 it is 5/3 and the shift
        // is -10/9, away from it.
        var expected = p + (wOld - p) * ratio * (1f - ratio);

        _rig.Rig.SetZoom(value, true);

        Assert.Equal(expected.X, _rig.Rig.transform.position.X, 3);
        Assert.Equal(expected.Y, _rig.Rig.transform.position.Y, 3);
        Assert.Equal(p.Z, _rig.Rig.transform.position.Z);
    }
}
