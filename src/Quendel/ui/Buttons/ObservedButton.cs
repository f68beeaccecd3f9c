/*
 * Gathers clicks from the engine button and, in hold mode, from pointer releases into Accept,
 * which throttles them and then notifies the Clicked event and the click stream. Bound callbacks
 * and awaited clicks are subscriptions to that stream. Wire must have run with a button assigned
 * before platform clicks arrive; Awake does this when the button is already set. Dispose ends the
 * stream and cancels the lifetime token, while ClearBinds does the same and then makes the object
 * usable again.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Buttons;

/// <summary>Wraps an engine button with a click throttle, an optional hold mode and three ways to hear clicks.</summary>
public class ObservedButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public event Action? Clicked;

    public Button? Button;

    public float _clickThresholdSeconds = 0.2f;
    public bool _enableHoldMode;

    private Subject<Unit> _clickSubject = new();
    private CancellationTokenSource _lifetimeCts = new();
    /// <summary>
    /// Far enough in the past that a click at time 0 passes the throttle.
    /// </summary>
    private float _lastClickTime = -999f;
    private bool _isPointerDown;
    private bool _wasInteractableOnDown;
    private bool _wasClickHandled;
    private bool _checkPending;
    private IDisposable? _endOfFrameHook;
    private bool _wired;
    private bool _disposed;
    private int _waits;

    protected override void Awake()
    {
        if (Button is null)
        {
            Log.Error($"Button is not assigned! {name}, parent: {transform.parent?.name}");
            return;
        }
        Wire();
    }

    /// <summary>Hooks the wrapped button; for buttons assigned after creation.</summary>
    public void Wire()
    {
        // Repeated calls are harmless: a second listener would send one platform click through
        // Accept twice.
        if (_wired || Button is null) return;
        _wired = true;
        Button.onClick.AddListener(OnPlatformClick);
    }

    private void OnPlatformClick()
    {
        // Tells EndOfFrameCheck that this press already had its click, even if the throttle then
        // rejects it.
        if (_enableHoldMode && _isPointerDown) _wasClickHandled = true;
        Accept();
    }

    private void Accept()
    {
        if (_disposed) return;
        var t = Time.unscaledTime;
        // Rejected clicks do not extend the wait: with 0.2 seconds, clicks at 1.00, 1.15 and 1.25
        // give accept, reject, accept. A threshold of zero or less turns the throttle off.
        // Unscaled time keeps it independent of the game's time scale.
        if (_clickThresholdSeconds > 0f && t - _lastClickTime < _clickThresholdSeconds) return;
        _lastClickTime = t;
        Clicked?.Invoke();
        _clickSubject.OnNext(Unit.Default);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!_enableHoldMode || Button is null || !Button.IsInteractable()) return;
        _isPointerDown = true;
        _wasInteractableOnDown = true;
        _wasClickHandled = false;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!_enableHoldMode || !_isPointerDown) return;
        if (!_wasInteractableOnDown)
        {
            ClearHoldFlags();
            return;
        }
        // The platform click of this release arrives later in the same frame, so decide at its end.
        _checkPending = true;
        // Registered on the first release and kept until OnDestroy; _checkPending makes the hook
        // idle in frames without a release.
        _endOfFrameHook ??= PlayerLoop.Register(PlayerLoopTiming.EndOfFrame, EndOfFrameCheck);
    }

    private void EndOfFrameCheck()
    {
        if (!_checkPending) return;
        _checkPending = false;
        // Accepts a release for which no platform click came, so a hold still counts as one click.
        var accept = _isPointerDown && _wasInteractableOnDown && !_wasClickHandled;
        ClearHoldFlags();
        if (accept) Accept();
    }

    private void ClearHoldFlags()
    {
        _isPointerDown = false;
        _wasInteractableOnDown = false;
        _wasClickHandled = false;
    }

    /// <summary>Waits for a click still listening on this button.</summary>
    internal int Waits => Volatile.Read(ref _waits);

    public IObservable<Unit> OnClickAsObservable() => _clickSubject.AsObservable();

    public void BindClick(Action callback, CompositeDisposable disposables)
    {
        // After disposal the callback is not subscribed and the caller gets no error.
        if (!_disposed) disposables.Add(_clickSubject.Subscribe(_ => callback()));
    }

    public Task WaitForClick() => _disposed ? Task.FromCanceled(new CancellationToken(true)) : WaitForClick(_lifetimeCts.Token);

    /// <summary>As <see cref="WaitForClick()"/>, also ended by <paramref name="stop"/>: a wait its caller no longer needs lets go of the button.</summary>
    public Task WaitForClickUntil(CancellationToken stop)
    {
        if (_disposed) return Task.FromCanceled(new CancellationToken(true));
        // A token that can never be cancelled adds nothing, so no linked source is needed.
        if (!stop.CanBeCanceled) return WaitForClick(_lifetimeCts.Token);
        var linked = CancellationTokenSource.CreateLinkedTokenSource(_lifetimeCts.Token, stop);
        var wait = WaitForClick(linked.Token);
        // The linked source is registered with the lifetime token and with stop, so it is released
        // once the wait finishes, by click or by cancellation.
        wait.ContinueWith(static (_, l) => ((CancellationTokenSource)l!).Dispose(), linked, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return wait;
    }

    public Task WaitForClick(CancellationToken token)
    {
        // Asynchronous continuations keep the awaiting code from running inside the click
        // notification or the cancel callback.
        var tcs = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (token.IsCancellationRequested || _disposed)
        {
            tcs.TrySetCanceled(token);
            return tcs.Task;
        }
        // Exists before the subscription so that the cancel callback can dispose it; if that
        // happens first, the subscription is disposed as soon as it is assigned.
        var sub = new SingleAssignmentDisposable();
        // Counted before Register, which runs the callback immediately if the token has been
        // cancelled by then. Click and cancellation may race, but the one whose TrySet call
        // succeeds does the decrement, so a wait is subtracted once.
        Interlocked.Increment(ref _waits);
        var reg = token.Register(() =>
        {
            sub.Dispose();
            if (tcs.TrySetCanceled(token)) Interlocked.Decrement(ref _waits);
        });
        sub.Disposable = _clickSubject.Take(1).Subscribe(_ =>
        {
            reg.Dispose();
            if (tcs.TrySetResult()) Interlocked.Decrement(ref _waits);
        });
        return tcs.Task;
    }

    /// <summary>
    /// Goes through the platform event, so scripted clicks meet the same throttle as real ones and
    /// need Wire to have run.
    /// </summary>
    public void Click() => Button?.onClick.Invoke();

    public void SetInteractable(bool value)
    {
        if (Button is not null) Button.interactable = value;
    }

    public virtual void Show() => gameObject.SetActive(true);

    public virtual void Hide() => gameObject.SetActive(false);

    public void SetActive(bool active)
    {
        if (active) Show();
        else Hide();
    }

    public virtual void Setup(ElementUIStylePreset style)
    {
    }

    /// <summary>
    /// Subscriptions to the old stream end here and must be made again. The platform listener stays
    /// attached, so Wire is not needed a second time.
    /// </summary>
    public void ClearBinds()
    {
        Dispose();
        _clickSubject = new Subject<Unit>();
        _lifetimeCts = new CancellationTokenSource();
        _disposed = false;
    }

    public void Dispose()
    {
        Clicked = null;
        if (_disposed) return;
        // Set before the stream completes and the token is cancelled, so code run by either
        // already finds the button disposed and Accept refuses clicks.
        _disposed = true;
        _clickSubject.OnCompleted();
        _clickSubject.Dispose();
        // Completing the stream leaves an awaited task open; this cancellation is what ends waits
        // tied to the lifetime token.
        _lifetimeCts.Cancel();
        _lifetimeCts.Dispose();
    }

    protected override void OnDestroy()
    {
        _endOfFrameHook?.Dispose();
        _endOfFrameHook = null;
        Dispose();
    }
}
