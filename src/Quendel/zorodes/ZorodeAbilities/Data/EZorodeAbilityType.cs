namespace ZorodeAbilities.Data;

/// <summary>The fight abilities a template can unlock by level; None marks a table row naming no ability.</summary>
public enum EZorodeAbilityType
{
    None = 0,
    Berserk = 1,
    BuffArmor = 2,
    HealTarget = 3,
    ParalyzeTarget = 4,
}
