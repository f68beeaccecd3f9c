/*
 * Exercises the exchange rules of ZorodeFuseController: which copies may be chosen, how points add
 * up, what a top-up costs and what an exchange takes and grants. Controller builds the rule rows,
 * OwnAndSelect fills the storage and opens a selection, and SelectPoints brings it to an exact
 * total. ProcessExchange then runs against a real economy and card storage, while rewards, prompts
 * and the modal are recorded. The storages and bound services are shared by the helpers and the
 * assertions, so a controller sees whatever the test last put there.
 */
using ModalPopup.Data;
using ModalPopup.Interfaces;
using Monetization.Implementations;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Quendel.Tests.Achievements;
using Quendel.Tests.Granny;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;
using Quendel.Tests.ZorodeTemplates;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeFuse.Data;
using ZorodeFuse.Implementations;
using ZorodeTemplates.Data;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.ZorodeFuse;

/// <summary>Owned cards 1 (Common), 4 (Rare), 7 and 8 (Epic), target rows set per test, a recording reward service and modal.</summary>
public sealed class ZorodeFuseControllerTests : StaticsTestBase
{
    private readonly ZorodeTables _tables;
    private readonly ZorodesStorage _storage;
    private readonly EconomyStorage _economy = TestServices.Bind(new EconomyStorage());
    private readonly RecordingRewards _rewards = new();
    private readonly AnsweringModal _modal = new();
    private readonly RecordingPrompts _prompts;
    private readonly FakePlayerState _quests = new();

    public ZorodeFuseControllerTests()
    {
        _prompts = new RecordingPrompts(_modal);
        _tables = new ZorodeTables(Table(Zorode(1), Zorode(4, "Rare"), Zorode(7, "Epic"), Zorode(8, "Epic"), Zorode(10, "Legendary")),
            Table(Row("Fighter", "Common"), Row("Fighter", "Rare"), Row("Fighter", "Epic"), Row("Fighter", "Legendary")));
        // These IDs form the pool an exchange can draw from. Card 10 is the one Legendary template
        // and is left out, which makes the Legendary pool empty.
        _tables.Unlocked.UnionWith([1, 4, 7, 8]);
        _storage = TestServices.Bind(new ZorodesStorage());
        _economy.SetDataSilent(new EconomyModel());
        TestServices.Bind(new global::EconomyService(_economy, null, null, null));
        // Bound without a tutorial; a test that needs one binds another payment object before it
        // exchanges.
        TestServices.Bind(new GameCurrencyPayment(_prompts, null));
    }

    /// <summary>
    /// The defaults give a price of 10 points, up to 3 of them payable at 2.5 each. The trigger
    /// goes on the first row, while the Legendary row names a quest that no test completes, so
    /// reading the wrong row would lock the feature.
    /// </summary>
    private ZorodeFuseController Controller(int price = 10, int allowance = 3, float value = 2.5f, bool commonRow = true, string trigger = "")
    {
        var rows = new List<ZorodeFuseData>
        {
            new() { Rarity = "Rare", FusePointsWhenFire = 3, FusePointsPrice = price, FusePointsCanPaidBucks = allowance, PriceValue = value, TriggerQuestId = trigger },
            new() { Rarity = "Epic", FusePointsWhenFire = 5, FusePointsPrice = price, FusePointsCanPaidBucks = allowance, PriceValue = value },
            new() { Rarity = "Legendary", FusePointsWhenFire = 8, FusePointsPrice = price, FusePointsCanPaidBucks = allowance, PriceValue = value, TriggerQuestId = "later_rows_do_not_count" },
        };
        // Added last so that leaving it out does not change which row comes first.
        if (commonRow) rows.Add(new() { Rarity = "Common", FusePointsWhenFire = 1, FusePointsPrice = price, FusePointsCanPaidBucks = allowance, PriceValue = value });
        return new ZorodeFuseController(new ZorodeFuseDataProvider(rows), _tables.Templates, null, _storage, _rewards, _quests);
    }

    /// <summary>Owns 3 Common (2 spare), 2 Rare (1 spare), 3 Epic 7 (2 spare) and a single Epic 8, and starts a selection on them.</summary>
    private List<ZorodeCard> OwnAndSelect(ZorodeFuseController fuse, ERarity target)
    {
        _storage.SetDataSilent(new ZorodesModel
        {
            ZorodeCards = [Card(1, 3), Card(4, 2), Card(7, 3), Card(8, 1)],
        });
        // The order is fixed: store the cards, list the ones with spares, start the selection,
        // then set the target. The spares are worth 2 x 5 + 1 x 3 + 2 x 1 = 15 points in total.
        var cards = fuse.GetCardsWithUnusedDuplicates(_storage.ZorodeCards.ToList());
        fuse.InitializeSelection(cards);
        fuse.ChangeRarity(target);
        return cards;
    }

