/*
 * Runs the calendar bonus inside the booted game and drives it as a player would, through pointer
 * clicks on the HUD, the calendar window, the premium popup and the store's message box. Boot
 * writes a settings save, launches, waits until the game is ready and keeps the screen controller
 * and the calendar for the test. Opening, sliding and purchases take time, so the tests run frames
 * between an action and its check. Results are read from the views, the economy and, for a
 * purchase, the save file on disk.
 */
using CalendarBonus.Enums;
using CalendarBonus.Implementations;
using CalendarBonus.Interfaces;
using CalendarBonus.Views;
using Purchases.Models;
using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.CalendarBonus;

/// <summary>The calendar in the running game with the shipped table: the HUD button, the window, claims and premium.</summary>
public sealed class CalendarBonusBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private CalendarBonusScreenController _screen = null!;
    private WeekCalendarBonusController _calendar = null!;

    public void Dispose() => _boot.Dispose();

    /// <summary>A returning player who gave consent, so the player's data becomes ready and the calendar starts.</summary>
    private CalendarBonusScreenView Boot()
    {
        // The settings must be on disk before Launch, since the game starts from what it finds in
        // this folder.
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(5);
        _screen = (CalendarBonusScreenController)_boot.Resolve<ICalendarBonusScreenController>();
        _calendar = _boot.Resolve<WeekCalendarBonusController>();
        Assert.True(_calendar.IsInitialized);
        return _boot.Resolve<CalendarBonusScreenView>();
    }

    /// <summary>
    /// Goes in through the pointer event, as a real tap does, and then runs three frames so that
    /// the reaction has shown before the test looks.
    /// </summary>
    private void Click(Buttons.MButton_Click button)
    {
        button.OnPointerClick(new PointerEventData(null));
        _boot.Frames(3);
    }

    /// <summary>
    /// Single makes the helper strict: it throws if no active button, or more than one, carries the
    /// label.
    /// </summary>
    private void Press(string label) =>
        Click(OverlayUI.inst!.messageScreen.buttons.Single(b => b.gameObject.activeSelf && b.buttonText!.text == label));

    private CalendarBonusRewardView Cell(CalendarBonusScreenView view, int line, int day) => view.Panel!.LineViews[line].Cells[day - 1];

    [Fact]
    public void A_new_save_shows_the_badge_and_the_week_opens_on_day_one_whose_claim_pays_and_clears_it()
    {
        var view = Boot();
        var hud = GameUI.inst!;
        Assert.True(hud.calendarBonusNew!.activeSelf);

        Click(hud.calendarBonusButton!);
        _boot.Frames(40);

        Assert.True(view.IsOpen);
        Assert.Equal(EGameUIState.Paused, hud.state);
        Assert.Equal("1 / 7", view.Panel!._counterText!.text);
        // Three reasons for a cell's look are told apart here: day one is free and waiting, day
        // two has not come yet, and the premium cell of day one is locked although its day has
        // come.
        Assert.Equal((ERewardState.ReadyToClaim, true), (Cell(view, 0, 1).State, Cell(view, 0, 1).IsPulsing));
        Assert.Equal(ERewardState.NotReached, Cell(view, 0, 2).State);
        Assert.Equal(ERewardState.Locked, Cell(view, 1, 1).State);

        var roubles = global::Economy.Get(EItemType.RUB).amount;
        Click(Cell(view, 0, 1)._claimButton!);

        Assert.Equal(roubles + 500, global::Economy.Get(EItemType.RUB).amount);
        Assert.Equal(ERewardState.Claimed, Cell(view, 0, 1).State);
        Assert.False(hud.calendarBonusNew.activeSelf);
        Assert.False(view.Panel.ClaimAllButton!.IsActive);
        Assert.Equal([], _boot.Logs.Errors);
    }

    [Fact]
    public void Closing_gives_the_board_back_before_the_window_has_slid_away_and_the_back_key_closes_it()
    {
        var view = Boot();
        _screen.OpenCalendarBonusScreen();
        _boot.Frames(40);

        Click(view._closeButton!);
        // Click has run just three frames by now, so the game state is back while the window's
        // root is still active. The further 40 frames let the slide finish.
        Assert.Equal(EGameUIState.Rovuvora, GameUI.inst!.state);
        Assert.True(view.rootIsActive);
        _boot.Frames(40);
        Assert.False(view.rootIsActive);

        _screen.OpenCalendarBonusScreen();
        _boot.Frames(40);
        Assert.True(UIScreen.BackKeyToTopmost());
        _boot.Frames(40);
        Assert.False(view.rootIsActive);
    }

    [Fact]
    public void Premium_at_day_three_offers_three_days_now_and_four_later_and_one_purchase_unlocks_the_line()
    {
        var view = Boot();
        // A new save stands on day one, so two more days make it day three. That leaves 7 - 3 = 4
        // days, the number the popup's title must show.
        _screen.AddDays(2);
        // Only the days reached since the last refresh pulse.
        Assert.Equal([2, 3], view.Panel!._progressRow!.LastPulsed);
        _screen.OpenCalendarBonusScreen();
        _boot.Frames(40);

        Click(view._weekPremiumButton!);
        _boot.Frames(20);
        var popup = view.PremiumPopup!;
        Assert.True(popup.IsShown);
        Assert.True(popup.ShowsSplit);
        Assert.Equal("Coming over the next 4 days", popup._inProgressTitle!.text);
        // The two checks leave the colour code open. They hold that the first word stands outside
        // the colour tag and that the price stands inside it.
        Assert.StartsWith("Unlock <color=#", popup._priceText!.text);
        Assert.EndsWith("$1.99</color>", popup._priceText.text);

        // A second tap while the store asks starts nothing more.
        Click(popup._purchaseButton!);
        Click(popup._purchaseButton!);
        // The purchase stays open until the message box is answered, so the flag must still be set
        // here and be cleared after "Buy".
        Assert.True(_screen.IsPurchasing);
        Press("Buy");
        _boot.Frames(5);

        Assert.True(_calendar.IsPremium);
        Assert.False(_screen.IsPurchasing);
        Assert.All(Enumerable.Range(1, 3), day => Assert.True(Cell(view, 1, day).PlayedIntro));
        // Day four on the bought line reads NotReached, not Locked: premium no longer holds it
        // back, the day does.
        Assert.Equal(ERewardState.NotReached, Cell(view, 1, 4).State);
        // Reading the saved file shows that the purchase was stored. One record with a count of
        // one also proves that the second tap bought nothing more.
        var record = Assert.Single(Newtonsoft.Json.JsonConvert.DeserializeObject<PurchasesModel>(
            File.ReadAllText(Path.Combine(_boot.DataFolder, "PlayerData", "PurchasesModel.save")))!.ProductPurchases);
        Assert.Equal(("calendar_premium", 1), (record.productID, record.consumeCount));
        Assert.Equal([], _boot.Logs.Errors);
    }

    [Fact]
    public void On_the_last_day_the_offer_shows_one_grid_and_a_cancelled_purchase_leaves_premium_locked()
    {
        var view = Boot();
        // Day one plus six is day seven. No days are left to come, so the popup has no second
        // group to show.
        _screen.AddDays(6);
        _screen.OpenCalendarBonusScreen();
        _boot.Frames(40);
        Click(view._weekPremiumButton!);
        _boot.Frames(20);
        Assert.False(view.PremiumPopup!.ShowsSplit);

        Click(view.PremiumPopup._purchaseButton!);
        Press("Cancel");
        _boot.Frames(5);

        Assert.False(_calendar.IsPremium);
        Assert.False(_screen.IsPurchasing);
        Assert.Equal(ERewardState.Locked, Cell(view, 1, 1).State);
    }
}
