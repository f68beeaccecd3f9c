/*
 * Feeds scripted mouse input through whole frames and checks what the tilted camera does with it.
 * Input is queued first and then consumed tick by tick, so each test must run enough ticks for its
 * script to finish. Zoom and pan are both judged by the board point under the pointer: it is found
 * before the input and projected back to the screen afterwards. The rig starts at size 8 with a
 * range of 4 to 14.
 */
using System.Numerics;
using Zorodes.Engine;

namespace Quendel.Tests.BoardCamera;

public sealed class MCameraInputTests : CameraTestBase
{
    /// <summary>
    /// One wheel step changes the size by 0.6, and scrolling up zooms in: 8 - 0.6 = 7.4 for a
    /// scroll of 1, and 8 + 1.2 = 9.2 for -2.
    /// </summary>
    [Theory]
    [InlineData(800f, 300f, 1f, 7.4f)]
    [InlineData(100f, 900f, 1f, 7.4f)]
    [InlineData(800f, 300f, -2f, 9.2f)]
    [InlineData(500f, 500f, -1f, 8.6f)]
    public void WheelZoomKeepsTheBoardPointUnderThePointer(float x, float y, float scroll, float size)
    {
        var cam = TiltedRig();
        var pointer = new Vector2(x, y);
        // This must be read before the tick, while the old zoom is still in force, or the
        // comparison below would test nothing.
        var ground = GroundUnder(cam.CameraObject!, pointer);

        Mouse.PointerMove(pointer).Scroll(new Vector2(0f, scroll));
        Tick(cam);

        Assert.Equal(size, cam.GetZoom(false), 4);
        var now = ScreenOf(cam.CameraObject!, ground);
        Assert.Equal(x, now.X, 2);
        Assert.Equal(y, now.Y, 2);
    }

    [Theory]
    [InlineData(10f, 4f)]    // scrolling up stops at the closest view
    [InlineData(-10f, 14f)]  // scrolling down stops at the widest the bounds allow
    public void WheelZoomIsClampedToItsRange(float scroll, float size)
    {
        var cam = TiltedRig();
        // Ten wheel steps are worth 6 units, so the first round already reaches or passes the
        // limit. The further rounds check that the size stays there.
        for (var i = 0; i < 4; i++)
        {
            Mouse.PointerMove(new Vector2(300f, 600f)).Scroll(new Vector2(0f, scroll));
            Tick(cam);
        }

        Assert.Equal(size, cam.GetZoom(false), 4);
    }

    [Fact]
    public void AScrollIsOneZoomStepAndTheGestureEndsOnTheNextQuietFrame()
    {
        var cam = TiltedRig();
        var zooms = new List<float>();
        cam.OnZoomEvent += zooms.Add;

        Mouse.PointerMove(new Vector2(500f, 500f)).Scroll(new Vector2(0f, 1f));
        Tick(cam);
        Assert.Equal(EControlState.Zooming, cam.EControlState);
        // Three more frames without input show that the scroll is neither applied twice nor
        // reported again.
        Ticks(cam, 3);

        Assert.Equal(EControlState.None, cam.EControlState);
        Assert.Single(zooms);
        Assert.Equal(7.4f, cam.GetZoom(false), 4);
    }

    [Theory]
    [InlineData(500f, 500f, 700f, 450f)]
    [InlineData(200f, 800f, 260f, 100f)]
    public void ADragCarriesTheBoardWithThePointer(float ax, float ay, float bx, float by)
    {
        var cam = TiltedRig();
        Vector2 from = new(ax, ay), to = new(bx, by);
        var grabbed = GroundUnder(cam.CameraObject!, from);

        Mouse.Drag(from, to, steps: 3);
        // The extra ticks let the press, the three moves and the release all play out, so the
        // gesture is also over when its state is checked.
        Ticks(cam, 5);

        var now = ScreenOf(cam.CameraObject!, grabbed);
        Assert.Equal(bx, now.X, 2);
        Assert.Equal(by, now.Y, 2);
        Assert.Equal(EControlState.None, cam.EControlState);
    }

    [Fact]
    public void WithPanXLockedNeitherDragsNorZoomsMoveTheRigSideways()
    {
        var cam = TiltedRig();
        cam.AllowPanX = false;
        var toRig = Quaternion.Inverse(cam.transform.rotation);
        var startX = Vector3.Transform(cam.transform.position, toRig).X;

        Mouse.Drag(new Vector2(500f, 500f), new Vector2(900f, 200f), steps: 2);
        Ticks(cam, 4);
        // Zooming away from the centre normally shifts the rig to hold the point under the
        // pointer. With the axis locked, that correction must not move it sideways either.
        Mouse.PointerMove(new Vector2(950f, 50f)).Scroll(new Vector2(0f, 2f));
        Tick(cam);

        var local = Vector3.Transform(cam.transform.position, toRig);
        Assert.Equal(startX, local.X, 4);
        Assert.NotEqual(0f, local.Y);
    }

    [Fact]
    public void InputIsIgnoredWhileDisabled()
    {
        var cam = TiltedRig();
        cam.InputEnabled = false;
        var start = cam.transform.position;

        // The scroll is queued after the drag, so one run covers both panning and zooming while
        // input is off.
        Mouse.Drag(new Vector2(500f, 500f), new Vector2(900f, 200f), steps: 2).Then().Scroll(new Vector2(0f, 3f));
        Ticks(cam, 5);

        Assert.Equal(start, cam.transform.position);
        Assert.Equal(8f, cam.GetZoom(false), 4);
    }
}
