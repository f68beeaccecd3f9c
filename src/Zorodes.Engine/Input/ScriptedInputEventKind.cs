/*
 * Selects which branch of ScriptedInputSource.ApplyEvent handles a queued event.
 */
namespace Zorodes.Engine.InputSystem;

internal enum ScriptedInputEventKind
{
    Down,
    Move,
    Up,
    Scroll,
    KeyDown,
    KeyUp,
    Text,
    Leave,
}
