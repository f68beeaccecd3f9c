/*
 * Checks that the camera leaves the pointer alone while it is over UI. The constructor builds a
 * tilted camera, an event system and a canvas with an image panel covering the lower half of the
 * screen, from 0 to 500 px. Tests then script drags that start below that line or cross it, and
 * compare the rig's position before and after.
 */
using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.BoardCamera;

/// <summary>A UI panel over the lower half of the screen takes the pointer away from the board.</summary>
public sealed class MCameraUiTests : CameraTestBase
{
    private readonly GameCamera _cam;

    public MCameraUiTests()
    {
        _cam = TiltedRig();
        EventSystem.EnsureExists();
        var canvas = (RectTransform)new GameObject("canvas", typeof(RectTransform), typeof(Canvas)).transform;
        var panel = (RectTransform)new GameObject("panel", typeof(RectTransform)).transform;
        panel.SetParent(canvas, false);
        // Anchors from (0, 0) to (1, 0.5) with no extra size stretch the panel over the full width
        // and the lower half. The image added last gives the pointer something to hit.
        panel.anchorMin = Vector2.Zero;
        panel.anchorMax = new Vector2(1f, 0.5f);
        panel.sizeDelta = Vector2.Zero;
        panel.gameObject.AddComponent<Image>();
    }

    [Fact]
    public void ADragThatStartsOverUiDoesNotPan()
    {
        var start = _cam.transform.position;

        Mouse.Drag(new Vector2(500f, 200f), new Vector2(800f, 300f), steps: 3);
        Ticks(_cam, 5);

        Assert.Equal(start, _cam.transform.position);
        Assert.Equal(EControlState.None, _cam.EControlState);
    }

    [Fact]
    public void ADragThatMovesOntoUiEndsTheGesture()
    {
        // Each step takes one frame. The first two stay above the panel and pan, the third drops
        // to 300 px and lands on it, and the fourth returns to the board with the button still
        // down.
        Mouse.PointerDown(new Vector2(500f, 800f)).Then()
            .PointerMove(new Vector2(500f, 700f)).Then()
            .PointerMove(new Vector2(500f, 300f)).Then()
            .PointerMove(new Vector2(500f, 800f)).Then()
            .PointerUp(new Vector2(500f, 800f));
        Ticks(_cam, 2);
        var beforeUi = _cam.transform.position;

        Tick(_cam);
        Assert.Equal(EControlState.None, _cam.EControlState);
        // Coming back off the panel must not revive the drag; a new press is needed.
        Ticks(_cam, 2);

        Assert.Equal(beforeUi, _cam.transform.position);
    }

    [Fact]
    public void WithUiHandlingOffTheBoardPansUnderThePanel()
    {
        // This is the same drag that is ignored in the first test, so only the switch can account
        // for the movement.
        _cam._handleUi = false;
        var start = _cam.transform.position;

        Mouse.Drag(new Vector2(500f, 200f), new Vector2(800f, 300f), steps: 3);
        Ticks(_cam, 5);

        Assert.NotEqual(start, _cam.transform.position);
    }
}
