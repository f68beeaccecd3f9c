using System.Numerics;
using Raylib_cs;
using Zorodes.Engine.InputSystem;

namespace Zorodes.Engine.Tests.InputSystem;

/// <summary>
/// A window as raylib reports it between two polls: the buttons' and keys' state at the poll, the queue of keys
/// pressed, and (when <see cref="SeesButtonEvents"/>) every mouse press and release in order.
/// </summary>
internal sealed class FakeWindowInput : IWindowInput
{
    private readonly Queue<(int Button, bool Down, Vector2 Position)> _buttonEvents = new();
    private readonly Queue<KeyboardKey> _keysPressed = new();
    private readonly Queue<int> _chars = new();
    private readonly HashSet<int> _buttonsDown = new();
    private readonly HashSet<KeyboardKey> _keysDown = new();
    private Vector2 _wheel;

    public bool SeesButtonEvents { get; init; } = true;

    public Vector2 MousePosition { get; set; }

    public Vector2 WindowSize => new(Screen.width, Screen.height);

    public bool CursorOnScreen => true;

    /// <summary>The mouse goes to <paramref name="at"/> (window units, y down) and the button goes down or up.</summary>
    public FakeWindowInput Mouse(int button, bool down, Vector2 at)
    {
        MousePosition = at;
        if (down) _buttonsDown.Add(button);
        else _buttonsDown.Remove(button);
        if (SeesButtonEvents) _buttonEvents.Enqueue((button, down, at));
        return this;
    }

    public FakeWindowInput Key(KeyboardKey key, bool down)
    {
        if (down)
        {
            _keysDown.Add(key);
            _keysPressed.Enqueue(key);
        }
        else _keysDown.Remove(key);
        return this;
    }

    public FakeWindowInput Wheel(float steps)
    {
        _wheel.Y += steps;
        return this;
    }

    public FakeWindowInput Char(char c)
    {
        _chars.Enqueue(c);
        return this;
    }

    public bool IsMouseButtonDown(int button) => _buttonsDown.Contains(button);

    public bool TryTakeButtonEvent(out int button, out bool down, out Vector2 position)
    {
        var taken = _buttonEvents.TryDequeue(out var e);
        (button, down, position) = e;
        return taken;
    }

    public Vector2 TakeWheel()
    {
        var wheel = _wheel;
        _wheel = Vector2.Zero;
        return wheel;
    }

    public KeyboardKey TakeKeyPressed() => _keysPressed.TryDequeue(out var key) ? key : KeyboardKey.Null;

    public bool IsKeyDown(KeyboardKey key) => _keysDown.Contains(key);

    public bool IsKeyRepeated(KeyboardKey key) => false;

    public int TakeCharPressed() => _chars.TryDequeue(out var c) ? c : 0;

    public string GetClipboardText() => "";

    public void SetClipboardText(string text) { }
}
