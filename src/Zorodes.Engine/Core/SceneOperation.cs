namespace Zorodes.Engine;

/// <summary>A scene load or unload that finishes at the end of a frame; awaitable through <see cref="Task"/>.</summary>
public sealed class SceneOperation
{
    private readonly TaskCompletionSource<Scene?> _tcs = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public bool isDone => _tcs.Task.IsCompleted;
    public float progress => isDone ? 1f : 0f;
    public Scene? Scene => _tcs.Task.IsCompletedSuccessfully ? _tcs.Task.Result : null;
    public Task<Scene?> Task => _tcs.Task;
    public event Action<SceneOperation>? completed;

    public System.Runtime.CompilerServices.TaskAwaiter<Scene?> GetAwaiter() => _tcs.Task.GetAwaiter();

    internal void Complete(Scene? scene)
    {
        _tcs.TrySetResult(scene);
        completed?.Invoke(this);
    }

    internal void Fail(Exception ex)
    {
        _tcs.TrySetException(ex);
        completed?.Invoke(this);
    }
}
