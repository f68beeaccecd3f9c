using System.Reflection;

namespace Zorodes.Engine.Animation;

/// <summary>
/// Drives a float: either a name the owner binds in code (BindFloat("alpha", ...)), or a float property of a
/// component on the target (CanvasGroup.alpha), found once when the clip is bound.
/// </summary>
public sealed class FloatTrack : AnimationTrack
{
    private readonly Func<float, float> _sample;

    /// <summary>A track for a named binding on the owner.</summary>
    public FloatTrack(string binding, Func<float, float> sample) : base("")
    {
        this.binding = binding ?? "";
        _sample = sample;
    }

    /// <summary>A track for a float property of a component on the target.</summary>
    public FloatTrack(string path, Type componentType, string propertyName, Func<float, float> sample) : base(path)
    {
        binding = propertyName ?? "";
        this.componentType = componentType;
        _sample = sample;
    }

    /// <summary>The binding name, or the property name when <see cref="componentType"/> is set.</summary>
    public string binding { get; }

    public Type? componentType { get; }

    public float Evaluate(float clipTime) => _sample(clipTime);

    internal override BoundTrack? Bind(Transform root, AnimationBindings bindings, BindContext context)
    {
        if (componentType is null) return new BoundFloatTrack(bindings.Slot(binding), _sample, context, root.name);

        var target = ResolveTarget(root, context);
        if (target is null) return null;
        var component = target.gameObject.GetComponent(componentType);
        var property = componentType.GetProperty(binding, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        if (component is null || property is null || property.PropertyType != typeof(float) || property.SetMethod is null)
        {
            Log.Warning($"[{context.OwnerTag}] Clip '{context.ClipName}' animates {componentType.Name}.{binding}, which '{target.name}' doesn't have");
            return null;
        }
        var slot = new FloatBinding(binding)
        {
            Setter = (Action<float>)Delegate.CreateDelegate(typeof(Action<float>), component, property.SetMethod),
            Getter = property.GetMethod is null ? null : (Func<float>)Delegate.CreateDelegate(typeof(Func<float>), component, property.GetMethod),
        };
        return new BoundFloatTrack(slot, _sample, context, root.name);
    }
}
