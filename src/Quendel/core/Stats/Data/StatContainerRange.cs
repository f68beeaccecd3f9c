namespace Stats.Data;

/// <summary>A stat interpolated over <see cref="maxLevel"/> levels.</summary>
[Serializable]
public class StatContainerRange<T> : StatContainerBase
{
    public StatValueRange<T> range = new();
    public int maxLevel;

    public StatContainerRange() { }

    public StatContainerRange(EStatType type) : base(type) { }

    public override object? GetValue(int level)
    {
        // The top level has no upgrade price, so a price range ends one level earlier.
        var levels = type == EStatType.UpgradePrice ? maxLevel - 1 : maxLevel;
        var progress = levels == 1 ? 0f : Math.Clamp((float)(level - 1) / (float)(levels - 1), 0f, 1f);
        return range is null ? null : range.Value(progress);
    }
}
