namespace Zorodes.Engine.DevConsole;

/// <summary>The keys the console overlay reacts to.</summary>
public enum ConsoleInputKey
{
    Backquote,
    Enter,
    Backspace,
    Up,
    Down,
    Escape,
    PageUp,
    PageDown,
}
