/*
 * Drives the bid controller through whole rounds with real choice and main screens, while the
 * table, balances and dialogues are fakes. The constructor wires these together and records the
 * controller's events; tests set balances, open the game, press buttons and run frames so that
 * waiting code can go on. A round stops at the table's tap, which the test completes with a
 * thimble number. The journal then shows the order of events and the ended list their data.
 */
using Minigames.Data;
using Quendel.Tests.Economy;
using Quendel.Tests.SharedUtilities;
using Thimbles_MiniGame.Data;
using Thimbles_MiniGame.Implementations;
using Thimbles_MiniGame.Views;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Thimbles;

/// <summary>The game with a bid over its real screens and a table that the test taps.</summary>
public sealed class ThimblesBidControllerTests : StaticsTestBase
{
    private const double Frame = 1.0 / 60.0;
    private readonly FakeEconomyStorage _balances = new(new List<string>());
    private readonly FakeBidTable _table = new();
    private readonly ThimblesGameStorage _storage = new();
    private readonly ThimbleBidGameChoiseView _choice;
    private readonly ThimblesMainUiView _main;
    private readonly ThimblesBidController _controller;
    private readonly List<MinigameEndedEventData> _ended = new();
    private readonly List<string> _journal = new();
    /// <summary>
    /// Replaceable during a test: the controller holds a proxy that reads this field at each call,
    /// not the object itself.
    /// </summary>
    private FakeDialogues _dialogues = new(ThimblesDialogueOpener.StartDialogue, ThimblesDialogueOpener.NoMoneyDialogue);
    private double _now;

    public ThimblesBidControllerTests()
    {
        MainThread.Install();
        // The economy is bound before the controller exists, so what it looks up through the
        // services reads the balances set on the fake storage.
        TestServices.Bind(new global::EconomyService(_balances, null, null, null));
        var parent = new GameObject("Thimbles").transform;
        _choice = ThimblesScreensBuilder.CreateBidChoice(parent, new ThimbleGameSO(), new FormatController());
        _main = ThimblesScreensBuilder.CreateMain(parent);
        var data = new ThimblesMinigameDataProvider(null);
        // USD has no large row, so a test that needs all three sizes has to stake RUB.
        data.SetRows(
        [
            Row("RUB", "small", 0.05f), Row("RUB", "medium", 0.1f), Row("RUB", "large", 0.2f),
            Row("USD", "small", 0.05f), Row("USD", "medium", 0.1f),
        ], [new ThimblesMinigameData { RewardIds = "rub_500" }]);
        _controller = new ThimblesBidController(data, _table, new Lazy<ThimbleBidGameChoiseView>(() => _choice), _main, _storage, new DialoguesProxy(() => _dialogues));
        _controller.Initialize();
        // Every event goes into the journal to show the order across kinds; Ended also keeps its
        // data for checks on the reward.
        _controller.Begun.Subscribe(_ => _journal.Add("Begun"));
        _controller.Ended.Subscribe(e => { _ended.Add(e); _journal.Add("Ended"); });
        _controller.Leaved.Subscribe(_ => _journal.Add("Leaved"));
    }

    public override void Dispose()
    {
        // The controller goes first, while the services it was built on are still bound.
        _controller.Dispose();
        base.Dispose();
    }

    private static ThimblesMinigameBidsData Row(string type, string size, float share) =>
        new() { BidType = type, BidSize = size, BidPercentage = share, BidMultiplier = 2f, MinSwaps = 5, MaxSwaps = 12 };

    private sealed class DialoguesProxy(Func<FakeDialogues> current) : ThimblesDialogueOpener
    {
        public override bool Has(string dialogueId) => current().Has(dialogueId);
        public override Task Open(string dialogueId, Action onFinished) => current().Open(dialogueId, onFinished);
    }

    private void Frames(int count)
    {
        // Time runs on across calls, so a second call continues where the first stopped and delays
        // already under way keep counting.
        for (var i = 0; i < count; i++) PlayerLoop.RunFrame(Frame, _now += Frame);
    }

