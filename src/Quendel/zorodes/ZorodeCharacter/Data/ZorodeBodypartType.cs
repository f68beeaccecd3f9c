/*
 * Selects a part's variant and colour in ZorodeCharacterLook; None has no variant.
 */
namespace ZorodeCharacter.Data;

public enum ZorodeBodypartType
{
    None = 0,
    Head = 1,
    Hands = 2,
    Torso = 3,
    Pants = 4,
    Legs = 5,
    Shoes = 6,
}
