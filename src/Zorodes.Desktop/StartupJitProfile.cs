using System.Runtime;
using Zorodes.Engine;

namespace Zorodes.Desktop;

/// <summary>
/// Generic code the ahead-of-time build cannot hold (framework collections and async builders over the game's own
/// types) is compiled at every start. The runtime records which methods that was, beside the saves, and on the next
/// start compiles them on spare cores while the window opens.
/// </summary>
public static class StartupJitProfile
{
    public const string FileName = "startup.jitprofile";

    public static void Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The runtime reads and writes the profile through whatever stands there: a pipe would hang the start.
            if (!RegularFile.CanWrite(Path.Combine(folder, FileName), nameof(StartupJitProfile))) return;
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[StartupJitProfile] No start-up profile in {folder}: {ex.Message}");
        }
    }

    private static Task? _writing;

    /// <summary>
    /// Once the first interactive frame is drawn: what the start-up needed is recorded, the rest of the run isn't.
    /// Writing the record takes tens of milliseconds, so it happens off the main thread: the next frame doesn't wait.
    /// </summary>
    public static void Stop() => _writing ??= Task.Run(() => ProfileOptimization.StartProfile(null));

    /// <summary>Before the process ends: a record cut off mid-write would be read as none at the next start.</summary>
    public static void WaitForWrite(TimeSpan limit)
    {
        try { _writing?.Wait(limit); }
        catch (AggregateException ex) { Log.Warning($"[StartupJitProfile] The start-up profile was not written: {ex.InnerException?.Message}"); }
    }
}
