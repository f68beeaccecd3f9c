using Zorodes.Engine.Rendering;

namespace ItemVisuals.Data;

/// <summary>A key and an icon of a concrete zorode.</summary>
public sealed class ConcreteZorodeVisualData
{
    public ConcreteZorodeVisualData(string key, Sprite? icon)
    {
        Key = key;
        Icon = icon;
    }

    public string Key { get; }
    public Sprite? Icon { get; }
}
