/*
 * Exercises the taxi through a booted game, from quest progress to the HUD, popups, stock, payment
 * and analytics log. Apart from the goods-parsing theory, the tests first call Ready, which
 * launches with tester rights and completes some main quests, then resolve views and services from
 * that same game and drive them as a player would. Board, hero, quest manager and currency are
 * reached through static instances belonging to the running game, so they may be read only after
 * Ready. Stock, balance and log lines build up within a test, which is why expected numbers depend
 * on the steps before them.
 */
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Newtonsoft.Json.Linq;
using Quendel.Tests.AppEntry;
using Quests.Cheats;
using Quests.Data;
using Quests.Implementations;
using Taxi.Cheats;
using Taxi.Implementations;
using Taxi.Implementations.Providers;
using Taxi.Interfaces;
using Taxi.Views;

namespace Quendel.Tests.Taxi;

/// <summary>The taxi in the running game: opening on main quests, the chooser on the board, rides and the tester commands.</summary>
public sealed class TaxiBootTests : IDisposable
{
    /// <summary>
    /// Created per test, as xUnit builds a new class instance for each case, and shut down through
    /// Dispose, so no ride stock or log line is carried over through this object.
    /// </summary>
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Quest ids are built by appending the number, so 3 completes Q_0_01, Q_0_02 and Q_0_03 in
    /// that order. The tests rely on 3 being enough to open the taxi with a stock of three rides,
    /// while 0 leaves it locked.
    /// </summary>
    private void Ready(int mainQuestsDone)
    {
        _boot.Launch(tester: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        // A quest is activated before it is completed, and frames run after each one so that the
        // game can react before the next quest is touched.
        for (var i = 1; i <= mainQuestsDone; i++)
        {
            QuestCheats.Cmd_ActivateQuest("Q_0_0" + i);
            QuestCheats.Cmd_CompleteQuest("Q_0_0" + i);
            _boot.Frames(5);
        }
        _boot.Frames(5);
    }

    /// <summary>
    /// Looks at the button's parent, not the button, and at the whole hierarchy above it, so a
    /// button under a hidden container counts as not shown. A null button or parent throws and
    /// fails the test.
    /// </summary>
    private static bool Shown(Buttons.MButton_Click? button) => button!.transform.parent!.gameObject.activeInHierarchy;

    [Fact]
    public void The_hud_shows_the_locked_taxi_until_enough_main_quests_are_done_then_the_ride_count()
    {
        Ready(0);
        var hud = _boot.Resolve<TaxiHudUiView>();
        Assert.True(Shown(hud._notAvailableButton));
        Assert.False(Shown(hud._availableButton));

        hud.OnLockedClicked();
        Assert.Contains("2", hud._lockedTipText!.text);
        Assert.True(hud._lockedTip!.activeSelf);

        // The quests are completed here instead of in Ready because the same HUD instance has to
        // be seen switching from locked to available.
        for (var i = 1; i <= 3; i++)
        {
            QuestCheats.Cmd_ActivateQuest("Q_0_0" + i);
            QuestCheats.Cmd_CompleteQuest("Q_0_0" + i);
            _boot.Frames(5);
        }
        Assert.True(Shown(hud._availableButton));
        Assert.False(Shown(hud._notAvailableButton));
        Assert.Equal("3", hud._taxiRidesText!.text);
        Assert.True(hud._availableTip!.activeSelf);
        // Showing the tip must also be recorded in storage, not only made visible.
        Assert.True(_boot.Resolve<ITaxiStorage>().IsTaxiTipShowed());
    }

    [Fact]
    public void The_tester_commands_store_the_stock_and_log_the_share()
    {
        Ready(3);
        var cheats = _boot.Resolve<TaxiCheats>();
        cheats.Cmd_TaxiRidesChange(2);
        cheats.Cmd_TaxiGetQuestsPercentage();
        _boot.Frames(3);
        // Saves explicitly, since the file is read from disk on the next step and must already
        // hold the changed stock.
        _boot.Resolve<global::PlayerData.Interfaces.IPlayerDataStorageController>().Save(_boot.Resolve<TaxiStorage>());

        var saved = JObject.Parse(File.ReadAllText(Path.Combine(_boot.DataFolder, "PlayerData", "TaxiModel.save")));
        Assert.Equal("1.0.0", (string?)saved["Version"]);
        // The three rides present once the taxi opens plus the two added by the command give 5.
        Assert.Equal(5, (int?)saved["DistrictsSaves"]![0]!["CurrentRides"]);
        Assert.Contains("[TaxiCheats]: Taxi quests completion percentage: 37.5 of 30", _boot.Logs.Infos);

        // Taking 6 from a stock of 5 would give -1; the stock must stop at zero.
        cheats.Cmd_TaxiRidesChange(-6);
        Assert.Equal(0, _boot.Resolve<ITaxiAvailabilityProvider>().GetTaxiRides());
    }

    [Fact]
    public void The_chooser_wraps_over_three_captured_kiosks_counts_attempts_and_a_ride_reclaims_one_for_its_energy()
    {
        Ready(3);
        var board = MapBehaviour.inst!;
        var hero = global::Game.inst!.hero!;
        // Leaves out the tile the hero stands on, since a ride there would not prove any movement.
        // The order of this list matters: the chooser must offer the same tiles in the same order.
        // Three tiles are needed, because index 2 is read below.
        var kiosks = board.GetTiles<MapTile_Kiosk>(ETileType.Trade).Where(k => k != hero.currentTile).Take(3).ToList();
        foreach (var kiosk in kiosks) kiosk.SetTileState(ETileState.Captured, false, false);
        var chooser = _boot.Resolve<TaxiUiChooseMapTilePopupView>();
        var closes = new List<global::Taxi.Data.TaxiChooseDestinationEventData>();
        // Subscribed before the popup opens, so the close caused by the ride is collected with its
        // attempt count and used flag.
        using var sub = chooser.OnPopupHided.Subscribe(closes.Add);

        chooser.ShowPopup("");
        Assert.True(chooser.IsOpen);
        Assert.Equal(kiosks, chooser.AvailableMapTiles);
        Assert.Same(kiosks[0], chooser.CurrentMapTile);
        // From index 0, Previous wraps to 2, the first Next wraps back to 0 and the second reaches
        // 1. These three moves are the 3 attempts asserted below; opening the popup adds none.
        chooser.Previous();
        Assert.Same(kiosks[2], chooser.CurrentMapTile);
        chooser.Next();
        chooser.Next();
        Assert.Same(kiosks[1], chooser.CurrentMapTile);
        Assert.Equal(3, chooser.Attempts);
        Assert.StartsWith("<color=red>", chooser._capturedTileElementView!._titleText!.text);

        // Read before the ride because the check is on the difference: the ride takes 2 energy,
        // whatever the balance was.
        var energy = _boot.Resolve<global::PlayerEconomy.Interfaces.IEnergyController>().Energy;
        chooser.Ride();
        _boot.Frames(3);

        Assert.False(chooser.IsOpen);
        Assert.Same(kiosks[1], hero.currentTile);
        Assert.Equal(energy - 2, _boot.Resolve<global::PlayerEconomy.Interfaces.IEnergyController>().Energy);
        Assert.Equal(2, _boot.Resolve<ITaxiAvailabilityProvider>().GetTaxiRides());
        // Dropping from three rides to two must leave a recovery countdown running.
        Assert.False(_boot.Resolve<ITaxiTimerController>().IsTaxiRecoveryTimerExpired());
        Assert.Equal([(3, true)], closes.Select(static c => (c.ChooseMapTileAttempts, c.TaxiWasUsed)));
        // The chooser was opened with an empty quest id, so the event carries no QuestId and names
        // the goal ReclaimKiosk.
        Assert.Contains(_boot.Logs.Infos, static l => l.StartsWith("Logged event TaxiGoTo", StringComparison.Ordinal)
            && l.Contains("QuestId: , QuestGoalType: ReclaimKiosk, DistrictIndex: 0", StringComparison.Ordinal));

        // Reopening starts again at the first candidate with fresh attempts.
        chooser.ShowPopup("");
        Assert.Same(kiosks[0], chooser.CurrentMapTile);
        Assert.Equal(0, chooser.Attempts);
        chooser.HidePopup();
        Assert.False(closes[^1].TaxiWasUsed);
    }

    [Fact]
    public void An_empty_stock_offers_an_extra_ride_at_its_price_and_buying_reopens_the_chooser()
    {
        Ready(3);
        // Takes 3 from the stock of 3, so the next ride finds it empty.
        _boot.Resolve<TaxiCheats>().Cmd_TaxiRidesChange(-3);
        global::Economy.Add(CurrencyContainer.USD(20));
        var board = MapBehaviour.inst!;
        var hero = global::Game.inst!.hero!;
        var kiosk = board.GetTiles<MapTile_Kiosk>(ETileType.Trade).First(k => k != hero.currentTile);
        kiosk.SetTileState(ETileState.Captured, false, false);
        var chooser = _boot.Resolve<TaxiUiChooseMapTilePopupView>();
        var extra = _boot.Resolve<TaxiNotEnoughRidesPopupView>();

        chooser.ShowPopup("");
        chooser.Ride();
        Assert.True(extra.IsOpen);
        Assert.Equal("10", extra.PriceText);
        // With no rides left, Ride opens the extra-ride popup and the hero stays where he was.
        Assert.NotSame(kiosk, hero.currentTile);

        extra.Buy();
        // The 5 subtracted here is the balance held before the test added its 20. So 5 + 20 - 10
        // for the ride leaves 15, and 15 - 5 is the expected 10.
        Assert.Equal(10, global::Economy.Get(EItemType.USD).amount - 5);
        Assert.Equal(1, _boot.Resolve<ITaxiAvailabilityProvider>().GetTaxiRides());
        Assert.True(chooser.IsOpen);
        chooser.HidePopup();
    }

    [Fact]
    public void An_extra_ride_short_of_dollars_opens_the_payment_services_offer_takes_nothing_and_buys_the_ride_once_they_are_bought()
    {
        Ready(3);
        _boot.Resolve<TaxiCheats>().Cmd_TaxiRidesChange(-3);
        // Adds the difference to the current balance, which may be negative, so exactly 4 dollars
        // remain whatever the earlier quests paid out.
        global::Economy.Add(CurrencyContainer.USD(4 - global::Economy.Get(EItemType.USD).amount));
        // The recorder is put in place before the click, so the offer lands in its list and its
        // retry callback can be run by hand later.
        var prompts = global::Quendel.Tests.Monetization.RecordingPaymentPrompts.Over(_boot.Resolve<global::HUD.Interfaces.IPaymentPrompts>());
        var offers = new List<global::Analytics.Data.NotEnoughDetails>();
        ((global::NotEnoughPopup.Implementations.NotEnoughPopupController)_boot.Resolve<global::NotEnoughPopup.Interfaces.INotEnoughPopupController>()).OnNotEnough += offers.Add;
        var hero = global::Game.inst!.hero!;
        MapBehaviour.inst!.GetTiles<MapTile_Kiosk>(ETileType.Trade).First(k => k != hero.currentTile).SetTileState(ETileState.Captured, false, false);
        var chooser = _boot.Resolve<TaxiUiChooseMapTilePopupView>();
        var extra = _boot.Resolve<TaxiNotEnoughRidesPopupView>();
        var rides = _boot.Resolve<ITaxiAvailabilityProvider>();

        chooser.ShowPopup("");
        chooser.Ride();
        extra._buyButton!.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));

