using System.Reactive.Linq;

namespace Thimbles_MiniGame.Implementations;

/// <summary>
/// What both thimbles games share with the hub: one play at a time under its own cancellation, the exit button of
/// the main screen, the first-visit dialogue and the events the hub listens to. A close cuts the play short, so
/// nothing of it reaches the hub afterwards.
/// </summary>
public abstract class ThimblesControllerBase(ThimblesMainUiView mainUiView, IThimblesGameStorage storage, ThimblesDialogueOpener dialogues, Func<Task> hideTable)
    : IMinigameController, IInitializable, IDisposable
{
    private readonly Subject<EMinigameType> _begun = new();
    private readonly Subject<MinigameEndedEventData> _ended = new();
    private readonly Subject<Unit> _leaved = new();
    private CancellationTokenSource? _cts;
    private bool _subscribed;

    protected ThimblesMainUiView MainUiView { get; } = mainUiView;
    protected IThimblesGameStorage Storage { get; } = storage;
    protected ThimblesDialogueOpener Dialogues { get; } = dialogues;
    protected MinigamesDetails Details { get; set; } = new();

    public IObservable<EMinigameType> Begun => _begun.AsObservable();
    public IObservable<Unit> Leaved => _leaved.AsObservable();
    public IObservable<MinigameEndedEventData> Ended => _ended.AsObservable();
    public abstract EMinigameType Minigame { get; }
    public List<RewardNode>? AlreadyDepositedPrize => null;

    public void Initialize()
    {
        if (_subscribed) return;
        _subscribed = true;
        MainUiView.ExitClicked += Close;
    }

    public virtual void Setup(string language, MinigamesDetails details, string loseText) => Details = details;

    public void Open()
    {
        // One game at a time: a restart in the middle of a game ends the old one without its record.
        ThimblesFlow.CancelAndDispose(_cts);
        var cts = new CancellationTokenSource();
        _cts = cts;
        Flow(cts.Token).Forget();
    }

    public void RestartGame()
    {
        hideTable().Forget();
        Open();
    }

    private async Task Flow(CancellationToken ct)
    {
        try
        {
            await Play(ct);
        }
        catch (Exception e) when (ct.IsCancellationRequested && e is OperationCanceledException or ObjectDisposedException)
        {
            // Closed: the close that cancelled the play has already reported the leave.
        }
    }

    /// <summary>One play from the table's intro to the hub's record; every wait gives way to the token.</summary>
    protected abstract Task Play(CancellationToken ct);

    protected void ReportBegun() => _begun.OnNext(Minigame);

    /// <summary>Records the end on the play's details and hands the result to the hub.</summary>
    protected void ReportEnded(RewardContainer? reward, EMinigameEndOption option)
    {
        Details.MinigameType = Minigame.ToString();
        Details.Status = option.ToString();
        _ended.OnNext(new MinigameEndedEventData(reward, option, Minigame, Details, null));
    }

    /// <summary>The first-visit dialogue, shown once; later visits go straight on.</summary>
    internal Task WaitForDialog()
    {
        if (Storage.HasThimblesOpened) return Task.CompletedTask;
        return Dialogues.Open(ThimblesDialogueOpener.StartDialogue, () => Storage.SetThimblesOpened(true));
    }

    public void Close()
    {
        BeforeCancel();
        var cts = _cts;
        _cts = null;
        ThimblesFlow.CancelAndDispose(cts);
        AfterCancel();
        _leaved.OnNext(Unit.Default);
    }

    /// <summary>What a close hides while the play still runs.</summary>
    protected virtual void BeforeCancel() { }

    /// <summary>What a close hides once the play is cut short.</summary>
    protected virtual void AfterCancel() { }

    public void Dispose()
    {
        ThimblesFlow.CancelAndDispose(_cts);
        _cts = null;
        if (_subscribed && MainUiView.IsAlive()) MainUiView.ExitClicked -= Close;
        _begun.Dispose();
        _ended.Dispose();
    }
}
