namespace GlobalMap.Implementations;

/// <summary>One district zoom of the map camera: the close zoom it reaches or leaves, its length and easing.</summary>
public sealed class GlobalMapCameraZoomArgs
{
    public float Amount;
    public float Time;
    public AnimationCurve? Curve;
    public Action? Callback;

    public GlobalMapCameraZoomArgs Copy(Action? callback = null) => new() { Amount = Amount, Time = Time, Curve = Curve, Callback = callback };
}
