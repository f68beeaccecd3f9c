using Plumbing;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;
using Superpunch.Data;
using Superpunch.Interfaces;

namespace Superpunch.Implementations;

/// <summary>Indexes the Superkick table by hero level; a repeated level keeps its first row.</summary>
public sealed class SuperkickDataProvider : BoundService<SuperkickDataProvider>, ISuperkickDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly HeroLevelRows<SuperkickData> _rows = new(nameof(SuperkickDataProvider), "Superkick", static r => r.HeroLevel);

    [Inject]
    public SuperkickDataProvider(IRemoteConfigs remoteConfigs)
    {
        _remoteConfigs = remoteConfigs;
    }

    /// <summary>A provider over given rows, for tools and tests.</summary>
    public SuperkickDataProvider(IEnumerable<SuperkickData?> rows) => _rows.Load(rows);

    public void DataInitialize()
    {
        if (_remoteConfigs is null) return;
        var rows = _remoteConfigs.GetData<List<SuperkickData?>>(ERemoteConfigs.Superkick);
        if (rows is null) Log.Error($"[{nameof(SuperkickDataProvider)}] The Superkick table is missing; no superpunch this run");
        _rows.Load(rows ?? []);
    }

    public SuperkickData GetData(int level) => _rows.Get(level);
}
