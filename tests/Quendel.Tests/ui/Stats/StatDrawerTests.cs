/*
 * Draws stat rows for a small test kiosk and checks the text, price and button state they show,
 * then clicks the upgrade button to check the purchase. The constructor binds the economy,
 * localization and building data, and reads the kiosk back from the loaded data. Balances live in
 * a fake storage that tests both set and read. Modifiers are added before a row is drawn, and a
 * row's trade controller is assigned before it is drawn or clicked.
 */
using Buildings.Data;
using Buildings.Implementations;
using Localization.Implementations;
using ModifierStacks.Data;
using ModifierStacks.Implementations;
using Quendel.Tests.Economy;
using Quendel.Tests.Screens;
using Stats.Data;
using Stats.Implementations;
using Stats.Views;
using Zorodes.Engine;

namespace Quendel.Tests.Stats;

public sealed class StatDrawerTests : ScreenFixture
{
    /// <summary>
    /// Kept as a field because the bound EconomyService spends from this same object, which lets
    /// tests read what a click left behind.
    /// </summary>
    private readonly FakeEconomyStorage _balances = new(new List<string>());
    private readonly Transform _parent = new GameObject("Rows", typeof(Zorodes.Engine.UI.RectTransform)).transform;
    private readonly KioskInfo _kiosk;

