namespace Boss.Implementations;

/// <summary>Keeps the Boss table's rows in table order.</summary>
public sealed class BossDataProvider : BoundService<BossDataProvider>, IBossDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private List<BossData> _rows = new();

    [Inject]
    public BossDataProvider(IRemoteConfigs remoteConfigs)
    {
        _remoteConfigs = remoteConfigs;
    }

    /// <summary>A provider over given rows, for tools and tests.</summary>
    public BossDataProvider(IEnumerable<BossData> rows)
    {
        _rows = rows.ToList();
    }

    public void DataInitialize()
    {
        if (_remoteConfigs is null) return;
        _rows = (_remoteConfigs.GetData<List<BossData?>>(ERemoteConfigs.Boss) ?? []).OfType<BossData>().ToList();
    }

    public BossData? GetBossData(int mapIndex) => _rows.FirstOrDefault(r => r.MapID == mapIndex);
}
