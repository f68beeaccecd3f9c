namespace Plumbing;

/// <summary>A tester's drag or swipe fed to a view that reads its pointer through a swappable function.</summary>
public static class ScriptedPointer
{
    /// <summary>
    /// Installs through <paramref name="install"/> a pointer that answers with <paramref name="steps"/>, one a frame;
    /// once they run out it puts <paramref name="live"/> back and answers with it.
    /// </summary>
    public static void Play<T>(Func<T> live, Action<Func<T>> install, Queue<T> steps) =>
        install(() =>
        {
            if (steps.Count > 0) return steps.Dequeue();
            install(live);
            return live();
        });
}
