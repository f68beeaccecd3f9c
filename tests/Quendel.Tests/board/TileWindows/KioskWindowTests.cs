/*
 * Opens the kiosk window on T1 in its neutral, captured and acquired states and checks the shown
 * groups, prices, stat rows and buttons, and what buying and upgrading do. A test first sets the
 * balance or the kiosk state, then calls OpenKiosk, then acts through the window. The constructor
 * subscribes to three event kinds and writes them to the shared Events list, which gives the
 * upgrade test its order. Balances, offers and experience are recorded by fakes, so their effects
 * can be read back directly.
 */
using BuildingPopups.Views;
using Buildings.Implementations;
using Map.Data;
using ResultPopups.Views;
using Stats.Data;
using Stats.Views;
using TileWindows.Views;
using Zorodes.Engine.Assets;

namespace Quendel.Tests.TileWindows;

/// <summary>The kiosk T1 (cost 800, capacity 5 → 25, upgrades from 1000) in its window.</summary>
public sealed class KioskWindowTests : TileWindowsFixture
{
    public KioskWindowTests()
    {
        MEvent.Subscribe<PlayEvent_BuyKiosk>(this, e => Events.Add("BuyKiosk " + e.tileID));
        MEvent.Subscribe<PlayEvent_UpgradeTile>(this, e => Events.Add($"UpgradeTile {e.tileID} {e.level}"));
        MEvent.Subscribe<PlayEvent_UpgradeStat>(this, e => Events.Add($"UpgradeStat {e.statType} {e.tileID} {e.level}"));
    }

    /// <summary>
    /// Builds the expected text with the game's own formatter, so the tests compare amount and tint
    /// without fixing the exact markup.
    /// </summary>
    private static string Price(int rub, bool tint = false) => MFormat.CurrencyContainer(CurrencyContainer.RUB(rub), true, tint, false);

    [Fact]
    public void TheHeaderKeepsTheLevelClearOfTheKioskPictureAndTheGoodsName()
    {
        OpenKiosk();

        var level = Window.infoLevelTexts[0];
        Quendel.Tests.Screens.ScreenRects.AssertApart(level, Window.bannerDrawer!.images[0]);
        Quendel.Tests.Screens.ScreenRects.AssertApart(level, Window._goodTitleText[0]);
    }

    [Fact]
    public void ANeutralKioskShowsItsCostAndOnlyTheFeeRow()
    {
        OpenKiosk();

        Assert.True(Window.neutralGroup!.activeSelf);
        Assert.False(Window.acquiredGroup!.activeSelf);
        Assert.False(Window.capturedGroup!.activeSelf);
        // The container in use follows the state of the kiosk; stat rows are created under it.
        Assert.Same(Window.neutralStatsContainerT, Window.statsContainerT);
        Assert.Equal(Price(800), Window.neutralButtonBuy!.buttonTextList[1].text);
        Assert.True(Window.neutralButtonBuy.interactable);
        Assert.Equal("", Window._devIdDisplay!.text);
        var row = Assert.Single(Window._statDrawers);
        Assert.Equal(EStatType.Fee, row.Key.Item1);
        Assert.IsType<StatDrawer_Currency>(row.Value);
    }

    [Fact]
    public void AWindowOpenedNotInteractableDisablesBuyingAndTintsThePrice()
    {
        OpenKiosk(interactable: false);

        Assert.False(Window.neutralButtonBuy!.interactable);
        // The price is tinted here although nothing was said about the balance: a window opened as
        // not interactable is enough.
        Assert.Equal(Price(800, tint: true), Window.neutralButtonBuy.buttonTextList[1].text);
    }

    [Theory]
    [InlineData(ETileState.Neutral)]
    [InlineData(ETileState.Captured)]
    public void FightButtonsOfferTheFightWithTheGangsPower(ETileState state)
    {
        // The state is set directly, without a purchase or a fight. Neutral uses the claim button
        // and Captured the reclaim button, and both show the power of the tile's gang, taken as 0
        // when there is no mob data.
        Kiosk.State = state;

        OpenKiosk();

        var button = state == ETileState.Neutral ? Window.neutralButtonClaim! : Window.capturedButtonReclaim!;
        Assert.True(button.gameObject.activeInHierarchy);
        Assert.True(button.interactable);
        Assert.Equal(MFormat.Power(Kiosk.MobData?.eDPS ?? 0, tint: false, dark: true), button.buttonTextList[1].text);
    }

