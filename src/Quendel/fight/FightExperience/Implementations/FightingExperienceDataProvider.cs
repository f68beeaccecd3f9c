using FightExperience.Data;
using FightExperience.Interfaces;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace FightExperience.Implementations;

/// <summary>Indexes the FightExp table by hero level; a repeated level keeps its first row.</summary>
public sealed class FightingExperienceDataProvider : IFightingExperienceDataProvider
{
    private static readonly ServiceForward<FightingExperienceDataProvider> _instance = new();

    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly Dictionary<int, FightingExperienceData> _rows = new();

    [Inject]
    public FightingExperienceDataProvider(IRemoteConfigs remoteConfigs)
    {
        _remoteConfigs = remoteConfigs;
    }

    /// <summary>A provider over given rows, for tools and tests.</summary>
    public FightingExperienceDataProvider(IEnumerable<FightingExperienceData?> rows)
    {
        Load(rows);
    }

    public static FightingExperienceDataProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public void DataInitialize()
    {
        if (_remoteConfigs is null) return;
        Load(_remoteConfigs.GetData<List<FightingExperienceData?>>(ERemoteConfigs.FightExp) ?? []);
    }

    private void Load(IEnumerable<FightingExperienceData?> rows)
    {
        _rows.Clear();
        foreach (var row in rows)
        {
            if (row is null) continue;
            if (!_rows.TryAdd(row.HeroLevel, row))
                Log.Error($"[{nameof(FightingExperienceDataProvider)}] FightExp has a second row for hero level {row.HeroLevel}; the first is kept");
        }
    }

    public FightingExperienceData GetData(int level)
    {
        if (_rows.TryGetValue(level, out var row)) return row;
        Log.Error(string.Format("Can't find {0} for level {1}", nameof(FightingExperienceData), level));
        return new FightingExperienceData();
    }
}
