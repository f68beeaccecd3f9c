using System.Numerics;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.Screens;
using Quendel.Tests.AppEntry;
using ResultPopups.Views;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Scaffold;

/// <summary>
/// Every screen built on the popup scaffold or the window frame, and every full-screen one, opened as the game opens it:
/// it lies over all that is open and takes the input; Esc and a tap on its dim backdrop close it, or leave it open, as
/// that screen says.
/// </summary>
public sealed class ScaffoldScreensBootTests : IDisposable
{
    public enum Backdrop
    {
        /// <summary>No dim: the board shows round the panel.</summary>
        None,

        /// <summary>The dim keeps the taps off the board; the screen stays open.</summary>
        Blocks,

        Closes,

        /// <summary>No panel: the screen covers the window, and a tap on the board reaches the screen.</summary>
        FullScreen,
    }

    // Over the board, above a panel that lies along the bottom.
    private static readonly Vector2 BoardPoint = new(270f, 700f);

    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);
    private readonly ScriptedInputSource _pointer = new();

    public void Dispose()
    {
        _console.Dispose();
        _boot.Dispose();
    }

    // The chooser and the not-enough-rides popup want a destination: kiosks the rivals took.
    public static readonly TheoryData<string, string, bool, Backdrop> Screens = new()
    {
        { "ShowShopLootbox case", "ShopLootboxView", true, Backdrop.Closes },
        { "ActivatePremiumPack;SpecialOfferTap PremiumPack", "PremiumPackPopUp", true, Backdrop.Closes },
        { "TaxiOpenPopup", "TaxiPopup", true, Backdrop.Closes },
        { "capture kiosks;TaxiChoose -", "TaxiChooser", true, Backdrop.None },
        { "capture kiosks;TaxiRidesChange -10;TaxiChoose -;TaxiRide", "TaxiNotEnoughRides", true, Backdrop.Closes },
        { "GoToJail", "JailWindow", true, Backdrop.Closes },
        { "Granny", "GrannyWindow", true, Backdrop.Closes },
        { "OpenCalendarBonus", "CalendarBonusScreen", true, Backdrop.Closes },
        { "OfflineBonusSetSeconds 36000;OfflineBonusShow", "OfflineBonusView", true, Backdrop.Closes },
        { "GoKiosk;fight_restart_offer", "FightRestartWindow", true, Backdrop.Blocks },
        // Its first openings run the tour of the window over the panel.
        { "OpenZorodePass", "ZorodePassScreen", true, Backdrop.Closes },
        // The shop's one offer sells a box outright, with no offer picture of its own.
        { "ShowOfferPack offer_big_case", "OfferPackPopUpView", true, Backdrop.Blocks },
        { "OpenSettings", "SettingsScreen", true, Backdrop.Closes },
        { "OpenProfile", "ProfileScreen", true, Backdrop.Closes },
        { "OpenAvatars", "AvatarScreen", true, Backdrop.Closes },
        { "TapQuestLine Q_0_01", "QuestScreen", true, Backdrop.Closes },
        // The menu closes by its cross; its shade keeps the board quiet.
        { "OpenMinigamesMenu", "MiniGamesMenu", true, Backdrop.Blocks },
        // The district's end asks now or later; the dim leaves the choice open.
        { "area_completion 0", "AreaCompletionScreen", true, Backdrop.Blocks },
        { "RateUsScreen", "IngameReviewScreen", true, Backdrop.Blocks },
        // A question waits for its answer; Esc answers no.
        { "FlyCurrency USD 100;BuyProduct energy_50", "ModalPopupView", true, Backdrop.Blocks },
        { "GoKiosk;OpenKiosk", "KioskWindow", true, Backdrop.Closes },
        { "GoTo -t Business;@300;OpenBusinessWindow", "BusinessWindow", true, Backdrop.Closes },
        { "GoTo -t Store;@300;OpenWarehouseWindow", "WarehouseWindow", true, Backdrop.Closes },
        // Esc and a tap anywhere read on, as Next does; the boss quest's opening has more than one line.
        { "ActivateQuest Q_0_07", "DialogueWindow", false, Backdrop.Blocks },
        // A result popup's card and dim are the shared router's, drawn just under its buttons.
        { "BuildingPopupShow T1 Buy", "BuildingRewardPopup", true, Backdrop.FullScreen },
        // The boss walks in and out on its own time.
        { "boss_presentation 0", "BossPresentationScreen", false, Backdrop.FullScreen },
        { "boss_offer", "BossfightScreen", true, Backdrop.Closes },
        { "fight_skip_ad_panel", "FightSkipAdvertisment", true, Backdrop.None },
        { "fight_start 3 3;@60;fight_v;@600", "FightPopup", true, Backdrop.FullScreen },
        { "LootboxClaim case 1", "LootboxRewardPopup", true, Backdrop.FullScreen },
        // The wheel's prize offers to double it for an ad; Esc turns the offer down.
        { "fw_open;@120;read;@120;SwipeWheel 400;@1500", "AdOfferRewardView", true, Backdrop.FullScreen },
        // With no ad to double it, the draw's prize comes straight away.
        { "ChangeAvailable MinigameReward 0;lottery_open;@200;LotteryPull;@200;LotteryScratch 7;@900", "MinigameRewardPopup", true, Backdrop.FullScreen },
        { "OpenShop", "ShopScreen", true, Backdrop.FullScreen },
        // The map zooms in before it takes taps.
        { "world_map;@600", "GlobalMapUI_Canvas", true, Backdrop.FullScreen },
        { "area_info 0", "AreaCompletedInfoScreen", true, Backdrop.Closes },
        { "fw_open;read", "FortuneWheelCanvas", true, Backdrop.FullScreen },
        { "thimbles_start_bid;@300;read", "ThimblesBidChoice", true, Backdrop.FullScreen },
        { "OpenFuse", "ZorodeFuseView", true, Backdrop.FullScreen },
        { "AddZorode 1 30;AddZorode 2 30;AddZorode 3 30;OpenFuse;FuseAutoSelect;FuseExchange", "ZorodeFuseConfirmationView", true, Backdrop.Blocks },
        { "ShowGangScreen", "GangScreen", true, Backdrop.FullScreen },
        { "OpenZorodeWindow -1", "ZorodeWindowView", true, Backdrop.FullScreen },
        { "ShowStatistics", "DataScreen", true, Backdrop.Closes },
        { "BuyProduct seeds_2500", "NotEnoughPopup", true, Backdrop.Closes },
        { "AchievementShow A01_1", "AchievementScreen", true, Backdrop.Closes },
        { "OpenFurnitureList", "HomeScreen", true, Backdrop.Closes },
        { "OpenFurniture 1", "FurnitureWindow", true, Backdrop.Closes },
        { "OpenDailies", "DailiesScreen", true, Backdrop.Closes },
        { "OpenMenu", "MenuScreen", true, Backdrop.FullScreen },
        // The hero is chosen before anything else: Esc leaves the choice open.
        { "ShowCharacterScreen", "CharacterScreen", false, Backdrop.FullScreen },
    };

    // Left out: the lottery draws its tickets in the scene, not on a canvas; the stakeless thimbles have nothing on the
    // stack after their greeting; the double banners and the celebration take no input; nothing in the game opens the
    // new level window or the areas window, and only the console opens the enemy card and the new-card screen.

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_screen_takes_the_input_and_closes_as_it_says(string open, string name, bool escCloses, Backdrop backdrop)
    {
        Boot();

        Open(open, name);
        // Without a dim of its own to tap, only where a tap lands is looked at, so it needs no second opening.
        if (backdrop is Backdrop.None or Backdrop.FullScreen)
        {
            var board = TopHit(BoardPoint);
            Assert.True(Reaches(board, name) == (backdrop == Backdrop.FullScreen), $"{name}: a tap on the board reaches {board?.name ?? "nothing"}");
            Escape(name, escCloses);
            return;
        }
        Escape(name, escCloses);
        if (!IsOpen(name)) Open(open, name);
        var beside = Beside(name);
        var edge = Edge(beside);
        foreach (var point in new[] { beside, edge })
        {
            var hit = TopHit(point);
            Assert.True(Reaches(hit, name), $"{name}: a tap beside the panel at {point} reaches {hit?.name ?? "nothing"}");
        }
        // At the window's edge, where a dim that shrinks under the finger would miss it.
        Press(() => _pointer.Tap(edge));
        Assert.Equal(backdrop == Backdrop.Blocks, IsOpen(name));
    }

    private void Escape(string name, bool closes)
    {
        Press(() => _pointer.KeyDown(KeyCode.Escape).Then().KeyUp(KeyCode.Escape));
        // The world map zooms back out to the board before it is gone.
        for (var i = 0; i < 10 && closes && IsOpen(name); i++) Frames(60);
        Assert.Equal(!closes, IsOpen(name));
    }

    private void Boot()
    {
        Screen.SetSize(540, 960);
        _boot.GiveConsent();
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Input.source = _pointer;
        EventSystem.EnsureExists();
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("ChooseCharacter 0").Status);
        _boot.Frames(30);
        ReadDialogues();
    }

    // A minigame greets the player now and then, as time has passed since its last greeting.
    private void ReadDialogues()
    {
        for (var i = 0; i < 20 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            _console.Execute("DialogueSkip");
            _boot.Frames(20);
        }
    }

    private void Open(string commands, string name)
    {
        foreach (var command in commands.Split(';'))
        {
            // "@N" lets N frames pass, for a move or an animation to end.
            if (command.StartsWith('@'))
            {
                Frames(int.Parse(command[1..], System.Globalization.CultureInfo.InvariantCulture));
                continue;
            }
            if (command == "capture kiosks")
            {
                CaptureKiosks();
                continue;
            }
            if (command == "read")
            {
                ReadDialogues();
                continue;
            }
            var result = _console.Execute(command);
            Assert.True(result.Status == ConsoleStatus.Ok, $"{command}: {result.Message}");
            Frames(30);
        }
        Frames(60);
        var top = UIStack.Topmost();
        Assert.True(top is Component c && Named(c, name), $"{commands}: {name} is not on top, {Describe(top)} is");
        // Drawn over every other open entry, so what it shows is what the taps reach.
        foreach (var other in UIStack.OpenEntries())
            if (!ReferenceEquals(other, top) && other.Stacked) Assert.True(UIStack.OrderOf(top) > UIStack.OrderOf(other), $"{name} under {Describe(other)}");
    }

    private void CaptureKiosks()
    {
        // The taxi opens after the first main quests.
        for (var i = 1; i <= 3; i++)
        {
            _console.Execute("ActivateQuest Q_0_0" + i);
            _console.Execute("CompleteQuest Q_0_0" + i);
            Frames(5);
        }
        // Their rewards open over the board; the player reads them away.
        Frames(60);
        for (var i = 0; i < 10 && UIStack.Topmost() is not null && UIStack.BackKey(); i++) Frames(60);
        var hero = global::Game.inst!.hero!;
        foreach (var kiosk in MapBehaviour.inst!.GetTiles<MapTile_Kiosk>(ETileType.Trade).Where(k => k != hero.currentTile).Take(2))
            kiosk.SetTileState(ETileState.Captured, false, false);
    }

    private void Press(Action script)
    {
        script();
        Frames(60);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Input.BeginFrame();
            _boot.Frames(1);
        }
    }

    /// <summary>A point on the backdrop: halfway from the panel to the window's edge, below it or else beside it.</summary>
    private static Vector2 Beside(string name)
    {
        var panel = UIStack.OpenEntries().OfType<Component>().Where(c => Named(c, name))
            .SelectMany(c => c.GetComponentsInChildren<Image>()).First(i => i.name == "Panel");
        var box = ScreenRects.Of(panel);
        return box.yMin >= 40f ? new Vector2(box.center.X, box.yMin / 2f) : new Vector2(box.xMin / 2f, box.center.Y);
    }

    /// <summary>The point of the window's edge nearest <paramref name="beside"/>, just inside it.</summary>
    private static Vector2 Edge(Vector2 beside)
    {
        const float inset = 3f;
        var (w, h) = ((float)Screen.width, (float)Screen.height);
        var toSides = MathF.Min(beside.X, w - beside.X);
        var toEnds = MathF.Min(beside.Y, h - beside.Y);
        if (toEnds <= toSides) return new Vector2(beside.X, beside.Y < h / 2f ? inset : h - inset);
        return new Vector2(beside.X < w / 2f ? inset : w - inset, beside.Y);
    }

    private static GameObject? TopHit(Vector2 point)
    {
        var hits = new List<RaycastResult>();
        EventSystem.current!.RaycastAll(point, hits);
        return hits.Count > 0 ? hits[0].gameObject : null;
    }

    private static bool Reaches(GameObject? hit, string name) => hit is not null && (Named(hit.transform, name) || DrawnFor(hit.transform, name));

    // A result's card and dim are drawn by the shared router, just under the buttons of the popup that shows it.
    private static bool DrawnFor(Transform at, string name) =>
        at.GetComponentInParent<LootViewRouter>() is { } router
        && UIStack.OpenEntries().OfType<RewardBasePopup>().Any(p => Named(p, name) && ReferenceEquals(p._subviewRouter, router));

    private static bool IsOpen(string name) => UIStack.OpenEntries().Any(e => e is Component c && Named(c, name));

    // The entry sits on the screen's root or on a child of it.
    private static bool Named(Component c, string name) => Named(c.transform, name);

    private static bool Named(Transform? at, string name)
    {
        for (var t = at; t is not null; t = t.parent)
            if (t.name == name) return true;
        return false;
    }

    private static string Describe(IUIStackEntry? entry) => (entry as Component)?.name ?? "nothing";
}
