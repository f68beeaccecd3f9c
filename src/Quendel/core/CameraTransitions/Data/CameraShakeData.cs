namespace CameraTransitions.Data;

/// <summary>Settings of one fading noise shake.</summary>
public struct CameraShakeData
{
    public float Duration;
    /// <summary>Peak displacement in world units.</summary>
    public float Strength;
    /// <summary>Noise samples per second.</summary>
    public float Frequency;
    public bool UseUnscaledTime;

    public CameraShakeData(float duration, float strength, float frequency = 40f, bool useUnscaledTime = false)
    {
        Duration = duration;
        Strength = strength;
        Frequency = frequency;
        UseUnscaledTime = useUnscaledTime;
    }
}