    [Fact]
    public async Task BuyingSpendsTheCostAcquiresTheKioskShowsTheBuildingPopupAndCloses()
    {
        // The catalogue is a static instance that may already hold the art, so it is registered
        // only when the white sprite is absent.
        if (!AssetCatalog.Instance.Sprites.Contains(SpriteIds.White)) ProceduralArt.RegisterBuiltIns(AssetCatalog.Instance);
        var popup = BuildingRewardPopupBuilder.Create(LootViewRouterBuilder.Create());
        var popups = new BuildingPopupController(popup, null, () => Board);
        // The popup controller has to be initialised before the purchase, or it would not be
        // listening when the kiosk is bought.
        popups.Initialize();
        SetRub(1000);
        OpenKiosk();

        await Window.OnBuy();
        Frames(5);

        // 1000 - 800 = 200. The 20 experience checked below is the value for level 1.
        Assert.Equal(200, Rub);
        Assert.Equal(ETileState.Acquired, Kiosk.State);
        Assert.Contains("BuyKiosk T1", Events);
        Assert.Equal(new[] { 20 }, Experience.Added);
        Assert.False(Window.rootIsActive);
        Assert.True(popup.IsOpened);
        popups.Dispose();
    }

    [Fact]
    public async Task AShortBalanceOpensTheOfferAndLeavesTheKioskNeutralWithTheWindowOpen()
    {
        // 100 is below the cost of 800, so the purchase stops at the offer: no money, state, event
        // or experience may change, and the window stays open for another try.
        SetRub(100);
        OpenKiosk();

        await Window.OnBuy();

        Assert.Contains(Offers.Shown, s => s.EndsWith("Kiosk BuyTile", StringComparison.Ordinal));
        Assert.Equal(100, Rub);
        Assert.Equal(ETileState.Neutral, Kiosk.State);
        Assert.True(Window.rootIsActive);
        Assert.DoesNotContain("BuyKiosk T1", Events);
        Assert.Empty(Experience.Added);
    }

    [Fact]
    public void TwoUpgradesInOneVisitRaiseTwoEventPairsAndPlayTheLevelUpOnceOnClose()
    {
        SetRub(5000);
        Kiosk.State = ETileState.Acquired;
        OpenKiosk();
        var animator = Kiosk.animator!;
        // The handler serves as a marker: cleared here, it is set again only when an animation
        // starts.
        animator.OnAnimationEvent = null;

        // Row 0 is capacity and row 1 is sales, as the event order below shows.
        Window._statDrawerUpgradables[0].upgradeButton!.Click();
        Window._statDrawerUpgradables[1].upgradeButton!.Click();

        Assert.Equal(2, Kiosk.GetStoredLevel(EStatType.Capacity));
        Assert.Equal(2, Kiosk.GetStoredLevel(EStatType.Sales));
        Assert.Equal(3, Kiosk.level);
        // Only the capacity upgrade costs money, 1000; the kiosk row sets no price for sales, so
        // 5000 drops to 4000.
        Assert.Equal(4000, Rub);
        Assert.Equal(new[]
        {
            "UpgradeTile T1 2", "UpgradeStat Capacity T1 2",
            "UpgradeTile T1 3", "UpgradeStat Sales T1 2",
        }, Events);
        // Experience at the kiosk's new levels 2 and 3 of 20 → 100 over 9 levels.
        Assert.Equal(new[] { 30, 40 }, Experience.Added);
        // Still null after two upgrades: the level-up animation is held back until the window is
        // hidden.
        Assert.Null(animator.OnAnimationEvent);

        Window.Hide();

        Assert.NotNull(animator.OnAnimationEvent);
        Assert.False(Kiosk.dontDraw);
    }

