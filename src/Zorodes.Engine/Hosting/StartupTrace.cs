using System.Diagnostics;
using System.Globalization;

namespace Zorodes.Engine.Hosting;

/// <summary>
/// Stage marks of a start-up, one log line each ("[StartupTrace] stage at N ms", counted from the process start),
/// so a bench reading the log can say where the time before the first interactive frame went. Until that frame,
/// each mark also collects the young generation: the boot leaves much short-lived garbage (JSON trees, reflection),
/// and collecting it between stages lets the next stage reuse that memory instead of growing the heap to the
/// collector's first budget, which follows the CPU cache size and can be tens of MiB.
/// </summary>
public static class StartupTrace
{
    public const string Tag = "[StartupTrace] ";

    private static readonly long OriginTimestamp = Stopwatch.GetTimestamp();
    private static readonly double OriginSinceProcessStartMs = SinceProcessStartMs();
    private static bool _firstFrameMarked;

    static StartupTrace() => PlayerLoop.Resetting += () => _firstFrameMarked = false;

    /// <summary>Milliseconds since the process started.</summary>
    public static double NowMs => OriginSinceProcessStartMs + Stopwatch.GetElapsedTime(OriginTimestamp).TotalMilliseconds;

    public static void Mark(string stage)
    {
        if (!_firstFrameMarked) GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Write(stage);
    }

    private static void Write(string stage) =>
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{Tag}{stage} at {NowMs:0.0} ms, {Environment.WorkingSet / 1048576.0:0} MiB resident, {GC.GetTotalMemory(false) / 1048576.0:0} MiB managed"));

    /// <summary>Called after every frame; marks the first one drawn once the game is interactive and says so.</summary>
    public static bool FrameDrawn(bool interactive)
    {
        if (_firstFrameMarked || !interactive) return false;
        Write("first frame");
        _firstFrameMarked = true;
        return true;
    }

    private static double SinceProcessStartMs()
    {
        try
        {
            using var self = Process.GetCurrentProcess();
            return Math.Max(0, (DateTime.Now - self.StartTime).TotalMilliseconds);
        }
        catch (Exception ex) when (ex is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            return 0;
        }
    }
}
