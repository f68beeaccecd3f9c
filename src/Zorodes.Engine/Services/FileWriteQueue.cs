namespace Zorodes.Engine;

/// <summary>
/// Writes whole files on one background thread, in the order they were handed over, each through
/// <see cref="AtomicFile"/>. A file handed over again before its turn keeps only its newest bytes and moves to the
/// back of the line, so a burst costs one write. The frame only pays for copying the bytes in.
/// </summary>
public sealed class FileWriteQueue : IDisposable
{
    private const string Tag = "[" + nameof(FileWriteQueue) + "]";

    private readonly object _gate = new();
    private readonly LinkedList<Entry> _queue = new();
    private readonly Dictionary<string, LinkedListNode<Entry>> _queued = new(StringComparer.Ordinal);
    private readonly string _name;
    private Thread? _thread;
    private Entry? _writing;
    private bool _stopping;
    private bool _disposed;

    /// <param name="name">Names the thread and the log lines.</param>
    /// <param name="inline">Writes on the caller's thread before returning; for hosts that read the files between frames.</param>
    public FileWriteQueue(string name, bool? inline = null)
    {
        _name = name;
        Inline = inline ?? InlineByDefault;
    }

    /// <summary>Queues made without saying write inline; the test hosts set this, they read the files right after a frame.</summary>
    public static bool InlineByDefault { get; set; }

    public bool Inline { get; }

    /// <summary>Called on the writer's thread after each write (path, bytes, the exception when it failed).</summary>
    public event Action<string, byte[], Exception?>? Written;

    /// <summary>Files handed over and not yet on disk, the one being written included.</summary>
    public int PendingCount
    {
        get
        {
            lock (_gate) return _queue.Count + (_writing is null ? 0 : 1);
        }
    }

    /// <summary>Hands the bytes over; the caller must not change the array afterwards.</summary>
    public void Enqueue(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(bytes);
        var full = Path.GetFullPath(path);
        if (Inline)
        {
            Write(new Entry(full, bytes));
            return;
        }
        lock (_gate)
        {
            if (!_disposed)
            {
                if (_queued.Remove(full, out var old)) _queue.Remove(old);
                _queued[full] = _queue.AddLast(new Entry(full, bytes));
                EnsureThread();
                Monitor.PulseAll(_gate);
                return;
            }
        }
        // Past the drain at the way out: written now rather than dropped.
        Write(new Entry(full, bytes));
    }

    /// <summary>The newest bytes handed over for the file and not yet known to be on disk; false when none wait.</summary>
    public bool TryGetPending(string path, out byte[] bytes)
    {
        var full = Path.GetFullPath(path);
        lock (_gate)
        {
            if (_queued.TryGetValue(full, out var node))
            {
                bytes = node.Value.Bytes;
                return true;
            }
            if (_writing is { } writing && writing.Path == full)
            {
                bytes = writing.Bytes;
                return true;
            }
        }
        bytes = [];
        return false;
    }

    /// <summary>Blocks until every file handed over so far is written (or failed); false when the timeout passed first.</summary>
    public bool WaitForWrites(TimeSpan? timeout = null)
    {
        // A monotonic clock: a change of the system time must not end or stretch the wait.
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        lock (_gate)
        {
            while (_queue.Count > 0 || _writing is not null)
            {
                var left = timeout is { } t ? t - System.Diagnostics.Stopwatch.GetElapsedTime(start) : TimeSpan.MaxValue;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_gate, left > TimeSpan.FromSeconds(1) ? TimeSpan.FromSeconds(1) : left);
            }
        }
        return true;
    }

    /// <summary>Writes what is queued, then stops the thread; later files are written on the caller's thread.</summary>
    public void Dispose()
    {
        Thread? thread;
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _stopping = true;
            thread = _thread;
            Monitor.PulseAll(_gate);
        }
        // The thread finishes the queue before it leaves.
        thread?.Join();
    }

    private void EnsureThread()
    {
        if (_thread is not null) return;
        // A background thread: a process that never reaches the drain still exits; the files stay whole either way.
        _thread = new Thread(Run) { IsBackground = true, Name = _name + " writer" };
        _thread.Start();
    }

    private void Run()
    {
        while (true)
        {
            Entry entry;
            lock (_gate)
            {
                while (_queue.Count == 0)
                {
                    if (_stopping) return;
                    Monitor.Wait(_gate);
                }
                entry = _queue.First!.Value;
                _queue.RemoveFirst();
                _queued.Remove(entry.Path);
                _writing = entry;
            }
            Write(entry);
            lock (_gate)
            {
                _writing = null;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private void Write(Entry entry)
    {
        Exception? error = null;
        try
        {
            AtomicFile.WriteAllBytes(entry.Path, entry.Bytes);
        }
        catch (Exception ex)
        {
            // AtomicFile leaves the old file as it was; the next change of the model writes it again.
            error = ex;
            Log.Error($"{Tag} {_name}: could not write {Path.GetFileName(entry.Path)} ({ex.GetType().Name}: {ex.Message}); the previous file is kept");
        }
        try
        {
            Written?.Invoke(entry.Path, entry.Bytes, error);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{Tag} {_name}: a listener of the writes failed");
        }
    }

    private sealed record Entry(string Path, byte[] Bytes);
}
