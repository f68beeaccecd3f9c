namespace FightExperience.Interfaces;

/// <summary>The FightExp table by hero level.</summary>
public interface IFightingExperienceDataProvider : IDataInitializable
{
    /// <summary>The row of the hero level; a row of zeros (with an error) when the table has none.</summary>
    FightingExperienceData GetData(int level);
}
