/*
 * Labels the stage of a touch that TouchSynthesizer writes into each Touch.
 */
namespace Zorodes.Engine.InputSystem;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
