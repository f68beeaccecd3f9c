namespace Zorodes.Engine.Assets;

/// <summary>
/// One download or load in flight, shared by every handle that asked for the same thing. Its task never faults:
/// a failure completes it with null and leaves the error in <see cref="Error"/>, as handles report it.
/// </summary>
internal sealed class RemoteOperation
{
    private readonly TaskCompletionSource<object?> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private List<Action>? _callbacks;

    public RemoteOperation(string key, string cacheKey)
    {
        Key = key;
        CacheKey = cacheKey;
    }

    public string Key { get; }

    /// <summary>Where the owner caches it ("" when not cached).</summary>
    public string CacheKey { get; }

    public float Progress { get; set; }
    public AssetOperationStatus Status { get; private set; }
    public Exception? Error { get; private set; }
    public object? Result { get; private set; }
    public int RefCount { get; set; }

    /// <summary>The label whose download this load holds on to, if any.</summary>
    public string? Label { get; set; }

    public bool IsDone => Status != AssetOperationStatus.None;

    public Task<object?> Task => _done.Task;

    public void Succeed(object? result)
    {
        if (IsDone) return;
        Result = result;
        Progress = 1f;
        Status = AssetOperationStatus.Succeeded;
        Finish();
    }

    public void Fail(Exception error)
    {
        if (IsDone) return;
        Error = error;
        Status = AssetOperationStatus.Failed;
        Finish();
    }

    /// <summary>Runs <paramref name="callback"/> when done: now if it already is.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
        {
            Invoke(callback);
            return;
        }
        (_callbacks ??= new()).Add(callback);
    }

    private void Finish()
    {
        _done.TrySetResult(Result);
        var callbacks = _callbacks;
        _callbacks = null;
        if (callbacks is null) return;
        foreach (var c in callbacks) Invoke(c);
    }

    private void Invoke(Action callback)
    {
        try { callback(); }
        catch (Exception ex) { Log.Exception(ex, $"[RemoteAssetGroups] Completed callback for '{Key}'"); }
    }
}
