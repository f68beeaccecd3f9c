namespace Stats.Data;

/// <summary>A stat of one type whose value depends on the level; the base knows no values.</summary>
[Serializable]
public class StatContainerBase
{
    public EStatType type;

    public StatContainerBase() { }

    public StatContainerBase(EStatType type) => this.type = type;

    /// <summary>The value at a level as an int, a float or a container; null when there is none.</summary>
    public virtual object? GetValue(int level) => null;
}
