namespace Zorodes.Engine.DevConsole;

/// <summary>The outcome of one console line; Message is the printed result or the reason it was refused.</summary>
public readonly record struct ConsoleResult(ConsoleStatus Status, string Message)
{
    public bool IsOk => Status == ConsoleStatus.Ok;

    public override string ToString() => $"{Status}: {Message}";
}