    private static ZorodeCard Card(int id, int count) => new() { ID = id, level = 1, rank = 1, count = count };

    /// <summary>
    /// Keyed by card ID, so a card with no chosen copies is simply absent and callers read it as 0.
    /// </summary>
    private static Dictionary<int, int> Selected(ZorodeFuseController fuse) => fuse.GetSelectedCards().ToDictionary(p => p.Key.ID, p => p.Value);

    [Fact]
    public void Only_cards_with_spare_copies_are_listed_rarest_first()
    {
        var fuse = Controller();

        var cards = OwnAndSelect(fuse, ERarity.Rare);

        Assert.Equal([7, 4, 1], cards.Select(c => c.ID));
        // One copy of each card is kept back: counts 3, 2 and 3 leave 2, 1 and 2. Card 8 has a
        // single copy and drops out of the list.
        Assert.Equal([2, 1, 2], cards.Select(fuse.GetAvailableCountForSelection));
    }

    /// <summary>
    /// At price 10 two Epic copies (5 each) fill it exactly. At 12 the same two give 10, the Rare
    /// copy would make 13 and is passed over, and two Common copies reach 12.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 2, 0, 0)]
    [InlineData(12, 12, 2, 0, 2)]
    public void Auto_selection_takes_the_most_valuable_copies_that_still_fit(int price, int points, int epic, int rare, int common)
    {
        var fuse = Controller(price);
        OwnAndSelect(fuse, ERarity.Rare);

        fuse.AutoSelectCards();

        Assert.Equal(points, fuse.GetCurrentPoints());
        var selected = Selected(fuse);
        Assert.Equal((epic, rare, common), (selected.GetValueOrDefault(7), selected.GetValueOrDefault(4), selected.GetValueOrDefault(1)));
    }

    [Fact]
    public void A_single_copy_never_takes_the_points_past_the_price_and_the_same_target_keeps_the_selection()
    {
        var fuse = Controller(10);
        var cards = OwnAndSelect(fuse, ERarity.Rare);
        var epic = cards[0];
        var rare = cards[1];
        var common = cards[2];

        // 5 + 3 + 1 = 9, which leaves room for one more point.
        Assert.True(fuse.TrySelectCard(epic));
        Assert.True(fuse.TrySelectCard(rare));
        Assert.True(fuse.TrySelectCard(common));
        Assert.Equal(9, fuse.GetCurrentPoints());
        // The one spare Rare copy is already used, and a second Epic copy would make 14; only the
        // last Common copy fits.
        Assert.False(fuse.TrySelectCard(rare));
        Assert.False(fuse.TrySelectCard(epic));
        Assert.True(fuse.TrySelectCard(common));
        Assert.False(fuse.TrySelectCard(common));

        fuse.ChangeRarity(ERarity.Rare);
        Assert.Equal(10, fuse.GetCurrentPoints());
        // A different target clears the selection, which is why there is nothing left to deselect
        // afterwards.
        fuse.ChangeRarity(ERarity.Epic);
        Assert.Equal(0, fuse.GetCurrentPoints());
        Assert.False(fuse.TryDeselectCard(epic));
    }

