namespace Zorodes.Engine.DevConsole;

/// <summary>Thrown by a command that will not do what was asked; the console reports the reason as a refusal, not a failure.</summary>
public sealed class ConsoleRefusedException : Exception
{
    public ConsoleRefusedException(string reason) : base(reason) { }
}
