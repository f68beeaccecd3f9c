namespace Plumbing;

/// <summary>A service over one remote table indexed by hero level; a repeated level keeps its first row.</summary>
public abstract class HeroLevelTable<TSelf, TRow> : BoundService<TSelf>
    where TSelf : HeroLevelTable<TSelf, TRow>
    where TRow : class, new()
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly ERemoteConfigs _table;
    private readonly HeroLevelRows<TRow> _rows;

    protected HeroLevelTable(IRemoteConfigs? remoteConfigs, ERemoteConfigs table, Func<TRow, int> level)
    {
        _remoteConfigs = remoteConfigs;
        _table = table;
        _rows = new HeroLevelRows<TRow>(typeof(TSelf).Name, table.ToString(), level);
    }

    /// <summary>A table over given rows, for tools and tests.</summary>
    protected HeroLevelTable(IEnumerable<TRow?> rows, ERemoteConfigs table, Func<TRow, int> level) : this((IRemoteConfigs?)null, table, level) => _rows.Load(rows);

    /// <summary>What the game does without the table, logged when it is missing; null logs nothing.</summary>
    protected virtual string? WithoutTable => null;

    public void DataInitialize()
    {
        if (_remoteConfigs is null) return;
        var rows = _remoteConfigs.GetData<List<TRow?>>(_table);
        if (rows is null && WithoutTable is { } then) Log.Error($"[{typeof(TSelf).Name}] The {_table} table is missing; {then}");
        _rows.Load(rows ?? []);
    }

    public TRow GetData(int level) => _rows.Get(level);
}
