using System.Runtime.ExceptionServices;

namespace Zorodes.Engine.Tasks;

/// <summary>
/// Queues posted work for the main thread, which runs it once per frame; awaits in game code resume here.
/// </summary>
public sealed class MainThreadSynchronizationContext : SynchronizationContext
{
    private readonly object _gate = new();
    private List<WorkItem> _pending = new();
    private List<WorkItem> _running = new();
    private bool _pumping;
    private bool _retired;
    private int _postsFromOtherThreads;
    private int _dropped;
    private TaskCompletionSource? _posted;

    internal MainThreadSynchronizationContext(int mainThreadId)
    {
        MainThreadId = mainThreadId;
    }

    internal int MainThreadId { get; set; }

    /// <summary>Work posted and not run yet.</summary>
    public int PendingCount
    {
        get { lock (_gate) return _pending.Count; }
    }

    /// <summary>
    /// Work posted from other threads so far. Such work runs at the first pump after it arrives, so the frame depends
    /// on the other thread's speed; awaits the game makes on the main thread should never add to it.
    /// </summary>
    public int PostsFromOtherThreads => Volatile.Read(ref _postsFromOtherThreads);

    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        if (Environment.CurrentManagedThreadId != MainThreadId) Interlocked.Increment(ref _postsFromOtherThreads);
        TaskCompletionSource? posted = null;
        lock (_gate)
        {
            if (_retired) _dropped++;
            else
            {
                _pending.Add(new WorkItem(d, state));
                (posted, _posted) = (_posted, null);
            }
        }
        posted?.TrySetResult();
    }

    /// <summary>Ends once work waits in the queue (at once if some already does): a frame driven by hand can wait
    /// for what another thread hands back without polling a clock.</summary>
    internal Task WhenPosted()
    {
        lock (_gate)
        {
            if (_pending.Count > 0) return Task.CompletedTask;
            return (_posted ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
        }
    }

    /// <summary>Runs inline on the main thread; from another thread, blocks until the next pump ran it.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        if (Environment.CurrentManagedThreadId == MainThreadId)
        {
            d(state);
            return;
        }
        lock (_gate)
        {
            if (_retired) throw new InvalidOperationException("[MainThreadSynchronizationContext] the world this work was sent to has ended");
        }
        using var call = new BlockingCall(d, state);
        Post(static s => ((BlockingCall)s!).Run(), call);
        call.Wait();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call; work posted meanwhile waits for the next pump.</summary>
    internal void Pump()
    {
        if (_pumping) return;
        lock (_gate) (_pending, _running) = (_running, _pending);
        if (_running.Count == 0) return;
        _pumping = true;
        try
        {
            for (var i = 0; i < _running.Count; i++)
            {
                var item = _running[i];
                try { item.Callback(item.State); }
                catch (Exception ex) { World.ReportException(ex, "[MainThreadSynchronizationContext] posted work"); }
            }
        }
        finally
        {
            _running.Clear();
            _pumping = false;
        }
    }

    /// <summary>True once its world has ended: what its awaits post from then on is dropped.</summary>
    public bool IsRetired
    {
        get { lock (_gate) return _retired; }
    }

    /// <summary>Work posted after its world ended, and so never run.</summary>
    public int DroppedCount
    {
        get { lock (_gate) return _dropped; }
    }

    /// <summary>
    /// Ends this context with its world: queued work is dropped, and so is work its awaits post later (pool work the
    /// world started may still finish after it), so nothing of the old world resumes in the next one or stays
    /// reachable from its queue.
    /// </summary>
    internal void Retire()
    {
        lock (_gate)
        {
            _retired = true;
            _pending.Clear();
        }
    }

    private readonly record struct WorkItem(SendOrPostCallback Callback, object? State);

    private sealed class BlockingCall(SendOrPostCallback callback, object? state) : IDisposable
    {
        private readonly ManualResetEventSlim _done = new();
        private ExceptionDispatchInfo? _error;

        public void Run()
        {
            try { callback(state); }
            catch (Exception ex) { _error = ExceptionDispatchInfo.Capture(ex); }
            finally { _done.Set(); }
        }

        public void Wait()
        {
            _done.Wait();
            _error?.Throw();
        }

        public void Dispose() => _done.Dispose();
    }
}
