using System.Numerics;
using Raylib_cs;

namespace Zorodes.Engine.InputSystem;

/// <summary>What the window reports when input is polled, once a frame; the polling rules are tested against a fake.</summary>
internal interface IWindowInput
{
    /// <summary>The pointer in window units, origin top-left.</summary>
    Vector2 MousePosition { get; }

    /// <summary>The window's size in the units of <see cref="MousePosition"/>.</summary>
    Vector2 WindowSize { get; }

    bool CursorOnScreen { get; }

    bool IsMouseButtonDown(int button);

    /// <summary>
    /// The next mouse press or release since the last poll, in the order they came, with the pointer where each
    /// happened; false when none is left, or when this window only reports the buttons' state at the poll.
    /// </summary>
    bool TryTakeButtonEvent(out int button, out bool down, out Vector2 position);

    /// <summary>Wheel steps since the last poll.</summary>
    Vector2 TakeWheel();

    /// <summary>The next key pressed since the last poll, in order; <see cref="KeyboardKey.Null"/> when none is left.</summary>
    KeyboardKey TakeKeyPressed();

    bool IsKeyDown(KeyboardKey key);

    /// <summary>True when a held key auto-repeated since the last poll.</summary>
    bool IsKeyRepeated(KeyboardKey key);

    /// <summary>The next character typed since the last poll, as a code point; 0 when none is left.</summary>
    int TakeCharPressed();

    string GetClipboardText();

    void SetClipboardText(string text);
}
