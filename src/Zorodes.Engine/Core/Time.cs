namespace Zorodes.Engine;

/// <summary>Frame time as game code reads it. The host feeds real or fixed frame durations.</summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = 0.02f;

    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static float time { get; private set; }
    public static float unscaledTime { get; private set; }
    public static float fixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    public static float fixedTime { get; private set; }
    public static float fixedUnscaledTime { get; private set; }
    public static float fixedUnscaledDeltaTime => fixedDeltaTime;
    public static int frameCount { get; private set; }
    public static float realtimeSinceStartup { get; private set; }
    public static double realtimeSinceStartupAsDouble { get; private set; }

    /// <summary>Longest frame the game simulates; a long stall is not replayed as one huge step.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>True while the loop runs fixed updates, so code can tell which delta applies.</summary>
    public static bool inFixedTimeStep { get; internal set; }

    /// <summary>
    /// The fastest the game may run. Timers that catch up step by step do more work per frame the faster time runs,
    /// so an unbounded scale would freeze the game.
    /// </summary>
    public const float MaxTimeScale = 100f;

    private static float _timeScale = 1f;

    public static float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : Math.Min(value, MaxTimeScale);
    }

    public static void Reset()
    {
        deltaTime = unscaledDeltaTime = time = unscaledTime = fixedTime = fixedUnscaledTime = 0f;
        fixedDeltaTime = DefaultFixedDeltaTime;
        frameCount = 0;
        realtimeSinceStartup = 0f;
        realtimeSinceStartupAsDouble = 0d;
        maximumDeltaTime = 1f / 3f;
        _timeScale = 1f;
        inFixedTimeStep = false;
    }

    internal static void BeginFrame(double realDelta, double realNow)
    {
        var unscaled = (float)Math.Min(Math.Max(realDelta, 0d), maximumDeltaTime);
        frameCount++;
        realtimeSinceStartupAsDouble = realNow;
        realtimeSinceStartup = (float)realNow;
        unscaledDeltaTime = unscaled;
        unscaledTime += unscaled;
        deltaTime = unscaled * _timeScale;
        time += deltaTime;
    }

    internal static void AdvanceFixed()
    {
        fixedTime += fixedDeltaTime;
        fixedUnscaledTime += fixedDeltaTime;
    }
}
