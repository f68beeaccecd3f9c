/*
 * Exercises the business window from opening to purchase, upgrade and close, on the fixture's
 * business B1. The constructor subscribes to the buy and upgrade events, puts a recording offer
 * popup under the HUD and attaches the window with a trade controller that spends game currency.
 * Tests that need a certain purchase result replace that controller before they open the window.
 * The outcome is read from the business state and level, the rouble balance, the recorded events
 * and the window's own widgets.
 */
using TileTrade.Implementations;
using BusinessWindow.Data;
using BusinessWindow.Views;
using Map.Data;
using Quendel.Tests.Jail;
using Quendel.Tests.Map;
using Stats.Views;
using Zorodes.Engine;
using Window = BusinessWindow.Views.BusinessWindow;

namespace Quendel.Tests.BusinessWindow;

/// <summary>The business B1 of the income fixture (5 levels, upgrades 1000 → 4000) in its window.</summary>
public sealed class BusinessWindowTests : TileIncomeFixture
{
    private readonly Window _window;
    /// <summary>
    /// Records the offers for missing money so that a test can compare their text.
    /// </summary>
    private readonly RecordingNotEnoughPopup _offers = new();
    private readonly List<string> _spent = new();

    public BusinessWindowTests()
    {
        // The event texts include the level that the event carries, which lets a test check the
        // order of several upgrades.
        MEvent.Subscribe<PlayEvent_UpgradeTile>(this, e => Events.Add($"UpgradeTile {e.tileID} {e.level}"));
        MEvent.Subscribe<PlayEvent_BuyBusiness>(this, e => Events.Add("BuyBusiness " + e.tileID));
        var hud = new GameObject("HUD").AddComponent<GameUI>();
        TestServices.Bind(hud);
        OfferUiRoot.Install(hud, _offers);
        _window = BusinessWindowBuilder.Attach(hud);
        _window.trade = new global::TileTrade.Implementations.TileTradeController(global::Monetization.Implementations.PurchaseStrategy_GameCurrency.SpendCurrency);
    }

    private void Open() => _window.Open(new BusinessWindowData { business = Business });

    /// <summary>A purchase that pays at once, as the shop's would after the balance and confirmation checks.</summary>
    private Task<bool> PayAtOnce(CurrencyContainer price, string item, string goal, int level, string from)
    {
        // Records the arguments before paying, so the test can check both what was asked for and
        // how often.
        _spent.Add($"{item} {goal} {level} {from}");
        global::Economy.Buy(price, null);
        return Task.FromResult(true);
    }

    [Fact]
    public async Task ANeutralBusinessShowsItsPriceAndBuyingAcquiresItAndCloses()
    {
        BusinessRow.CostRUB = 700;
        // Loading the rows again carries the new price into the building records, so it comes
        // before Open draws the button.
        Buildings.LoadBuildingsData([KioskRow, BusinessRow]);
        SetRub(1000);
        _window.trade = new TileTradeController(PayAtOnce);
        Open();

        Assert.True(_window.neutralGroup!.activeSelf);
        Assert.False(_window.acquiredGroup!.activeSelf);
        Assert.Equal(MFormat.CurrencyContainer(CurrencyContainer.RUB(700), true, false, false), _window.neutralButtonBuy!.buttonTextList[1].text);
        // Only the fee row is drawn: upgrade price and experience are not shown.
        Assert.IsType<StatDrawer_Currency>(Assert.Single(_window.drawers));

        await _window.OnBuy();

        Assert.Equal(new[] { "B1 Business BuyTitle 1 Map" }, _spent);
        // 1000 less the price of 700, so the price was charged once.
        Assert.Equal(300, Rub);
        Assert.Equal(ETileState.Acquired, Business.State);
        Assert.Contains("BuyBusiness B1", Events);
        Assert.False(_window.rootIsActive);
    }

