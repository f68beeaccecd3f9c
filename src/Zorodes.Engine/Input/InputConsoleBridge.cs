/*
 * Answers the console's questions about keys, scroll and text from the static Input state. Keys
 * pass through KeyOf, where an unmapped one gives null and so reads as not pressed. Typed text is
 * filtered once a frame into a reused buffer.
 */
using Zorodes.Engine.DevConsole;

namespace Zorodes.Engine.InputSystem;

/// <summary>Feeds the developer console from <see cref="Input"/>: its keys, and the characters typed this frame without control codes.</summary>
public sealed class InputConsoleBridge : IConsoleInput
{
    private char[] _typed = new char[16];
    private int _typedCount;
    /// <summary>
    /// Starts at -1 so that a frame count of 0 still reads the input.
    /// </summary>
    private int _typedFrame = -1;

    public bool WasPressedThisFrame(ConsoleInputKey key) => KeyOf(key) is { } code && Input.GetKeyDown(code)
        || (key == ConsoleInputKey.Enter && Input.GetKeyDown(KeyCode.KeypadEnter));

    /// <summary>
    /// Unlike WasPressedThisFrame, this uses up the press, so later readers in the frame no longer
    /// see it.
    /// </summary>
    public bool TakePressed(ConsoleInputKey key) => KeyOf(key) is { } code && Input.TakeKeyDown(code);

    public float TakeScroll() => Input.TakeScroll().Y;

    private static KeyCode? KeyOf(ConsoleInputKey key) => key switch
    {
        ConsoleInputKey.Backquote => KeyCode.BackQuote,
        ConsoleInputKey.Enter => KeyCode.Return,
        ConsoleInputKey.Backspace => KeyCode.Backspace,
        ConsoleInputKey.Up => KeyCode.UpArrow,
        ConsoleInputKey.Down => KeyCode.DownArrow,
        ConsoleInputKey.Escape => KeyCode.Escape,
        ConsoleInputKey.PageUp => KeyCode.PageUp,
        ConsoleInputKey.PageDown => KeyCode.PageDown,
        _ => null,
    };

    public ReadOnlySpan<char> TypedThisFrame
    {
        get
        {
            // Later reads in a frame get the same characters; the span views _typed, which the
            // next frame's read overwrites, so callers must not keep it.
            if (_typedFrame == Time.frameCount) return _typed.AsSpan(0, _typedCount);
            _typedFrame = Time.frameCount;
            var s = Input.inputString;
            // Old contents need no copying: 20 characters grow 16 slots to 32, 40 grow them to 40.
            if (_typed.Length < s.Length) _typed = new char[Math.Max(s.Length, _typed.Length * 2)];
            _typedCount = 0;
            // The console reads backspace and enter as keys, so their characters are dropped here.
            foreach (var c in s)
                if (!char.IsControl(c)) _typed[_typedCount++] = c;
            return _typed.AsSpan(0, _typedCount);
        }
    }
}
