using FightExperience.Data;
using FightExperience.Interfaces;
using Plumbing;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;

namespace FightExperience.Implementations;

/// <summary>Indexes the FightExp table by hero level; a repeated level keeps its first row.</summary>
public sealed class FightingExperienceDataProvider : BoundService<FightingExperienceDataProvider>, IFightingExperienceDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly HeroLevelRows<FightingExperienceData> _rows = new(nameof(FightingExperienceDataProvider), "FightExp", static r => r.HeroLevel);

    [Inject]
    public FightingExperienceDataProvider(IRemoteConfigs remoteConfigs)
    {
        _remoteConfigs = remoteConfigs;
    }

    /// <summary>A provider over given rows, for tools and tests.</summary>
    public FightingExperienceDataProvider(IEnumerable<FightingExperienceData?> rows) => _rows.Load(rows);

    public void DataInitialize()
    {
        if (_remoteConfigs is null) return;
        _rows.Load(_remoteConfigs.GetData<List<FightingExperienceData?>>(ERemoteConfigs.FightExp) ?? []);
    }

    public FightingExperienceData GetData(int level) => _rows.Get(level);
}
