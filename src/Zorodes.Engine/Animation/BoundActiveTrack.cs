namespace Zorodes.Engine.Animation;

internal sealed class BoundActiveTrack(GameObject target, Func<float, bool> sample) : BoundTrack
{
    public override void Apply(float clipTime, float weight)
    {
        // A flag can't blend: the incoming state takes over half way through a fade.
        if (weight < 0.5f || target.IsDestroyed) return;
        var on = sample(clipTime);
        if (target.activeSelf != on) target.SetActive(on);
    }
}
