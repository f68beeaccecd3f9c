using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Zorodes.Engine.InputSystem;

/// <summary>
/// The window's mouse, keyboard, typed text and clipboard. Presses and releases are queued in the order the window
/// saw them and handed out one edge per button or key a frame, so a click or key press that goes down and up between
/// two frames still arrives: down in one frame, up in the next.
/// </summary>
public sealed class RaylibInputSource : IInputSource, IDisposable
{
    private const int MouseButtons = 3;

    private readonly IWindowInput _window;
    private readonly InputEdgeQueue _edges = new();

    public RaylibInputSource() : this(new RaylibWindowInput())
    {
    }

    internal RaylibInputSource(IWindowInput window) => _window = window;

    /// <summary>Edges the window reported that later frames still have to hand out.</summary>
    internal int PendingEdges => _edges.Count;

    public void Poll(InputSourceState state)
    {
        var live = _window.MousePosition;
        ReadButtons(live);
        ReadKeys(state);
        ReadText(state);
        var at = _edges.ApplyTo(state) ?? live;

        var size = _window.WindowSize;
        // Mouse coordinates are in window units; Screen is in render pixels (they differ on high-DPI displays).
        float sw = Math.Max(1f, size.X), sh = Math.Max(1f, size.Y);
        state.pointerPosition = new Vector2(at.X * Screen.width / sw, (sh - at.Y) * Screen.height / sh);
        state.pointerPresent = _window.CursorOnScreen;
        state.scroll = _window.TakeWheel();
    }

    public string GetClipboardText() => _window.GetClipboardText();

    public void SetClipboardText(string text) => _window.SetClipboardText(text ?? "");

    public void Dispose()
    {
        _edges.Clear();
        (_window as IDisposable)?.Dispose();
    }

    private void ReadButtons(Vector2 live)
    {
        while (_window.TryTakeButtonEvent(out var button, out var down, out var position))
            if (button < MouseButtons) _edges.Button(button, down, position);
        // Without events (or after a lost one) the state at the poll is what there is.
        for (var b = 0; b < MouseButtons; b++)
        {
            var down = _window.IsMouseButtonDown(b);
            if (down != _edges.IsButtonDown(b)) _edges.Button(b, down, live);
        }
    }

    private void ReadKeys(InputSourceState state)
    {
        // The window queues every press; a key let go before the poll is released a frame after its press.
        for (var key = _window.TakeKeyPressed(); key != KeyboardKey.Null; key = _window.TakeKeyPressed())
        {
            if (key is KeyboardKey.Enter or KeyboardKey.KpEnter) state.text.Append('\n');
            else if (key == KeyboardKey.Backspace) state.text.Append('\b');
            if (!RaylibKeyMap.TryOurs(key, out var ours)) continue;
            // Let go and pressed again between two polls: both edges count.
            if (_edges.IsKeyDown(ours)) _edges.Key(ours, false);
            _edges.Key(ours, true);
        }
        if (_window.IsKeyRepeated(KeyboardKey.Backspace)) state.text.Append('\b');
        foreach (var (ours, theirs) in RaylibKeyMap.Pairs)
        {
            var down = _window.IsKeyDown(theirs);
            if (down != _edges.IsKeyDown(ours)) _edges.Key(ours, down);
        }
    }

    private void ReadText(InputSourceState state)
    {
        Span<char> utf16 = stackalloc char[2];
        for (var cp = _window.TakeCharPressed(); cp != 0; cp = _window.TakeCharPressed())
        {
            if (!Rune.TryCreate(cp, out var rune)) continue;
            var n = rune.EncodeToUtf16(utf16);
            state.text.Append(utf16[..n]);
        }
    }
}
