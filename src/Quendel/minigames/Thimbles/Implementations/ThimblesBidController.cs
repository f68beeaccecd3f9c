using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Analytics.Data;
using Initializable.Interfaces;
using Minigames.Data;
using Minigames.Enums;
using Minigames.Interfaces;
using Rewards.Data;
using Rewards.Implementations;
using Thimbles_MiniGame.Data;
using Thimbles_MiniGame.Interfaces;
using Thimbles_MiniGame.Views;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Thimbles_MiniGame.Implementations;

/// <summary>
/// The thimbles game with a bid: the player picks a currency and a stake size, the winning thimble is drawn before
/// anything moves, and the signed result travels to the hub, which pays or takes it. A close at any point, the play
/// included, ends the game with no record, so nothing reaches the hub after it has been left.
/// </summary>
public sealed class ThimblesBidController : IMinigameController, IInitializable, IDisposable
{
    private readonly ThimblesBidGameModel _model = new();
    private readonly IThimblesMinigameDataProvider _thimblesMinigameDataProvider;
    private readonly IThimblesGameView _view;
    private readonly Lazy<ThimbleBidGameChoiseView> _bidGameChoiseView;
    private readonly ThimblesMainUiView _mainUiView;
    private readonly IThimblesGameStorage _storage;
    private readonly ThimblesDialogueOpener _dialogues;
    private readonly Subject<EMinigameType> _begun = new();
    private readonly Subject<MinigameEndedEventData> _ended = new();
    private readonly Subject<Unit> _leaved = new();
    private CancellationTokenSource? _cts;
    private MinigamesDetails _minigamesDetails = new();
    private bool _subscribed;

    public ThimblesBidController(IThimblesMinigameDataProvider thimblesMinigameDataProvider, IThimblesGameView view,
        Lazy<ThimbleBidGameChoiseView> bidGameChoiseView, ThimblesMainUiView mainUiView, IThimblesGameStorage storage, ThimblesDialogueOpener dialogues)
    {
        _thimblesMinigameDataProvider = thimblesMinigameDataProvider;
        _view = view;
        _bidGameChoiseView = bidGameChoiseView;
        _mainUiView = mainUiView;
        _storage = storage;
        _dialogues = dialogues;
    }

    public IObservable<EMinigameType> Begun => _begun.AsObservable();
    public IObservable<Unit> Leaved => _leaved.AsObservable();
    public IObservable<MinigameEndedEventData> Ended => _ended.AsObservable();
    public EMinigameType Minigame => EMinigameType.ThimblesBid;
    public List<RewardNode>? AlreadyDepositedPrize => null;

    public ThimblesBidGameModel Model => _model;

    private ThimbleBidGameChoiseView Choice => _bidGameChoiseView.Value;

    public void Initialize()
    {
        if (_subscribed) return;
        _subscribed = true;
        _mainUiView.ExitClicked += Close;
    }

