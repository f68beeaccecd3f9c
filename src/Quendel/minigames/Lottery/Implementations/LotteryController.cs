using System.Reactive.Linq;

namespace Lottery.Implementations;

/// <summary>
/// The scratch lottery as a minigame. The outcome is drawn by weight when a ticket is pulled, and the game is settled
/// with the hub right then, before any scratching: scratching only reveals what has been paid.
/// </summary>
public sealed class LotteryController(LotteryModel model, ILotteryDataProvider dataProvider, LotteryLocationView locationView, LotteryWheelView wheelView,
    ErasableTicketView ticketView, Lazy<ILootboxDataProvider> lootboxes, Lazy<IMinigameHubController> hub) : IMinigameController, IInitializable, IDisposable
{
    public const int WallpapersCount = 100;

    private readonly LotteryModel _model = model;
    private readonly ILotteryDataProvider _dataProvider = dataProvider;
    private readonly LotteryLocationView _locationView = locationView;
    private readonly LotteryWheelView _wheelView = wheelView;
    private readonly ErasableTicketView _ticketView = ticketView;
    private readonly Lazy<ILootboxDataProvider> _lootboxes = lootboxes;
    private readonly Lazy<IMinigameHubController> _hub = hub;
    private readonly Subject<EMinigameType> _begun = new();
    private readonly Subject<Unit> _leaved = new();
    private readonly Subject<MinigameEndedEventData> _ended = new();
    private MinigamesDetails _details = new();
    private CancellationTokenSource _play = new();
    private bool _initialized;

    /// <summary>The draw's uniform number in [0, 1); the engine's seeded generator unless a test replaces it.</summary>
    public Func<double> _random = EngineRandom.NextDouble;

    public EMinigameType Minigame => EMinigameType.Lottery;
    public IObservable<EMinigameType> Begun => _begun.AsObservable();
    public IObservable<Unit> Leaved => _leaved.AsObservable();
    public IObservable<MinigameEndedEventData> Ended => _ended.AsObservable();

    /// <summary>Set at settlement (empty for a lost game); null while the current game is not settled.</summary>
    public List<RewardNode>? AlreadyDepositedPrize { get; set; }

    public MinigamesDetails Details => _details;

    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _wheelView.TicketSelected += OnTicketSelected;
        _ticketView.OnErasedEnough += OnErasedEnough;
        _model.Clear();
        HideAll();
        _ticketView.Initialize(_locationView.GetErasingSocketPosition);
        _wheelView.Initialize(_locationView.GetWheelSocketPosition);
    }

    public void Setup(string language, MinigamesDetails details, string loseText)
    {
        var rows = _dataProvider.GetAllTickets();
        _details = details ?? new MinigamesDetails();
        AlreadyDepositedPrize = null;
        _model.Clear();
        var wallpapers = new int[WallpapersCount];
        for (var i = 0; i < wallpapers.Length; i++) wallpapers[i] = EngineRandom.NextInt(0, WallpapersCount);
        _model.Initialize(wallpapers, loseText, language, rows);
    }

    public void Open()
    {
        _play.Cancel();
        _play = new CancellationTokenSource();
        Opening(_play.Token).Forget();
    }

    public void RestartGame() => Open();

    private async Task Opening(CancellationToken ct)
    {
        _ticketView.Hide();
        _locationView.Show();
        _wheelView.Show(_model.WallpapersPool, _model.MinigameLanguage);
        await _locationView.LookAtSelectionWheelAsync();
        if (ct.IsCancellationRequested) return;
        _begun.OnNext(EMinigameType.Lottery);
    }

    private void OnTicketSelected(int ticketNumber) => Reveal(ticketNumber, _play.Token).Forget();

    private async Task Reveal(int ticketNumber, CancellationToken ct)
    {
        var outcome = LotteryDraw.GetRandomTicket(_model.LotteryWeithedTickets, _random());
        if (outcome is null)
        {
            // Nothing can be settled without an outcome, and no minigame ticket has been taken: leave the game.
            Log.Error("[LotteryController] The draw gave no outcome; the lottery closes without taking a ticket");
            Close();
            return;
        }
        _model.SelectTicket(outcome, ticketNumber);
        _wheelView.MoveSelectedToErasingSocket().Forget();
        await _locationView.LookAtEraseSocketAsync();
        if (ct.IsCancellationRequested) return;
        Settle(outcome);
        _ticketView.Show(ticketNumber, _model.MinigameLanguage, _model.LoseText);
        _ticketView.DrawRewardCurrency(_model.Reward);
        _wheelView.Hide();
    }

    /// <summary>Takes the minigame ticket and pays the prize through the hub, once per game.</summary>
    public void Settle(LotteryTicketData outcome)
    {
        var rewardId = _dataProvider.GetRewardId(outcome.ID);
        var won = !string.IsNullOrEmpty(rewardId);
        var option = won ? EMinigameEndOption.Win : EMinigameEndOption.Lose;
        var prize = won ? _lootboxes.Value.WithId(rewardId) : null;
        _model.SetRewards(prize);
        _details.MinigameType = nameof(EMinigameType.Lottery);
        _details.Status = option.ToString();
        var data = new MinigameEndedEventData(prize, option, EMinigameType.Lottery, _details, null);
        AlreadyDepositedPrize = _hub.Value.ForceEnd(data) ?? new List<RewardNode>();
    }

    private void OnErasedEnough() => EndGame(_play.Token).Forget();

    private async Task EndGame(CancellationToken ct)
    {
        var option = _model.Reward is null ? EMinigameEndOption.Lose : EMinigameEndOption.Win;
        if (option == EMinigameEndOption.Win) await _ticketView.PlayRewardAnimation();
        else await _locationView.LookAtLoseSection();
        if (ct.IsCancellationRequested) return;
        _details.MinigameType = nameof(EMinigameType.Lottery);
        _details.Status = option.ToString();
        _ended.OnNext(new MinigameEndedEventData(_model.Reward, option, EMinigameType.Lottery, _details, null));
    }

    public void Close()
    {
        // What a running step still waits for would show a closed game again or report a play that was left.
        _play.Cancel();
        _play = new CancellationTokenSource();
        _model.Clear();
        HideAll();
        _leaved.OnNext(Unit.Default);
    }

    private void HideAll()
    {
        _wheelView.Hide();
        _ticketView.Hide();
        _locationView.Hide();
    }

    public void Dispose()
    {
        _play.Cancel();
        if (_wheelView.IsAlive()) _wheelView.TicketSelected -= OnTicketSelected;
        if (_ticketView.IsAlive()) _ticketView.OnErasedEnough -= OnErasedEnough;
        _begun.Dispose();
        _leaved.Dispose();
        _ended.Dispose();
    }
}