    [Fact]
    public void ClosingWithoutAnUpgradeStartsNoAnimation()
    {
        Kiosk.State = ETileState.Acquired;
        OpenKiosk();
        Kiosk.animator!.OnAnimationEvent = null;

        Window.Hide();

        // The counterpart of the upgrade test: without an upgrade, hiding must leave the cleared
        // handler null.
        Assert.Null(Kiosk.animator.OnAnimationEvent);
    }

    [Fact]
    public void OpeningAnAcquiredKioskStoresLevelOneForStatsWithoutAStoredLevel()
    {
        // Setting the state directly skips the purchase, so no stat levels are stored yet and
        // opening the window has to write them. The price of 1000 is the start price of the
        // capacity upgrade, the one from level 1.
        Kiosk.State = ETileState.Acquired;

        OpenKiosk();

        Assert.Equal(1, Kiosk.GetStoredLevel(EStatType.Capacity));
        Assert.Equal(1, Kiosk.GetStoredLevel(EStatType.Sales));
        Assert.All(Window._statDrawerUpgradables, r => Assert.True(r.gameObject.activeSelf));
        Assert.Equal(1000, Window._statDrawerUpgradables[0].Price.Get(EItemType.RUB).amount);
    }

    [Theory]
    [InlineData(5, 2, 0.4f)]
    [InlineData(0, 0, 0f)]
    public void TheStockBarsFillWithGoodsOverCapacityCountingNoCapacityAsOne(int capacity, int goods, float fill)
    {
        // Start and maximum are equal, so the capacity is the same at each level. The rows are
        // loaded again because the fixture loaded them before this change. With capacity 5 and 2
        // goods the fill is 2 / 5 = 0.4; capacity 0 counts as 1, so 0 / 1 = 0 and nothing is
        // divided by zero.
        KioskRow.StatCapacityUpgStart = capacity;
        KioskRow.StatCapacityUpgMax = capacity;
        Buildings.LoadBuildingsData([KioskRow, BusinessRow]);
        Kiosk.State = ETileState.Acquired;
        Kiosk.GoodsCount = goods;

        OpenKiosk();

        Assert.All(Window._goodsProgressbarImages, i => Assert.Equal(fill, i.fillAmount, 3));
    }

    [Fact]
    public void RowsAreCachedPerStateContainerAndReusedOnReopening()
    {
        OpenKiosk();
        var neutralRow = Window._statDrawers[(EStatType.Fee, Window.neutralStatsContainerT!)];
        Window.Hide();
        OpenKiosk();

        Assert.Same(neutralRow, Window._statDrawers[(EStatType.Fee, Window.neutralStatsContainerT!)]);

        Window.Hide();
        Kiosk.State = ETileState.Acquired;
        OpenKiosk();

        // The key pairs the stat with its container, so the fee has one row under the neutral
        // group and one under the acquired group. Upgradable rows are kept in their own list and
        // don't count here.
        Assert.Equal(2, Window._statDrawers.Count);
        Assert.Same(Window.acquiredStatsContainerT, Window._statDrawers[(EStatType.Fee, Window.acquiredStatsContainerT!)].transform.parent);
    }

    [Fact]
    public void AStatWithoutATemplateIsLoggedAndLeftOut()
    {
        // The fee row uses this value type and is the only row of a neutral kiosk, so removing its
        // template leaves no rows at all. The window must open all the same.
        Window.drawerPrefabs.RemoveAll(p => p.valueType == EStatValueType.CurrencyContainer);

        OpenKiosk();

        Assert.Contains("Can't find stat drawer! (CurrencyContainer, Simple)", Logs.Errors);
        Assert.Empty(Window._statDrawers);
        Assert.True(Window.rootIsActive);
    }

    [Fact]
    public void TheButtonsAreRegisteredUnderTheirIds()
    {
        OpenKiosk();

        // All three buttons can be looked up by id, even though the kiosk is neutral and the
        // captured group is hidden.
        Assert.Same(Window.neutralButtonBuy, ObjectRegistry.GetObject(KioskWindow.BuyButtonId));
        Assert.Same(Window.neutralButtonClaim, ObjectRegistry.GetObject(KioskWindow.ClaimButtonId));
        Assert.Same(Window.capturedButtonReclaim, ObjectRegistry.GetObject(KioskWindow.ReclaimButtonId));
    }
}
