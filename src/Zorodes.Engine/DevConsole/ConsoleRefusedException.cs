namespace Zorodes.Engine.DevConsole;

/// <summary>Thrown by a command that will not do what was asked; the console prints the reason instead of "done".</summary>
public sealed class ConsoleRefusedException : Exception
{
    public ConsoleRefusedException(string reason) : base(reason) { }
}
