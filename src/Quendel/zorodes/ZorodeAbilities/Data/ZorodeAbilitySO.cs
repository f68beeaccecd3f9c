namespace ZorodeAbilities.Data;

/// <summary>The authored asset of one fight ability; fighters copy it and bind the copy to themselves.</summary>
public class ZorodeAbilitySO
{
    public EZorodeAbilityType abilityType;
}
