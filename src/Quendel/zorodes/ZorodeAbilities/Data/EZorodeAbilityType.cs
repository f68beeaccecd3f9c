namespace ZorodeAbilities.Data;

/// <summary>The fight abilities a template can unlock by level.</summary>
public enum EZorodeAbilityType
{
    Berserk = 0,
    HealTarget = 1,
    BuffArmor = 2,
    ParalyzeTarget = 3,
}
