/*
 * Drives the on-screen console with fake keys, text and wheel steps, one frame at a time, and
 * reads the outcome from the overlay's state, the calls recorded by DiceCheats and the texts
 * collected by a RecordingPainter. A test first calls Overlay(), which creates the console and
 * binds it to the fake input; _console is null until then. Key() then sets input, runs a frame and
 * clears the input again.
 */
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tests.Tasks;
using DevConsoleService = Zorodes.Engine.DevConsole.DeveloperConsole;

namespace Zorodes.Engine.Tests.DevConsole;

[Collection("Engine")]
public sealed class DevConsoleOverlayTests : FrameTestBase
{
    private readonly DiceCheats _dice = new();
    private readonly FakeConsoleInput _input = new();
    private DevConsoleService? _console;

    private DevConsoleOverlay Overlay(bool tester = true)
    {
        var registry = new ConsoleCommandRegistry();
        registry.RegisterHolder(_dice);
        _console = new DevConsoleService(new HostOptions { Tester = tester }, registry);
        var overlay = new GameObject("console").AddComponent<DevConsoleOverlay>();
        overlay.Bind(_console, _input);
        return overlay;
    }

    /// <summary>
    /// Clearing after the frame makes a press last one frame. A backquote left in place would
    /// toggle the console again in the next frame.
    /// </summary>
    private void Key(Action<FakeConsoleInput> input)
    {
        input(_input);
        Frame();
        _input.Clear();
    }

    public override void Dispose()
    {
        // A disposed console no longer mirrors the log, so one left alive would go on collecting
        // the warnings of later tests.
        _console?.Dispose();
        base.Dispose();
    }

    [Fact]
    public void BackquoteOpensTypingAndEnterRunTheLineAndBackquoteCloses()
    {
        var overlay = Overlay();
        // Text typed while closed is dropped, not kept for the next opening.
        Key(i => i.Type("dice 9"));
        Assert.False(overlay.IsOpen);
        Assert.Equal("", overlay.InputLine);

        // The opening key also delivers its character in the same frame, and that character must
        // not end up in the input line.
        Key(i =>
        {
            i.Press(ConsoleInputKey.Backquote);
            i.Type("`");
        });
        Assert.True(overlay.IsOpen);
        Key(i => i.Type("dice 45"));
        Key(i => i.Press(ConsoleInputKey.Backspace));
        // The backquote is filtered out but é stays, so the filter can't simply be ASCII only.
        Key(i => i.Type("`é"));
        Assert.Equal("dice 4é", overlay.InputLine);
        Key(i => i.Press(ConsoleInputKey.Backspace));
        // Text is taken in before Enter within a frame. The other way round, dice 4 would run and
        // be recorded as x1.
        Key(i =>
        {
            i.Type(" 2");
            i.Press(ConsoleInputKey.Enter);
        });

        Assert.Equal(new[] { "dice 4 x2" }, _dice.Calls);
        Assert.Equal("", overlay.InputLine);

        Key(i => i.Press(ConsoleInputKey.Backquote));
        Assert.False(overlay.IsOpen);
        Key(i =>
        {
            i.Type("dice 1");
            i.Press(ConsoleInputKey.Enter);
        });
        Assert.Single(_dice.Calls);
    }

    [Fact]
    public void UpAndDownRecallHistoryAndKeepTheDraft()
    {
        var overlay = Overlay();
        // Lines run from code enter the same history as typed ones.
        _console!.Execute("dice 1");
        _console.Execute("dice 2");
        Key(i => i.Press(ConsoleInputKey.Backquote));
        Key(i => i.Type("di"));

        Key(i => i.Press(ConsoleInputKey.Up));
        Assert.Equal("dice 2", overlay.InputLine);
        Key(i => i.Press(ConsoleInputKey.Up));
        // The third Up finds nothing older and stays on dice 1. Two Downs then pass dice 2 and
        // come back to the draft.
        Key(i => i.Press(ConsoleInputKey.Up));
        Assert.Equal("dice 1", overlay.InputLine);
        Key(i => i.Press(ConsoleInputKey.Down));
        Key(i => i.Press(ConsoleInputKey.Down));
        Assert.Equal("di", overlay.InputLine);

        Key(i => i.Press(ConsoleInputKey.Up));
        Key(i => i.Press(ConsoleInputKey.Enter));
        Assert.Equal(new[] { "dice 1 x1", "dice 2 x1", "dice 2 x1" }, _dice.Calls);
    }

    [Fact]
    public void EscapeClosesAndEnterOnEmptyLineRunsNothing()
    {
        var overlay = Overlay();
        Key(i => i.Press(ConsoleInputKey.Backquote));
        Key(i =>
        {
            i.Type("   ");
            i.Press(ConsoleInputKey.Enter);
        });
        // An executed line would be echoed to the output, so zero there shows that the blank line
        // was never run.
        Assert.Equal(0, _console!.History.Count);
        Assert.Equal(0, _console.Output.Count);

        Key(i => i.Press(ConsoleInputKey.Escape));
        Assert.False(overlay.IsOpen);
    }

