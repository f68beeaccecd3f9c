namespace Zorodes.Engine.Animation;

/// <summary>Switches the target object on and off; each key holds until the next.</summary>
public sealed class ActiveTrack(string path, Func<float, bool> sample) : AnimationTrack(path)
{
    public bool Evaluate(float clipTime) => sample(clipTime);

    internal override BoundTrack? Bind(Transform root, AnimationBindings bindings, BindContext context)
    {
        var target = ResolveTarget(root, context);
        return target is null ? null : new BoundActiveTrack(target.gameObject, sample);
    }
}
