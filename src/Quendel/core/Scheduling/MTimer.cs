/// <summary>A countdown its owner advances; a self-resetting one starts over from 0 when it runs out.</summary>
public sealed class MTimer
{
    public float duration;
    public bool selfReset;
    public float current;

    public MTimer(float duration, bool selfReset)
    {
        this.duration = duration;
        this.selfReset = selfReset;
    }

    /// <summary>Adds <paramref name="elapsedTime"/>; on running out a self-resetting timer drops the overshoot.</summary>
    public void Tick(float elapsedTime, out bool hasRunOut)
    {
        current += elapsedTime;
        hasRunOut = current >= duration;
        if (hasRunOut && selfReset) current = 0f;
    }

    /// <summary>Advances by the scaled frame time.</summary>
    public void Tick(out bool hasRunOut) => Tick(Time.deltaTime, out hasRunOut);

    public void Tick() => Tick(Time.deltaTime, out _);

    public void ResetTimer() => current = 0f;

    public float GetTime(bool backwards = false) => backwards ? duration - current : current;

    /// <summary>0 for a zero-length timer, else the share of the duration reached, clamped to [0, 1].</summary>
    public float GetProgress() => duration == 0f ? 0f : Math.Clamp(current / duration, 0f, 1f);
}
