namespace Zorodes.Engine.Tasks;

/// <summary>A task that the main thread completes when a frame clock condition holds; polled once per frame.</summary>
internal abstract class FrameWaiter
{
    private readonly TaskCompletionSource<int> _source = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationToken _token;
    private CancellationTokenRegistration _registration;

    protected FrameWaiter(CancellationToken token)
    {
        _token = token;
        if (token.CanBeCanceled)
            _registration = token.Register(static s => ((FrameWaiter)s!).OnCanceled(), this);
    }

    public Task<int> Task => _source.Task;

    /// <summary>Combinators look at other tasks, so they are polled after every clock wait of the frame.</summary>
    public virtual bool IsCombinator => false;

    /// <summary>Runs on the main thread when the waiter joins the frame list; true if it finished already.</summary>
    public bool Begin()
    {
        if (_source.Task.IsCompleted) return Finish();
        bool done;
        try { done = OnBegin(); }
        catch (Exception ex) { done = Fail(ex); }
        return done ? Finish() : false;
    }

    /// <summary>True once the task is complete and the waiter can leave the list.</summary>
    public bool Poll()
    {
        if (_source.Task.IsCompleted) return Finish();
        bool done;
        try { done = Step(); }
        catch (Exception ex) { done = Fail(ex); }
        return done && Finish();
    }

    /// <summary>A world reset abandons the wait as cancelled.</summary>
    public void Abandon()
    {
        _source.TrySetCanceled();
        Finish();
    }

    protected virtual bool OnBegin() => false;

    protected abstract bool Step();

    protected bool Complete(int result)
    {
        _source.TrySetResult(result);
        return true;
    }

    protected bool Fail(Exception ex)
    {
        _source.TrySetException(ex);
        return true;
    }

    protected bool Fail(IEnumerable<Exception> exceptions)
    {
        _source.TrySetException(exceptions);
        return true;
    }

    protected bool Cancel()
    {
        _source.TrySetCanceled();
        return true;
    }

    private void OnCanceled() => _source.TrySetCanceled(_token);

    private bool Finish()
    {
        _registration.Dispose();
        return true;
    }
}
