/*
 * Drives the static PurchaseStrategy_GameCurrency through its three ways of spending:
 * SpendCurrency, TrySpend and TryPay. The constructor gives the player 100 roubles and 5 dollars
 * and binds a GameCurrencyPayment over fake prompts and a fake tutorial, which is how the static
 * calls reach them. Each row sets the tutorial state or consent, spends, then compares the result,
 * the questions asked, the shortage reactions and both balances. The TrySpend test binds a second
 * payment over prompts that hold the question open, so the state before the answer can be checked
 * too.
 */
using HUD.Interfaces;
using Monetization.Implementations;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Quendel.Tests.SharedUtilities;
using Tutorial.Interfaces;

namespace Quendel.Tests.Monetization;

/// <summary>The game-currency payment over linked prompts and tutorial, with 100 roubles and 5 dollars owned.</summary>
public sealed class GameCurrencyPaymentTests : StaticsTestBase
{
    private readonly EconomyStorage _economy = TestServices.Bind(new EconomyStorage());
    private readonly RecordingPrompts _prompts = new();
    private readonly FakeTutorial _tutorial = new();

    public GameCurrencyPaymentTests()
    {
        // The storage gets an empty model first, so the two balances set below are the whole
        // economy of each test.
        _economy.SetDataSilent(new EconomyModel());
        TestServices.Bind(new global::EconomyService(_economy, null, null, null));
        _economy.SetCurrency(new Currency(EItemType.RUB, 100));
        _economy.SetCurrency(new Currency(EItemType.USD, 5));
        TestServices.Bind(new GameCurrencyPayment(_prompts, _tutorial));
    }

    /// <summary>answer: "yes" or "no" to the confirmation, "absent" when there is no overlay to ask on.</summary>
    [Theory]
    [InlineData(50, 0, false, "yes", true, false, false, 50, 5)]
    [InlineData(0, 2, false, "yes", true, true, false, 100, 3)]
    [InlineData(0, 2, false, "no", false, true, false, 100, 5)]
    [InlineData(0, 2, true, "no", true, false, false, 100, 3)]
    [InlineData(0, 2, false, "absent", false, true, false, 100, 5)]
    [InlineData(200, 0, false, "yes", false, false, true, 100, 5)]
    [InlineData(0, 6, false, "yes", false, false, true, 100, 5)]
    public async Task Hard_currency_asks_first_unless_a_tutorial_runs_and_a_short_balance_opens_the_not_enough_reaction(
        int rub, int usd, bool tutorial, string answer, bool spent, bool asked, bool notEnough, int rubAfter, int usdAfter)
    {
        _tutorial.TutorialIsActive = tutorial;
        _prompts.Answer = answer;

        // The prompts answer inside AskToConfirm, so the answer has to be chosen before this call.
        // For 2 dollars with "no", the question is asked, the result is false and 5 dollars
        // remain; with the tutorial active the same price is paid unasked and leaves 3.
        var result = await PurchaseStrategy_GameCurrency.SpendCurrency(CurrencyContainer.RUB_USD(rub, usd), "Item", "Goal", 0, "Shop");

        // Asked and NotEnough are compared with exactly 1, so a question or reaction raised twice
        // reads as false and fails the rows that expect it.
        Assert.Equal((spent, asked, notEnough), (result, _prompts.Asked.Count == 1, _prompts.NotEnough.Count == 1));
        Assert.Equal((rubAfter, usdAfter), (_economy.GetCurrency(EItemType.RUB).amount, _economy.GetCurrency(EItemType.USD).amount));
        if (asked) Assert.Equal(PurchaseStrategy_GameCurrency.CurrencyAlertKey, _prompts.Asked[0]);
        if (notEnough) Assert.Equal("Goal", _prompts.NotEnough[0]);
        // Only the "absent" row may log this warning: there AskToConfirm returns false, and the
        // spend is refused without either callback having run.
        Assert.Equal(answer == "absent" ? 1 : 0, Logs.Warnings.Count(w => w.Contains("No overlay to confirm", StringComparison.Ordinal)));
    }

