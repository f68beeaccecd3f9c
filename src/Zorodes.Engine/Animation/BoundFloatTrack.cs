namespace Zorodes.Engine.Animation;

internal sealed class BoundFloatTrack(FloatBinding slot, Func<float, float> sample, BindContext context, string ownerName) : BoundTrack
{
    private bool _warned;

    public override void Apply(float clipTime, float weight)
    {
        var setter = slot.Setter;
        if (setter is null)
        {
            if (_warned) return;
            _warned = true;
            Log.Warning($"[{context.OwnerTag}] Clip '{context.ClipName}' drives float '{slot.Name}', which nothing on '{ownerName}' has bound");
            return;
        }
        var v = sample(clipTime);
        // Without a getter there is nothing to blend from, so the value is written as is.
        if (weight < 1f && slot.Getter is { } getter)
        {
            var from = getter();
            v = from + (v - from) * weight;
        }
        setter(v);
    }
}
