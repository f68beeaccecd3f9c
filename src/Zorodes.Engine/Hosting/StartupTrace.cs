using System.Diagnostics;
using System.Globalization;

namespace Zorodes.Engine.Hosting;

/// <summary>
/// Stage marks of a start-up, one log line each ("[StartupTrace] stage at N ms", counted from the process start),
/// so a bench reading the log can say where the time before the first interactive frame went. A mark only reads:
/// a forced collection at each stage would block the player's start-up to make a figure look smaller. Set
/// <see cref="CollectVariable"/> to 1 to collect the young generation before each mark until the first frame, for a
/// reading of the memory the boot keeps rather than the garbage it has not yet freed.
/// </summary>
public static class StartupTrace
{
    public const string Tag = "[StartupTrace] ";
    public const string CollectVariable = "ZORODES_TRACE_COLLECT";

    private static readonly bool CollectAtMarks = Environment.GetEnvironmentVariable(CollectVariable) == "1";

    private static readonly long OriginTimestamp = Stopwatch.GetTimestamp();
    private static readonly double OriginSinceProcessStartMs = SinceProcessStartMs();
    private static bool _firstFrameMarked;

    static StartupTrace() => PlayerLoop.Resetting += () => _firstFrameMarked = false;

    /// <summary>Milliseconds since the process started.</summary>
    public static double NowMs => OriginSinceProcessStartMs + Stopwatch.GetElapsedTime(OriginTimestamp).TotalMilliseconds;

    public static void Mark(string stage) => Mark(stage, null);

    /// <summary>A mark for a piece of work that has just ended; the line ends with how long it took.</summary>
    public static void Mark(string stage, double? tookMs)
    {
        if (CollectAtMarks && !_firstFrameMarked) GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Write(stage, tookMs);
    }

    /// <summary>The order some stage's steps will run in, one line ("[StartupTrace] stage order: a, b, c").</summary>
    public static void Order(string stage, IEnumerable<string> steps) => Log.Info(Tag + stage + " order: " + string.Join(", ", steps));

    private static void Write(string stage, double? tookMs = null) =>
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{Tag}{stage} at {NowMs:0.0} ms, {ResidentBytes() / 1048576.0:0} MiB resident, {GC.GetTotalMemory(false) / 1048576.0:0} MiB managed, {GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:0} MiB committed, " +
            $"{GC.GetTotalAllocatedBytes() / 1048576.0:0} MiB allocated in {GC.CollectionCount(0)} collections, " +
            $"{System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled in {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0} ms" +
            $"{(tookMs is { } took ? ", took " + took.ToString("0.0", CultureInfo.InvariantCulture) + " ms" : "")}"));

    // Read from /proc where it exists: the process API (and Environment.WorkingSet, which goes through it) would
    // load its own assembly and the component model into every start just to be measured.
    private static long ResidentBytes()
    {
        try
        {
            if (File.Exists(StatmPath))
            {
                var fields = File.ReadAllText(StatmPath).Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (fields.Length > 1 && long.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var pages))
                    return pages * Environment.SystemPageSize;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        return Environment.WorkingSet;
    }

    private const string StatmPath = "/proc/self/statm";
    private const string StatPath = "/proc/self/stat";
    private const string UptimePath = "/proc/uptime";
    // The kernel's USER_HZ, which /proc/self/stat counts in; 100 on every Linux this game runs on.
    private const double ClockTicksPerSecond = 100.0;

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
        if (SinceStartFromProc() is { } fromProc) return fromProc;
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

    /// <summary>Uptime minus the process's start tick (field 22 of /proc/self/stat, after the parenthesised name).</summary>
    internal static double? SinceStartFromProc(string? stat = null, string? uptime = null)
    {
        try
        {
            stat ??= File.Exists(StatPath) ? File.ReadAllText(StatPath) : null;
            uptime ??= File.Exists(UptimePath) ? File.ReadAllText(UptimePath) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (stat is null || uptime is null) return null;
        var close = stat.LastIndexOf(')');
        if (close < 0) return null;
        // After the name: state is field 3, so the start tick is the 20th field from here.
        var fields = stat[(close + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var up = uptime.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 20 || up.Length < 1
            || !long.TryParse(fields[19], NumberStyles.None, CultureInfo.InvariantCulture, out var startTicks)
            || !double.TryParse(up[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var upSeconds)) return null;
        return Math.Max(0, (upSeconds - startTicks / ClockTicksPerSecond) * 1000.0);
    }
}