    /// <summary>answer: "yes" or "no" once asked, "-" when nothing may be asked.</summary>
    [Theory]
    [InlineData("enough: paid at once", 50, 0, false, "-", true, 50, 5)]
    [InlineData("short: the offer, nothing paid", 200, 0, false, "-", false, 100, 5)]
    [InlineData("dollars: paid only after the yes", 0, 2, false, "yes", true, 100, 3)]
    [InlineData("dollars declined: nothing paid", 0, 2, false, "no", false, 100, 5)]
    [InlineData("dollars in a tutorial: paid at once", 0, 2, true, "-", true, 100, 3)]
    [InlineData("dollars short: the offer, nothing asked", 0, 6, false, "-", false, 100, 5)]
    [InlineData("dollars already asked: paid at once", 0, 2, false, "-", true, 100, 3, SpendConsent.AlreadyAsked)]
    [InlineData("already asked but short: the offer, nothing paid", 0, 6, false, "-", false, 100, 5, SpendConsent.AlreadyAsked)]
    [InlineData("always asked, even in a tutorial", 50, 0, true, "yes", true, 50, 5, SpendConsent.AlwaysAsk)]
    [InlineData("short with its own reaction: the offer of the missing amount", 200, 0, false, "-", false, 100, 5, SpendConsent.AlreadyAsked, NotEnoughReaction.OfferMissing)]
    [InlineData("enough with its own reaction: paid at once", 50, 0, false, "-", true, 50, 5, SpendConsent.AlreadyAsked, NotEnoughReaction.OfferMissing)]
    public async Task A_spend_pays_with_its_reason_only_when_covered_and_agreed_to(string path, int rub, int usd, bool tutorial, string answer,
        bool paid, int rubAfter, int usdAfter, SpendConsent consent = SpendConsent.AskForDollars, NotEnoughReaction notEnough = NotEnoughReaction.OfferOrMessage)
    {
        var prompts = new HeldPaymentPrompts();
        // Binding again puts the held prompts in place of the recording ones from the constructor,
        // while the economy and its balances stay.
        TestServices.Bind(new GameCurrencyPayment(prompts, _tutorial));
        _tutorial.TutorialIsActive = tutorial;
        var recorded = new List<string>();
        // RublesCurrent holds the change and not the balance left: paying 50 of 100 roubles is
        // recorded as "Spent -50 Home Furniture chair 2". The dollar line below has no object
        // level.
        global::Economy.OnRublesChange += d => recorded.Add($"{d.GetSpent} {d.RublesCurrent} {d.MechanicName} {d.MechanicDetail} {d.ObjectName} {d.ObjectLevel}");
        global::Economy.OnUsdChange += d => recorded.Add($"{d.GetSpent} {d.UsdCurrent} {d.MechanicName} {d.MechanicDetail} {d.ObjectName}");
        var reason = new BuyItemInfo
        {
            purchaseItemID = "chair", MechanicName = Analytics.Data.EMechanicName.Home, MechanicDetail = Analytics.Data.EMechanicDetail.Furniture, ObjectLevel = 2,
        };

        // The task is kept and not awaited here, because a spend that asks can't end before the
        // test answers; awaiting at once would hang.
        var spend = PurchaseStrategy_GameCurrency.TrySpend(CurrencyContainer.RUB_USD(rub, usd), reason, "furniture 3", consent: consent, notEnough: notEnough);

        // A "-" row must leave the list of questions empty, while the other rows need one question
        // before they go on.
        Assert.Equal(answer != "-", prompts.Asked.Count == 1);
        if (answer != "-")
        {
            // While the question is open the spend is incomplete, both balances are untouched and
            // no change has been recorded, so payment can't come ahead of the yes.
            Assert.Equal((PurchaseStrategy_GameCurrency.CurrencyAlertKey, false), (prompts.Asked[0], spend.IsCompleted));
            Assert.Equal((100, 5), (_economy.GetCurrency(EItemType.RUB).amount, _economy.GetCurrency(EItemType.USD).amount));
            Assert.Empty(recorded);
            prompts.Answer(answer == "yes");
        }
        // The spend must be complete by now without further waiting: at once in the "-" rows, and
        // within the Answer call in the others. The path text names the row if it isn't.
        Assert.True(spend.IsCompleted, path);
        Assert.Equal(paid, await spend);
        Assert.Equal((rubAfter, usdAfter), (_economy.GetCurrency(EItemType.RUB).amount, _economy.GetCurrency(EItemType.USD).amount));
        // OfferMissing records its goal with an "offer " prefix and NotEnoughCurrencyPopup records
        // it bare, so the text shows which of the two reactions was chosen.
        var reaction = notEnough == NotEnoughReaction.OfferMissing ? "offer furniture 3" : "furniture 3";
        // A shortage reaction is expected only when nothing was paid and the player didn't
        // decline. For 6 dollars against 5 that is one "furniture 3"; after a "no" to 2 dollars
        // the list stays empty.
        Assert.Equal(paid || answer == "no" ? [] : [reaction], prompts.NotEnough);
        string[] expected = !paid ? [] : rub > 0 ? ["Spent -50 Home Furniture chair 2"] : ["Spent -2 Home Furniture chair"];
        Assert.Equal(expected, recorded);
    }

