/*
 * Leaves 3 and 4 without a member, so tests can try undefined numbers.
 */
namespace Zorodes.Engine.Tests.DevConsole;

public enum DiceColor
{
    Red,
    Green,
    Blue = 5,
}
