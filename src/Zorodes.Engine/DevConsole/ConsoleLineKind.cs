namespace Zorodes.Engine.DevConsole;

/// <summary>What a line of console output is, so the overlay can colour it.</summary>
public enum ConsoleLineKind
{
    Input,
    Result,
    Warning,
    Error,
}
