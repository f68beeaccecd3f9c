namespace Zorodes.Engine.Animation;

/// <summary>A named float that clips can drive; the owner fills in the setter when its target exists.</summary>
internal sealed class FloatBinding(string name)
{
    public string Name { get; } = name;
    public Action<float>? Setter { get; set; }
    public Func<float>? Getter { get; set; }
}
