/*
 * Listens to the runtime's event stream and turns it into a printed garbage collection report.
 * FromArgs creates the listener only when the switch is present; after that OnEventSourceCreated
 * subscribes, and OnEventWritten fills a queue and two tallies as events come in. Print belongs at
 * the end of a run, because it stops the recording and disposes the listener.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;

namespace Zorodes.Bench;

/// <summary>
/// With --gc-events, the runtime's own account of the collections in a run: each full collection's reason, and which
/// types the allocation samples (one per ~100 KB allocated) fell on, on the large object heap and overall.
/// </summary>
public sealed class GcEvents : EventListener
{
    // The runtime's GC reasons, in its numbering.
    private static readonly string[] Reasons =
    [
        "small allocation", "induced", "low memory", "empty", "large allocation", "out of space (small heap)",
        "out of space (large heap)", "induced, not forced", "internal", "induced, low memory", "induced, compacting",
        "low memory (host)", "provisional full", "low memory (host, blocking)", "bgc stepping", "bgc tuning",
    ];

    /// <summary>
    /// Concurrent collections, as the runtime can deliver events on other threads than the one that
    /// prints.
    /// </summary>
    private readonly ConcurrentQueue<string> _full = new();
    private readonly ConcurrentDictionary<string, long> _allocated = new();
    private readonly ConcurrentDictionary<string, long> _large = new();
    private volatile bool _on;

    public static GcEvents? FromArgs() => Environment.GetCommandLineArgs().Contains("--gc-events") ? new GcEvents() : null;

    /// <summary>
    /// Field initializers run before the base constructor, which can already call the overrides, so
    /// the collections exist by then. Events that come before this assignment are dropped.
    /// </summary>
    private GcEvents() => _on = true;

    protected override void OnEventSourceCreated(EventSource source)
    {
        // GC keyword, verbose: the collections' starts and the allocation samples.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_on || e.Payload is null || e.PayloadNames is null) return;
        if (e.EventName is "GCStart_V2" or "GCStart_V1" or "GCStart")
        {
            var depth = Convert.ToInt32(e.Payload[e.PayloadNames.IndexOf("Depth")], CultureInfo.InvariantCulture);
            // Depth is the oldest generation being collected, so 0 and 1 are partial collections
            // and stay out of the report.
            if (depth < 2) return;
            var reason = Convert.ToInt32(e.Payload[e.PayloadNames.IndexOf("Reason")], CultureInfo.InvariantCulture);
            // Reason 1 in collection 17 gives "gen2 #17: induced"; a reason outside the table is
            // printed as its number.
            _full.Enqueue(string.Create(CultureInfo.InvariantCulture,
                $"gen2 #{e.Payload[e.PayloadNames.IndexOf("Count")]}: {(reason >= 0 && reason < Reasons.Length ? Reasons[reason] : reason.ToString(CultureInfo.InvariantCulture))}"));
        }
        else if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true)
        {
            var type = e.PayloadNames.IndexOf("TypeName") is >= 0 and var t ? e.Payload[t] as string ?? "?" : "?";
            // The tick's whole amount is credited to the one type it names, so the totals are
            // estimates. The 64-bit field is preferred where the event has it, as the older one is
            // only 32 bits wide.
            var amount = Convert.ToInt64(e.Payload[e.PayloadNames.IndexOf(e.PayloadNames.Contains("AllocationAmount64") ? "AllocationAmount64" : "AllocationAmount")], CultureInfo.InvariantCulture);
            var kind = Convert.ToInt32(e.Payload[e.PayloadNames.IndexOf("AllocationKind")], CultureInfo.InvariantCulture);
            _allocated.AddOrUpdate(type, amount, (_, v) => v + amount);
            // Kind 1 is the large object heap. Its bytes go into both tallies, so the two printed
            // lists overlap and must not be added up.
            if (kind == 1) _large.AddOrUpdate(type, amount, (_, v) => v + amount);
        }
    }

    public void Print(int types = 12)
    {
        // Gives events already on their way a moment to arrive before the flag shuts them out.
        Thread.Sleep(200);
        _on = false;
        foreach (var line in _full) Console.WriteLine("  " + line);
        Console.WriteLine("  allocated, by the types sampled (MiB):");
        foreach (var (type, bytes) in _allocated.OrderByDescending(static a => a.Value).Take(types))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    {bytes / 1048576.0,8:0.0}  {type}"));
        Console.WriteLine("  on the large object heap (MiB):");
        foreach (var (type, bytes) in _large.OrderByDescending(static a => a.Value).Take(types))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    {bytes / 1048576.0,8:0.0}  {type}"));
        Dispose();
    }
}
