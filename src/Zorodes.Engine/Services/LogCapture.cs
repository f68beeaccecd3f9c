/*
 * Gathers the entries that Log hands to Add on whichever thread logged them, so the list is
 * touched only under _gate. Log.Capture creates and registers an instance, and Dispose unregisters
 * it but keeps the collected messages readable. Repeats that Log leaves out of the file still
 * arrive here, one entry per call.
 */
namespace Zorodes.Engine;

/// <summary>Collects log messages until disposed; tests use it to assert on what was logged.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly object _gate = new();
    private readonly List<LogMessage> _messages = new();

    internal LogCapture() { }

    /// <summary>Snapshots, so a test can read while other threads still log.</summary>
    public IReadOnlyList<LogMessage> Messages
    {
        get { lock (_gate) return _messages.ToArray(); }
    }

    public IReadOnlyList<string> Errors => Of(LogLevel.Error);
    public IReadOnlyList<string> Warnings => Of(LogLevel.Warning);
    public IReadOnlyList<string> Infos => Of(LogLevel.Info);

    public bool Contains(LogLevel level, string fragment)
    {
        lock (_gate)
        {
            foreach (var m in _messages)
                if (m.Level == level && m.Message.Contains(fragment, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    public void Clear()
    {
        lock (_gate) _messages.Clear();
    }

    public void Dispose() => Log.RemoveCapture(this);

    /// <summary>
    /// Log.Dispatch walks an array it read earlier, so an entry can still arrive just after
    /// Dispose.
    /// </summary>
    internal void Add(in LogMessage message)
    {
        lock (_gate) _messages.Add(message);
    }

    private string[] Of(LogLevel level)
    {
        lock (_gate)
        {
            var list = new List<string>();
            foreach (var m in _messages)
                if (m.Level == level) list.Add(m.Message);
            return list.ToArray();
        }
    }
}
