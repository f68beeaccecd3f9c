namespace Zorodes.Engine;

/// <summary>One logged line as subscribers see it; StackTrace is empty for info and warnings.</summary>
public readonly record struct LogMessage(LogLevel Level, string Message, string StackTrace);
