namespace Zorodes.Engine.Animation;

/// <summary>A clip track resolved against one animated object; writes its value at a clip time.</summary>
internal abstract class BoundTrack
{
    /// <summary>Weight below 1 moves the current value part of the way, which is how cross-fades and layers blend.</summary>
    public abstract void Apply(float clipTime, float weight);
}
