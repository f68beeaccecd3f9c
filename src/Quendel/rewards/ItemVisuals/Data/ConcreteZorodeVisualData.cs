namespace ItemVisuals.Data;

/// <summary>A key and an icon of a concrete zorode.</summary>
public sealed class ConcreteZorodeVisualData(string key, Sprite? icon)
{
    public string Key { get; } = key;
    public Sprite? Icon { get; } = icon;
}