    public StatDrawerTests()
    {
        TestServices.Bind(new global::EconomyService(_balances, null, null, null));
        TestServices.Bind(new StatsLocalizationProvider(TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>
        {
            ["Main/stat.name.Capacity"] = "Capacity",
            ["Main/upgrade"] = "Upgrade",
            ["Main/upgrade.max"] = "Max",
        }))));
        var buildings = TestServices.Bind(new BuildingsDataDataProvider(null));
        buildings.LoadBuildingsData([new BuildingsData
        {
            // Values run evenly from start to max over the levels. Capacity over 3 levels is 5,
            // 15, 25, and the fee over 5 levels is 100, 200 and so on up to 500. Sales stays at 4
            // and each capacity upgrade costs 800, so tests can tell a changing stat from a
            // constant one.
            ID = "T1", Levels = 5, StatFeeRUBStart = 100, StatFeeRUBMax = 500,
            UpgradeLevels = 3, StatCapacityUpgStart = 5, StatCapacityUpgMax = 25,
            StatSalesUpgStart = 4, StatSalesUpgMax = 4,
            StatCapacityUpgRUBStart = 800, StatCapacityUpgRUBMax = 800,
        }]);
        _kiosk = buildings.GetKioskInfo("T1")!;
    }

    /// <summary>
    /// Builds the expected preview text: the format takes the hex colour and the next value, and
    /// the result is wrapped in the same green. The hex is cut out of a coloured string by dropping
    /// the tag's fixed beginning and end.
    /// </summary>
    private static string Arrow(string format, int next)
    {
        var green = VornDB.TEXT_GREEN;
        // The colour tag carries the same hex as the arrow.
        var hex = "".Color(green)["<color=#".Length..^"></color>".Length];
        return string.Format(format, hex, next).Color(green);
    }

    private void SetRub(int amount) => _balances.Balances.Set(new Currency(EItemType.RUB, amount));

    [Theory]
    [InlineData(1, true, "5")]
    [InlineData(1, false, "5")]
    [InlineData(3, true, "25")]
    public void AnIntRowShowsTheValueAndPreviewsTheNextLevel(int level, bool showNext, string value)
    {
        var row = StatRowViews.CreateInt(_parent);
        var stat = _kiosk.GetUpgradableStat(EStatType.Capacity)!;

        row.Draw(level, stat, showNext, "");

        // Level 3 is the top, so no preview is expected there even when one is requested. From
        // level 1 the next capacity is 15.
        var preview = showNext && level < 3 ? Arrow(StatDrawer_Int.NextFormat, 15) : "";
        Assert.Equal(value + preview, row.statValueText!.text);
        Assert.Equal("Capacity", row.statNameText!.text);
    }

    [Fact]
    public void AStatWhoseNextValueIsTheSameShowsNoArrow()
    {
        var row = StatRowViews.CreateInt(_parent);

        // Sales is 4 at both level 1 and level 2, so the preview is left out although it was
        // requested.
        row.Draw(1, _kiosk.GetUpgradableStat(EStatType.Sales)!, true, "");

        Assert.Equal("4", row.statValueText!.text);
    }

    [Fact]
    public void ACurrencyRowPreviewsOldAndNewAmounts()
    {
        var row = StatRowViews.CreateCurrency(_parent);
        var fee = _kiosk.GetStat(EStatType.Fee)!;

        row.Draw(1, fee, false, "");
        Assert.Equal(MFormat.CurrencyContainer(CurrencyContainer.RUB(100), true, false, true), row.statValueText!.text);

        // Drawing the same row again replaces its text. The fee goes from 100 at level 1 to 200 at
        // level 2.
        row.Draw(1, fee, true, "");
        Assert.Equal(MFormat.CurrencyContainerNext(CurrencyContainer.RUB(100), CurrencyContainer.RUB(200), true), row.statValueText.text);
    }

    [Theory]
    [InlineData(1f, "800")]
    [InlineData(0.5f, "400")]
    public void TheUpgradeRowShowsThePriceAfterTheUpgradeCostModifiers(float modifier, string shown)
    {
        // The modifier multiplies the price of 800, so 0.5 shows 400 and 1 leaves it unchanged.
        ModifierStacksManager.AddModifier(new MSI_TileUpgradeCost(), new Modifier(modifier));
        var row = StatRowViews.CreateUpgradableInt(_parent);
        row.trade = new global::TileTrade.Implementations.TileTradeController(global::Monetization.Implementations.PurchaseStrategy_GameCurrency.SpendCurrency);

        row.Draw(1, _kiosk.GetUpgradableStat(EStatType.Capacity)!, true, "");

        Assert.Equal(shown, row.PriceAmount!._amountRange!.text);
        // The cost modifier must affect only the price, so the capacity preview still goes from 5
        // to 15.
        Assert.Equal("5" + Arrow(StatDrawerUpgradable_Int.NextFormat, 15), row.statValueText!.text);
        Assert.True(row.upgradeButton!.Button!.interactable);
    }

    [Theory]
    [InlineData(400, true, 0)]
    [InlineData(399, false, 399)]
    public void AClickBuysWithExactlyThePriceAndOneShortChangesNothing(int rub, bool bought, int rubAfter)
    {
        // Halving 800 sets the price at 400, so the two cases hold exactly the price and one less.
        ModifierStacksManager.AddModifier(new MSI_TileUpgradeCost(), new Modifier(0.5f));
        var row = StatRowViews.CreateUpgradableInt(_parent);
        row.trade = new global::TileTrade.Implementations.TileTradeController(global::Monetization.Implementations.PurchaseStrategy_GameCurrency.SpendCurrency);
        var upgrades = new List<int>();
        row.OnUpgrade = upgrades.Add;
        row.Draw(2, _kiosk.GetUpgradableStat(EStatType.Capacity)!, true, "");
        // The balance is set after the row has been drawn, so the outcome depends on what the
        // player holds at the moment of the click.
        SetRub(rub);

        row.upgradeButton!.Click();

        Assert.Equal(rubAfter, _balances.GetCurrency(EItemType.RUB).amount);
        // The callback receives the level reached, not the one drawn: buying at level 2 reports 3.
        // A refused purchase reports nothing and plays no sound.
        Assert.Equal(bought ? new[] { 3 } : Array.Empty<int>(), upgrades);
        Assert.Equal(bought ? 1 : 0, SoundPlays("kiosk_upgrade"));
    }

    [Fact]
    public void AtTheTopTheButtonSaysMaxIsDisabledAndThePriceStays()
    {
        var row = StatRowViews.CreateUpgradableInt(_parent);
        row.trade = new global::TileTrade.Implementations.TileTradeController(global::Monetization.Implementations.PurchaseStrategy_GameCurrency.SpendCurrency);
        var stat = _kiosk.GetUpgradableStat(EStatType.Capacity)!;
        // Level 2 is drawn first so that the row already carries a price and an active button when
        // it moves to the top level.
        row.Draw(2, stat, true, "");

        row.Draw(3, stat, true, "");

        Assert.Equal("Max", row.upgradeButton!._text!.text);
        Assert.False(row.upgradeButton.Button!.interactable);
        // There is no next upgrade to pay for at level 3, yet both the label and the Price value
        // still hold 800.
        Assert.Equal("800", row.PriceAmount!._amountRange!.text);
        Assert.Equal(CurrencyContainer.RUB_USD(800, 0), row.Price);
        Assert.Equal("25", row.statValueText!.text);
    }
}
