namespace Zorodes.Engine.Animation;

/// <summary>The local transform value a vector track drives.</summary>
public enum TransformChannel
{
    LocalPosition,
    /// <summary>Degrees, so a track can spin past 180 the way keyed angles do.</summary>
    LocalEulerAngles,
    LocalScale,
}
