namespace Zorodes.Engine.Tweening;

/// <summary>A tween or a callback placed at a time on a <see cref="Sequence"/>'s timeline.</summary>
internal struct SequenceItem(double start, Tween? tween, Action? callback)
{
    public double Start = start;
    public readonly Tween? Tween = tween;
    public readonly Action? Callback = callback;
}
