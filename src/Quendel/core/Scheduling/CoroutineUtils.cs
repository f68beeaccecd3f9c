using System.Collections;

/// <summary>
/// Builders of frame-stepped routines (wait frames, seconds, an engine operation, a 0..1 progress) and one shared
/// component to run them on. A built routine does nothing until some component starts it.
/// </summary>
public sealed class CoroutineUtils : MonoBehaviour
{
    private static readonly WaitForEndOfFrame EndOfFrame = new();

    private static readonly ServiceForward<CoroutineUtils> _instance = new();
    /// <summary>The component routines run on, the one the board-game root binds while it boots.</summary>
    public static CoroutineUtils? inst => _instance.ValueOrNull;

    /// <summary>Starts the routine on <see cref="inst"/>; null (and logged) when there is none.</summary>
    public static Coroutine? ExecuteOnInstance(IEnumerator routine)
    {
        if (!inst.IsAlive())
        {
            Log.Error("[CoroutineUtils] No instance to run the routine on; the board-game root binds it at boot.");
            return null;
        }
        return inst!.StartCoroutine(routine);
    }

    /// <summary>Waits until a scene load or unload finishes, then calls <paramref name="action"/>.</summary>
    public static IEnumerator WhenIsDone(SceneOperation operation, Action? action)
    {
        while (!operation.isDone) yield return null;
        action?.Invoke();
    }

    /// <summary>Waits until an asynchronous load finishes, however it ended, then calls <paramref name="action"/>.</summary>
    public static IEnumerator WhenIsDone(Task operation, Action? action)
    {
        while (!operation.IsCompleted) yield return null;
        action?.Invoke();
    }

    /// <summary>Waits for the end of a frame <paramref name="frames"/> times (not at all for 0 or less), then acts.</summary>
    public static IEnumerator WaitFrames(int frames, Action? action)
    {
        for (var i = 0; i < frames; i++) yield return EndOfFrame;
        action?.Invoke();
    }

    /// <summary>Waits <paramref name="time"/> seconds of scaled game time.</summary>
    public static IEnumerator Wait(float time, Action? action)
    {
        yield return new WaitForSeconds(time);
        action?.Invoke();
    }

    /// <summary>Waits <paramref name="time"/> seconds of unscaled time, so it runs through pauses.</summary>
    public static IEnumerator Wait_Realtime(float time, Action? action)
    {
        yield return new WaitForSecondsRealtime(time);
        action?.Invoke();
    }

    /// <summary>Reports progress from 0 to exactly 1, once per frame, then calls <paramref name="finish_action"/>.</summary>
    public static IEnumerator Lerp01(float duration, bool realtime, Action<float>? action, Action? finish_action)
    {
        var t = 0f;
        action?.Invoke(t);
        yield return null;
        while (true)
        {
            // The engine has no smoothed frame time; the scaled frame time stands in for it.
            t += (realtime ? Time.unscaledDeltaTime : Time.deltaTime) / duration;
            if (t >= 1f || duration <= 0f) break;
            action?.Invoke(t);
            yield return null;
        }
        action?.Invoke(1f);
        finish_action?.Invoke();
    }
}