    /// <summary>
    /// Invoking the event directly would work on a hidden or disabled button too, so the state is
    /// checked first, as for a player's press.
    /// </summary>
    private static void Press(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button!.gameObject.activeInHierarchy && button.IsInteractable(), button.name + " cannot be pressed");
        button.onClick.Invoke();
    }

    /// <summary>Opens a game and plays the choice up to the tap: the centred currency, then stake button <paramref name="size"/>.</summary>
    private void ChooseStake(int size)
    {
        _controller.Open();
        Frames(60);
        var slider = _choice._bidTypeRoot!;
        Press(slider._availableBids[slider.currentIndex].Button);
        Frames(40);
        Press(_choice._bidSizeButtons[size].Button);
        // The fake table finishes its animations at once, so these frames carry the play up to the
        // wait for a tap, or to the spin gate if a test has set one.
        Frames(60);
    }

    [Theory]
    [InlineData(true, 100, EMinigameEndOption.Win)]
    [InlineData(false, -100, EMinigameEndOption.Lose)]
    public void A_tap_on_the_winning_thimble_wins_the_stake_and_any_other_loses_it(bool hit, int amount, EMinigameEndOption option)
    {
        // Button 1 is the medium size: a tenth of 1000 is a stake of 100, and the multiplier 2
        // makes that a win or a loss of 100.
        _balances.Balances = CurrencyContainer.RUB_USD(1000, 0);

        ChooseStake(1);
        Assert.Equal(["Begun"], _journal);
        Assert.InRange(_table.Spins, 5, 12);
        // Adding 1 and wrapping at 3 gives one of the other two thimbles: winner 2 leads to a tap
        // on 0.
        _table.Tap.SetResult(hit ? _table.Winning : (_table.Winning + 1) % 3);
        Frames(30);

        var ended = Assert.Single(_ended);
        Assert.Equal((EItemType.RUB, amount, amount, option), (ended.Reward!.ItemType, ended.Reward.CountMin, ended.Reward.CountMax, ended.EndOption));
        Assert.Equal((nameof(global::Minigames.Enums.EMinigameType.ThimblesBid), option.ToString()), (ended.details.MinigameType, ended.details.Status));
        Assert.Equal(["Begun", "Ended"], _journal);
        // The balance is unchanged after a win or a loss: the controller reports the amount in the
        // Ended event and does not book it here.
        Assert.Equal(1000, global::Economy.Get(EItemType.RUB).amount);
        Assert.All(_choice._bidCounterinfos, static s => Assert.False(s.BidCounterView!.gameObject.activeSelf));
    }

    [Fact]
    public void The_start_dialogue_comes_once_and_only_affordable_currencies_are_offered()
    {
        _balances.Balances = CurrencyContainer.RUB_USD(1000, 0);

        ChooseStake(0);
        Assert.Equal([ThimblesDialogueOpener.StartDialogue], _dialogues.Shown);
        Assert.True(_storage.HasThimblesOpened);
        // A USD balance of 0 leaves one currency to choose from, which also hides the arrow to the
        // right.
        Assert.Equal([EBidType.RUB], _choice._bidTypeRoot!._availableBids.Select(static v => v.BidType));
        Assert.False(_choice._bidTypeRoot.rightButton!.gameObject.activeSelf);
        _table.Tap.SetResult(_table.Winning);
        Frames(30);

        // A completion source can be completed once, so the second round needs a fresh one before
        // it starts; with the old one the tap would already be answered.
        _table.Tap = new TaskCompletionSource<int>();
        _controller.RestartGame();
        Frames(60);
        Assert.Single(_dialogues.Shown);
        Assert.True(_choice._bidTypeRoot.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_balance_too_small_for_a_size_shows_a_zero_stake_that_cannot_be_pressed()
    {
        // Shares of 19 are 0.95, 1.9 and 3.8, cut to 0, 1 and 3. A stake of 0 is still shown, but
        // its button is off.
        _balances.Balances = CurrencyContainer.RUB_USD(19, 0);
        _controller.Open();
        Frames(60);
        Press(_choice._bidTypeRoot!._availableBids[0].Button);
        Frames(40);

        Assert.Equal(["0", "1", "3"], _choice._bidSizeButtons.Select(static b => b.Text!.text));
        Assert.Equal([false, true, true], _choice._bidSizeButtons.Select(static b => b.Button!.interactable));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_nothing_to_stake_the_no_money_dialogue_or_nothing_closes_the_game(bool hasDialogue)
    {
        _balances.Balances = CurrencyContainer.RUB_USD(0, 0);
        // Leaving out the no-money id makes Has return false for it, so the game has to close
        // without a dialogue instead of waiting for one.
        _dialogues = hasDialogue ? new FakeDialogues(ThimblesDialogueOpener.StartDialogue, ThimblesDialogueOpener.NoMoneyDialogue) : new FakeDialogues(ThimblesDialogueOpener.StartDialogue);

        _controller.Open();
        Frames(60);

        Assert.Equal(["Leaved"], _journal);
        // The start dialogue is known in both cases but not shown when there is nothing to stake.
        // The opened flag is set only in the case where the no-money dialogue appears.
        Assert.Equal(hasDialogue ? [ThimblesDialogueOpener.NoMoneyDialogue] : [], _dialogues.Shown);
        Assert.Equal(hasDialogue, _storage.HasThimblesOpened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_close_in_the_choice_or_in_the_play_leaves_with_no_record(bool duringPlay)
    {
        _balances.Balances = CurrencyContainer.RUB_USD(1000, 50);
        // Set before the game opens, so that a play started below stops in the shuffle and the
        // exit comes in the middle of it.
        _table.SpinGate = new TaskCompletionSource();
        if (duringPlay) ChooseStake(2);
        else
        {
            _controller.Open();
            Frames(30);
        }

        _main._exitButton!.onClick.Invoke();
        // The shuffle and the tap are completed after the exit, which gives the abandoned play its
        // chance to go on; it must still not report an end. TrySetResult does not throw if the tap
        // is already completed.
        _table.SpinGate.SetResult();
        _table.Tap.TrySetResult(_table.Winning);
        Frames(60);

        // Begun comes with the choice of a stake, so leaving before that gives Leaved alone.
        Assert.Equal(duringPlay ? ["Begun", "Leaved"] : ["Leaved"], _journal);
        Assert.Empty(_ended);
        Assert.Contains("Hide", _table.Calls);
    }
}
