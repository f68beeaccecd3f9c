namespace Fight.Data;

/// <summary>A fighter's stat: its value at creation times every multiplier abilities and the superpunch put on it.</summary>
public sealed class FighterStat
{
    public readonly float original;
    public readonly List<float> modifiers = new();

    public FighterStat(float original)
    {
        this.original = original;
        value = original;
    }

    public float value { get; private set; }

    public event Action<float>? OnChangedEvent;

    public void AddModifier(float modifier)
    {
        modifiers.Add(modifier);
        Recompute();
    }

    /// <summary>Removes one multiplier equal to <paramref name="modifier"/>; without one the value stays but is still reported.</summary>
    public void RemoveModifier(float modifier)
    {
        modifiers.Remove(modifier);
        Recompute();
    }

    private void Recompute()
    {
        var v = original;
        foreach (var m in modifiers) v *= m;
        value = v;
        OnChangedEvent?.Invoke(value);
    }
}
