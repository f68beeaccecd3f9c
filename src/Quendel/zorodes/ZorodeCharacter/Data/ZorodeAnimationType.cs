/*
 * Names the animator parameters: ZorodeAnimation lower-cases a member to get its trigger.
 */
namespace ZorodeCharacter.Data;

public enum ZorodeAnimationType
{
    None = 0,
    Punch = 1,
    GetHit = 2,
    Dodge = 3,
    Die = 4,
    ShowOff = 5,
}
