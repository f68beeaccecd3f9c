namespace Zorodes.Engine.DevConsole;

/// <summary>How a console line ended.</summary>
public enum ConsoleStatus
{
    Ok,
    NotFound,
    BadArguments,
    Failed,
    Disabled,
    /// <summary>The command ran and declined, saying why.</summary>
    Refused,
}