    [Fact]
    public void NeverOpensOutsideTesterBuilds()
    {
        var overlay = Overlay(tester: false);
        Key(i => i.Press(ConsoleInputKey.Backquote));
        // Open() is tried besides the key, so a tester check in the key handling alone would not
        // pass.
        overlay.Open();
        Assert.False(overlay.IsOpen);
    }

    [Fact]
    public void DrawsNewestOutputAboveThePromptOnlyWhileOpen()
    {
        var overlay = Overlay();
        var painter = new RecordingPainter();
        // The overlay is registered for drawing even while closed, so Draw itself has to paint
        // nothing then.
        Assert.Equal(1, RenderRegistry.ScreenDrawableCount);

        overlay.Draw(painter);
        Assert.Empty(painter.Texts);
        Assert.Equal(0, painter.Fills);

        // Each command adds two output lines, its echo and its result, so 120 lines compete for
        // the panel.
        for (var i = 1; i <= 60; i++) _console!.Execute($"dice {i}");
        Key(i => i.Press(ConsoleInputKey.Backquote));
        Key(i => i.Type("say"));
        overlay.Draw(painter);

        Assert.Equal(0, painter.OpenClips);
        // Texts are drawn from the bottom up: index 0 is the prompt, index 1 the newest output
        // line.
        Assert.Equal("> say_", painter.Texts[0].Text);
        Assert.Equal("rolled 60 x1", painter.Texts[1].Text);
        Assert.Equal("> dice 60", painter.Texts[2].Text);
        // Each line sits above the one drawn before it, and nothing is drawn far above the panel.
        for (var i = 2; i < painter.Texts.Count; i++) Assert.True(painter.Texts[i].Position.Y < painter.Texts[i - 1].Position.Y);
        Assert.True(painter.Texts.Count < 60);
        Assert.All(painter.Texts, t => Assert.True(t.Position.Y > -40f));
    }

    [Fact]
    public void WheelAndPageKeysScrollTheOutputAndARunLineShowsTheNewestAgain()
    {
        var overlay = Overlay();
        var painter = new RecordingPainter();
        for (var i = 1; i <= 60; i++) _console!.Execute($"dice {i}");
        Key(i => i.Press(ConsoleInputKey.Backquote));

        Key(i => i.Wheel = 2f);
        // The offset counts output lines up from the newest. The dice 57 expected below needs
        // wheelLines to be 3, as 2 * 3 = 6 lines hide commands 58 to 60.
        Assert.Equal(2 * overlay.wheelLines, overlay.ScrollOffset);
        overlay.Draw(painter);
        Assert.StartsWith($"-- {2 * overlay.wheelLines} newer line(s) below", painter.Texts[1].Text);
        // Two output lines per command: six lines up ends on the result of dice 57.
        Assert.Equal("rolled 57 x1", painter.Texts[2].Text);

        Key(i => i.Press(ConsoleInputKey.PageUp));
        // The page size is measured, not fixed in the test, and PageDown must undo exactly that
        // much.
        var page = overlay.ScrollOffset - 2 * overlay.wheelLines;
        Assert.True(page > 1);
        Key(i => i.Press(ConsoleInputKey.PageDown));
        Assert.Equal(2 * overlay.wheelLines, overlay.ScrollOffset);
        // Oversized steps reach both clamps: 0 at the newest line and 120 - 1 = 119 at the oldest,
        // which leaves one line in view.
        Key(i => i.Wheel = -100f);
        Assert.Equal(0, overlay.ScrollOffset);
        Key(i => i.Wheel = 1000f);
        Assert.Equal(_console!.Output.Count - 1, overlay.ScrollOffset);

        Key(i =>
        {
            i.Type("dice 3");
            i.Press(ConsoleInputKey.Enter);
        });
        Assert.Equal(0, overlay.ScrollOffset);
        // The painter gathers texts over several Draw calls, so without clearing, index 1 would
        // still be from the first one.
        painter.Texts.Clear();
        overlay.Draw(painter);
        Assert.Equal("rolled 3 x1", painter.Texts[1].Text);
    }

    [Fact]
    public void WhileOpenTheWheelAndEscapeStayWithTheConsoleAndClosedItTakesNothing()
    {
        var overlay = Overlay();
        // Input is set by hand here because Key() clears it after the frame, which would hide
        // whether the overlay consumed it.
        _input.Wheel = 1f;
        _input.Press(ConsoleInputKey.Escape);
        Frame();
        Assert.Equal(1f, _input.Wheel);
        Assert.True(_input.WasPressedThisFrame(ConsoleInputKey.Escape));
        _input.Clear();

        Key(i => i.Press(ConsoleInputKey.Backquote));
        _input.Wheel = 1f;
        Frame();
        Assert.Equal(0f, _input.Wheel);
        // Escape is consumed even in the frame in which it closes the console, so that whatever
        // reads the input next doesn't react to it too.
        _input.Press(ConsoleInputKey.Escape);
        Frame();
        Assert.False(_input.WasPressedThisFrame(ConsoleInputKey.Escape));
        Assert.False(overlay.IsOpen);
    }
}
