using System.Numerics;

namespace Zorodes.Engine.Animation;

/// <summary>Drives local position, euler angles or scale of the target from keys or a function of clip time.</summary>
public sealed class TransformTrack : AnimationTrack
{
    private readonly Func<float, Vector3> _sample;

    public TransformTrack(string path, TransformChannel channel, Func<float, Vector3> sample) : base(path)
    {
        this.channel = channel;
        _sample = sample;
    }

    public TransformChannel channel { get; }

    /// <summary>The value at a clip time in seconds.</summary>
    public Vector3 Evaluate(float clipTime) => _sample(clipTime);

    internal override BoundTrack? Bind(Transform root, AnimationBindings bindings, BindContext context)
    {
        var target = ResolveTarget(root, context);
        return target is null ? null : new BoundTransformTrack(target, channel, _sample);
    }
}