        Assert.Equal(["USD USD 10"], prompts.Offers);
        // The price is 10 and the balance 4, so 6 is reported missing, and only once.
        Assert.Equal(6, Assert.Single(offers).NotEnough);
        Assert.Equal((4, 0), (global::Economy.Get(EItemType.USD).amount, rides.GetTaxiRides()));

        // The offer's purchase brings the missing dollars, then the ride is bought again.
        global::Economy.Add(CurrencyContainer.USD(6));
        // Runs the callback kept with the offer. The balance is now 4 + 6 = 10, so the retry pays
        // in full and leaves 0 dollars and 1 ride.
        prompts.LastRetry!();
        Assert.Equal((0, 1), (global::Economy.Get(EItemType.USD).amount, rides.GetTaxiRides()));
        chooser.HidePopup();
    }

    [Fact]
    public void Only_active_quests_with_served_goals_are_offered_and_win_offers_every_fight_tile()
    {
        Ready(3);
        var manager = QuestManager.inst!;
        var availability = _boot.Resolve<ITaxiAvailabilityProvider>();
        var offered = availability.GetTaxiAvailableQuests();
        Assert.All(offered, id => Assert.Equal(EQuestState.Active, manager.Quests.Single(q => q.Id == id).state));
        var first = manager.Quests.First(q => offered.Contains(q.Id));
        // Moving one offered quest out of Active must remove it from all three queries: the quest
        // list, its map tiles and the per-quest check.
        first.SetState(EQuestState.Triggered);
        Assert.DoesNotContain(first.Id, availability.GetTaxiAvailableQuests());
        Assert.Empty(availability.GetTaxiAvailableMapTiles(first.Id));
        Assert.False(availability.IsTaxiAvailableForQuest(first.Id));

        var fights = MapBehaviour.inst!.GetTiles(ETileType.Fight);
        Assert.NotEmpty(fights);
        Assert.Equal(fights, new WinQuestTaxiMapTilesProvider().GetAvailableMapTiles());
    }

    [Fact]
    public void A_line_of_the_rides_popup_closes_it_before_the_chooser_and_each_close_is_reported_in_that_order()
    {
        Ready(3);
        var popup = _boot.Resolve<TaxiUiPopupView>();
        var chooser = _boot.Resolve<TaxiUiChooseMapTilePopupView>();
        // Subscribes the analytics before the popup opens, so that both closes are logged.
        _boot.Resolve<TaxiAnalyticsController>().SubscribeNow();
        popup.ShowPopup();
        var line = popup.Lines.OfType<TaxiUiQuestElementView>().First();
        Assert.True(_boot.Resolve<ITaxiAvailabilityProvider>().IsTaxiAvailableForQuest(line.QuestId));

        line.Click();
        Assert.False(popup.IsOpen);
        Assert.True(chooser.IsOpen);
        chooser.HidePopup();

        // Splitting on spaces puts the event name at index 2, after "Logged" and "event". Distinct
        // keeps the first occurrence of each name, so the list still shows the order of the
        // closes.
        var events = _boot.Logs.Infos.Where(static l => l.StartsWith("Logged event Taxi", StringComparison.Ordinal)).Select(static l => l.Split(' ')[2]).Distinct().ToList();
        Assert.Equal(["TaxiClosePopup", "TaxiChooseDestination"], events);
        Assert.True(global::GameUI.inst!.mapRootT!.gameObject.activeSelf);
    }

    /// <summary>
    /// Entries are split at commas, trimmed, and dropped when blank. For example, "meat,, fish,"
    /// yields meat and fish, and a text of only commas and spaces yields an empty list.
    /// </summary>
    [Theory]
    [InlineData("meat,fish", new[] { "meat", "fish" })]
    [InlineData(" meat , fish ", new[] { "meat", "fish" })]
    [InlineData("meat,, fish,", new[] { "meat", "fish" })]
    [InlineData(" , ,", new string[0])]
    public void Wanted_goods_read_the_same_with_or_without_spaces(string item, string[] expected) =>
        Assert.Equal(expected, TaxiMapTiles.WantedGoods(item));
}
