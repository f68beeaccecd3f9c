/*
 * Combinable kinds of button input, one bit each: Click with Press gives 3.
 */
namespace Buttons;

[Flags]
public enum MButtonType
{
    None = 0,
    Click = 1,
    Press = 2,
}
