namespace Fight.Implementations;

/// <summary>Parses the Fight table once; a row naming no fight kind is skipped with an error.</summary>
public sealed class FightDataProvider : BoundService<FightDataProvider>, IFightDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly List<BattleInfoData> _battleInfos = new();

    [Inject]
    public FightDataProvider(IRemoteConfigs remoteConfigs)
    {
        _remoteConfigs = remoteConfigs;
    }

    /// <summary>A provider over given rows, for tools and tests without remote tables.</summary>
    public FightDataProvider(IEnumerable<Data.FightData> rows)
    {
        Load(rows);
    }

    public IReadOnlyList<BattleInfoData> BattleInfos => _battleInfos;

    public void DataInitialize()
    {
        if (_remoteConfigs is null) return;
        Load(_remoteConfigs.GetData<List<Data.FightData?>>(ERemoteConfigs.Fight) ?? []);
    }

    private void Load(IEnumerable<Data.FightData?> rows)
    {
        _battleInfos.Clear();
        foreach (var row in rows)
        {
            if (row is null) continue;
            // Exact, case-sensitive names only: "attack" is not a fight kind.
            if (!Enum.TryParse<EFightType>(row.Type, ignoreCase: false, out var type) || !Enum.IsDefined(type) || IsNumber(row.Type))
            {
                Log.Error("Config: Couldn't parse fight type '" + row.Type + "'!");
                continue;
            }
            _battleInfos.Add(BattleInfoData.FromRow(row, type));
        }
    }

    public BattleInfoData? GetBattleInfo(int mapId, EFightType battleType)
    {
        for (var i = _battleInfos.Count - 1; i >= 0; i--)
        {
            var info = _battleInfos[i];
            if (info.MapID == mapId && info.FightType == battleType) return info;
        }
        return null;
    }

    private static bool IsNumber(string? text) => text is { Length: > 0 } && (char.IsDigit(text[0]) || text[0] == '-');
}
