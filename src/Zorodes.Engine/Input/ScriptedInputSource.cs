using System.Numerics;

namespace Zorodes.Engine.InputSystem;

/// <summary>
/// Input for tests and headless runs. Calls queue events for the next polled frame; <see cref="Then"/> starts the
/// frame after it, so a whole gesture can be scripted at once. Positions are screen pixels with y up.
/// </summary>
public sealed class ScriptedInputSource : IInputSource
{
    private readonly List<List<ScriptedInputEvent>> _frames = new() { new() };
    private string _clipboard = "";

    /// <summary>Frames scripted and not yet polled (the open one counts when it has events).</summary>
    public int PendingFrames => _frames.Count - 1 + (_frames[^1].Count > 0 ? 1 : 0);

    public ScriptedInputSource PointerDown(Vector2 position, int button = 0) => Add(new(ScriptedInputEventKind.Down, position, button));

    public ScriptedInputSource PointerMove(Vector2 position) => Add(new(ScriptedInputEventKind.Move, position, 0));

    public ScriptedInputSource PointerUp(Vector2 position, int button = 0) => Add(new(ScriptedInputEventKind.Up, position, button));

    public ScriptedInputSource Scroll(Vector2 delta) => Add(new(ScriptedInputEventKind.Scroll, delta, 0));

    public ScriptedInputSource KeyDown(KeyCode key) => Add(new(ScriptedInputEventKind.KeyDown, default, 0, key));

    public ScriptedInputSource KeyUp(KeyCode key) => Add(new(ScriptedInputEventKind.KeyUp, default, 0, key));

    public ScriptedInputSource Type(string text) => Add(new(ScriptedInputEventKind.Text, default, 0, Text: text));

    public ScriptedInputSource PointerAway() => Add(new(ScriptedInputEventKind.Leave, default, 0));

    /// <summary>Closes the frame being scripted; what follows lands one polled frame later.</summary>
    public ScriptedInputSource Then()
    {
        _frames.Add(new List<ScriptedInputEvent>());
        return this;
    }

    /// <summary>Press in this frame, release in the next.</summary>
    public ScriptedInputSource Tap(Vector2 position, int button = 0) => PointerDown(position, button).Then().PointerUp(position, button);

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="steps"/> frames to <paramref name="to"/>, release a frame later.</summary>
    public ScriptedInputSource Drag(Vector2 from, Vector2 to, int steps = 4, int button = 0)
    {
        PointerDown(from, button);
        steps = Math.Max(1, steps);
        for (var i = 1; i <= steps; i++) Then().PointerMove(Vector2.Lerp(from, to, (float)i / steps));
        return Then().PointerUp(to, button);
    }

    /// <summary>Key down in this frame, up in the next.</summary>
    public ScriptedInputSource Press(KeyCode key) => KeyDown(key).Then().KeyUp(key);

    public void Clear()
    {
        _frames.Clear();
        _frames.Add(new List<ScriptedInputEvent>());
    }

    public void Poll(InputSourceState state)
    {
        var frame = _frames[0];
        foreach (var e in frame) ApplyEvent(state, e);
        if (_frames.Count > 1) _frames.RemoveAt(0);
        else frame.Clear();
    }

    public string GetClipboardText() => _clipboard;

    public void SetClipboardText(string text) => _clipboard = text ?? "";

    private static void ApplyEvent(InputSourceState s, in ScriptedInputEvent e)
    {
        switch (e.Kind)
        {
            case ScriptedInputEventKind.Down:
                s.pointerPresent = true;
                s.pointerPosition = e.Position;
                s.PressButton(e.Button);
                break;
            case ScriptedInputEventKind.Move:
                s.pointerPresent = true;
                s.pointerPosition = e.Position;
                break;
            case ScriptedInputEventKind.Up:
                s.pointerPosition = e.Position;
                s.ReleaseButton(e.Button);
                break;
            case ScriptedInputEventKind.Scroll:
                s.scroll += e.Position;
                break;
            case ScriptedInputEventKind.KeyDown:
                s.PressKey(e.Key);
                if (e.Key == KeyCode.Backspace) s.text.Append('\b');
                else if (e.Key is KeyCode.Return or KeyCode.KeypadEnter) s.text.Append('\n');
                break;
            case ScriptedInputEventKind.KeyUp:
                s.ReleaseKey(e.Key);
                break;
            case ScriptedInputEventKind.Text:
                s.text.Append(e.Text);
                break;
            case ScriptedInputEventKind.Leave:
                s.pointerPresent = false;
                break;
        }
    }

    private ScriptedInputSource Add(ScriptedInputEvent e)
    {
        _frames[^1].Add(e);
        return this;
    }
}
