namespace ZorodeAbilities.Data;

/// <summary>The authored ability assets, one per ability, in the order of the ability enum.</summary>
public static class ZorodeAbilityAssets
{
    public static List<ZorodeAbilitySO> CreateAll() =>
    [
        new ZorodeAbility_Berserk(),
        new ZorodeAbility_BuffArmor(),
        new ZorodeAbility_HealTarget(),
        new ZorodeAbility_ParalyzeTarget(),
    ];
}
