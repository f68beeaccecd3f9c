/*
 * Boots the whole game through BootedGame and drives the season pass with cheats, button clicks
 * and the controller's purchase calls. Each test calls Boot first, which stores the settings,
 * launches and picks a character. Time passes only when a test steps frames, so windows slide,
 * saves reach the disk and purchase tasks finish between an action and its check. The checks read
 * either live views and controllers or the JSON save files. xUnit makes a new instance for each
 * test case, so each one has its own game, disposed of at the end.
 */
using Analytics.Data;
using Newtonsoft.Json.Linq;
using NotEnoughPopup.Interfaces;
using Quendel.Tests.AppEntry;
using Tooltips.Implementations;
using ZorodePass.Cheats;
using ZorodePass.Implementations;
using ZorodePass.Interfaces;
using ZorodePass.Tutorial;
using ZorodePass.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ZorodePass;

/// <summary>The season pass window in the running game with the shipped tables: the HUD button, the window, claims, buying a level and the tutorial.</summary>
public sealed class ZorodePassScreenBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    private string Saves => Path.Combine(_boot.DataFolder, "PlayerData");

    /// <summary>
    /// Resolved at each use, because a field initialiser would run before Boot has launched the
    /// game.
    /// </summary>
    private ZorodePassScreenView View => _boot.Resolve<ZorodePassScreenView>();

    private ZorodePassTutorialController Tutorial => _boot.Resolve<ZorodePassTutorialController>();

    /// <summary>
    /// Calls the button's handler directly with no hit test, so a button covered by another view
    /// still gets the click. That lets the tutorial test press tabs that are not yet meant to
    /// react.
    /// </summary>
    private static void Click(Buttons.MButton_Click button) => button.OnPointerClick(new PointerEventData(null));

    /// <summary>
    /// The settings file has to be on disk before Launch, so that the game starts with consent
    /// already given and does not stop to ask for it.
    /// </summary>
    private void Boot()
    {
        Directory.CreateDirectory(Saves);
        File.WriteAllText(Path.Combine(Saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch(tester: true);
        // RunUntilReady gives -1 when the game does not get ready, so a failed start stops the
        // test here and not at some later, misleading check.
        Assert.NotEqual(-1, _boot.RunUntilReady());
        new global::CharacterScreen.Cheats.CharacterScreenCheats(_boot.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        _boot.Frames(10);
    }

    /// <summary>
    /// Parses the file afresh from disk and throws if it does not exist yet, so step some frames
    /// between a change and this read.
    /// </summary>
    private JObject Saved(string file) => JObject.Parse(File.ReadAllText(Path.Combine(Saves, file)));

    [Fact]
    public void The_hud_button_shows_with_its_badge_once_BPexp_is_earned_and_its_tooltip_is_saved_as_shown_once()
    {
        Boot();
        var hud = GameUI.inst!;
        // The button is already active before any BPexp is added; only the badge is checked after
        // the 500 are earned.
        Assert.True(hud.zorodePassButton!.gameObject.activeSelf);
        ZorodePassCheats.Cmd_AddBPexp(500);
        _boot.Frames(2);
        Assert.True(hud.zorodePassNotification!.activeSelf);
        Assert.Equal(hud.zorodePassButtonNormalColor, hud.zorodePassButtonBackground!.color);
        // The tooltip waits for a calm board; the first dialogue keeps it off until then.
        for (var i = 0; i < 600 && !_boot.Resolve<IZorodePassController>().WasButtonTooltipShown; i++) _boot.Frame();
        // The loop gives up after 600 frames, so this check tells a shown tooltip from a wait that
        // ran out.
        Assert.True(_boot.Resolve<IZorodePassController>().WasButtonTooltipShown);
        // The controller's flag alone does not prove that it was stored, so two more frames pass
        // before the save is read.
        _boot.Frames(2);
        Assert.True(Saved("ZorodePassSavingModel.save").Value<bool>("WasButtonTooltipShown"));
    }

    [Fact]
    public void Claim_all_marks_exactly_the_free_cells_up_to_the_progress_in_the_save()
    {
        Boot();
        ZorodePassCheats.Cmd_AddBPexp(500);
        ZorodePassCheats.Cmd_ClaimAll();
        _boot.Frames(2);
        var pass = Saved("BattlePassesModel.save")["BattlePassModels"]!.First(m => m.Value<string>("Id") == ZorodePassController.ID);
        var lines = pass["Lines"]!;
        // The expected state comes from each cell's own saved threshold, so the test follows the
        // shipped table: with 500 earned, a cell at 500 must be claimed and one at 501 must not.
        foreach (var cell in lines[0]!["Rewards"]!)
            Assert.Equal(cell.Value<int>("RequiredProgress") <= 500, cell.Value<bool>("IsClaimed"));
        // The second line is the paid one. The pass was not bought here, so the same progress
        // claims nothing on it.
        Assert.All(lines[1]!["Rewards"]!, cell => Assert.False(cell.Value<bool>("IsClaimed")));
    }

    [Fact]
    public void The_window_opens_with_both_lines_and_markers_and_the_quests_tab_hides_claim_all()
    {
        Boot();
        ZorodePassCheats.Cmd_AddBPexp(300);
        ZorodePassCheats.Cmd_OpenZorodePass();
        _boot.Frames(40);
        var view = View;
        var panel = view.Panel!;
        // The number of levels is taken from the controller's first line, so the view counts below
        // are compared with the loaded table and not with a fixed number.
        var levels = _boot.Resolve<IZorodePassController>().GetZorodePassLines()[0]._rewards.Count;
        Assert.True(view.IsOpen);
        Assert.Equal(EGameUIState.Paused, GameUI.inst!.state);
        Assert.Equal(levels, panel.LevelProgressViews.Count);
        Assert.All(panel.LineViews, line => Assert.Equal(levels, line.RewardViews.Count));
        Assert.True(panel.ClaimAllButton!.gameObject.activeSelf);
        Assert.True(view.IsSpinning);

        // Claim all belongs to the rewards tab: it goes away with the quests tab and must come
        // back when the first tab is chosen again.
        Click(view.QuestsModeButton!);
        Assert.Equal(EZorodePassMode.Quests, view.CurrentMode);
        Assert.False(panel.ClaimAllButton.gameObject.activeSelf);
        Assert.True(view.QuestsPanel!.gameObject.activeSelf);
        Click(view.BattlePassModeButton!);
        Assert.True(panel.ClaimAllButton.gameObject.activeSelf);

        Click(view.CloseButton!);
        // The board is back before the window has slid away.
        Assert.Equal(EGameUIState.Rovuvora, GameUI.inst.state);
        // Closing has two stages: the game state changes inside the click, while the window's root
        // stays active until its slide ends. Sixty frames cover the slide.
        Assert.True(view.rootIsActive);
        _boot.Frames(60);
        Assert.False(view.rootIsActive);
    }

    /// <summary>
    /// One tooltip click moves the tutorial on by one step, except at QuestsTabFocus, where only
    /// the quests tab does. The order is Welcome, RewardsLine, Progress, QuestsTabFocus,
    /// QuestsScreen, then Completed.
    /// </summary>
    [Fact]
    public void The_tutorial_runs_its_five_steps_the_quests_tab_alone_passes_step_four_and_it_never_returns()
    {
        Boot();
        var tooltips = _boot.Resolve<TooltipController>();
        ZorodePassCheats.Cmd_OpenZorodePass();
        _boot.Frames(5);
        Assert.Equal(EZorodePassTutorialStep.Welcome, Tutorial.CurrentStep);
        Assert.True(View.TutorialView!.gameObject.activeSelf);
        Assert.Equal(ZorodePassTutorialController.WelcomeKey, tooltips.CurrentKey);

        // Each turn presses both tabs and then the tooltip once. If a tab also moved the tutorial
        // on, the first turn would end at Progress or later and not at RewardsLine.
        foreach (var step in new[] { EZorodePassTutorialStep.RewardsLine, EZorodePassTutorialStep.Progress, EZorodePassTutorialStep.QuestsTabFocus })
        {
            Click(View.QuestsModeButton!); // the tab does nothing before its own step
            Click(View.BattlePassModeButton!);
            tooltips.Click();
            _boot.Frames(5);
            Assert.Equal(step, Tutorial.CurrentStep);
        }
        // At this step the tooltip click must change nothing: the step stays and the tooltip
        // remains on screen.
        tooltips.Click();
        _boot.Frames(5);
        Assert.Equal((EZorodePassTutorialStep.QuestsTabFocus, true), (Tutorial.CurrentStep, tooltips.IsShown));
        // The same click that did nothing inside the loop now moves the tutorial on and also
        // switches the window to the quests.
        Click(View.QuestsModeButton!);
        _boot.Frames(5);
        Assert.Equal(EZorodePassTutorialStep.QuestsScreen, Tutorial.CurrentStep);
        Assert.Equal(EZorodePassMode.Quests, View.CurrentMode);
        Assert.True(View.TutorialView._upBlockImage!.gameObject.activeSelf);
        tooltips.Click();
        _boot.Frames(2);
        Assert.Equal(EZorodePassTutorialStep.Completed, Tutorial.CurrentStep);
        Assert.True(Saved("ZorodePassSavingModel.save").Value<bool>("IsTutorialCompleted"));

        // The closing slide gets its 60 frames before the window is opened again, so the second
        // opening starts from a fully closed window.
        Click(View.CloseButton!);
        _boot.Frames(60);
        ZorodePassCheats.Cmd_OpenZorodePass();
        _boot.Frames(5);
        Assert.False(Tutorial.IsActive);
        Assert.False(tooltips.IsShown);
    }

    [Fact]
    public void Closing_the_window_during_the_tutorial_ends_the_run_and_the_next_opening_starts_at_welcome()
    {
        Boot();
        var tooltips = _boot.Resolve<TooltipController>();
        ZorodePassCheats.Cmd_OpenZorodePass();
        _boot.Frames(5);
        tooltips.Click();
        _boot.Frames(5);
        Assert.Equal(EZorodePassTutorialStep.RewardsLine, Tutorial.CurrentStep);
        // The tooltip must vanish within the closing click itself; whether the tutorial is still
        // active is checked only after the slide.
        Click(View.CloseButton!);
        Assert.False(tooltips.IsShown);
        _boot.Frames(60);
        Assert.False(Tutorial.IsActive);
        ZorodePassCheats.Cmd_OpenZorodePass();
        _boot.Frames(5);
        // The reached step is not resumed: the run was left at RewardsLine, yet it starts over at
        // Welcome, and the completed flag stays false in the save.
        Assert.Equal(EZorodePassTutorialStep.Welcome, Tutorial.CurrentStep);
        Assert.False(Saved("ZorodePassSavingModel.save").Value<bool>("IsTutorialCompleted"));
    }

    /// <summary>
    /// The rows hold while the next level costs more than 1 and at most 4 USD. At a cost of 4, a
    /// balance of 1 would give an offer of 3, and a balance of 4 would just pay.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void A_confirmed_level_short_of_USD_offers_the_missing_amount_and_buys_nothing(int balance, bool offered)
    {
        Boot();
        var screen = (ZorodePassScreenController)_boot.Resolve<IZorodePassScreenController>();
        var pass = _boot.Resolve<IZorodePassController>();
        var offers = new List<NotEnoughDetails>();
        ((global::NotEnoughPopup.Implementations.NotEnoughPopupController)_boot.Resolve<INotEnoughPopupController>()).OnNotEnough += offers.Add;
        // Economy.Add takes a difference, so the current amount is subtracted to land on the exact
        // balance: holding 10 and wanting 1 adds -9.
        global::Economy.Add(CurrencyContainer.USD(balance - global::Economy.Get(EItemType.USD).amount), new CurrencyOpArgs());
        var level = pass.CurrentLevel;
        // The cost is read before buying, because after a purchase the question would be about the
        // following level.
        Assert.True(pass.TryGetBuyLevelCost(out var cost));
        screen.BuyConfirmedLevel();
        _boot.Frames(2);
        Assert.Equal(offered ? level : level + 1, pass.CurrentLevel);
        if (offered)
        {
            // Assert.Single also proves that the shortage was announced once and not repeated.
            var offer = Assert.Single(offers);
            Assert.Equal(("ZorodePass_BuyLevel", cost - balance), (offer.Goal, offer.NotEnough));
        }
        else Assert.Empty(offers);
    }

    [Fact]
    public async Task The_level_popups_ok_short_of_dollars_opens_the_payment_services_offer_of_the_missing_ones_and_takes_nothing()
    {
        Boot();
        var screen = (ZorodePassScreenController)_boot.Resolve<IZorodePassScreenController>();
        var pass = _boot.Resolve<IZorodePassController>();
        var modal = _boot.Resolve<global::ModalPopup.Views.ModalPopupView>();
        // The recorder wraps the resolved payment prompts and has to be in place before the
        // purchase starts, or the offer would be missed.
        var prompts = Quendel.Tests.Monetization.RecordingPaymentPrompts.Over(_boot.Resolve<global::HUD.Interfaces.IPaymentPrompts>());
        var offers = new List<NotEnoughDetails>();
        ((global::NotEnoughPopup.Implementations.NotEnoughPopupController)_boot.Resolve<INotEnoughPopupController>()).OnNotEnough += offers.Add;
        Assert.True(pass.TryGetBuyLevelCost(out var cost));
        // Leaves the balance one dollar under the cost, the smallest possible shortage, so the
        // missing amount must be exactly 1.
        global::Economy.Add(CurrencyContainer.USD(cost - 1 - global::Economy.Get(EItemType.USD).amount), new CurrencyOpArgs());
        var level = pass.CurrentLevel;

        // The task is kept and not awaited yet: the popup needs frames and a click, and only this
        // test supplies them, so awaiting here would hang.
        var purchase = screen.ShowBuyLevelConfirmation();
        _boot.Frames(30);
        modal.ActiveLevelPurchaseSubview!.ButtonOk!.Click();
        _boot.Frames(30);

        // Checked before the await, so a purchase that is still pending fails the test at once and
        // does not block it.
        Assert.True(purchase.IsCompleted);
        Assert.False(await purchase);
        // The recorded prompt names the full cost of the level, while the not-enough event carries
        // only the missing 1.
        Assert.Equal([$"{ZorodePassScreenController.BuyLevelGoal} USD {cost}"], prompts.Offers);
        Assert.Equal(1, Assert.Single(offers).NotEnough);
        Assert.Equal((level, cost - 1), (pass.CurrentLevel, global::Economy.Get(EItemType.USD).amount));
    }

    [Fact]
    public async Task The_level_popup_is_the_only_question_and_its_ok_pays_the_level_at_once()
    {
        Boot();
        var screen = (ZorodePassScreenController)_boot.Resolve<IZorodePassScreenController>();
        var pass = _boot.Resolve<IZorodePassController>();
        var modal = _boot.Resolve<global::ModalPopup.Views.ModalPopupView>();
        global::Economy.Add(CurrencyContainer.USD(20 - global::Economy.Get(EItemType.USD).amount), new CurrencyOpArgs());
        var level = pass.CurrentLevel;
        Assert.True(pass.TryGetBuyLevelCost(out var cost));

        var purchase = screen.ShowBuyLevelConfirmation();
        _boot.Frames(30);
        // Kept in a local because the modal clears this property once the popup has closed.
        var levelPopup = modal.ActiveLevelPurchaseSubview;
        Assert.NotNull(levelPopup);
        levelPopup.ButtonOk!.Click();
        _boot.Frames(30);

        Assert.True(purchase.IsCompleted);
        Assert.True(await purchase);
        Assert.Equal((level + 1, 20 - cost), (pass.CurrentLevel, global::Economy.Get(EItemType.USD).amount));
        // With both subviews null, the popup is gone and no second question has taken its place.
        Assert.Equal((null, null), (modal.ActiveSubView, modal.ActiveLevelPurchaseSubview));
    }

    /// <summary>
    /// Ten hours left gives the one-day wording, zero has a text of its own, and 30 hours gives
    /// null, which means there is no warning to show.
    /// </summary>
    [Fact]
    public void The_last_day_warning_under_a_day_counts_one_day()
    {
        Boot();
        Assert.Equal("Less than 1 day is left in the season.\nBuy anyway?", ZorodePassScreenController.LastDayWarningText(TimeSpan.FromHours(10)));
        Assert.Equal("The season ends today.\nBuy anyway?", ZorodePassScreenController.LastDayWarningText(TimeSpan.Zero));
        Assert.Null(ZorodePassScreenController.LastDayWarningText(TimeSpan.FromHours(30)));
    }
}
