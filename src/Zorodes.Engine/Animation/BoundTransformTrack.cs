/*
 * Samples a Vector3 at the clip time and writes it to one local channel of a transform, outright
 * at full weight or blended below it.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Animation;

internal sealed class BoundTransformTrack(Transform target, TransformChannel channel, Func<float, Vector3> sample) : BoundTrack
{
    // Every animated bone every frame: optimized from the first call, as the transform math is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Apply(float clipTime, float weight)
    {
        // Bound arrays are cached and can outlive their target, so this is checked on every call.
        if (target.IsDestroyed) return;
        var v = sample(clipTime);
        switch (channel)
        {
            case TransformChannel.LocalPosition:
                // The blend starts from what the transform holds now, so repeated calls add up:
                // from 0 toward 8 at weight 0.25 gives 2, then 3.5.
                target.localPosition = weight >= 1f ? v : Vector3.Lerp(target.localPosition, v, weight);
                break;
            case TransformChannel.LocalScale:
                target.localScale = weight >= 1f ? v : Vector3.Lerp(target.localScale, v, weight);
                break;
            default:
                // Converted before blending, because Slerp follows the short arc where lerping raw
                // angles could go the long way round.
                var q = MathUtil.FromEuler(v);
                target.localRotation = weight >= 1f ? q : Quaternion.Slerp(target.localRotation, q, weight);
                break;
        }
    }
}
