using System.Numerics;
using System.Text;

namespace Zorodes.Engine.InputSystem;

/// <summary>Raw input of one frame as a source reports it. Pointer positions are screen pixels with y up.</summary>
public sealed class InputSourceState
{
    public const int KeySlots = 512;

    private readonly bool[] _held = new bool[KeySlots];
    private readonly bool[] _pressed = new bool[KeySlots];
    private readonly bool[] _released = new bool[KeySlots];

    public Vector2 pointerPosition;
    public bool pointerPresent = true;

    /// <summary>Mouse buttons 0 (left), 1 (right), 2 (middle) as bits.</summary>
    public int buttonsHeld;

    public int buttonsPressed;
    public int buttonsReleased;
    public Vector2 scroll;

    /// <summary>Characters typed this frame; '\b' for backspace and '\n' for enter, as the editor engine reports them.</summary>
    public readonly StringBuilder text = new();

    public bool IsHeld(KeyCode key) => Slot(key) is var i and >= 0 && _held[i];
    public bool WasPressed(KeyCode key) => Slot(key) is var i and >= 0 && _pressed[i];
    public bool WasReleased(KeyCode key) => Slot(key) is var i and >= 0 && _released[i];

    public void PressButton(int button)
    {
        var bit = 1 << (button & 7);
        if ((buttonsHeld & bit) != 0) return;
        buttonsHeld |= bit;
        buttonsPressed |= bit;
    }

    public void ReleaseButton(int button)
    {
        var bit = 1 << (button & 7);
        if ((buttonsHeld & bit) == 0) return;
        buttonsHeld &= ~bit;
        buttonsReleased |= bit;
    }

    /// <summary>Sets a button as a polling source sees it; press and release flags come from the change or the source's own edges.</summary>
    public void SetButton(int button, bool held, bool pressed, bool released)
    {
        var bit = 1 << (button & 7);
        if (held) buttonsHeld |= bit; else buttonsHeld &= ~bit;
        if (pressed) buttonsPressed |= bit;
        if (released) buttonsReleased |= bit;
    }

    public void PressKey(KeyCode key)
    {
        var i = Slot(key);
        if (i < 0 || _held[i]) return;
        _held[i] = true;
        _pressed[i] = true;
    }

    public void ReleaseKey(KeyCode key)
    {
        var i = Slot(key);
        if (i < 0 || !_held[i]) return;
        _held[i] = false;
        _released[i] = true;
    }

    public void SetKey(KeyCode key, bool held, bool pressed, bool released)
    {
        var i = Slot(key);
        if (i < 0) return;
        _held[i] = held;
        _pressed[i] |= pressed;
        _released[i] |= released;
    }

    /// <summary>True once for a key pressed this frame; the press is then gone for every later reader.</summary>
    internal bool TakePress(KeyCode key)
    {
        if (Slot(key) is not (var i and >= 0) || !_pressed[i]) return false;
        _pressed[i] = false;
        return true;
    }

    /// <summary>Drops this frame's edges, scroll and text; held state stays.</summary>
    public void BeginFrame()
    {
        buttonsPressed = 0;
        buttonsReleased = 0;
        scroll = Vector2.Zero;
        text.Clear();
        Array.Clear(_pressed);
        Array.Clear(_released);
    }

    /// <summary>Everything released and cleared.</summary>
    public void Clear()
    {
        BeginFrame();
        buttonsHeld = 0;
        Array.Clear(_held);
        pointerPosition = Vector2.Zero;
        pointerPresent = true;
    }

    internal bool AnyKeyHeld()
    {
        foreach (var h in _held)
            if (h) return true;
        return false;
    }

    internal bool AnyKeyPressed()
    {
        foreach (var p in _pressed)
            if (p) return true;
        return false;
    }

    private static int Slot(KeyCode key) => (int)key is var i && i > 0 && i < KeySlots ? i : -1;
}
