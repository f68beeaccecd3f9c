namespace Zorodes.Engine.DevConsole;

/// <summary>One line of console output.</summary>
public readonly record struct ConsoleLine(ConsoleLineKind Kind, string Text);
