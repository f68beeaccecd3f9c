namespace FightAbilities.Interfaces;

/// <summary>The ZorodeSkills table by ability.</summary>
public interface IZorodeAbilityDataProvider : IDataInitializable
{
    /// <summary>A fresh array of the ability's three values; null (with an error) without a row.</summary>
    float[]? GetValues(EZorodeAbilityType type);

    /// <summary>The ability's description with its three values filled in.</summary>
    string GetAbilityDescriptionLocalized(EZorodeAbilityType type);
}
