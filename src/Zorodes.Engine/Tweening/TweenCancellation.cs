namespace Zorodes.Engine.Tweening;

/// <summary>One <see cref="Tween.ToTask"/> call with a token: cancels its task and kills the tween when the token fires.</summary>
internal sealed class TweenCancellation
{
    private readonly Tween _tween;
    private readonly CancellationToken _token;
    private readonly TaskCompletionSource _source = new();
    private CancellationTokenRegistration _registration;

    public TweenCancellation(Tween tween, CancellationToken token)
    {
        _tween = tween;
        _token = token;
    }

    public Task Task => _source.Task;

    public void Listen() => _registration = _token.Register(static s => ((TweenCancellation)s!).OnCancelled(), this);

    public void Finish()
    {
        _source.TrySetResult();
        // Unregister, not Dispose: Dispose would wait if we are inside the token's own callback.
        _registration.Unregister();
    }

    private void OnCancelled()
    {
        if (!_source.TrySetCanceled(_token)) return;
        _tween.RemoveCancellation(this);
        _tween.KillInternal(true);
    }
}
