/*
 * ShowModal queues a request and returns a task that completes with the user's answer.
 * ShowNextAsync takes one request at a time, builds its translated content and shows it; a click
 * or ForceClose goes to AnswerAsync, which hides the view, and CompleteAndReset then completes the
 * task and starts the next request. The completion source doubles as the request's identity: _tcs
 * marks the current request and _onScreen the one the view presents, and code resuming after an
 * await compares against them. Initialize has to run before clicks are heard.
 */
using System.Reactive.Disposables;

namespace ModalPopup.Implementations;

/// <summary>Queues modal popups and shows them one at a time through the single popup view, in arrival order.</summary>
public sealed class ModalPopupController(ModalPopupView view, ILocalization localization,
    [InjectOptional] Lazy<ICurrencyVisualProvider>? currencyVisuals = null,
    [InjectOptional] Lazy<IEventVisualProvider>? eventVisuals = null) : IModalPopupController, IInitializable, IDisposable
{
    public const string DefaultCancelKey = "PopupInfo/modal.no";
    public const string DefaultOkKey = "PopupInfo/modal.ok";

    private static readonly ServiceForward<ModalPopupController> _instance = new();

    private readonly Queue<ModalPopupRequest> _queue = new();
    private readonly CompositeDisposable _subscriptions = new();
    private readonly ModalPopupView _view = view;
    private readonly ILocalization _localization = localization;
    private readonly Lazy<ICurrencyVisualProvider>? _currencyVisuals = currencyVisuals;
    private readonly Lazy<IEventVisualProvider>? _eventVisuals = eventVisuals;
    /// <summary>
    /// Set from the moment a request leaves the queue until it is answered, so it covers loading as
    /// well as display.
    /// </summary>
    private TaskCompletionSource<bool>? _tcs;
    // The request whose layout the view presents; clicks answer only this one.
    private TaskCompletionSource<bool>? _onScreen;
    private bool _isShowing;
    private bool _isClosing;
    private bool _disposed;
    private bool _initialized;

    public static ModalPopupController? Instance => _instance.Value;

    /// <summary>A popup is being prepared, on screen or being hidden, with its answer pending.</summary>
    public bool IsShowing => _isShowing;

    /// <summary>The popup on screen is sliding out after an answer.</summary>
    public bool IsClosing => _isClosing;

    public int QueuedCount => _queue.Count;

    /// <summary>
    /// Null data counts as empty params. After Dispose the task is already completed with false.
    /// </summary>
    public Task<bool> ShowModal(ModalPopupParams data, EModalViewMode mode, EModalPopupSize size)
    {
        var request = new ModalPopupRequest(data ?? new ModalPopupParams(), mode, size);
        if (_disposed)
        {
            request.CompletionSource.TrySetResult(false);
            return request.CompletionSource.Task;
        }
        _queue.Enqueue(request);
        // Does nothing while a popup is showing; the request then waits until CompleteAndReset
        // moves the queue on.
        TryShowNext();
        return request.CompletionSource.Task;
    }

    /// <summary>
    /// Passes on the title, description and progress; the description comes from DescriptionText
    /// alone, without a look at DescriptionKey. Ignored while no popup has reached the view.
    /// </summary>
    public void UpdateModal(ModalPopupParams data)
    {
        if (data is null || _onScreen is null) return;
        _view.UpdateState(new ModalPopupParamsView
        {
            Title = data.TitleKey is null ? null : _localization.Get(data.TitleKey),
            Description = data.DescriptionText,
            Progress = data.Progress,
        });
    }

    /// <summary>
    /// Stays true while the popup slides out, until its answer is set.
    /// </summary>
    public bool IsOnScreen(Task<bool> popup) => _onScreen is not null && _onScreen.Task == popup;

    public void ForceClose()
    {
        // Unlike a click, this also answers false for a popup whose content is still loading.
        if (_tcs is not null) AnswerAsync(false, fromClick: false).Forget();
    }

    public void Dispose()
    {
        if (_disposed) return;
        // Set before completing the current request, because that tries to show the next one and
        // the loop must find the controller disposed.
        _disposed = true;
        CompleteAndReset(_tcs, false);
        // Nobody is left to answer the rest.
        while (_queue.Count > 0) _queue.Dequeue().CompletionSource.TrySetResult(false);
        _subscriptions.Dispose();
    }

    /// <summary>Listens to the view's buttons and starts with no popup on screen.</summary>
    public void Initialize()
    {
        // A second run would subscribe the buttons twice.
        if (_initialized) return;
        _initialized = true;
        _subscriptions.Add(_view.OnConfirmClicked.Subscribe(_ => OnOkButtonClicked()));
        _subscriptions.Add(_view.OnOkClicked.Subscribe(_ => OnOkButtonClicked()));
        _subscriptions.Add(_view.OnCancelClicked.Subscribe(_ => OnCancelButtonClicked()));
        _subscriptions.Add(_view.OnCloseClicked.Subscribe(_ => OnCancelButtonClicked()));
        _view.Hide().Forget();
    }

    private void TryShowNext() => ShowNextAsync().Forget();

    private async Task ShowNextAsync()
    {
        // A layout that cannot be shown answers false at once, so the queue moves on instead of stalling.
        while (!_isShowing && !_disposed && _queue.Count > 0)
        {
            var request = _queue.Dequeue();
            // Claimed before the await, so a ShowModal call during loading queues up instead of
            // starting a second popup.
            _isShowing = true;
            _tcs = request.CompletionSource;
            var content = await BuildView(request.Data);
            // Force-closed or disposed while its visuals loaded: someone else has moved the queue on.
            if (_tcs != request.CompletionSource) return;
            if (_view.Show(content, request.Size, request.Mode))
            {
                _onScreen = request.CompletionSource;
                return;
            }
            // This loop goes on to the next request itself, so CompleteAndReset must not start
            // another run; it does clear _isShowing, which the loop condition needs.
            CompleteAndReset(request.CompletionSource, false, showNext: false);
        }
    }

    private async Task<ModalPopupParamsView> BuildView(ModalPopupParams data)
    {
        var view = new ModalPopupParamsView();
        if (data.Amount is not null && Resolve(_currencyVisuals, "currency") is { } currencies)
        {
            // A failed lookup is logged and the popup appears without the amount; an exception
            // here would leave the caller's task unanswered.
            try { view.AmountViewData = await currencies.GetCurrencyViewData(data.ItemType, data.Amount); }
            catch (Exception e) { Log.Error($"[ModalPopupController] No amount visual for {data.ItemType}: {e.Message}"); }
        }
        view.Cancelation = _localization.Get(data.CancelationKey ?? DefaultCancelKey);
        view.Confirmation = _localization.Get(data.ConfirmationKey ?? DefaultOkKey);
        if (data.TitleKey is not null) view.Title = _localization.Get(data.TitleKey);
        // The key is applied after the ready-made text and so replaces it when both are given.
        if (!string.IsNullOrEmpty(data.DescriptionText)) view.Description = data.DescriptionText;
        if (data.DescriptionKey is not null) view.Description = _localization.Get(data.DescriptionKey);
        if (data.SpriteKey is not null && Resolve(_eventVisuals, "event") is { } events)
        {
            try { view.Sprite = await events.GetEventSprite(data.SpriteKey); }
            catch (Exception e) { Log.Error($"[ModalPopupController] No event icon {data.SpriteKey}: {e.Message}"); }
        }
        view.linkAction = data.linkAction;
        view.Reward1ViewData = data.Reward1ViewData;
        view.Reward2ViewData = data.Reward2ViewData;
        view.PurchaseCost = data.PurchaseCost;
        view.IsPremiumLocked = data.IsPremiumLocked;
        return view;
    }

    /// <summary>
    /// A missing registration, whether a null lazy or a DiException on resolving, gives a warning
    /// and null; other exceptions pass through to the caller.
    /// </summary>
    private static T? Resolve<T>(Lazy<T>? lazy, string what) where T : class
    {
        try
        {
            if (lazy?.Value is { } service) return service;
        }
        catch (DiException)
        {
        }
        Log.Warning($"[ModalPopupController] No {what} visual provider; the popup shows without it.");
        return null;
    }

    private void OnOkButtonClicked() => AnswerAsync(true, fromClick: true).Forget();

    private void OnCancelButtonClicked() => AnswerAsync(false, fromClick: true).Forget();

    private async Task AnswerAsync(bool result, bool fromClick)
    {
        // A click answers only the popup on screen; clicks while it closes are dropped.
        var answered = _tcs;
        // Nothing to answer, or the answer is already being carried out.
        if (answered is null || _isClosing) return;
        // Drops a click that arrives while the next popup's content is still loading.
        if (fromClick && _onScreen != answered) return;
        _isClosing = true;
        // The finally block answers the caller and moves the queue on even if hiding throws.
        try
        {
            await _view.Hide();
        }
        finally
        {
            // Reset first, because completing may bring up the next popup, whose clicks would be
            // dropped while this is true.
            _isClosing = false;
            CompleteAndReset(answered, result);
        }
    }

    private void CompleteAndReset(TaskCompletionSource<bool>? answered, bool result, bool showNext = true)
    {
        // If the request was completed during an await, for example by Dispose, _tcs no longer
        // matches and the later answer is ignored.
        if (answered is null || _tcs != answered) return;
        answered.TrySetResult(result);
        _tcs = null;
        _onScreen = null;
        _isShowing = false;
        // Comes last, since the loop shows nothing until _isShowing is false.
        if (showNext) TryShowNext();
    }
}
