namespace Stats.Data;

/// <summary>A stat listed level by level, from level 1; levels outside the list take the nearest end.</summary>
[Serializable]
public class StatContainer<T> : StatContainerBase
{
    public List<StatValue<T>> values = new();

    public StatContainer() { }

    public StatContainer(EStatType type) : base(type) { }

    public override object? GetValue(int level)
    {
        if (values is null || values.Count == 0)
        {
            Log.Error(string.Format("No values for {0}, level {1}", type, level));
            return null;
        }
        var entry = values[Math.Clamp(level - 1, 0, values.Count - 1)];
        return entry is null ? null : entry.value;
    }
}