    /// <summary>
    /// With 7 points the 3 missing ones cost 3 x 2.5 = 7.5. With 6 points 4 are missing, more than
    /// may be paid for, so the price is 0 although points are still missing; with 10 nothing is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData(7, 7.5f)]
    [InlineData(6, 0f)]
    [InlineData(10, 0f)]
    public void The_top_up_covers_at_most_the_allowance(int points, float topUp)
    {
        var fuse = Controller(10, 3, 2.5f);
        var cards = OwnAndSelect(fuse, ERarity.Rare);
        SelectPoints(fuse, cards, points);

        Assert.Equal(topUp, fuse.CalculatePaymentPrice());
        Assert.Equal(10 - points, fuse.CalculateMissingPoints());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_topped_up_exchange_charges_whole_dollars_after_consent_even_in_a_tutorial_removes_only_duplicates_and_grants_one_card(bool tutorial)
    {
        // Replaces the payment object from the constructor and has to happen before
        // ProcessExchange. The same question is expected with the tutorial on or off.
        TestServices.Bind(new GameCurrencyPayment(_prompts, new FakeTutorial { TutorialIsActive = tutorial }));
        var (fuse, cards) = SevenPointsWithTwentyDollars(ERarity.Rare);

        await fuse.ProcessExchange();

        // The top-up of 7.5 is charged as 7, so 20 becomes 13, and the question names the same
        // amount.
        Assert.Equal(13, _economy.GetCurrency(EItemType.USD).amount);
        var asked = _modal.Asked.Single();
        Assert.Equal(("7", EItemType.USD, "PopupInfo/info.currency_alert"), (asked.Amount, asked.ItemType, asked.DescriptionKey));
        // The 7 points are one Epic copy and two Common copies, so card 7 goes from 3 to 2 and
        // card 1 from 3 to 1. Card 4 keeps its count because the grant is only recorded by the
        // reward double.
        Assert.Equal([(1, 1), (4, 2), (7, 2), (8, 1)], _storage.ZorodeCards.Select(c => (c.ID, c.count)));
        var claim = _rewards.Claims.Single();
        Assert.Equal(("4", EItemType.ConcreteZorode, false), (claim.reward.Id, claim.reward.ItemType, claim.silent));
        Assert.Equal(global::Analytics.Data.EMechanicName.ZorodeFuse, claim.args!.MechanicName);
        Assert.Equal(0, fuse.GetCurrentPoints());
        Assert.Equal(ERarity.Rare, fuse.GetCurrentRarity());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_exchange_that_draws_a_fighter_already_owned_is_still_celebrated_as_an_exchange(bool owned)
    {
        var (fuse, _) = SevenPointsWithTwentyDollars(ERarity.Rare);
        // The rare pool holds one fighter, the one drawn; a new one gets the new-fighter cheer from the reveal instead.
        if (!owned) _storage.RemoveCard(4);

        await fuse.ProcessExchange();
        var now = 0d;
        // Twenty frames of 0.1 seconds give the celebration two seconds to start before it is
        // inspected.
        for (var i = 0; i < 20; i++) Zorodes.Engine.PlayerLoop.RunFrame(0.1d, now += 0.1d);

        Assert.Equal("4", _rewards.Claims.Single().reward.Id);
        var burst = global::Celebrations.CelebrationView.Current;
        Assert.Equal(owned, burst is { IsPlaying: true, Kind: global::Celebrations.CelebrationKind.Exchange });
    }

    [Fact]
    public async Task A_declined_or_unaffordable_top_up_and_a_short_selection_exchange_nothing()
    {
        // Three attempts in a row: the question is declined, then 6 dollars do not cover the 7,
        // then 6 points leave 4 missing against an allowance of 3. Only the first one reaches the
        // modal, hence the single entry in Asked.
        var (fuse, cards) = SevenPointsWithTwentyDollars(ERarity.Rare);
        _modal.Answer = false;
        await fuse.ProcessExchange();
        _economy.SetCurrency(new Currency(EItemType.USD, 6));
        _modal.Answer = true;
        await fuse.ProcessExchange();
        // The failed attempts leave the 7 points chosen, so they are cleared before a smaller
        // total is built.
        fuse.ResetSelection();
        SelectPoints(fuse, cards, 6);
        _economy.SetCurrency(new Currency(EItemType.USD, 20));
        await fuse.ProcessExchange();

        Assert.Single(_modal.Asked);
        Assert.Equal(20, _economy.GetCurrency(EItemType.USD).amount);
        Assert.Equal([3, 2, 3, 1], _storage.ZorodeCards.Select(c => c.count));
        Assert.Empty(_rewards.Claims);
        Assert.Equal(6, fuse.GetCurrentPoints());
    }

    [Fact]
    public async Task An_unaffordable_top_up_opens_the_not_enough_reaction_for_its_dollars_and_asks_nothing()
    {
        var (fuse, _) = SevenPointsWithTwentyDollars(ERarity.Rare);
        // One dollar short of the 7 that would be charged.
        _economy.SetCurrency(new Currency(EItemType.USD, 6));

        await fuse.ProcessExchange();

        Assert.Equal([("7 USD", ZorodeFuseController.Goal)], _prompts.NotEnough);
        Assert.Empty(_modal.Asked);
        Assert.Empty(_rewards.Claims);
    }

    [Fact]
    public async Task An_empty_pool_for_the_target_is_found_before_anything_is_charged_or_removed()
    {
        // No unlocked Legendary exists, while points and dollars would be enough, so the empty
        // pool is the only reason to stop.
        var (fuse, _) = SevenPointsWithTwentyDollars(ERarity.Legendary);

        await fuse.ProcessExchange();

        Assert.Equal(["No suitable zorodes found for rarity: Legendary"], Logs.Errors);
        Assert.Empty(_modal.Asked);
        Assert.Equal(20, _economy.GetCurrency(EItemType.USD).amount);
        Assert.Equal([3, 2, 3, 1], _storage.ZorodeCards.Select(c => c.count));
        Assert.Empty(_rewards.Claims);
    }

    [Fact]
    public void A_card_of_a_rarity_without_a_row_cannot_be_selected_and_is_reported_once()
    {
        var fuse = Controller(commonRow: false);
        var cards = OwnAndSelect(fuse, ERarity.Rare);

        Assert.False(fuse.TrySelectCard(cards[2]));
        fuse.AutoSelectCards();

        Assert.Equal(0, fuse.GetSelectedCount(cards[2]));
        // Two Epic copies still reach 10, so the missing row only takes the Common cards out of
        // play.
        Assert.Equal(10, fuse.GetCurrentPoints());
        Assert.Single(Logs.Errors, e => e.Contains("no Common row", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_target_without_a_row_disables_the_exchange_and_is_reported_once()
    {
        var (fuse, cards) = SevenPointsWithTwentyDollars(ERarity.Rare);
        // The change of target also drops the 7 points chosen by the helper. Card 7 has a row of
        // its own, so the refusal that follows comes from the target.
        fuse.ChangeRarity(ERarity.Boss);

        Assert.False(fuse.TrySelectCard(cards[0]));
        fuse.AutoSelectCards();
        Assert.Equal((0, 0f, 0), (fuse.GetCurrentPoints(), fuse.CalculatePaymentPrice(), fuse.CalculateMissingPoints()));
        await fuse.ProcessExchange();

        Assert.Empty(_rewards.Claims);
        Assert.Equal(20, _economy.GetCurrency(EItemType.USD).amount);
        Assert.Single(Logs.Errors, e => e.Contains("no Boss row", StringComparison.Ordinal));
    }

    /// <summary>
    /// An empty trigger means unlocked from the start; otherwise the named quest must be among the
    /// completed ones.
    /// </summary>
    [Theory]
    [InlineData("", false, true)]
    [InlineData("Q_0_05", false, false)]
    [InlineData("Q_0_05", true, true)]
    public void The_feature_unlocks_with_the_first_rows_trigger_quest(string trigger, bool completed, bool unlocked)
    {
        if (completed) _quests.CompletedQuests.Add("Q_0_05");

        Assert.Equal(unlocked, Controller(trigger: trigger).IsFuseTriggerCompleted());
    }

    /// <summary>Price 10 with a top-up of up to 3 points at 2.5 dollars each; 7 points chosen, 20 dollars owned.</summary>
    private (ZorodeFuseController fuse, List<ZorodeCard> cards) SevenPointsWithTwentyDollars(ERarity target)
    {
        var fuse = Controller(10, 3, 2.5f);
        var cards = OwnAndSelect(fuse, target);
        SelectPoints(fuse, cards, 7);
        _economy.SetCurrency(new Currency(EItemType.USD, 20));
        return (fuse, cards);
    }

    /// <summary>Epic copies first, then Rare, then Common, as far as the exact total allows.</summary>
    private static void SelectPoints(ZorodeFuseController fuse, List<ZorodeCard> cards, int points)
    {
        // Adds copies one by one and takes back the one that overshoots, then moves to the next
        // card. For 7 points: Epic gives 5, a second one 10 and is undone, Rare gives 8 and is
        // undone, and two Common copies give 7.
        foreach (var card in cards)
        {
            while (fuse.GetCurrentPoints() < points && fuse.TrySelectCard(card))
            {
                if (fuse.GetCurrentPoints() <= points) continue;
                fuse.TryDeselectCard(card);
                break;
            }
        }
        // Fails here if the copies cannot form the total, so that a test does not go on with a
        // wrong selection.
        Assert.Equal(points, fuse.GetCurrentPoints());
    }

    /// <summary>Records the not-enough reaction; confirmations go to the game's own question on the modal.</summary>
    private sealed class RecordingPrompts(IModalPopupController modal) : HUD.Interfaces.IPaymentPrompts
    {
        /// <summary>
        /// The real prompts ask the question, so the modal receives the text key and amount the
        /// game would show.
        /// </summary>
        private readonly HUD.Implementations.PaymentPrompts _questions = new(modal);

        public List<(string price, string goal)> NotEnough { get; } = new();

        public void NotEnoughCurrencyPopup(CurrencyContainer price, string goal) =>
            NotEnough.Add((string.Join(",", price.dict.Values.Select(c => c.amount + " " + c.type)), goal));

        /// <summary>
        /// Throws so that a test fails loudly if the exchange takes this path.
        /// </summary>
        public bool OfferMissing(CurrencyContainer price, string goal, Action? onBought) => throw new InvalidOperationException("the fuse never offers the missing amount");

        public bool AskToConfirm(string textKey, CurrencyContainer price, Action onYes, Action onCancel) =>
            _questions.AskToConfirm(textKey, price, onYes, onCancel);
    }

    private sealed class AnsweringModal : IModalPopupController
    {
        public bool Answer { get; set; } = true;
        public List<ModalPopupParams> Asked { get; } = new();

        public Task<bool> ShowModal(ModalPopupParams data, EModalViewMode mode, EModalPopupSize size)
        {
            Asked.Add(data);
            // The task is already completed, so the answer is there at once, and Asked keeps the
            // question even when the answer is no.
            return Task.FromResult(Answer);
        }

        public void UpdateModal(ModalPopupParams data) { }

        public void ForceClose() { }
    }
}
