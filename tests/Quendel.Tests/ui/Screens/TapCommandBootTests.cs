/*
 * Tests the console's Tap command against a booted game, from the consent popup to late-game
 * screens. The simple tests stop at consent and drive frames themselves; the others create a
 * PlayerInput, tap their way to the board and use small script lines to bring a control on screen.
 * For each entry in the table, the state is noted after the script, Tap is executed, and frames
 * run until the entry's effect holds. Helpers that go through Finger throw until a test has set
 * it.
 */
using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;
using Map.Data;
using Map.Implementations.MapTiles;

namespace Quendel.Tests.Screens;

/// <summary>The tester's Tap command on a first start: a control found by its drawn label or its path, tapped through the input queue.</summary>
public sealed class TapCommandBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Does what PlayerInput does per frame, for the tests that stop at the consent and have no
    /// Finger.
    /// </summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Input.BeginFrame();
            _boot.Frame();
        }
    }

    private void StartAtConsent()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        // Replaces the input source once the game is ready, so that queued taps are the only
        // input.
        Input.source = new ScriptedInputSource();
        EventSystem.EnsureExists();
        Frames(30);
        // The consent popup must be up, or the tests below would tap at nothing.
        Assert.NotNull(_boot.Resolve<global::ModalPopup.Views.ModalPopupView>().ActiveSubView);
    }

    private bool ConsentGiven => _boot.Resolve<global::Settings.Interfaces.IUserSettingsStorage>().IsConsentGiven;

    // The answer is stored once the popup has closed.
    private bool WaitForConsent()
    {
        // Up to 120 frames, ending early once consent is stored; a false result also means that
        // all 120 have passed.
        for (var i = 0; i < 120 && !ConsentGiven; i++) Frames(1);
        return ConsentGiven;
    }

    /// <summary>
    /// The two spellings show that case does not matter when a label is matched.
    /// </summary>
    [Theory]
    [InlineData("Agree")]
    [InlineData("agree")]
    public void The_consent_is_answered_by_tapping_its_label(string label)
    {
        StartAtConsent();
        var result = _console.Execute("Tap " + label);
        Assert.True(result.Status == ConsoleStatus.Ok, result.Message);
        // The tap goes through the queue: nothing happens before the frames that carry it.
        Assert.False(ConsentGiven);
        Assert.True(WaitForConsent(), "the tap on " + label + " answers the consent");
    }

    [Fact]
    public void The_consent_is_answered_by_tapping_its_button_by_path()
    {
        StartAtConsent();
        // Finds the button by label first and turns it into a path, so the test does not fix the
        // popup's hierarchy.
        var agree = global::Screens.Cheats.TapTargets.Find("Agree")[0].Control;
        var result = _console.Execute("Tap " + global::Screens.Cheats.TapTargets.PathOf(agree.gameObject));
        Assert.True(result.Status == ConsoleStatus.Ok, result.Message);
        Assert.True(WaitForConsent());
    }

    /// <summary>
    /// Two kinds of refusal: no control carries the label, or one does but something else would
    /// take the tap, as the consent popup does over ROLL.
    /// </summary>
    [Theory]
    [InlineData("Zebra", "no control labelled Zebra on screen")]
    [InlineData("ROLL", "ROLL is covered by ")]
    public void A_tap_that_would_not_reach_its_control_is_refused_with_the_reason(string label, string reason)
    {
        StartAtConsent();
        var result = _console.Execute("Tap " + label);
        Assert.Equal(ConsoleStatus.Refused, result.Status);
        Assert.StartsWith("Cmd_Tap refused: " + reason, result.Message);
        // Runs the full wait to show that a refused command has queued no tap that would arrive
        // later.
        Assert.False(WaitForConsent());
    }

    /// <summary>
    /// One control a player taps: the tester commands (or a line of set-up) that bring it on screen, the label a tester
    /// types after Tap, and what the tap does.
    /// </summary>
    public sealed record Control(string Script, string Label, Func<TapCommandBootTests, bool> Effect, Action<TapCommandBootTests>? Prepare = null)
    {
        /// <summary>A label that changes with play (a price), read off the screen as a tester would; its icon can't be typed.</summary>
        public Func<string>? Shown { get; init; }
    }

    // A fortune wheel play: its first-visit dialogue read, then a swipe that spins it.
    private const string Wheel = "fw_open;@30;read;~X;SwipeWheel 400";

    // "@N" lets N frames pass, "~LABEL" waits until a control so labelled takes a tap, "read" reads the open dialogue to its end by tapping Next, anything else is a console line.
    private static readonly Dictionary<string, Control> Controls = new()
    {
        ["consent Agree"] = new("", "Agree", static t => t.ConsentGiven),
        ["granny's dialogue"] = new("", "Next", static t => t.DialogueMovedOn()),
        ["dollar prompt"] = new("BuyProduct rub_25000;@20", "OK", static t => global::Economy.Get(EItemType.USD).amount == 0 && !t.Open("ModalPopupView")),
        ["not-enough offer"] = new("BuyProduct seeds_2500;~$4.99", "$4.99", static t => t.Open("MessageScreen")),
        ["test purchase by path"] = new("BuyProduct seeds_2500;~$4.99;Tap $4.99;~Buy", "MessageScreen/Content/Panel/Buttons/Button1",
            static t => !t.Open("MessageScreen") && global::Economy.Get(EItemType.USD).amount > 5),
        ["fight banner"] = new("GoKiosk;OpenKiosk;KioskFight;~Fight!", "Fight!", static _ => PickerShown),
        ["fight result"] = new("fight_start 3 3;@60;fight_v;@600", "OK", static t => !t.Open("FightPopup") && !FightShown),
        ["jail"] = new("GoToJail;@60", "Roll", static t => !t.Open("JailWindow")),
        ["jail fine"] = new("GoToJail true;@60", "PayFine", static t => !t.Open("JailWindow") && t.Rubles < t._rublesBefore),
        ["jail fine by its price"] = new("GoToJail true;@60", "", static t => !t.Open("JailWindow") && t.Rubles < t._rublesBefore)
        {
            Shown = static () => ((long)global::Jail.Implementations.JailController.Instance!.GetReleasePrice().amount).ToString(System.Globalization.CultureInfo.InvariantCulture),
        },
        // With no roubles the fine is its minimum, which the player cannot pay: the offer of the missing roubles opens.
        ["jail fine short"] = new("GoToJail true;@60", "PayFine",
            static t => !t.Open("JailWindow") && t.Open("NotEnoughPopup") && t.Rubles == 0, static _ => global::Economy.Add(CurrencyContainer.RUB(-global::Economy.Get(EItemType.RUB).amount))),
        ["granny"] = new("Granny;@60", "Roll", static t => !t.Open("GrannyWindow")),
        ["fight second chance"] = new("fight_restart_offer;@60", "Try again", static t => !t.Open("Content")),
        ["ad offer"] = new(Wheel + ";~No, thanks", "Watch an ad: x2", static t => !t.Open("AdOfferRewardView") && t.Open("MinigameRewardPopup")),
        ["minigame result"] = new(Wheel + ";~No, thanks;Tap No, thanks;~Play again", "X", static t => !t.Open("MinigameRewardPopup")),
        ["warehouse buy"] = new("GoTo -t Store;@300;OpenWarehouseWindow -1;@30", "Stock all", static t => t.Rubles < t._rublesBefore,
            static t => t.OwnKiosk()),
        ["business Buy"] = new("AddCurrency RUB 10000;GoTo -t Business;@300;OpenBusinessWindow 0;@30", "Buy", static t => t.Rubles < t._rublesBefore),
        ["Reclaim"] = new("GoKiosk;@30", "Take back", static _ => FightPopupShown, static t => t.CaptureKiosk()),
        ["boss button"] = new("start_boss_fight;@60;back_key;@60", "BOSS", static t => t.Open("BossfightScreen")),
        ["boss offer"] = new("boss_offer;@60", "Fight!", static t => !t.Open("BossfightScreen") && (FightShown || FightPopupShown)),
        ["boss banner"] = new("announce_boss 0;@60", "The boss is waiting", static t => !Banner && (t.Open("BossfightScreen") || FightShown)),
        ["district banner"] = new("announce_district 1;@60", "A new district is open", static t => !Banner && t.Open("AreaCompletionScreen")),
        ["completion screen"] = new("area_completion 0;@60", "To the map", static _ => WorldMapShown),
    };

    /// <summary>
    /// Gives each table entry two rows, one in a portrait and one in a landscape window, so a new
    /// entry is tested in both without further work. For example, "jail" yields ("jail", 540, 960)
    /// and ("jail", 1280, 720).
    /// </summary>
    public static TheoryData<string, int, int> EveryControl()
    {
        var rows = new TheoryData<string, int, int>();
        foreach (var name in Controls.Keys)
        {
            rows.Add(name, 540, 960);
            rows.Add(name, 1280, 720);
        }
        return rows;
    }

    /// <summary>
    /// These three hold the state of one test: its input driver, then the rubles and the dialogue
    /// line noted just before the tap, which the effects compare against.
    /// </summary>
    private PlayerInput? _finger;
    private long _rublesBefore;
    private string _lineBefore = "";

    /// <summary>
    /// Fails with a clear message if a helper runs before the test has booted the game and set the
    /// driver.
    /// </summary>
    private PlayerInput Finger => _finger ?? throw new InvalidOperationException("not booted");

    [Theory]
    [MemberData(nameof(EveryControl))]
    public void Every_control_a_player_taps_answers_Tap_by_its_label(string name, int width, int height)
    {
        var control = Controls[name];
        Screen.SetSize(width, height);
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _finger = new PlayerInput(_boot, checkScreens: true);
        Finger.Frames(30);
        // Two entries are picked out by key: consent is tapped on the first screen itself, and
        // granny's dialogue must still be open. Renaming either key means changing it here too.
        if (name != "consent Agree") ToBoard(readDialogue: name != "granny's dialogue");
        // Set-up runs before the script, so a script can rely on it: the warehouse needs an owned
        // kiosk before its window opens.
        control.Prepare?.Invoke(this);
        foreach (var line in control.Script.Split(';', StringSplitOptions.RemoveEmptyEntries)) Run(line);
        // Noted after the script, which may itself earn or spend money, so that only the tap can
        // account for a difference.
        _rublesBefore = Rubles;
        _lineBefore = DialogueLine;
        // Read now and not when the table is built, because a price such as the jail fine is known
        // only in the running game.
        var label = control.Shown?.Invoke() ?? control.Label;
        var result = _console.Execute("Tap " + label);
        Assert.True(result.Status == ConsoleStatus.Ok, name + ": " + result.Message + "\n" + OnScreen());
        // Tap only queues the press, so the effect is awaited over frames; the screen's contents
        // go into the message to show what was there instead.
        Assert.True(Finger.WaitFor(() => control.Effect(this)), name + ": the tap on " + label + " did nothing\n" + OnScreen());
    }

    // The offer's card shows its button's price among its own lines; the tester means the button.
    [Theory]
    [InlineData("$4.99", "Purchase")]
    [InlineData("50 dollars", "ProductCard(Clone)")]
    public void A_label_is_tapped_on_the_control_that_draws_it_not_on_a_card_around_it(string label, string control)
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _finger = new PlayerInput(_boot, checkScreens: true);
        Finger.Frames(30);
        ToBoard(readDialogue: true);
        Run("BuyProduct seeds_2500");
        // Waits until the label can be tapped, so the search below does not run while the offer is
        // still opening.
        Run("~" + label);

        var targets = global::Screens.Cheats.TapTargets.Find(label);

        // Only the first match matters, since that is the one being tapped: the price must lead to
        // the button, and "50 dollars" to the card that draws it.
        Assert.Equal(control, targets[0].Control.name);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Each_warehouse_row_is_tapped_by_its_kiosk(int width, int height)
    {
        Screen.SetSize(width, height);
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _finger = new PlayerInput(_boot, checkScreens: true);
        Finger.Frames(30);
        ToBoard(readDialogue: true);
        // Two kiosks are needed to tell rows apart: with one, a tap on the wrong row could not be
        // noticed.
        var kiosks = global::Map.Implementations.MapBehaviour.inst!.GetTiles<MapTile_Kiosk>(global::Map.Data.ETileType.Trade).Take(2).ToList();
        foreach (var kiosk in kiosks) kiosk.SetTileState(ETileState.Acquired, false, false);
        foreach (var line in "GoTo -t Store;@300;OpenWarehouseWindow -1;~Stock all".Split(';')) Run(line);
        // Both stocks are read after the window opens and before the tap, as baselines.
        var first = kiosks[0].GoodsCount;
        var second = kiosks[1].GoodsCount;

        // The rows' buttons share a name, so the path includes the row, which is named after the
        // kiosk's tile.
        Tap("KioskRow_" + kiosks[1].tileID + "/BuyButton");

        Assert.True(Finger.WaitFor(() => kiosks[1].GoodsCount > second), "the second row stocks its kiosk\n" + OnScreen());
        // The first kiosk's stock is unchanged, so the tap bought for one row and not for the
        // whole list.
        Assert.Equal(first, kiosks[0].GoodsCount);
    }

    private void Run(string line)
    {
        if (line.StartsWith('@'))
        {
            Finger.Frames(int.Parse(line[1..], System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        if (line.StartsWith('~'))
        {
            var label = line[1..];
            // The first match must be reachable, further ones are ignored. A control that exists
            // but is covered keeps the wait going, up to 3000 frames.
            Finger.Until(() => global::Screens.Cheats.TapTargets.Find(label) is [{ Reachable: true }, ..], 3000, label + " comes on screen\n" + OnScreen());
            return;
        }
        // Must be tested before the console call, which would otherwise get the word as a command.
        if (line == "read")
        {
            ReadDialogue();
            return;
        }
        var result = _console.Execute(line);
        Assert.True(result.Status == ConsoleStatus.Ok, line + ": " + result.Message);
        Finger.Frames(10);
    }

    // Consent, the leader, then granny's opening lines, all by Tap.
    private void ToBoard(bool readDialogue)
    {
        // The order is fixed by the game's start: the leader choice opens only after consent, and
        // the dialogue after the leader is confirmed.
        Tap("Agree");
        Finger.Until(() => OverlayUI.inst!.characterScreen is { rootIsActive: true }, 300, "the leader choice opens");
        Finger.Frames(40);
        Tap("Confirm");
        Finger.Frames(120);
        // Leaves the opening dialogue on screen for the entry that taps through it.
        if (!readDialogue) return;
        ReadDialogue();
        Finger.Frames(60);
    }

    private void ReadDialogue()
    {
        // The 40 rounds bound the loop, and the assert after it fails if the dialogue is still
        // open by then.
        for (var i = 0; i < 40 && InDialogue; i++)
        {
            // While the window has just opened, frames pass without a tap; such a round still uses
            // up one of the 40.
            if (OverlayUI.inst!.dialogueWindow!.hasJustOpened) Finger.Frames(10);
            else Tap("Next");
        }
        Assert.False(InDialogue, "the dialogue reads to its end\n" + OnScreen());
    }

    /// <summary>
    /// Asserts that the command was accepted, then gives the queued tap 6 frames to be delivered;
    /// whether it had the wanted effect is for the caller to check.
    /// </summary>
    private void Tap(string label)
    {
        var result = _console.Execute("Tap " + label);
        Assert.True(result.Status == ConsoleStatus.Ok, result.Message + "\n" + OnScreen());
        Finger.Frames(6);
    }

    /// <summary>
    /// Needs both flags, so a dialogue whose window is not active does not count; a missing overlay
    /// or window gives false.
    /// </summary>
    private static bool InDialogue => OverlayUI.inst?.dialogueWindow is { IsInDialogue: true, rootIsActive: true };

    /// <summary>
    /// Joins both speakers' texts and the dialogue flag into one value, so a new line on either
    /// side or the end of the dialogue makes it differ. Missing texts count as empty.
    /// </summary>
    private static string DialogueLine =>
        OverlayUI.inst?.dialogueWindow is { } d ? (d._dialogueLText?.text ?? "") + "|" + (d._dialogueRText?.text ?? "") + "|" + d.IsInDialogue : "";

    private bool DialogueMovedOn() => DialogueLine != _lineBefore;

    private long Rubles => (long)global::Economy.Get(EItemType.RUB).amount;

    private string? TopmostName => (UIStack.Topmost() as Component)?.name;

    /// <summary>
    /// Matches the exact object name of anything open on the stack, not just the topmost entry;
    /// entries that are not components never match.
    /// </summary>
    private bool Open(string entry) => UIStack.OpenEntries().Any(e => (e as Component)?.name == entry);

    /// <summary>
    /// Requires the start button to be visible, which is stricter than FightShown: that one asks
    /// only for an active, enabled fight view.
    /// </summary>
    private static bool PickerShown => FightHud.Views.FightUIView.Current is { startButton.gameObject.activeInHierarchy: true };

    /// <summary>
    /// Judged by its label: any control found under "Fight!" counts, whether or not it can be
    /// reached.
    /// </summary>
    private static bool FightPopupShown => global::Screens.Cheats.TapTargets.Find("Fight!").Count > 0;

    private static bool Banner => GameUI.inst?.newAchievementView is { IsActive: true };

    private static bool FightShown => FightHud.Views.FightUIView.Current is { isActiveAndEnabled: true };

    private static bool WorldMapShown => global::GlobalMap.Implementations.GlobalMapManager.Inst is { Root.activeSelf: true };

    /// <summary>
    /// Throws instead of returning null, so a script that left the hero elsewhere fails here and
    /// not in a later step.
    /// </summary>
    private static MapTile_Kiosk HeroKiosk() =>
        global::Game.inst?.hero?.currentTile as MapTile_Kiosk ?? throw new InvalidOperationException("the hero is not on a kiosk");

    // Set-up by state, as the board would leave it: a kiosk of the player's (the warehouse stocks it) or one a gang took.
    private void OwnKiosk()
    {
        // The hero has to be moved first, since HeroKiosk reads the tile he stands on.
        Run("GoKiosk");
        HeroKiosk().SetTileState(ETileState.Acquired, false, false);
    }

    private void CaptureKiosk()
    {
        Run("GoKiosk");
        var capture = global::DevTools.Views.DevScreen.CaptureHeroTile();
        // The capture finishes only as frames run, so it is polled rather than awaited.
        Finger.Until(() => capture.IsCompleted, 300, "a gang takes the kiosk");
        // Confirms the state that the "Take back" button depends on before the kiosk is opened.
        Assert.Equal(ETileState.Captured, HeroKiosk().State);
        Run("OpenKiosk");
    }

    /// <summary>
    /// Text for failure messages: the topmost stack entry, then the path of each control with its
    /// labels in brackets, in a form that can be typed after Tap.
    /// </summary>
    private static string OnScreen() =>
        "topmost: " + ((UIStack.Topmost() as Component)?.name ?? "none") + "\ncontrols: " + string.Join(", ",
            global::Screens.Cheats.TapTargets.Controls().Select(static c => global::Screens.Cheats.TapTargets.PathOf(c.gameObject)
                + " [" + string.Join("|", global::Screens.Cheats.TapTargets.LabelsOf(c)) + "]"));
}
