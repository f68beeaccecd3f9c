namespace ZorodeTemplates.Data;

/// <summary>A zorode's rarity; tables and saves carry the numbers.</summary>
public enum ERarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Boss = 4,
}
