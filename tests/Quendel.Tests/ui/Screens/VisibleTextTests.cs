using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Screens;

/// <summary>
/// Plays through the screens a player meets, in both languages, and reads every text each frame draws: none may show
/// markup, an unfilled format hole or a missing text's key.
/// </summary>
public sealed partial class VisibleTextTests : IDisposable
{
    // What the player would press to get back to the board; those with nothing to close refuse, which is fine here.
    private static readonly string[] Closers = ["fight_restart_answer 0", "minigames_close", "world_map_close", "CloseShop", "NewZorodeTake", "NewZorodeTake"];

    private static readonly string[] Screens =
    [
        "OpenShop", "OpenSettings", "OpenLanguagePanel", "OpenProfile", "OpenProfileAchievements", "ShowGangScreen", "OpenCalendarBonus",
        "OpenZorodePass", "OpenDailies", "OpenPassQuests", "AchievementShow A01_1", "ActivateStarterPack", "SpecialOfferTap StarterPack",
        "ActivatePremiumPack", "SpecialOfferTap PremiumPack", "OfflineBonusSetSeconds 36000", "OfflineBonusShow", "TaxiOpenPopup",
        "OpenMinigamesMenu", "lottery_open", "thimbles_start_bid", "OpenHome;HomeTutorialNext;HomeTutorialNext", "OpenFuse", "ShowStatistics",
        "ShowEnemy 101", "AddZorode 3 1;ShowNewZorodes 3", "area_info 0", "boss_offer", "OpenMenu", "OpenAvatars", "OpenFeedback", "RateUsScreen",
        "ActivateQuest Q_0_03;TapQuestLine Q_0_03", "GoTo -t Business;OpenBusinessWindow", "GoTo -t Store;OpenWarehouseWindow", "GoKiosk;OpenKiosk", "GoKiosk;fight_restart_offer",
    ];

    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);
    private readonly ScriptedInputSource _pointer = new();
    private readonly List<string> _faults = new();

    public void Dispose() => _boot.Dispose();

    private void Start(int locale)
    {
        _boot.GiveConsent(locale);
        _boot.Launch(tester: true, developerConsole: _console, tutorial: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Input.source = _pointer;
        EventSystem.EnsureExists();
        Run("ChooseCharacter 0", 30);
        ReadDialogues();
        Run("TutorSkip", 10);
        ReadDialogues();
    }

    private void ReadDialogues()
    {
        while (_console.Execute("DialogueSkip").Status == ConsoleStatus.Ok) Watch("dialogue", 5);
    }

    /// <summary>Runs a tester command as the player's stand-in, then reads the screen over the frames that follow.</summary>
    private void Run(string command, int frames = 30, int every = 5)
    {
        var result = _console.Execute(command);
        Assert.True(result.Status == ConsoleStatus.Ok, $"{command}: {result.Message}");
        Watch(command, frames, every);
    }

    private void Watch(string step, int frames, int every = 5)
    {
        for (var i = 1; i <= frames; i++)
        {
            Input.BeginFrame();
            _boot.Frame();
            if (i % every != 0 && i != frames) continue;
            foreach (var text in DrawnTextRecorder.Frame())
                if (ScreenInvariants.RawText().IsMatch(text)) _faults.Add($"{step}: '{text}'");
        }
    }

    private void Tap(Component target, string step)
    {
        _pointer.Tap(RectTransformUtility.GetScreenRect((RectTransform)target.transform).center);
        Watch(step, 20);
    }

    private void CloseAll()
    {
        foreach (var closer in Closers)
            if (_console.Execute(closer).Status == ConsoleStatus.Ok) Watch(closer, 20);
        for (var i = 0; i < 10 && _console.Execute("back_key").Status == ConsoleStatus.Ok; i++) Watch("back", 20);
        // Whatever is still open is closed by a tap on its close button, the topmost one first.
        for (var i = 0; i < 10 && VisibleCloseButton() is { } close; i++) Tap(close, "close " + close.name);
    }

    private static Component? VisibleCloseButton()
    {
        foreach (var button in EngineObject.FindObjectsOfType<Selectable>().Cast<Component>().Concat(EngineObject.FindObjectsOfType<Buttons.MButton>()))
        {
            if (!button.gameObject.activeInHierarchy || !(button.name.Contains("Close", StringComparison.OrdinalIgnoreCase) || button.name == "BackButton")) continue;
            var center = RectTransformUtility.GetScreenRect((RectTransform)button.transform).center;
            for (var t = PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(center)?.transform; t is not null; t = t.parent)
                if (ReferenceEquals(t, button.transform)) return button;
        }
        return null;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void No_screen_shows_markup_format_holes_or_missing_keys(int locale)
    {
        Start(locale);
        Watch("board", 10);
        foreach (var screen in Screens)
        {
            foreach (var command in screen.Split(';')) Run(command, 60);
            CloseAll();
        }

        // A card whose abilities are all unlocked, and a tap on each of them for its hint.
        Run("AddZorode 7 1", 60);
        CloseAll();
        Run("lvl_up_all 20");
        Run("OpenZorodeWindow 7");
        var card = _boot.Resolve<global::ZorodeWindow.Implementations.ZorodeWindowController>().Window!.zorodeWindowCard!.cardDrawer!;
        Assert.NotEmpty(card.abilityDrawers);
        foreach (var ability in card.abilityDrawers)
        {
            // A tap anywhere first closes the hint already shown.
            if (OverlayUI.inst!.hintScreen!.rootIsActive) Tap(ability, "hint closed");
            Tap(ability, "ability hint");
            Assert.True(OverlayUI.inst.hintScreen.rootIsActive, "a tap on an ability shows its hint");
        }
        CloseAll();

        // Owned kiosks pay as the hero walks past them, with their fee floating over the board.
        Run("KiosksUnlockAll", 10);
        Run("StepBy 8", 240, 3);
        CloseAll();
        Run("world_map", 120);

        Assert.Empty(_faults.Distinct());
    }
}
