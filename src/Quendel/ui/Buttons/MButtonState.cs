/*
 * Names a resting and a pressed state, numbered like MButton's nested State.
 */
namespace Buttons;

public enum MButtonState
{
    None = 0,
    Pressed = 1,
}
