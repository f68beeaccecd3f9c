/*
 * Drives one staked play in Play, which the base class starts with a fresh token and a close
 * cancels. Control alternates between the choice screen, which yields the currency and size, and
 * the table view, which animates the shuffle and yields the tapped thimble. The data provider
 * turns both choices into a share, a multiplier and a swap range, and ThimblesBidMath turns those
 * into amounts. Begun is reported only after both choices are made, and Ended only once the opened
 * thimble has been shown.
 */
namespace Thimbles_MiniGame.Implementations;

/// <summary>
/// The thimbles game with a bid: the player picks a currency and a stake size, the winning thimble is drawn before
/// anything moves, and the signed result travels to the hub, which pays or takes it. A close at any point, the play
/// included, ends the game with no record, so nothing reaches the hub after it has been left.
/// </summary>
public sealed class ThimblesBidController(IThimblesMinigameDataProvider thimblesMinigameDataProvider, IThimblesGameView view,
    Lazy<ThimbleBidGameChoiseView> bidGameChoiseView, ThimblesMainUiView mainUiView, IThimblesGameStorage storage, ThimblesDialogueOpener dialogues)
    : ThimblesControllerBase(mainUiView, storage, dialogues, view.Hide)
{
    /// <summary>
    /// One instance serves all plays; each play overwrites its fields as the choices come in.
    /// </summary>
    private readonly ThimblesBidGameModel _model = new();
    private readonly IThimblesMinigameDataProvider _thimblesMinigameDataProvider = thimblesMinigameDataProvider;
    private readonly IThimblesGameView _view = view;
    private readonly Lazy<ThimbleBidGameChoiseView> _bidGameChoiseView = bidGameChoiseView;

    public override EMinigameType Minigame => EMinigameType.ThimblesBid;

    public ThimblesBidGameModel Model => _model;

    private ThimbleBidGameChoiseView Choice => _bidGameChoiseView.Value;

    protected override async Task Play(CancellationToken ct)
    {
        Choice.Show(false);
        _view.Show();
        // Not awaited, so the intro runs while the balances are read and the dialogue opens.
        _view.ShowIntro().Forget();
        var types = _thimblesMinigameDataProvider.GetBidTypes();
        InitializeBidCounters(types);
        // A currency is offered only if it maps to an item and the player holds at least 1 of it.
        var affordable = types.Where(static t => ToItemType(t) is { } item && Economy.Get(item).amount >= 1).ToList();
        if (affordable.Count == 0)
        {
            await WaitForExitDialog();
            return;
        }
        await WaitForDialog();
        // The dialogue wait takes no token, so a close made during it is noticed only here.
        ct.ThrowIfCancellationRequested();

        await MainUiView.ShowChoiceExitButton(true);
        ct.ThrowIfCancellationRequested();
        await Choice.ShowBidTypeRootAsync(affordable, ct);
        _model.BidType = await Choice.WaitForBidTypeChoiceAsync(ct);
        await Choice.HideBidTypeRootAsync(ct);
        // The stakes follow the order of GetBidSizes, so a position in this list stands for the
        // size at the same position there.
        var bids = GetBids(_thimblesMinigameDataProvider.GetBidSizes(), _model.BidType);
        await Choice.ShowBidSizeRootAsync(bids, _model.BidType, ct);
        _model.BidSize = await Choice.WaitForBidSizeChoiceAsync(ct);
        _model.BidPercentage = _thimblesMinigameDataProvider.GetPercentage(_model.BidType, _model.BidSize);
        _model.BidMultiplier = _thimblesMinigameDataProvider.GetMultiplier(_model.BidType, _model.BidSize);
        await Choice.HideBidSizeRootAsync(ct);
        await GameTask.Until(MainUiView.ShowChoiceExitButton(false), ct);
        ReportBegun();

        if (ToItemType(_model.BidType) is not { } bidType)
        {
            Log.Error(string.Format("Invalid ERewardType value: {0}", _model.BidType));
            return;
        }
        // The stake is fixed from the balance at this moment. A share of 0.5 of 101 gives 50; with
        // a multiplier of 3 the win is 150 - 50 = 100.
        var bid = ThimblesBidMath.Stake(_model.BidPercentage, Economy.Get(bidType).amount);
        var rewardAmount = ThimblesBidMath.Win(_model.BidMultiplier, bid);
        // Drawn before the shuffle and compared with the tapped number at the end; the view learns
        // it through SetupWinningThimble.
        var ballIndex = MRandom.Range(0, 3);
        _view.InitThimbles();
        Choice.ActivateBid(_model.BidType, bid);
        _view.SetReward(_model.BidType);
        await GameTask.Until(_view.PlaceBet(), ct);
        _view.SetupWinningThimble(ballIndex);
        _model.MinSwaps = _thimblesMinigameDataProvider.GetBidMinSwaps(_model.BidType, _model.BidSize);
        _model.MaxSwaps = _thimblesMinigameDataProvider.GetBidMaxSwaps(_model.BidType, _model.BidSize);
        // Math.Max keeps the range valid when the maximum lies below the minimum: 5 and 3 give
        // Range(5, 6).
        var spins = MRandom.Range(_model.MinSwaps, Math.Max(_model.MinSwaps, _model.MaxSwaps) + 1);
        await GameTask.Until(_view.SpinThimbles(spins), ct);
        await GameTask.Until(MainUiView.ShowChoiceText(true), ct);
        var choice = await GameTask.Until(_view.WaitForChoiceThimblesAsync(), ct);
        await GameTask.Until(_view.OpenThimble(choice, _model.BidType), ct);
        await GameTask.Until(MainUiView.ShowChoiceText(false), ct);

        var won = choice == ballIndex;
        if (!won)
        {
            // A loss is the negated win, not the stake: for a stake of 50 and a multiplier of 3 it
            // is -100.
            rewardAmount = -rewardAmount;
            Choice.Show(true);
        }
        else await GameTask.Until(Choice.ActivateRewardBid(_model.BidType, bid + rewardAmount), ct);
        // Nothing is awaited after this check, so it is the last point where a cancelled play
        // stops before its result is reported.
        ct.ThrowIfCancellationRequested();
        var reward = ItemRewardFactory.CreateCurrency(bidType, rewardAmount);
        Choice.HideBidCounters();
        // The outcome is read from the reward's count, not from the tap.
        var option = reward.CountMax < 1 ? EMinigameEndOption.Lose : EMinigameEndOption.Win;
        ReportEnded(reward, option);
    }

    /// <summary>The stake of every size for the currency, in the sizes' order; a size without a row for it stakes 0.</summary>
    public List<int> GetBids(List<EBidSize> sizes, EBidType type)
    {
        // A currency without an item counts as a balance of 0, which makes its stakes 0.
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

    /// <summary>
    /// Ends a play that has no affordable currency. Close cancels the play's own token and reports
    /// the leave, and Play then returns without Begun or Ended.
    /// </summary>
    private Task WaitForExitDialog()
    {
        if (!Dialogues.Has(ThimblesDialogueOpener.NoMoneyDialogue))
        {
            Close();
            return Task.CompletedTask;
        }
        return Dialogues.Open(ThimblesDialogueOpener.NoMoneyDialogue, () =>
        {
            // Marks the introduction as seen too, so the start dialogue is skipped on later
            // visits.
            Storage.SetThimblesOpened(true);
            Close();
        });
    }

    /// <summary>
    /// Runs after the token is cancelled and before the leave is reported; the table's hiding is
    /// not awaited, so the leave does not wait for it.
    /// </summary>
    protected override void AfterCancel()
    {
        Choice.Show(false);
        MainUiView.Hide();
        Choice.Hide();
        _view.Hide().Forget();
    }
}
