/*
 * Checks the engine's input state against a scripted source. A script is a chain of actions in
 * which Then starts the next frame; Step plays one such frame, after which the tests read buttons,
 * keys, text and the touches made from the mouse. The source is set in the constructor, before any
 * script is written, and scripts are queued before the steps that play them.
 */
using System.Numerics;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Tests.Core;

namespace Zorodes.Engine.Tests.InputSystem;

public sealed class ScriptedInputTests : EngineTestBase
{
    private readonly ScriptedInputSource _input = new();

    public ScriptedInputTests()
    {
        Engine.Input.source = _input;
    }

    /// <summary>
    /// Input is advanced before the frame runs, so code in that frame sees the new state.
    /// </summary>
    private void Step()
    {
        Engine.Input.BeginFrame();
        Frame();
    }

    /// <summary>
    /// One entry per touch as finger:phase@x,y, and an empty string when there are none.
    /// </summary>
    private static string Touches()
    {
        var parts = new List<string>();
        for (var i = 0; i < Engine.Input.touchCount; i++)
        {
            var t = Engine.Input.GetTouch(i);
            parts.Add($"{t.fingerId}:{t.phase}@{t.position.X:0},{t.position.Y:0}");
        }
        return string.Join(" ", parts);
    }

    [Fact]
    public void Left_button_is_one_finger_through_its_phases()
    {
        // The double Then leaves a frame without actions, which is where the held finger reports
        // Stationary.
        _input.PointerDown(new Vector2(10, 20)).Then().PointerMove(new Vector2(15, 20)).Then().Then().PointerUp(new Vector2(15, 20));
        var seen = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            Step();
            seen.Add(Touches());
        }
        Assert.Equal(["0:Began@10,20", "0:Moved@15,20", "0:Stationary@15,20", "0:Ended@15,20", ""], seen);
    }

    [Fact]
    public void Buttons_report_down_and_up_for_one_frame_each()
    {
        // Down and up are true only in the frame of their edge; the empty frame between them shows
        // the button merely held.
        _input.PointerDown(new Vector2(5, 5), 1).Then().Then().PointerUp(new Vector2(5, 5), 1);
        var seen = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            Step();
            seen.Add($"{Engine.Input.GetMouseButtonDown(1)}{Engine.Input.GetMouseButton(1)}{Engine.Input.GetMouseButtonUp(1)}");
        }
        Assert.Equal(["TrueTrueFalse", "FalseTrueFalse", "FalseFalseTrue", "FalseFalseFalse"], seen);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_still_begins_and_ends()
    {
        // Both edges are in the same scripted frame, yet the release is held back to the next one
        // so that the touch is seen to begin.
        _input.PointerDown(new Vector2(1, 1)).PointerUp(new Vector2(1, 1));
        Step();
        Assert.Equal("0:Began@1,1", Touches());
        Step();
        Assert.Equal("0:Ended@1,1", Touches());
    }

    /// <summary>
    /// Both drags move the pointer from 0 to 30. With the right button the second finger keeps 120
    /// to the right, so 30 + 120 = 150; with ctrl it mirrors the first about the starting point,
    /// giving -30.
    /// </summary>
    [Theory]
    [InlineData("right drag", "0:Moved@30,0 1:Moved@150,0")]
    [InlineData("ctrl drag", "0:Moved@30,0 1:Moved@-30,0")]
    public void Two_finger_gestures_from_the_mouse(string gesture, string afterMove)
    {
        var button = gesture == "right drag" ? 1 : 0;
        if (gesture == "ctrl drag") _input.KeyDown(KeyCode.LeftControl);
        _input.PointerDown(Vector2.Zero, button).Then().PointerMove(new Vector2(30, 0)).Then().PointerUp(new Vector2(30, 0), button);
        Step();
        Assert.Equal(2, Engine.Input.touchCount);
        Step();
        Assert.Equal(afterMove, Touches());
        Step();
        // Both fingers end in the same frame, and the step after it has no touches.
        Assert.All(Enumerable.Range(0, 2), i => Assert.Equal(TouchPhase.Ended, Engine.Input.GetTouch(i).phase));
        Step();
        Assert.Equal(0, Engine.Input.touchCount);
    }

    [Fact]
    public void Wheel_pinches_around_the_pointer_and_ends_when_it_stops()
    {
        // The wheel puts two fingers 120 to either side of the pointer: 100 - 120 = -20 and 100 +
        // 120 = 220.
        _input.PointerMove(new Vector2(100, 100)).Scroll(new Vector2(0, 1));
        Step();
        Assert.Equal("0:Began@-20,100 1:Began@220,100", Touches());
        Assert.Equal(new Vector2(0, 1), Engine.Input.mouseScrollDelta);
        Step();
        // The first notch spreads the fingers by a tenth.
        var spread = Engine.Input.GetTouch(1).position.X - Engine.Input.GetTouch(0).position.X;
        // The fingers began 240 apart, and 240 * 1.1 = 264.
        Assert.Equal(264f, spread, 2);
        // The pinch ends by itself some frames after the last notch; the limit of 20 makes a pinch
        // that never ends fail the test instead of hanging it.
        for (var i = 0; i < 20 && Engine.Input.touchCount > 0 && Engine.Input.GetTouch(0).phase != TouchPhase.Ended; i++) Step();
        Assert.Equal(TouchPhase.Ended, Engine.Input.GetTouch(0).phase);
    }

    [Fact]
    public void Keys_text_and_clipboard()
    {
        _input.KeyDown(KeyCode.A).Type("Жж").Then().KeyUp(KeyCode.A).KeyDown(KeyCode.Backspace);
        Step();
        Assert.True(Engine.Input.GetKeyDown(KeyCode.A));
        Assert.True(Engine.Input.GetKey(KeyCode.A));
        Assert.Equal("Жж", Engine.Input.inputString);
        Step();
        Assert.True(Engine.Input.GetKeyUp(KeyCode.A));
        Assert.False(Engine.Input.GetKey(KeyCode.A));
        // Backspace arrives as a character in the typed text as well as a key, so text fields can
        // handle it in order.
        Assert.Equal("\b", Engine.Input.inputString);
        Step();
        Assert.Equal("", Engine.Input.inputString);
        // The key was never released in the script, but its down edge lasts only one frame.
        Assert.False(Engine.Input.GetKeyDown(KeyCode.Backspace));

        // The engine's clipboard writes through to the current source, which is where the text is
        // read back.
        Clipboard.Text = "copied";
        Assert.Equal("copied", _input.GetClipboardText());
    }

    [Fact]
    public void Reset_drops_the_source_and_every_held_key()
    {
        _input.KeyDown(KeyCode.Space).PointerDown(Vector2.One);
        Step();
        PlayerLoop.ResetAll();
        Assert.Null(Engine.Input.source);
        Assert.False(Engine.Input.GetKey(KeyCode.Space));
        Assert.Equal(0, Engine.Input.touchCount);
    }

    [Fact]
    public void A_taken_key_press_and_wheel_are_gone_for_later_readers_of_the_frame_only()
    {
        _input.KeyDown(KeyCode.Escape).Scroll(new Vector2(0f, 2f)).Then().KeyUp(KeyCode.Escape);
        // Only BeginFrame runs, so the reads below all fall within one input frame.
        Engine.Input.BeginFrame();

        Assert.True(Engine.Input.TakeKeyDown(KeyCode.Escape));
        Assert.False(Engine.Input.TakeKeyDown(KeyCode.Escape));
        Assert.False(Engine.Input.GetKeyDown(KeyCode.Escape));
        // Taking the press hides its down edge, not the held state.
        Assert.True(Engine.Input.GetKey(KeyCode.Escape));
        Assert.False(Engine.Input.TakeKeyDown(KeyCode.Mouse0));
        Assert.Equal(new Vector2(0f, 2f), Engine.Input.TakeScroll());
        Assert.Equal(Vector2.Zero, Engine.Input.mouseScrollDelta);

        Step();
        // A taken press does not swallow the release, which arrives in the next frame.
        Assert.True(Engine.Input.GetKeyUp(KeyCode.Escape));
    }
}
