using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;
using ZorodeTemplates.Data;
using ZorodeTemplates.Interfaces;

namespace ZorodeTemplates.Implementations;

/// <summary>Reads the friendly and enemy per-level stat tables; a missing table is empty.</summary>
public sealed class ZorodeRarityParamsProvider : IZorodeRarityParamsProvider
{
    private readonly IRemoteConfigs _remoteConfigs;
    private List<ZorodeRarityParamsData> _friendly = new();
    private List<ZorodeRarityParamsData> _enemy = new();
    private List<ZorodeRarityParamsData> _all = new();

    public ZorodeRarityParamsProvider(IRemoteConfigs remoteConfigs) => _remoteConfigs = remoteConfigs;

    public void DataInitialize()
    {
        _friendly = Read(ERemoteConfigs.ZorodeRarityParams);
        _enemy = Read(ERemoteConfigs.EnemiesRarityParams);
        _all = new List<ZorodeRarityParamsData>(_friendly.Count + _enemy.Count);
        _all.AddRange(_friendly);
        _all.AddRange(_enemy);
    }

    public IReadOnlyList<ZorodeRarityParamsData> GetFriendlyData() => _friendly;

    public IReadOnlyList<ZorodeRarityParamsData> GetEnemyData() => _enemy;

    public IReadOnlyList<ZorodeRarityParamsData> GetData() => _all;

    private List<ZorodeRarityParamsData> Read(ERemoteConfigs table) =>
        _remoteConfigs.GetData<List<ZorodeRarityParamsData?>>(table)?.Where(static r => r is not null).Select(static r => r!).ToList() ?? new();
}
