namespace Zorodes.Engine.DevConsole;

/// <summary>How a console line ended.</summary>
public enum ConsoleStatus
{
    Ok,
    NotFound,
    BadArguments,
    Failed,
    Disabled,

    /// <summary>The command ran but would not do it: it threw a refusal or logged a warning or error and returned nothing.</summary>
    Refused,
}