    [Fact]
    public async Task AFailedPurchaseChangesNothing()
    {
        // The purchase reports false without taking money; the business has to stay neutral and
        // the window open.
        _window.trade = new TileTradeController((_, _, _, _, _) => Task.FromResult(false));
        Open();

        await _window.OnBuy();

        Assert.Equal(ETileState.Neutral, Business.State);
        Assert.True(_window.rootIsActive);
        Assert.DoesNotContain("BuyBusiness B1", Events);
    }

    [Fact]
    public void UpgradesChargeTheLevelsPriceRaiseOneEventEachAndStopAtTheMaximum()
    {
        SetRub(100000);
        Business.State = ETileState.Acquired;
        // Starts two levels below the maximum of 5, so of the three calls below only two can buy.
        Business.level = 3;
        Open();
        // Upgrade prices run 1000 → 4000 over levels 1 to 4: level 3 costs 3000, level 4 costs 4000.
        Assert.Equal(MFormat.CurrencyContainer(CurrencyContainer.RUB(3000), true, false, false), _window.acquiredButtonUpgrade!.buttonTextList[1].text);

        _window.OnUpgrade();
        _window.OnUpgrade();
        _window.OnUpgrade();   // at the maximum: nothing more

        Assert.Equal(5, Business.level);
        Assert.Equal(100000 - 3000 - 4000, Rub);
        // Each event carries the level reached, not the level paid for: 3 to 4, then 4 to 5.
        Assert.Equal(new[] { "UpgradeTile B1 4", "UpgradeTile B1 5" }, Events);
        Assert.True(_window.animateLevelUp);
        Assert.False(_window.acquiredButtonUpgrade.interactable);
        // At the maximum the label changes and the price text is emptied.
        Assert.Equal(new[] { "#Main/max#", "" }, _window.acquiredButtonUpgrade.buttonTextList.Select(t => t.text));
        // The sound is absent in tests and logs an error per upgrade, so two errors confirm that
        // the third call stopped before playing it.
        Assert.Equal(2, Logs.Errors.Count(e => e == "Can't find the 'business_upgrade' sound!"));

        // The level-up animation starts on close, not with each upgrade.
        Assert.Null(Business.animator!.OnAnimationEvent);
        _window.Show(false);
        Assert.NotNull(Business.animator.OnAnimationEvent);
        // The flag is cleared on close, so a later close without an upgrade doesn't replay the
        // animation.
        Assert.False(_window.animateLevelUp);
    }

    [Fact]
    public void ClosingWithoutAnUpgradeStartsNoLevelUp()
    {
        Business.State = ETileState.Acquired;
        Open();

        _window.Show(false);

        // The animator gets its callback only after an upgrade; null shows that a plain close left
        // it alone.
        Assert.Null(Business.animator!.OnAnimationEvent);
    }

    [Fact]
    public void AnUnaffordableUpgradeOffersTheMissingMoneyAndChangesNothing()
    {
        // The upgrade from level 1 costs 1000, so 400 leaves 600 missing, the amount in the offer.
        SetRub(400);
        Business.State = ETileState.Acquired;
        Open();

        _window.OnUpgrade();

        Assert.Equal(1, Business.level);
        Assert.Equal(400, Rub);
        Assert.Empty(Events);
        Assert.False(_window.animateLevelUp);
        // No blank between the goal and the business id.
        Assert.Equal(new[] { "RUB 600 Upgrade businessB1" }, _offers.Shown);
    }

    [Fact]
    public void ANonInteractableWindowDisablesTheUpgradeAndTintsItsPrice()
    {
        Business.State = ETileState.Acquired;
        _window.Open(new BusinessWindowData { business = Business, interactable = false });

        Assert.False(_window.acquiredButtonUpgrade!.interactable);
        // The second flag is true here and false for the enabled button's price; it selects the
        // tinted form of the same amount.
        Assert.Equal(MFormat.CurrencyContainer(CurrencyContainer.RUB(1000), true, true, false), _window.acquiredButtonUpgrade.buttonTextList[1].text);
    }
}
