namespace Plumbing;

/// <summary>A remote table's rows by hero level: a repeated level keeps its first row, a missing one reads as a default row; both are logged.</summary>
public sealed class HeroLevelRows<TRow> where TRow : class, new()
{
    private readonly Dictionary<int, TRow> _rows = new();
    private readonly string _owner;
    private readonly string _table;
    private readonly Func<TRow, int> _level;

    /// <param name="owner">The class name the repeated-level error starts with.</param>
    /// <param name="table">The table's name in that error.</param>
    public HeroLevelRows(string owner, string table, Func<TRow, int> level)
    {
        _owner = owner;
        _table = table;
        _level = level;
    }

    public void Load(IEnumerable<TRow?> rows)
    {
        _rows.Clear();
        foreach (var row in rows)
        {
            if (row is null) continue;
            var level = _level(row);
            if (!_rows.TryAdd(level, row))
                Log.Error($"[{_owner}] {_table} has a second row for hero level {level}; the first is kept");
        }
    }

    public TRow Get(int level)
    {
        if (_rows.TryGetValue(level, out var row)) return row;
        Log.Error(string.Format("Can't find {0} for level {1}", typeof(TRow).Name, level));
        return new TRow();
    }
}
