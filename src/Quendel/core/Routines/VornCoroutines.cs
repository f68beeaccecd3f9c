using System.Collections;

/// <summary>
/// A persistent runner for delayed actions plus routine builders. Unlike <see cref="CoroutineUtils"/>, its frame
/// wait resumes on the next frame rather than at the end of the current one.
/// </summary>
public sealed class VornCoroutines : Singleton<VornCoroutines>
{
    public static new void Init() { }

    /// <summary>Starts the routine on the single runner, which is made on first use and kept across scene loads.</summary>
    public static Coroutine ExecuteOnInstance(IEnumerator routine)
    {
        var runner = inst;
        return runner.StartCoroutine(routine);
    }

    /// <summary>Waits <paramref name="time"/> seconds of scaled time; frozen while the time scale is 0.</summary>
    public static IEnumerator Wait(float time, Action? action) => CoroutineUtils.Wait(time, action);

    /// <summary>Waits <paramref name="time"/> seconds of unscaled time, so it runs through pauses.</summary>
    public static IEnumerator Wait_Realtime(float time, Action? action) => CoroutineUtils.Wait_Realtime(time, action);

    /// <summary>Waits for the next frame <paramref name="frames"/> times; 0 or less acts in the starting frame.</summary>
    public static IEnumerator WaitFrames(int frames, Action? action)
    {
        for (var counter = 0; counter < frames; counter++) yield return null;
        action?.Invoke();
    }

    /// <summary>Reports 0 at once, then the growing progress once per frame, then exactly 1 and the finish action.</summary>
    public static IEnumerator Lerp01(float duration, DeltaTime deltaTime, Action<float>? action, Action? finish_action)
    {
        var t = 0f;
        action?.Invoke(t);
        yield return null;
        while (true)
        {
            t += FrameTime(deltaTime) / duration;
            if (t >= 1f || float.IsNaN(t)) break;
            action?.Invoke(t);
            yield return null;
        }
        action?.Invoke(1f);
        finish_action?.Invoke();
    }

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    // The engine keeps no smoothed frame time, so NormalSmooth advances by the scaled frame time.
    private static float FrameTime(DeltaTime mode) => mode == DeltaTime.Unscaled ? Time.unscaledDeltaTime : Time.deltaTime;
}
