using System.Diagnostics;

namespace Zorodes.Engine;

/// <summary>
/// One frame of the game, the same for the window and the headless host: time, fixed steps, updates,
/// hooks, drawing, then destroys and scene loads.
/// </summary>
public static class PlayerLoop
{
    private static LoopState S => EngineContext.Current.Loop;

    /// <summary>Called between LateUpdate and end of frame; the host draws here.</summary>
    public static Action? Render
    {
        get => S.Render;
        set => S.Render = value;
    }

    public static double LastFrameCpuMs => S.LastFrameCpuMs;

    public static int UnhandledExceptions => World.UnhandledExceptions;

    /// <summary>Subscribes a callback to a point of the frame. Callbacks of one timing run in registration order.</summary>
    public static IDisposable Register(PlayerLoopTiming timing, Action callback)
    {
        var hook = new Hook(timing, callback);
        S.Hooks[(int)timing].Add(hook);
        return hook;
    }

    /// <summary>Clears every engine static so a fresh boot starts from nothing (tests, restart).</summary>
    public static void ResetAll()
    {
        var s = S;
        foreach (var list in s.Hooks) list.Clear();
        s.FixedAccumulator = 0;
        s.Render = null;
        World.Reset();
        SceneManager.Reset();
        Time.Reset();
        Resetting?.Invoke();
    }

    /// <summary>Other engine parts that keep statics clear them when this fires.</summary>
    public static event Action? Resetting;

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds; <paramref name="realNow"/> is the host's clock.</summary>
    public static void RunFrame(double realDelta, double realNow)
    {
        using var pinned = EngineContext.PinToThread();
        var start = Stopwatch.GetTimestamp();
        var s = S;
        Time.BeginFrame(realDelta, realNow);
        World.ProcessDelayedDestroys();
        RunHooks(PlayerLoopTiming.Initialization);
        // Start runs before the first fixed step and update a behaviour takes part in.
        World.RunPendingStarts();

        s.FixedAccumulator += Time.deltaTime;
        // Cap the catch-up so one slow frame doesn't snowball into many fixed steps.
        var maxSteps = 8;
        Time.inFixedTimeStep = true;
        while (s.FixedAccumulator >= Time.fixedDeltaTime - 1e-7 && maxSteps-- > 0)
        {
            s.FixedAccumulator -= Time.fixedDeltaTime;
            Time.AdvanceFixed();
            World.RunFixedUpdate();
            RunHooks(PlayerLoopTiming.FixedUpdate);
        }
        if (maxSteps < 0) s.FixedAccumulator = 0;
        Time.inFixedTimeStep = false;

        World.RunPendingStarts();
        RunHooks(PlayerLoopTiming.PreUpdate);
        World.RunUpdate();
        RunHooks(PlayerLoopTiming.Update);
        RunHooks(PlayerLoopTiming.PostUpdate);
        World.RunLateUpdate();
        RunHooks(PlayerLoopTiming.LateUpdate);
        RunHooks(PlayerLoopTiming.PostLateUpdate);

        // Drawing is left out of the CPU figure.
        var cpu = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        try { s.Render?.Invoke(); }
        catch (Exception ex) { World.ReportException(ex, "[PlayerLoop] Render"); }
        start = Stopwatch.GetTimestamp();

        RunHooks(PlayerLoopTiming.EndOfFrame);
        World.FlushDestroyQueue();
        SceneManager.ProcessPending();
        World.FlushDestroyQueue();
        s.LastFrameCpuMs = cpu + Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static void SendPause(bool paused)
    {
        Application.isPaused = paused;
        World.BroadcastPause(paused);
    }

    public static void SendFocus(bool focused)
    {
        Application.isFocused = focused;
        World.BroadcastFocus(focused);
    }

    public static void SendQuit() => World.BroadcastQuit();

    private static void RunHooks(PlayerLoopTiming timing)
    {
        var s = S;
        var list = s.Hooks[(int)timing];
        if (list.Count == 0) return;
        s.WalkDepth++;
        try
        {
            for (var i = 0; i < list.Count; i++)
            {
                var h = list[i];
                if (h.Disposed) continue;
                try { h.Callback(); }
                catch (Exception ex) { World.ReportException(ex, $"[PlayerLoop] {timing} hook"); }
            }
        }
        finally { s.WalkDepth--; }
        if (s.WalkDepth == 0) list.RemoveAll(static h => h.Disposed);
    }

    internal static List<Hook>[] CreateHooks()
    {
        var count = Enum.GetValues<PlayerLoopTiming>().Length;
        var arr = new List<Hook>[count];
        for (var i = 0; i < count; i++) arr[i] = new List<Hook>();
        return arr;
    }

    internal sealed class Hook(PlayerLoopTiming timing, Action callback) : IDisposable
    {
        public PlayerLoopTiming Timing { get; } = timing;
        public Action Callback { get; } = callback;
        public bool Disposed { get; private set; }
        public void Dispose() => Disposed = true;
    }
}

/// <summary>The loop hooks and fixed-step carry of one engine context.</summary>
internal sealed class LoopState
{
    public readonly List<PlayerLoop.Hook>[] Hooks = PlayerLoop.CreateHooks();
    public double FixedAccumulator;
    public int WalkDepth;
    public Action? Render;
    public double LastFrameCpuMs;
}
