/*
 * An exception from one listener is logged; the rest still run.
 */
namespace Zorodes.Engine;

public delegate void LogMessageHandler(LogLevel level, string message, string stackTrace);
