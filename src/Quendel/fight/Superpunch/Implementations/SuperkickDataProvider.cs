using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;
using Superpunch.Data;
using Superpunch.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Superpunch.Implementations;

/// <summary>Indexes the Superkick table by hero level; a repeated level keeps its first row.</summary>
public sealed class SuperkickDataProvider : ISuperkickDataProvider
{
    private static readonly ServiceForward<SuperkickDataProvider> _instance = new();

    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly Dictionary<int, SuperkickData> _rows = new();

    [Inject]
    public SuperkickDataProvider(IRemoteConfigs remoteConfigs)
    {
        _remoteConfigs = remoteConfigs;
    }

    /// <summary>A provider over given rows, for tools and tests.</summary>
    public SuperkickDataProvider(IEnumerable<SuperkickData?> rows)
    {
        Load(rows);
    }

    public static SuperkickDataProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public void DataInitialize()
    {
        if (_remoteConfigs is null) return;
        var rows = _remoteConfigs.GetData<List<SuperkickData?>>(ERemoteConfigs.Superkick);
        if (rows is null) Log.Error($"[{nameof(SuperkickDataProvider)}] The Superkick table is missing; no superpunch this run");
        Load(rows ?? []);
    }

    private void Load(IEnumerable<SuperkickData?> rows)
    {
        _rows.Clear();
        foreach (var row in rows)
        {
            if (row is null) continue;
            if (!_rows.TryAdd(row.HeroLevel, row))
                Log.Error($"[{nameof(SuperkickDataProvider)}] Superkick has a second row for hero level {row.HeroLevel}; the first is kept");
        }
    }

    public SuperkickData GetData(int level)
    {
        if (_rows.TryGetValue(level, out var row)) return row;
        Log.Error(string.Format("Can't find {0} for level {1}", nameof(SuperkickData), level));
        return new SuperkickData();
    }
}
