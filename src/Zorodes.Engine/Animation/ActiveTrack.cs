namespace Zorodes.Engine.Animation;

/// <summary>Switches the target object on and off; each key holds until the next.</summary>
public sealed class ActiveTrack : AnimationTrack
{
    private readonly Func<float, bool> _sample;

    public ActiveTrack(string path, Func<float, bool> sample) : base(path)
    {
        _sample = sample;
    }

    public bool Evaluate(float clipTime) => _sample(clipTime);

    internal override BoundTrack? Bind(Transform root, AnimationBindings bindings, BindContext context)
    {
        var target = ResolveTarget(root, context);
        return target is null ? null : new BoundActiveTrack(target.gameObject, _sample);
    }
}
