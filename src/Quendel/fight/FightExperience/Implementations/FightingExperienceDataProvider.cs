namespace FightExperience.Implementations;

/// <summary>Indexes the FightExp table by hero level; a repeated level keeps its first row.</summary>
public sealed class FightingExperienceDataProvider
    : HeroLevelTable<FightingExperienceDataProvider, FightingExperienceData>, IFightingExperienceDataProvider
{
    [Inject]
    public FightingExperienceDataProvider(IRemoteConfigs remoteConfigs) : base(remoteConfigs, ERemoteConfigs.FightExp, static r => r.HeroLevel) { }

    /// <summary>A provider over given rows, for tools and tests.</summary>
    public FightingExperienceDataProvider(IEnumerable<FightingExperienceData?> rows) : base(rows, ERemoteConfigs.FightExp, static r => r.HeroLevel) { }
}
