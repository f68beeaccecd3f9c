/*
 * Scripts console input for tests: queued keys, text and wheel movement stay readable until
 * cleared, except that the Take methods consume what they return, so a second take in the same
 * frame finds nothing.
 */
using Zorodes.Engine.DevConsole;

namespace Zorodes.Engine.Tests.DevConsole;

/// <summary>Keys and text for the next frame; the test clears them after the frame ran.</summary>
public sealed class FakeConsoleInput : IConsoleInput
{
    private readonly HashSet<ConsoleInputKey> _pressed = new();
    private string _typed = "";

    public ReadOnlySpan<char> TypedThisFrame => _typed;

    public bool WasPressedThisFrame(ConsoleInputKey key) => _pressed.Contains(key);

    public bool TakePressed(ConsoleInputKey key) => _pressed.Remove(key);

    public float Wheel { get; set; }

    public float TakeScroll()
    {
        var wheel = Wheel;
        Wheel = 0f;
        return wheel;
    }

    /// <summary>
    /// Keys merge into a set, so one pressed twice before a take counts once.
    /// </summary>
    public void Press(params ConsoleInputKey[] keys) => _pressed.UnionWith(keys);

    public void Type(string text) => _typed += text;

    public void Clear()
    {
        _pressed.Clear();
        _typed = "";
        Wheel = 0f;
    }
}
