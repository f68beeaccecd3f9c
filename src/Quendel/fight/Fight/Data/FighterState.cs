/*
 * Names the states a fighter can be in, with Idle as default.
 */
namespace Fight.Data;

public enum FighterState
{
    Idle = 0,
    Moving = 1,
    Fighting = 2,
    Attacking = 3,
    Dying = 4,
}
