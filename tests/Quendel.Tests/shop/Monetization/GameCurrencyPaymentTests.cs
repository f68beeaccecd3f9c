using HUD.Interfaces;
using Monetization.Implementations;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Quendel.Tests.SharedUtilities;
using Tutorial.Interfaces;

namespace Quendel.Tests.Monetization;

/// <summary>The game-currency payment over linked prompts and tutorial, with 100 roubles and 5 dollars owned.</summary>
[Collection("Engine")]
public sealed class GameCurrencyPaymentTests : StaticsTestBase
{
    private readonly EconomyStorage _economy = TestServices.Bind(new EconomyStorage());
    private readonly RecordingPrompts _prompts = new();
    private readonly FakeTutorial _tutorial = new();

    public GameCurrencyPaymentTests()
    {
        _economy.SetDataSilent(new EconomyModel());
        global::Economy.Link(new global::EconomyLinks(_economy, null, null, null));
        _economy.SetCurrency(new Currency(EItemType.RUB, 100));
        _economy.SetCurrency(new Currency(EItemType.USD, 5));
        new GameCurrencyPaymentLinks(_prompts, _tutorial).Initialize();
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

        var result = await PurchaseStrategy_GameCurrency.SpendCurrency(CurrencyContainer.RUB_USD(rub, usd), "Item", "Goal", 0, "Shop");

        Assert.Equal((spent, asked, notEnough), (result, _prompts.Asked.Count == 1, _prompts.NotEnough.Count == 1));
        Assert.Equal((rubAfter, usdAfter), (_economy.GetCurrency(EItemType.RUB).amount, _economy.GetCurrency(EItemType.USD).amount));
        if (asked) Assert.Equal(PurchaseStrategy_GameCurrency.CurrencyAlertKey, _prompts.Asked[0]);
        if (notEnough) Assert.Equal("Goal", _prompts.NotEnough[0]);
        Assert.Equal(answer == "absent" ? 1 : 0, Logs.Warnings.Count(w => w.Contains("No overlay to confirm", StringComparison.Ordinal)));
    }

    private sealed class RecordingPrompts : IPaymentPrompts
    {
        public string Answer { get; set; } = "yes";
        public List<string> Asked { get; } = new();
        public List<string> NotEnough { get; } = new();

        public void NotEnoughCurrencyPopup(CurrencyContainer price, string goal) => NotEnough.Add(goal);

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
        public event Action<Analytics.Data.TutorialDetails>? StepChanged { add { } remove { } }
        public event Action? TutorialStarted { add { } remove { } }
        public event Action? TutorialEnded { add { } remove { } }
        public void StartTutorial(string id) { }
        public void CompleteTutorial() { }
        public void ForceCompleteTutorial() { }
    }
}
