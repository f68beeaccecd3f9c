/*
 * Checks how the raylib input source turns what happened between two polls into per-frame input. A
 * test queues mouse and key changes on the fake window, then runs slow frames; the source hands
 * the edges out over successive frames, so a quick tap is never lost or folded into one frame.
 * Results are read from Input and from a real UI button's click count.
 */
using System.Numerics;
using KeyboardKey = Raylib_cs.KeyboardKey;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Tests.UI;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.InputSystem;

/// <summary>The window's input as frames see it, at a low frame rate where a click fits between two polls.</summary>
[Collection("Engine")]
public sealed class RaylibInputSourceTests : UITestBase
{
    /// <summary>
    /// About 59 ms a frame, long enough for a whole click to fall between two polls.
    /// </summary>
    private const double SlowFrame = 1d / 17d;

    private readonly FakeWindowInput _window = new();
    private readonly RaylibInputSource _source;

    public RaylibInputSourceTests()
    {
        _source = new RaylibInputSource(_window);
        Engine.Input.source = _source;
    }

    // A window point (y down) and the same point as the game sees it (y up).
    private static Vector2 Window(Vector2 screen) => new(screen.X, H - screen.Y);

    /// <summary>
    /// Builds a clickable button and runs one frame before any input is queued, so frame 0 in the
    /// tests is the first to see an edge.
    /// </summary>
    private (Button Button, int[] Clicks) MakeButton()
    {
        var button = Make<Button>(MakeCanvas(), "Button", Vector2.Zero, new Vector2(300f, 200f));
        button.targetGraphic = button.gameObject.AddComponent<Image>();
        // An array, because the listener and the caller must share one counter; a plain int in the
        // returned tuple would be a copy stuck at 0.
        var clicks = new int[1];
        button.onClick.AddListener(() => clicks[0]++);
        Frame(SlowFrame);
        return (button, clicks);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Clicks_made_between_two_frames_each_reach_the_button_as_down_then_up(int clicks)
    {
        var (button, count) = MakeButton();
        var at = Window(CenterOf(button));
        // Nothing polls during this loop, so all presses and releases are waiting when the first
        // frame starts.
        for (var i = 0; i < clicks; i++) _window.Mouse(0, true, at).Mouse(0, false, at);

        var downs = new List<int>();
        var ups = new List<int>();
        // Two edges a click and two spare frames to show that nothing follows: 3 clicks run 8
        // frames, with downs in 0, 2, 4 and ups in 1, 3, 5.
        for (var frame = 0; frame < 2 * clicks + 2; frame++)
        {
            Frame(SlowFrame);
            if (Engine.Input.GetMouseButtonDown(0)) downs.Add(frame);
            if (Engine.Input.GetMouseButtonUp(0)) ups.Add(frame);
        }

        Assert.Equal(clicks, count[0]);
        Assert.Equal(Enumerable.Range(0, clicks).Select(i => 2 * i), downs);
        Assert.Equal(Enumerable.Range(0, clicks).Select(i => 2 * i + 1), ups);
        Assert.Equal(0, _source.PendingEdges);
    }

    [Fact]
    public void The_frame_of_a_press_sees_the_pointer_where_it_went_down_and_the_next_where_it_came_up()
    {
        var (button, count) = MakeButton();
        var press = CenterOf(button);
        var release = press + new Vector2(4f, 0f);
        _window.Mouse(0, true, Window(press)).Mouse(0, false, Window(release));
        // The pointer has moved on before the first poll, so its live position is wrong for both
        // edges; the positions stored with the events must be used.
        _window.MousePosition = new Vector2(10f, 10f);

        Frame(SlowFrame);
        Near(press, new Vector2(Engine.Input.mousePosition.X, Engine.Input.mousePosition.Y));
        Frame(SlowFrame);
        Near(release, new Vector2(Engine.Input.mousePosition.X, Engine.Input.mousePosition.Y));
        // The release lies 4 units from the press but still on the button, so it counts as a
        // click.
        Assert.Equal(1, count[0]);
        Frame(SlowFrame);
        // With no edges left the live pointer shows through, its y flipped from 10 down to H - 10
        // up.
        Near(new Vector2(10f, H - 10f), new Vector2(Engine.Input.mousePosition.X, Engine.Input.mousePosition.Y));
    }

    [Theory]
    [InlineData(KeyboardKey.Space, KeyCode.Space, "")]
    [InlineData(KeyboardKey.Enter, KeyCode.Return, "\n")]
    [InlineData(KeyboardKey.Backspace, KeyCode.Backspace, "\b")]
    public void A_key_tapped_between_two_frames_is_down_in_one_frame_and_up_in_the_next(KeyboardKey key, KeyCode ours, string typed)
    {
        // The key is already up at the poll, so its state alone shows nothing; only the queue of
        // pressed keys tells of the tap.
        _window.Key(key, true).Key(key, false);

        Frame(SlowFrame);
        Assert.True(Engine.Input.GetKeyDown(ours));
        Assert.True(Engine.Input.GetKey(ours));
        Assert.Equal(typed, Engine.Input.inputString);
        Frame(SlowFrame);
        Assert.True(Engine.Input.GetKeyUp(ours));
        Assert.False(Engine.Input.GetKey(ours));
    }

    [Fact]
    public void Keys_tapped_between_two_frames_all_arrive_and_a_key_tapped_twice_counts_twice()
    {
        // At the first poll both keys are up and the queue holds A, B, A. The second A must wait
        // until the first has been released, or the two presses would merge into one.
        _window.Key(KeyboardKey.A, true).Key(KeyboardKey.A, false).Key(KeyboardKey.B, true).Key(KeyboardKey.A, true).Key(KeyboardKey.A, false).Key(KeyboardKey.B, false);

        var seen = new Dictionary<KeyCode, List<string>> { [KeyCode.A] = new(), [KeyCode.B] = new() };
        // Three taps make six edges, so six frames suffice even at one edge a frame.
        for (var frame = 0; frame < 6; frame++)
        {
            Frame(SlowFrame);
            foreach (var (key, edges) in seen)
            {
                if (Engine.Input.GetKeyDown(key)) edges.Add("down");
                if (Engine.Input.GetKeyUp(key)) edges.Add("up");
            }
        }

        Assert.Equal(new[] { "down", "up", "down", "up" }, seen[KeyCode.A]);
        Assert.Equal(new[] { "down", "up" }, seen[KeyCode.B]);
        Assert.False(Engine.Input.anyKey);
    }

    [Fact]
    public void A_window_that_reports_only_the_buttons_state_still_clicks_with_a_press_held_across_a_frame()
    {
        // Without events only the state at each poll is known, so the press has to last over a
        // poll to be seen.
        var window = new FakeWindowInput { SeesButtonEvents = false };
        Engine.Input.source = new RaylibInputSource(window);
        var (button, count) = MakeButton();
        var at = Window(CenterOf(button));

        window.Mouse(0, true, at);
        Frame(SlowFrame);
        window.Mouse(0, false, at);
        Frame(SlowFrame);
        Frame(SlowFrame);

        Assert.Equal(1, count[0]);
    }

    [Fact]
    public void The_shipped_library_lets_the_window_hook_find_its_glfw_functions()
    {
        Assert.True(RaylibHiddenSymbols.TryResolve(GlfwInputHook.Functions, out var functions, out var why), why);
        // Both sides are sorted, as the dictionary's key order carries no meaning.
        Assert.Equal(GlfwInputHook.Functions.Order(), functions.Keys.Order());
        // A zero address would be a null function pointer.
        Assert.DoesNotContain(0, functions.Values);
    }
}
