namespace Zorodes.Engine;

/// <summary>Frame time as game code reads it. The host feeds real or fixed frame durations.</summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = 0.02f;

    private static TimeState S => EngineContext.Current.Time;

    public static float deltaTime => S.DeltaTime;
    public static float unscaledDeltaTime => S.UnscaledDeltaTime;
    public static float time => S.Time;
    public static float unscaledTime => S.UnscaledTime;

    public static float fixedDeltaTime
    {
        get => S.FixedDeltaTime;
        set => S.FixedDeltaTime = value;
    }

    public static float fixedTime => S.FixedTime;
    public static float fixedUnscaledTime => S.FixedUnscaledTime;
    public static float fixedUnscaledDeltaTime => fixedDeltaTime;
    public static int frameCount => S.FrameCount;
    public static float realtimeSinceStartup => S.RealtimeSinceStartup;
    public static double realtimeSinceStartupAsDouble => S.RealtimeSinceStartupAsDouble;

    /// <summary>Longest frame the game simulates; a long stall is not replayed as one huge step.</summary>
    public static float maximumDeltaTime
    {
        get => S.MaximumDeltaTime;
        set => S.MaximumDeltaTime = value;
    }

    /// <summary>True while the loop runs fixed updates, so code can tell which delta applies.</summary>
    public static bool inFixedTimeStep
    {
        get => S.InFixedTimeStep;
        internal set => S.InFixedTimeStep = value;
    }

    /// <summary>
    /// The fastest the game may run. Timers that catch up step by step do more work per frame the faster time runs,
    /// so an unbounded scale would freeze the game.
    /// </summary>
    public const float MaxTimeScale = 100f;

    public static float timeScale
    {
        get => S.TimeScale;
        set => S.TimeScale = value < 0f || float.IsNaN(value) ? 0f : Math.Min(value, MaxTimeScale);
    }

    public static void Reset() => EngineContext.Current.Time.Reset();

    internal static void BeginFrame(double realDelta, double realNow)
    {
        var s = S;
        var unscaled = (float)Math.Min(Math.Max(realDelta, 0d), s.MaximumDeltaTime);
        s.FrameCount++;
        s.RealtimeSinceStartupAsDouble = realNow;
        s.RealtimeSinceStartup = (float)realNow;
        s.UnscaledDeltaTime = unscaled;
        s.UnscaledTime += unscaled;
        s.DeltaTime = unscaled * s.TimeScale;
        s.Time += s.DeltaTime;
    }

    internal static void AdvanceFixed()
    {
        var s = S;
        s.FixedTime += s.FixedDeltaTime;
        s.FixedUnscaledTime += s.FixedDeltaTime;
    }
}

/// <summary>The clock of one engine context.</summary>
internal sealed class TimeState
{
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public float Time;
    public float UnscaledTime;
    public float FixedDeltaTime = Engine.Time.DefaultFixedDeltaTime;
    public float FixedTime;
    public float FixedUnscaledTime;
    public int FrameCount;
    public float RealtimeSinceStartup;
    public double RealtimeSinceStartupAsDouble;
    public float MaximumDeltaTime = 1f / 3f;
    public bool InFixedTimeStep;
    public float TimeScale = 1f;

    public void Reset()
    {
        DeltaTime = UnscaledDeltaTime = Time = UnscaledTime = FixedTime = FixedUnscaledTime = 0f;
        FixedDeltaTime = Engine.Time.DefaultFixedDeltaTime;
        FrameCount = 0;
        RealtimeSinceStartup = 0f;
        RealtimeSinceStartupAsDouble = 0d;
        MaximumDeltaTime = 1f / 3f;
        TimeScale = 1f;
        InFixedTimeStep = false;
    }
}
