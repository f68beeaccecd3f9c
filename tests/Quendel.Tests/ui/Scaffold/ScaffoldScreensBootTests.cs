using System.Numerics;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.Screens;
using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Scaffold;

/// <summary>
/// Every screen built on the popup scaffold or the window frame, opened as the game opens it: it lies over all that is
/// open and takes the input; Esc and a tap on its dim backdrop close it, or leave it open, as that screen says.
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
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_screen_takes_the_input_and_closes_as_it_says(string open, string name, bool escCloses, Backdrop backdrop)
    {
        Boot();

        Open(open, name);
        Press(() => _pointer.KeyDown(KeyCode.Escape).Then().KeyUp(KeyCode.Escape));
        Assert.Equal(!escCloses, IsOpen(name));

        if (IsOpen(name)) Close(name);
        Open(open, name);
        if (backdrop == Backdrop.None)
        {
            var board = TopHit(BoardPoint);
            Assert.False(board is not null && Named(board.transform, name), $"{name}: a tap on the board reaches {board?.name}");
            return;
        }
        var beside = Beside(name);
        var edge = Edge(beside);
        foreach (var point in new[] { beside, edge })
        {
            var hit = TopHit(point);
            Assert.True(hit is not null && Named(hit.transform, name), $"{name}: a tap beside the panel at {point} reaches {hit?.name ?? "nothing"}");
        }
        // At the window's edge, where a dim that shrinks under the finger would miss it.
        Press(() => _pointer.Tap(edge));
        Assert.Equal(backdrop == Backdrop.Blocks, IsOpen(name));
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
            if (command == "capture kiosks")
            {
                CaptureKiosks();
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

    private void Close(string name)
    {
        Assert.True(UIStack.BackKey() || !IsOpen(name), $"{name} has no way back");
        Frames(60);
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