    public void Setup(string language, MinigamesDetails details, string loseText) => _minigamesDetails = details;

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
        _view.Hide().Forget();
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
            // Closed: the game ends without a trace.
        }
    }

    private async Task Play(CancellationToken ct)
    {
        Choice.Show(false);
        _view.Show();
        _view.ShowIntro().Forget();
        var types = _thimblesMinigameDataProvider.GetBidTypes();
        InitializeBidCounters(types);
        var affordable = types.Where(static t => ToItemType(t) is { } item && Economy.Get(item).amount >= 1).ToList();
        if (affordable.Count == 0)
        {
            await WaitForExitDialog();
            return;
        }
        await WaitForStartDialog();
        ct.ThrowIfCancellationRequested();

        await _mainUiView.ShowChoiceExitButton(true);
        ct.ThrowIfCancellationRequested();
        await Choice.ShowBidTypeRootAsync(affordable, ct);
        _model.BidType = await Choice.WaitForBidTypeChoiceAsync(ct);
        await Choice.HideBidTypeRootAsync(ct);
        var bids = GetBids(_thimblesMinigameDataProvider.GetBidSizes(), _model.BidType);
        await Choice.ShowBidSizeRootAsync(bids, _model.BidType, ct);
        _model.BidSize = await Choice.WaitForBidSizeChoiceAsync(ct);
        _model.BidPercentage = _thimblesMinigameDataProvider.GetPercentage(_model.BidType, _model.BidSize);
        _model.BidMultiplier = _thimblesMinigameDataProvider.GetMultiplier(_model.BidType, _model.BidSize);
        await Choice.HideBidSizeRootAsync(ct);
        await ThimblesFlow.Until(_mainUiView.ShowChoiceExitButton(false), ct);
        _begun.OnNext(EMinigameType.ThimblesBid);

        if (ToItemType(_model.BidType) is not { } bidType)
        {
            Log.Error(string.Format("Invalid ERewardType value: {0}", _model.BidType));
            return;
        }
        var bid = ThimblesBidMath.Stake(_model.BidPercentage, Economy.Get(bidType).amount);
        var rewardAmount = ThimblesBidMath.Win(_model.BidMultiplier, bid);
        var ballIndex = MRandom.Range(0, 3);
        _view.InitThimbles();
        Choice.ActivateBid(_model.BidType, bid);
        _view.SetReward(_model.BidType);
        await ThimblesFlow.Until(_view.PlaceBet(), ct);
        _view.SetupWinningThimble(ballIndex);
        _model.MinSwaps = _thimblesMinigameDataProvider.GetBidMinSwaps(_model.BidType, _model.BidSize);
        _model.MaxSwaps = _thimblesMinigameDataProvider.GetBidMaxSwaps(_model.BidType, _model.BidSize);
        var spins = MRandom.Range(_model.MinSwaps, Math.Max(_model.MinSwaps, _model.MaxSwaps) + 1);
        await ThimblesFlow.Until(_view.SpinThimbles(spins), ct);
        await ThimblesFlow.Until(_mainUiView.ShowChoiceText(true), ct);
        var choice = await ThimblesFlow.Until(_view.WaitForChoiceThimblesAsync(), ct);
        await ThimblesFlow.Until(_view.OpenThimble(choice, _model.BidType), ct);
        await ThimblesFlow.Until(_mainUiView.ShowChoiceText(false), ct);

        var won = choice == ballIndex;
        if (!won)
        {
            rewardAmount = -rewardAmount;
            Choice.Show(true);
        }
        else await ThimblesFlow.Until(Choice.ActivateRewardBid(_model.BidType, bid + rewardAmount), ct);
        ct.ThrowIfCancellationRequested();
        var reward = ItemRewardFactory.CreateCurrency(bidType, rewardAmount);
        Choice.HideBidCounters();
        var option = reward.CountMax < 1 ? EMinigameEndOption.Lose : EMinigameEndOption.Win;
        _minigamesDetails.MinigameType = nameof(EMinigameType.ThimblesBid);
        _minigamesDetails.Status = option.ToString();
        _ended.OnNext(new MinigameEndedEventData(reward, option, EMinigameType.ThimblesBid, _minigamesDetails, null));
    }

    /// <summary>The stake of every size for the currency, in the sizes' order; a size without a row for it stakes 0.</summary>
    public List<int> GetBids(List<EBidSize> sizes, EBidType type)
    {
        var balance = ToItemType(type) is { } item ? Economy.Get(item).amount : 0;
        return sizes.Select(size => ThimblesBidMath.Stake(_thimblesMinigameDataProvider.GetPercentage(type, size), balance)).ToList();
    }

    private void InitializeBidCounters(List<EBidType> types)
    {
        Choice.HideBidCounters();
        foreach (var type in types)
        {
            if (ToItemType(type) is not { } item)
            {
                Log.Error(string.Format("Invalid EItemType value: {0}", type));
                return;
            }
            Choice.ShowBidCounterView(type, Economy.Get(item).amount);
        }
    }

    /// <summary>The item kind of the same name; None and Case name none.</summary>
    public static EItemType? ToItemType(EBidType type) =>
        ThimblesMinigameDataProvider.TryParseName<EItemType>(type.ToString(), out var item) && item != EItemType.None ? item : null;

    private Task WaitForStartDialog()
    {
        if (_storage.HasThimblesOpened) return Task.CompletedTask;
        return _dialogues.Open(ThimblesDialogueOpener.StartDialogue, () => _storage.SetThimblesOpened(true));
    }

    private Task WaitForExitDialog()
    {
        if (!_dialogues.Has(ThimblesDialogueOpener.NoMoneyDialogue))
        {
            Close();
            return Task.CompletedTask;
        }
        return _dialogues.Open(ThimblesDialogueOpener.NoMoneyDialogue, () =>
        {
            _storage.SetThimblesOpened(true);
            Close();
        });
    }

    public void Close()
    {
        var cts = _cts;
        _cts = null;
        ThimblesFlow.CancelAndDispose(cts);
        Choice.Show(false);
        _mainUiView.Hide();
        Choice.Hide();
        _view.Hide().Forget();
        _leaved.OnNext(Unit.Default);
    }

    public void Dispose()
    {
        ThimblesFlow.CancelAndDispose(_cts);
        _cts = null;
        if (_subscribed && _mainUiView.IsAlive()) _mainUiView.ExitClicked -= Close;
        _begun.Dispose();
        _ended.Dispose();
    }
}
