/*
 * Runs one play of the wheel from opening to result. Initialize ties the rotation's events and the
 * close button to this class; Open then loads the prize visuals, shows the view, waits for a due
 * dialogue, plays the entrance and only then arms the wheel and raises Begun. A settled spin comes
 * back through Rotated and ends in Ended, while Close ends in Leaved. Each await in the opening is
 * followed by a check of the token from _opening, which is how Close, Dispose or a second Open
 * stops it.
 */
using System.Reactive.Linq;

namespace FortuneWheel.Implementations;

/// <summary>
/// The fortune wheel as a minigame: shows the prizes, lets the player swipe, and reports the prize of the settled
/// segment. It never pays: the hub does. A close during the opening cancels the rest of the opening.
/// </summary>
public sealed class FortuneWheelController(NewFortuneWheelView view, Lazy<IFortuneWheelDataProvider> dataProvider, Lazy<IItemVisualProvider> visualProvider,
    IFortuneWheelDialogueController dialogueController) : IMinigameController, IContainerInitializable, IDisposable
{
    private readonly NewFortuneWheelView _view = view;
    private readonly Lazy<IFortuneWheelDataProvider> _dataProvider = dataProvider;
    private readonly Lazy<IItemVisualProvider> _visualProvider = visualProvider;
    private readonly IFortuneWheelDialogueController _dialogueController = dialogueController;
    private readonly Subject<EMinigameType> _begun = new();
    private readonly Subject<MinigameEndedEventData> _ended = new();
    private readonly Subject<Unit> _leaved = new();
    private readonly List<IDisposable> _disposable = new();
    private MinigamesDetails _minigamesDetails = new();
    private CancellationTokenSource? _opening;

    public IObservable<EMinigameType> Begun => _begun.AsObservable();
    public IObservable<Unit> Leaved => _leaved.AsObservable();
    public IObservable<MinigameEndedEventData> Ended => _ended.AsObservable();
    public EMinigameType Minigame => EMinigameType.FortuneWheel;
    public List<RewardNode>? AlreadyDepositedPrize => null;

    public void Initialize()
    {
        if (_view.RotationView is { } rotation)
        {
            _disposable.Add(rotation.Rotated.Subscribe(segment => OnRotated(segment).Forget()));
            _disposable.Add(rotation.DragBegun.Subscribe(_ =>
            {
                _view.CloseButton?.Hide();
                _view.TooltipSetActive(false);
            }));
            // A release too weak to spin returns the wheel to waiting, so the tooltip and the way
            // out come back.
            _disposable.Add(rotation.DragFailed.Subscribe(_ =>
            {
                _view.TooltipSetActive(true);
                _view.CloseButton?.Show();
            }));
        }
        // A method group rather than a lambda, so that Dispose can remove the same handler.
        if (_view.CloseButton is { } close) close.Clicked += Close;
    }

    public void Setup(string language, MinigamesDetails details, string loseText) => _minigamesDetails = details;

    public void Open()
    {
        _opening?.Cancel();
        _opening = new CancellationTokenSource();
        Opening(_opening.Token).Forget();
    }

    public void RestartGame() => Open();

    private async Task Opening(CancellationToken ct)
    {
        var prizes = _dataProvider.Value.SegmentPrizes;
        // Segments without a prize stay in the list as null, so positions keep matching segment
        // numbers.
        var visuals = await _visualProvider.Value.CreateVisual<ItemCommonVisualData>(prizes.Select(static p => p!).ToList());
        if (ct.IsCancellationRequested) return;
        _view.RotationView?.Reset();
        await _view.Show(visuals);
        if (ct.IsCancellationRequested) return;
        if (_dialogueController.DialogueIsNeeded) await _dialogueController.ShowDialogue();
        if (ct.IsCancellationRequested) return;
        await _view.ShowAnimation();
        if (ct.IsCancellationRequested) return;
        _view.CloseButton?.Show();
        // After Reset the rotation is in state None and ignores the pointer until this call.
        _view.RotationView?.SetReadyToSpin();
        _begun.OnNext(EMinigameType.FortuneWheel);
    }

    /// <summary>
    /// Reports the segment's prize, or null for an index outside the list or a segment without one;
    /// the play still counts as AlwaysWin. Ended is raised before the view hides, so listeners get
    /// the result first.
    /// </summary>
    private async Task OnRotated(int segment)
    {
        var prizes = _dataProvider.Value.SegmentPrizes;
        var prize = segment >= 0 && segment < prizes.Count ? prizes[segment] : null;
        if (prize is null) Log.Error($"[FortuneWheelController] Segment {segment} has no prize; the play pays nothing");
        _minigamesDetails.MinigameType = nameof(EMinigameType.FortuneWheel);
        _minigamesDetails.Status = nameof(EMinigameEndOption.AlwaysWin);
        _ended.OnNext(new MinigameEndedEventData(prize, EMinigameEndOption.AlwaysWin, EMinigameType.FortuneWheel, _minigamesDetails, null));
        await _view.Hide();
    }

    public void Close() => Closing().Forget();

    private async Task Closing()
    {
        // What the opening still waits for would show a hidden wheel and report a play that never happened.
        _opening?.Cancel();
        _opening = null;
        // Cancelling has to come before this, because hiding completes the task the opening
        // awaits, and it would otherwise run on to the entrance animation.
        if (_dialogueController.IsInDialogue) _dialogueController.HideDialogue();
        await _view.Hide();
        _leaved.OnNext(Unit.Default);
    }

    public void Dispose()
    {
        _opening?.Cancel();
        foreach (var d in _disposable) d.Dispose();
        _disposable.Clear();
        // The view may be destroyed before this controller, so its button is touched only while it
        // is alive.
        if (_view.IsAlive() && _view.CloseButton is { } close) close.Clicked -= Close;
        _begun.Dispose();
        _ended.Dispose();
    }
}