    /// <summary>The answer-now spend: the caller's own tap was the yes, so dollars pay within the call; only a short balance or a consent that would still ask refuses.</summary>
    [Theory]
    [InlineData(50, 0, SpendConsent.AlreadyAsked, true, 50, 5, 0)]
    [InlineData(0, 2, SpendConsent.AlreadyAsked, true, 100, 3, 0)]
    [InlineData(0, 6, SpendConsent.AlreadyAsked, false, 100, 5, 0)]
    [InlineData(0, 2, SpendConsent.AskForDollars, false, 100, 5, 1)]
    public void An_answer_now_spend_pays_in_the_call_and_never_asks(int rub, int usd, SpendConsent consent, bool paid, int rubAfter, int usdAfter, int refusals)
    {
        var info = new BuyItemInfo { purchaseItemID = "stock" };
        // The AlreadyAsked rows leave the consent argument out, so they also pin TryPay's default:
        // 2 dollars are paid without a question.
        var result = consent == SpendConsent.AlreadyAsked
            ? PurchaseStrategy_GameCurrency.TryPay(CurrencyContainer.RUB_USD(rub, usd), info, "Goods")
            : PurchaseStrategy_GameCurrency.TryPay(CurrencyContainer.RUB_USD(rub, usd), info, "Goods", consent: consent);

        Assert.Equal((paid, 0), (result, _prompts.Asked.Count));
        Assert.Equal((rubAfter, usdAfter), (_economy.GetCurrency(EItemType.RUB).amount, _economy.GetCurrency(EItemType.USD).amount));
        // Only the 6 dollar row is short of the 5 owned. The AskForDollars row is covered, so its
        // refusal must show as a logged error and not as a shortage reaction.
        Assert.Equal(usd > 5 ? 1 : 0, _prompts.NotEnough.Count);
        Assert.Equal(refusals, Logs.Errors.Count(e => e.StartsWith("[PurchaseStrategy_GameCurrency] Goods", StringComparison.Ordinal)));
    }

    private sealed class RecordingPrompts : IPaymentPrompts
    {
        public string Answer { get; set; } = "yes";
        public List<string> Asked { get; } = new();
        public List<string> NotEnough { get; } = new();

        public void NotEnoughCurrencyPopup(CurrencyContainer price, string goal) => NotEnough.Add(goal);

        public bool OfferMissing(CurrencyContainer price, string goal, Action? onBought)
        {
            NotEnough.Add("offer " + goal);
            return true;
        }

        /// <summary>
        /// Answers before it returns, so callers see the callback run inside their own call.
        /// "absent" records the question, runs neither callback and returns false; any answer other
        /// than "yes" or "absent" counts as a cancel.
        /// </summary>
        public bool AskToConfirm(string textKey, CurrencyContainer price, Action onYes, Action onCancel)
        {
            Asked.Add(textKey);
            if (Answer == "absent") return false;
            if (Answer == "yes") onYes();
            else onCancel();
            return true;
        }
    }

    private sealed class FakeTutorial : ITutorialController
    {
        public bool TutorialIsActive { get; set; }
        /// <summary>
        /// The empty accessors accept a subscriber and drop it, so no step, start or end is ever
        /// reported; TutorialIsActive is the only tutorial state the tests can change.
        /// </summary>
        public event Action<Analytics.Data.TutorialDetails>? StepChanged { add { } remove { } }
        public event Action? TutorialStarted { add { } remove { } }
        public event Action? TutorialEnded { add { } remove { } }
        public void StartTutorial(string id) { }
        public void CompleteTutorial() { }
        public void ForceCompleteTutorial() { }
    }
}
