/*
 * Plays a booted game as a returning player and checks which of several overlapping popups gets a
 * tap or Esc. Boot writes a save, launches, picks a leader and clears the dialogues; each test
 * calls it first, because the player input exists only after it. Console commands bring the board
 * into the wanted state, and taps and Esc then act on it. Nothing moves by itself: popups,
 * animations and purchases advance only as the tests run frames, so nearly each step is followed
 * by a wait.
 */
using Map.Implementations;
using ModalPopup.Data;
using ModalPopup.Interfaces;
using ModalPopup.Views;
using NotEnoughPopup.Implementations;
using Quendel.Tests.AppEntry;
using ResultPopups.Views;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.Screens;

/// <summary>
/// The one stack in the running game: what opens over something lies on top and takes the taps and Esc, and what
/// lies under it stays as it was.
/// </summary>
public sealed class StackBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);
    /// <summary>
    /// Set by Boot, so helpers that use it can run only after that.
    /// </summary>
    private PlayerInput _player = null!;

    public void Dispose()
    {
        // The console was handed to the game at launch and is disposed before it.
        _console.Dispose();
        _boot.Dispose();
    }

    /// <summary>A returning player's board: consent given, leader chosen, the first quest's dialogue read.</summary>
    private void Boot()
    {
        // The save must be on disk before Launch, so that the game starts with consent already
        // given and no consent popup covers the board.
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _player = new PlayerInput(_boot);
        // Picks the leader by command, so no test depends on tapping through that screen.
        Run("ChooseCharacter 0");
        _player.Frames(30);
        ReadDialogues();
    }

    /// <summary>
    /// A command that is refused or fails stops the test here, at its cause, rather than at a later
    /// wait that never ends well.
    /// </summary>
    private void Run(string command) => Assert.Equal(ConsoleStatus.Ok, _console.Execute(command).Status);

    private void ReadDialogues()
    {
        // Twenty rounds at most, so a dialogue that never closes cannot hang the run; each skip
        // gets 20 frames to take effect.
        for (var i = 0; i < 20 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            _console.Execute("DialogueSkip");
            _player.Frames(20);
        }
    }

    /// <summary>The hero stands on the first kiosk ahead and its window is opened from the tile panel.</summary>
    private global::TileWindows.Views.KioskWindow OpenKioskWindow()
    {
        Run("GoKiosk");
        var panel = global::TileWindows.Views.TileWindowsBuilder.GetTilePanel(GameUI.inst)!;
        // The tap below needs the panel's button in place, so the panel must be shown and then get
        // 30 more frames.
        Assert.True(_player.WaitFor(() => panel.IsShown()), "the tile panel shows");
        _player.Frames(30);
        _player.Tap(panel.button!);
        var window = (global::TileWindows.Views.KioskWindow)GameUI.inst!.kioskWindow!;
        Assert.True(_player.WaitFor(() => window.rootIsActive), "the kiosk window opens");
        _player.Frames(20);
        return window;
    }

    [Fact]
    public void A_dollar_product_of_the_not_enough_popup_asks_over_the_popup_and_a_tap_on_yes_buys_it()
    {
        Boot();
        // Adds the negative of the whole balance, which leaves 0 rubles, so the purchase in the
        // kiosk window cannot be paid and the popup must open.
        global::Economy.Add(CurrencyContainer.RUB(-global::Economy.Get(EItemType.RUB).amount));
        // Taken before any purchase, as the baseline for both dollar checks below.
        var usd = global::Economy.Get(EItemType.USD).amount;
        var window = OpenKioskWindow();
        _player.Tap(window.neutralButtonBuy!);
        var popup = ((NotEnoughPopupController)_boot.Resolve<global::NotEnoughPopup.Interfaces.INotEnoughPopupController>()).View!;
        // Active is not enough: while the popup still animates, its buttons are moving and a tap
        // at their centre could miss.
        Assert.True(_player.WaitFor(() => popup.rootIsActive && !popup.IsAnimating), "the not-enough popup opens");
        // Single also fails the test if the product is missing or shown twice.
        var rubles = popup.ShownCards.Single(c => c.ProductId == "rub_25000");

        _player.Tap(rubles.buyButton!.purchaseButton!);

        var modal = _boot.Resolve<ModalPopupView>();
        Assert.True(_player.WaitFor(() => modal.ActiveSubView is not null), "the dollar price asks for a confirmation");
        // Checks the hit order before tapping, because Tap aims at a point and would hit whatever
        // lies there.
        PlayerInput.AssertTopmost(modal.ActiveSubView!.ButtonOk!);
        // The first tap only asks: the dollars stay untouched until Yes is tapped.
        Assert.Equal(usd, global::Economy.Get(EItemType.USD).amount);
        _player.Tap(modal.ActiveSubView.ButtonOk!);

        Assert.True(_player.WaitFor(() => global::Economy.Get(EItemType.RUB).amount == 25000), "the rubles are bought");
        // The product costs 5 dollars, and the ruble balance, which started at 0, is exactly the
        // 25000 bought.
        Assert.Equal(usd - 5, global::Economy.Get(EItemType.USD).amount);
        // The rubles show on top; once read, nothing left open over the kiosk window eats the next tap.
        var reward = _boot.Resolve<LootboxRewardPopup>();
        Assert.True(_player.WaitFor(() => reward.CloseButton!.gameObject.activeInHierarchy), "the rubles show");
        PlayerInput.AssertTopmost(reward.CloseButton!);
        _player.Tap(reward.CloseButton!);
        // All three must be gone: a view left open, even an invisible one, could still take the
        // tap meant for the kiosk window.
        Assert.True(_player.WaitFor(() => !reward.IsOpened && !popup.rootIsActive && !modal.gameObject.activeSelf), "the popups close");
        PlayerInput.AssertTopmost(window.neutralButtonBuy!);
    }

    [Fact]
    public void A_store_product_of_the_not_enough_popup_shows_its_test_purchase_over_the_popup_and_buy_there_pays()
    {
        Boot();
        // With 0 dollars the case cannot be bought, so the popup opens for dollars rather than
        // rubles.
        global::Economy.Add(CurrencyContainer.Currency(new Currency(EItemType.USD, -global::Economy.Get(EItemType.USD).amount)));
        Run("BuyProduct case");
        var popup = ((NotEnoughPopupController)_boot.Resolve<global::NotEnoughPopup.Interfaces.INotEnoughPopupController>()).View!;
        Assert.True(_player.WaitFor(() => popup.rootIsActive && !popup.IsAnimating), "the not-enough popup opens");
        Assert.Equal(EItemType.USD, popup.CurrencyType);

        _player.Tap(popup.ShownCards.Single(c => c.ProductId == "usd_50").buyButton!.purchaseButton!);

        // The simulated store asks on the overlay's message screen, which sorts on its own canvas over the popup.
        var question = OverlayUI.inst!.messageScreen;
        Assert.True(_player.WaitFor(() => question.rootIsActive), "the store asks");
        _player.Frames(30);
        // The buying button is the last of the message screen's buttons, so this depends on their
        // order.
        var buy = question.buttons.Last();
        PlayerInput.AssertTopmost(buy);
        _player.Tap(buy);
        // The balance was emptied above, so 50 is the whole purchase and not a difference.
        Assert.True(_player.WaitFor(() => global::Economy.Get(EItemType.USD).amount == 50), "the dollars are bought");
    }

    [Fact]
    public void Esc_goes_to_the_reward_popup_of_the_quest_that_moves_on_and_never_to_the_completion_screen_it_hides()
    {
        Boot();
        var completion = GameUI.inst!.AreaCompletion;
        var closings = 0;
        // Only AfterClose adds to the count; the screen's other events leave it as it is.
        completion.OnEvent += e => closings += e.type == ScreenEventType.AfterClose ? 1 : 0;
        // The last quest's claim shows its rewards, and the quest that moves on opens the completion screen.
        Run("LootboxClaim rub_15000 1");
        // Called while the reward popup is still open, so the completion screen has to wait behind
        // it.
        GameUI.inst.ShowNewDisctinctReady();
        var popup = _boot.Resolve<LootboxRewardPopup>();
        Assert.True(_player.WaitFor(() => popup.OpenButton!.gameObject.activeInHierarchy), "the box waits for Open");

        // Each press moves the popup on (the box opens, its rubles close); the screen never hears one.
        for (var i = 0; i < 5 && popup.IsOpened; i++)
        {
            // One press may only open the box and the next close it, hence the loop; 60 frames let
            // each stage finish, and the count is checked after each press to catch the one that
            // leaked.
            _player.Escape();
            _player.Frames(60);
            Assert.Equal(0, closings);
        }

        Assert.False(popup.IsOpened);
        // It becomes active only now or stays active from before; either way it must be up before
        // Esc can be aimed at it.
        Assert.True(_player.WaitFor(() => completion.rootIsActive), "the completion screen follows the rewards");
        _player.Frames(30);
        _player.Escape();
        Assert.True(_player.WaitFor(() => closings == 1), "Esc reaches the completion screen once the popup is gone");
    }

    /// <summary>
    /// Each name must have a case of its own in Open, which throws for an unknown one.
    /// </summary>
    public static TheoryData<string> TakesEsc() => ["modal popup", "fight popup", "ad offer", "minigame result", "minigames menu"];

    [Theory]
    [MemberData(nameof(TakesEsc))]
    public void Esc_reaches_the_topmost_thing_whatever_its_kind(string what)
    {
        Boot();
        var isUp = Open(what);
        // Without this check a popup that never opened would pass as closed.
        Assert.True(isUp(), what + " is up");

        _player.Escape();

        Assert.True(_player.WaitFor(() => !isUp()), "Esc closes the " + what);
    }

    /// <summary>Opens <paramref name="what"/> as the game does; the answer tells whether it is still up.</summary>
    private Func<bool> Open(string what)
    {
        switch (what)
        {
            case "modal popup":
            {
                // The returned task is kept, not awaited: it completes only when the popup is
                // answered, and that needs frames this test has yet to run.
                var answer = _boot.Resolve<IModalPopupController>().ShowModal(new ModalPopupParams { DescriptionText = "Sure?" },
                    EModalViewMode.HaveChoiceMode, EModalPopupSize.OnlyDescription);
                var view = _boot.Resolve<ModalPopupView>();
                Assert.True(_player.WaitFor(() => view.ActiveSubView is not null), "the popup slides in");
                // An unanswered modal counts as up, so Esc must complete the answer and not merely
                // hide the view.
                return () => !answer.IsCompleted;
            }
            case "fight popup":
            {
                var window = OpenKioskWindow();
                var popup = _boot.Resolve<global::FightHud.Views.FightPopup>();
                _player.Tap(window.neutralButtonClaim!);
                // Up to 20 seconds of game time instead of the usual 5, until the popup can be
                // closed.
                Assert.True(_player.WaitFor(() => popup.rootIsActive && popup.CloseButton!.gameObject.activeInHierarchy, 20), "the enemy leader shows");
                return () => popup.IsOpened;
            }
            case "ad offer":
            {
                // Premium is set before the offer is made, because the wait below looks for the
                // offer's premium button.
                Run("SetPremium true");
                var offer = _boot.Resolve<global::Ads.Interfaces.IAdOfferController>().TryShowRewardMultiplierOffer(
                    global::Rewards.Implementations.ItemRewardFactory.CreateCurrency(EItemType.Seeds, 50), global::Ads.Data.EAdTarget.GrannyTileReward,
                    new CurrencyOpArgs { MechanicDetail = Analytics.Data.EMechanicDetail.Granny });
                var view = _boot.Resolve<global::Ads.Views.AdOfferRewardView>();
                Assert.True(_player.WaitFor(() => view.rootIsActive && view.PremiumButton!.gameObject.activeInHierarchy), "the offer shows");
                // As with the modal, the offer is up for as long as its task is open.
                return () => !offer.IsCompleted;
            }
            case "minigame result":
            {
                var popup = _boot.Resolve<global::Minigames.Views.MinigameRewardPopup>();
                // No ad to double the prize with, so the result comes straight away.
                Run("ChangeAvailable MinigameReward 0");
                Run("lottery_open");
                // Fixed frame counts carry the lottery through each stage, since a command sent
                // too early could be refused and fail Run.
                _player.Frames(200);
                Run("LotteryPull");
                _player.Frames(200);
                Run("LotteryScratch 7");
                Assert.True(_player.WaitFor(() => popup.rootIsActive, 10), "the prize shows");
                // Lets the popup settle after it turns active, so that Esc meets it at rest.
                _player.Frames(120);
                return () => popup.IsOpened;
            }
            case "minigames menu":
            {
                var menu = _boot.Resolve<global::Minigames.Views.MiniGamesHudUiView>();
                Run("OpenMinigamesMenu");
                _player.Frames(30);
                return () => menu.IsMenuOpen;
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(what), what, null);
        }
    }

    [Fact]
    public void A_popup_that_opens_over_a_double_banner_dims_it()
    {
        Boot();
        // 3600 seconds away gives the player an hour of offline income to be shown.
        Run("OfflineBonusSetSeconds 3600");
        var banner = _boot.Resolve<global::DoubleBonus.Implementations.DiceDoubleBonusController>().Screen!;
        // A double: two twos.
        Game.inst!.RollDice(4, sidesAreRandom: false);
        // A few frames only: the banner should still be up when the popup opens.
        _player.Frames(5);
        Run("OfflineBonusShow");
        var popup = Zorodes.Engine.EngineObject.FindObjectOfType<global::OfflineBonus.Views.OfflineBonusView>()!;
        Assert.True(_player.WaitFor(() => popup.rootIsActive), "the offline income popup opens");

        // Strictly greater: with equal orders the canvases' sorting would not settle which is
        // drawn on top.
        Assert.True(popup.GetComponent<Zorodes.Engine.UI.Canvas>()!.sortingOrder > banner.GetComponent<Zorodes.Engine.UI.Canvas>()!.sortingOrder,
            "the popup's dim lies over the double banner");
    }
}
