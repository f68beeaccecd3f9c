/*
 * Sets a line's label, console stream and whether repeats are folded.
 */
namespace Zorodes.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
