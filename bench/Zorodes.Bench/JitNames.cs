using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;

namespace Zorodes.Bench;

/// <summary>
/// With --jit-names, the names of the methods the runtime compiled inside each slow frame, from its own JIT events.
/// The events arrive late on another thread, so frames are matched to them by time after the run.
/// </summary>
public sealed class JitNames : EventListener
{
    private readonly ConcurrentQueue<(DateTime At, long Thread, string Name)> _compiled = new();
    private readonly List<(DateTime From, DateTime To, double Ms)> _slow = [];
    private volatile bool _on;

    public static JitNames? FromArgs() => Environment.GetCommandLineArgs().Contains("--jit-names") ? new JitNames() : null;

    private JitNames() => _on = true;

    protected override void OnEventSourceCreated(EventSource source)
    {
        // JIT keyword, verbose: one event per method as its compile starts.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x10);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_on || e.EventName != "MethodJittingStarted_V1" && e.EventName != "MethodJittingStarted" || e.Payload is null) return;
        var ns = e.PayloadNames!.IndexOf("MethodNamespace");
        var name = e.PayloadNames.IndexOf("MethodName");
        _compiled.Enqueue((e.TimeStamp.ToUniversalTime(), e.OSThreadId, $"{e.Payload[ns]}::{e.Payload[name]}"));
    }

    public void Slow(DateTime from, DateTime to, double ms) => _slow.Add((from, to, ms));

    public void Print(int names = 60, bool everyThread = false)
    {
        // --jit-all: every name, for a frame whose list is longer than the usual cut.
        if (Environment.GetCommandLineArgs().Contains("--jit-all")) names = int.MaxValue;
        // Late events still trickle in for a moment.
        Thread.Sleep(500);
        _on = false;
        var all = _compiled.ToArray();
        foreach (var (from, to, ms) in _slow)
        {
            var inFrame = all.Where(c => c.At >= from && c.At <= to).ToList();
            var threads = inFrame.GroupBy(static c => c.Thread).OrderByDescending(static g => g.Count()).ToList();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  compiled in the {ms:0.0} ms frame: {threads.FirstOrDefault()?.Count() ?? 0} on its busiest thread"));
            // The busiest is the frame's own thread; the others are the runtime recompiling hot code optimized.
            foreach (var (thread, i) in threads.Select(static (t, i) => (t, i)).Take(everyThread ? int.MaxValue : 1))
            {
                if (i > 0) Console.WriteLine($"   and {thread.Count()} on another thread");
                foreach (var c in thread.Take(names))
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    {(c.At - from).TotalMilliseconds,6:0.0} ms  {c.Name}"));
            }
        }
        Dispose();
    }
}
