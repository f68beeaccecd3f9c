/*
 * Opens the goal card with hand-made records and checks its texts, its buttons and which parts are
 * active. The constructor binds the texts and an economy service over a fake balance, then builds
 * the screen and replaces its ad check with a field the tests can set. Most tests fill a record,
 * call Open and read the widgets at once. The paying and closing tests also run frames, because
 * the card's root is checked as inactive only some frames after the click.
 */
using Localization.Implementations;
using Quendel.Tests.Economy;
using Quendel.Tests.Screens;
using Quests.Data;
using Quests.Views;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Quests;

/// <summary>What the goal card shows for a record: the count, the claim buttons, the pay button and the hidden parts.</summary>
public sealed class QuestScreenViewTests : ScreenFixture
{
    private readonly QuestScreenView _screen;
    private readonly FakeEconomyStorage _balances = new(new List<string>());
    private bool _adLoaded;

    public QuestScreenViewTests()
    {
        _ = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>
        {
            ["Main/claim_x"] = "Claim x{0}",
            ["Main/pay.and.get.reward"] = "Pay {0}",
        }));
        TestServices.Bind(new global::EconomyService(_balances, null, null, null));
        _screen = QuestScreenViewBuilder.Create<QuestScreenView>("QuestScreen");
        // The lambda reads the field on each call, so a test can change the ad's availability
        // after the screen has been built.
        _screen.IsRewardedAdLoaded = () => _adLoaded;
    }

    /// <summary>
    /// Progress is the completed fraction, not a count: 0.5 with a goal of 4 means 2 of 4. The
    /// defaults describe a goal of one win.
    /// </summary>
    private static ScreenWithRewardsData Record(float progress, int goal = 1, EEventTrackerType type = EEventTrackerType.Win) =>
        new() { Id = "Q_0_01", progress = progress, goal = goal, eventType = type, descShort = "Title" };

    /// <summary>
    /// Halves go to the even number: 0.5 of 5 is 2.5 and shows 2, and 0.5 of 3 is 1.5 and also
    /// shows 2. For kiosks by goods the total is the number of comma-separated entries, not the
    /// goal of 9, so a third of three goods shows 1 / 3. The empty entry in "beer,,chips" counts as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, EEventTrackerType.Win, "", "2 / 5")]
    [InlineData(0.5f, 3, EEventTrackerType.Win, "", "2 / 3")]
    [InlineData(1f, 4, EEventTrackerType.Win, "", "4 / 4")]
    [InlineData(1f / 3f, 9, EEventTrackerType.UpgradeKioskbyGoodsID, "beer,soda,chips", "1 / 3")]
    [InlineData(0f, 9, EEventTrackerType.UpgradeKioskbyGoodsID, "beer,,chips", "0 / 3")]
    public void The_count_rounds_half_to_even_over_the_goal(float progress, int goal, EEventTrackerType type, string item, string expected)
    {
        var record = Record(progress, goal, type);
        record.goalItem = item;

        _screen.Open(record);

        Assert.Equal(expected, _screen.progressText!.text);
    }

    /// <summary>
    /// A progress of 0.9 on a goal of 1 rounds to 1 in the count, yet the claim stays hidden: the
    /// button follows the raw fraction, not the rounded number.
    /// </summary>
    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(1f, true, false)]
    [InlineData(0.9f, false, false)]
    public void Claim_shows_only_for_a_complete_goal_whose_rewards_are_not_taken(float progress, bool claimed, bool shown)
    {
        var record = Record(progress);
        record.hasClaimedReward = claimed;

        _screen.Open(record);

        Assert.Equal(shown, _screen.claimButton!.gameObject.activeSelf);
        Assert.Equal(shown, _screen.claimButton.interactable);
    }

    [Theory]
    [InlineData(0f, true, false)]
    [InlineData(2f, false, false)]
    [InlineData(2f, true, true)]
    public void The_double_claim_needs_a_factor_and_a_loaded_ad(float factor, bool adLoaded, bool shown)
    {
        // Must be set before Open, which settles the button's visibility; the checks below run
        // without a frame in between.
        _adLoaded = adLoaded;
        var record = Record(1f);
        record.advertismentMultiplier = factor;

        _screen.Open(record);

        Assert.Equal(shown, _screen.doubleClaimButton!.gameObject.activeSelf);
        // The plain claim stays in every row, so a player without an ad can still take the
        // rewards.
        Assert.True(_screen.claimButton!.gameObject.activeSelf);
        if (shown) Assert.Equal("Claim x2", _screen.doubleClaimText!.text);
    }

    /// <summary>
    /// ReachMap, UpgradeHome and WinBoss lose the count and the slider but keep their rewards; only
    /// None hides the rewards too.
    /// </summary>
    [Theory]
    [InlineData(EEventTrackerType.Win, true, true)]
    [InlineData(EEventTrackerType.ReachMap, false, true)]
    [InlineData(EEventTrackerType.UpgradeHome, false, true)]
    [InlineData(EEventTrackerType.WinBoss, false, true)]
    [InlineData(EEventTrackerType.None, false, false)]
    public void Goals_without_a_count_hide_the_progress_and_a_none_goal_the_rewards(EEventTrackerType type, bool progress, bool rewards)
    {
        _screen.Open(Record(0f, 1, type));

        Assert.Equal(progress, _screen.progressText!.gameObject.activeSelf);
        Assert.Equal(progress, _screen.progressSlider!.gameObject.activeSelf);
        Assert.Equal(rewards, _screen.rewardsPanel!.activeSelf);
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void Pay_and_complete_is_open_only_when_the_balance_covers_the_price(int balance, bool payable)
    {
        _balances.Balances = CurrencyContainer.RUB(balance);
        var record = Record(0f, 1, EEventTrackerType.OwnANDPay);
        // For a pay goal the goal item names the currency and the goal value is the price. A
        // balance equal to the price is enough: 100 pays and 99 does not.
        record.goalItem = "RUB";
        record.goalValue = 100;

        _screen.Open(record);

        Assert.True(_screen.payAndCompleteButton!.gameObject.activeSelf);
        Assert.False(_screen.claimButton!.gameObject.activeSelf);
        Assert.Equal(payable, _screen.payAndCompleteButton.interactable);
        // The button stays visible when the money is short; it is only locked, and its text
        // carries the short colour exactly in that case.
        Assert.Equal(!payable, _screen.payAndCompleteText!.text.Contains("<color=" + QuestScreenView.ShortColor + ">", StringComparison.Ordinal));
    }

    /// <summary>The pay button shows the price and is the player's yes: dollars are taken at once too, with no question after it.</summary>
    [Theory]
    [InlineData("rub", EItemType.RUB)]
    [InlineData("usd", EItemType.USD)]
    public void Paying_hides_the_card_takes_the_price_then_completes_without_a_second_question(string goalItem, EItemType currency)
    {
        var prompts = new Quendel.Tests.Monetization.HeldPaymentPrompts();
        TestServices.Bind(new global::Monetization.Implementations.GameCurrencyPayment(prompts, null));
        _balances.Balances = CurrencyContainer.Currency(new Currency(currency, 150));
        // Minus one is no possible result of this payment, so it would show that the callback
        // never ran.
        var balanceAtCallback = -1;
        var record = Record(0f, 1, EEventTrackerType.OwnANDPay);
        // The currency name is given in lower case here and in capitals in the balance test, so
        // reading it must ignore case.
        record.goalItem = goalItem;
        record.goalValue = 100;
        record.callback = () => balanceAtCallback = _balances.Balances.Get(currency).amount;
        _screen.Open(record);
        Frames(15);

        _screen.payAndCompleteButton!.OnPointerClick(new PointerEventData(null));

        // The callback saw 150 - 100 = 50, so the price was taken before the quest completed, and
        // no prompt was asked. This is checked before any further frame, so payment and completion
        // do not wait for the card to close.
        Assert.Equal((50, 0), (balanceAtCallback, prompts.Asked.Count));
        Frames(30);
        Assert.False(_screen.rootIsActive);
    }

    [Fact]
    public void Every_hide_runs_the_records_hide_callback()
    {
        var hides = 0;
        var record = Record(1f);
        record.hideCallback = () => hides++;
        _screen.Open(record);
        Frames(15);

        _screen.backgroundCloseButton!.OnPointerClick(new PointerEventData(null));
        Frames(30);

        // Exactly one call: closing through the background must neither skip the callback nor
        // repeat it while the card goes away.
        Assert.Equal(1, hides);
        Assert.False(_screen.rootIsActive);
    }
}
