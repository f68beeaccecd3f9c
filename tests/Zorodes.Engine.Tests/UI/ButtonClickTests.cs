/*
 * Drives a UI button with scripted pointer input and checks when it clicks, how it scales and
 * tints, and which events other receivers get. The constructor places a 300 by 120 image with the
 * button on a canvas, and xUnit builds a new instance for each test case, so the click count
 * starts at zero. A test scripts presses, moves and releases, then runs frames so that they take
 * effect before it asserts.
 */
using System.Numerics;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

public sealed class ButtonClickTests : UITestBase
{
    private readonly Button _button;
    private readonly Image _image;
    private int _clicks;

    public ButtonClickTests()
    {
        var canvas = MakeCanvas();
        _image = MakeImage(canvas, "Button", Vector2.Zero, new Vector2(300, 120));
        _button = _image.gameObject.AddComponent<Button>();
        _button.onClick.AddListener(() => _clicks++);
    }

    /// <summary>
    /// Worked out again on each read, so it follows the button when a test changes its anchors.
    /// </summary>
    private Vector2 Center => CenterOf(_button);

    [Fact]
    public void Release_inside_after_a_small_wobble_clicks_once()
    {
        // The wobble of (4, 3) is 5 pixels long and has to stay a click instead of turning into a
        // drag.
        Pointer.PointerDown(Center).Then().PointerMove(Center + new Vector2(4, 3)).Then().PointerUp(Center + new Vector2(4, 3));
        Frames(3);
        Assert.Equal(1, _clicks);
        Frames(2);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("released outside")]
    [InlineData("dragged past the threshold and back")]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    [InlineData("pressed outside, released inside")]
    public void No_click_when(string why)
    {
        var start = Center;
        var end = Center;
        // The dragged case has no branch here, because its moves have to come between the press
        // and the release below.
        switch (why)
        {
            case "released outside": end = new Vector2(20, 20); break;
            case "not interactable": _button.interactable = false; break;
            case "group not interactable": _button.transform.parent!.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case "pressed outside, released inside": start = new Vector2(20, 20); break;
        }
        Pointer.PointerDown(start);
        if (why.StartsWith("dragged")) Pointer.Then().PointerMove(Center + new Vector2(0, 40)).Then().PointerMove(Center);
        Pointer.Then().PointerUp(end);
        Frames(5);
        Assert.Equal(0, _clicks);
    }

    /// <summary>Held, the button sinks over the press time on the frame clock and stays down; released, it springs back.</summary>
    [Theory]
    [InlineData(1d / 60d)]
    [InlineData(1d / 20d)]
    public void A_held_button_sinks_and_springs_back_on_release_whatever_the_frame_rate(double dt)
    {
        Pointer.PointerDown(Center);
        Frame(dt);
        Frame(dt);
        // Two frames in, the scale must have left 1 without passing pressedScale; the 0.9999 bound
        // fails a button that has not moved.
        Assert.InRange(_button.transform.localScale.X, _button.pressedScale, 0.9999f);

        for (var t = 0d; t < 0.5; t += dt) Frame(dt);
        Assert.Equal(_button.pressedScale, _button.transform.localScale.X, 4);

        Pointer.PointerUp(Center);
        // Two spare frames leave room for the release to be read before the spring back takes its
        // full time.
        for (var t = 0d; t < Button.PressSeconds + 2 * dt; t += dt) Frame(dt);
        Assert.Equal(1f, _button.transform.localScale.X, 4);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_backdrop_button_stays_still_while_held_so_a_tap_at_its_edge_still_lands()
    {
        var rect = (RectTransform)_button.transform;
        // Anchors that span the whole parent are what make this button a backdrop, which must not
        // shrink when held.
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        Pointer.PointerDown(Center);
        Frames(20);
        Assert.Equal(Vector3.One, _button.transform.localScale);
    }

    [Fact]
    public void A_button_hidden_while_held_comes_back_at_rest()
    {
        Pointer.PointerDown(Center);
        Frames(10);
        _button.gameObject.SetActive(false);
        // No frame runs before the check, so hiding and showing must reset the scale without help
        // from the animation.
        _button.gameObject.SetActive(true);
        Assert.Equal(Vector3.One, _button.transform.localScale);
    }

    [Fact]
    public void Press_tints_the_target_graphic_and_disabled_fades_it()
    {
        _button.colors = ColorBlock.defaultColorBlock with { fadeDuration = 0f };
        Pointer.PointerDown(Center);
        Frame();
        Assert.Equal(ColorBlock.defaultColorBlock.pressedColor, _image.canvasRendererColor);
        Pointer.PointerUp(Center);
        Frame();
        // No frame follows, so the disabled tint has to be applied as the property is set.
        _button.interactable = false;
        Assert.Equal(ColorBlock.defaultColorBlock.disabledColor, _image.canvasRendererColor);
    }

    [Fact]
    public void Events_arrive_in_order_and_a_drag_takes_the_press_over()
    {
        var rec = _button.gameObject.AddComponent<ClickRecorder>();
        Pointer.PointerMove(Center).Then().PointerDown(Center).Then().PointerUp(Center);
        Frames(3);
        Assert.Equal(["enter", "down", "up", "click"], rec.Events);

        rec.Events.Clear();
        // The release lands 40 pixels from the centre, still inside the button, which reaches 75
        // pixels each way at half scale. The click is therefore missing because of the drag, not
        // because the pointer left. The first move yields both begin and drag, the second just
        // drag.
        Pointer.PointerDown(Center).Then().PointerMove(Center + new Vector2(30, 0)).Then().PointerMove(Center + new Vector2(40, 0)).Then().PointerUp(Center + new Vector2(40, 0));
        Frames(4);
        Assert.Equal(["down", "begin", "drag", "drag", "up", "end"], rec.Events);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Presses_over_no_ui_go_to_the_world_handler()
    {
        var world = new WorldTapRecorder();
        EventSystem.worldPointerHandler = world;
        Pointer.Tap(new Vector2(20, 20));
        Frames(2);
        Assert.Equal(["down", "up", "click"], world.Events);

        world.Events.Clear();
        // A drag over the world still ends in up, but gives no click.
        Pointer.Drag(new Vector2(20, 20), new Vector2(20, 200));
        Frames(6);
        Assert.Equal(["down", "up"], world.Events);

        world.Events.Clear();
        Pointer.Tap(Center);
        Frames(2);
        Assert.Empty(world.Events);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_cloned_button_keeps_its_layout_and_gets_its_own_listeners()
    {
        var copy = EngineObject.Instantiate(_button.gameObject, _button.transform.parent);
        var rt = (RectTransform)copy.transform;
        // 500 reference pixels down takes the copy clear of the original, so a tap can hit one
        // without the other. The count (0, 1) then shows that the original's listener was not
        // carried over.
        rt.anchoredPosition = new Vector2(0, -500);
        Assert.Equal(new Vector2(300, 120), rt.sizeDelta);
        var copyClicks = 0;
        copy.GetComponent<Button>()!.onClick.AddListener(() => copyClicks++);
        Pointer.Tap(CenterOf(rt));
        Frames(2);
        Assert.Equal((0, 1), (_clicks, copyClicks));
        Pointer.Tap(Center);
        Frames(2);
        Assert.Equal((1, 1), (_clicks, copyClicks));
    }
}
