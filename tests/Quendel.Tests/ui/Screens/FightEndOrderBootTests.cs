/*
 * Boots the game, drives it with console commands and simulated taps, and checks which window is
 * showing at each stage after a won battle. Each test calls Boot first, which creates the player
 * input and clears the opening dialogues, then gets a fight running and calls
 * WinUntilTheEndWindow. Waits poll for a condition up to a limit, while fixed frame counts let a
 * window settle before the next tap or check.
 */
using BuildingPopups.Views;
using FightHud.Views;
using Map.Data;
using Map.Implementations.MapTiles;
using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.Screens;

/// <summary>
/// What a fight brings on the board waits for its end window and comes one at a time: a kiosk won by take-over shows
/// the end window, then the captured-kiosk popup, then the kiosk window; a quest's dialogue waits for OK too.
/// </summary>
public sealed class FightEndOrderBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);
    /// <summary>
    /// Null until Boot has launched the game, because the input is built on the running game.
    /// </summary>
    private PlayerInput _player = null!;

    public void Dispose()
    {
        _console.Dispose();
        _boot.Dispose();
    }

    /// <summary>
    /// Resolved anew at each read, so it is usable only after Boot.
    /// </summary>
    private FightPopup Popup => _boot.Resolve<FightPopup>();

    private void Boot()
    {
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        // Written before Launch, so the game finds consent already given when it loads its
        // settings.
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _player = new PlayerInput(_boot);
        Run("ChooseCharacter 0");
        _player.Frames(30);
        // Capped at 20 rounds, so a dialogue that refuses to close cannot hang the test.
        for (var i = 0; i < 20 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            _console.Execute("DialogueSkip");
            _player.Frames(20);
        }
    }

    /// <summary>
    /// Fails at the command itself, so a rejected one does not surface later as a wait that timed
    /// out.
    /// </summary>
    private void Run(string command) => Assert.Equal(ConsoleStatus.Ok, _console.Execute(command).Status);

    /// <summary>The end window is up once the battle is won and its OK offered.</summary>
    private void WinUntilTheEndWindow()
    {
        Run("fight_v");
        Assert.True(_player.WaitFor(() => Popup.rootIsActive && Popup.CloseEndButton!.gameObject.activeInHierarchy, 30), "the end window offers OK");
        // These frames also give a popup that does not wait its turn time to appear, which gives
        // the callers' "not open yet" checks their weight.
        _player.Frames(60);
    }

    [Fact]
    public void A_kiosk_won_by_take_over_shows_the_end_window_then_the_captured_kiosk_popup_then_the_kiosk_window()
    {
        Boot();
        Run("GoKiosk");
        var panel = global::TileWindows.Views.TileWindowsBuilder.GetTilePanel(GameUI.inst)!;
        Assert.True(_player.WaitFor(() => panel.IsShown()), "the tile panel shows");
        _player.Frames(30);
        _player.Tap(panel.button!);
        var window = (global::TileWindows.Views.KioskWindow)GameUI.inst!.kioskWindow!;
        Assert.True(_player.WaitFor(() => window.rootIsActive), "the kiosk window opens");
        // Kept from before the fight, so the later state check looks at the very tile the hero
        // stood on.
        var kiosk = (MapTile_Kiosk)Game.inst!.hero!.currentTile!;
        _player.Frames(30);
        _player.Tap(window.neutralButtonClaim!);
        Assert.True(_player.WaitFor(() => Popup.rootIsActive && Popup.CloseButton!.gameObject.activeInHierarchy, 20), "the enemy leader shows");
        _player.Frames(30);
        _player.Tap(Popup.CloseButton!);
        // Each poll assigns hud inside the lambda. The wait ends only when the start button is
        // active and at least one card is listed, which the index 0 below relies on.
        FightUIView? hud = null;
        Assert.True(_player.WaitFor(() => (hud = EngineObject.FindObjectOfType<FightUIView>()) is { startButton.gameObject.activeInHierarchy: true }
            && hud.gangMemberDrawerList.Count > 0, 30), "the cards can be picked");
        _player.Tap(hud!.gangMemberDrawerList[0]);
        _player.Tap(hud.startButton!);
        Assert.True(_player.WaitFor(() => Game.gameMode == GameMode.Fight && Fight.Implementations.FightManager.HasInstance, 10), "the battle runs");
        _player.Frames(60);

        WinUntilTheEndWindow();

        var building = _boot.Resolve<BuildingRewardPopup>();
        // The kiosk has already changed hands while the end window is up: only the windows are
        // held back, not the result.
        Assert.Equal(ETileState.Acquired, kiosk.State);
        Assert.False(building.rootIsActive, "the captured-kiosk popup waits for the end window");
        Assert.False(window.rootIsActive, "the kiosk window waits for the end window");
        // The OK button must be what a tap would reach, not merely active, or the next tap would
        // land on something else.
        PlayerInput.AssertTopmost(Popup.CloseEndButton!);
        _player.Tap(Popup.CloseEndButton!);

        Assert.True(_player.WaitFor(() => building.rootIsActive && building.CloseButton!.gameObject.activeInHierarchy, 10), "the captured-kiosk popup follows");
        Assert.False(Popup.IsOpened);
        // Checked as soon as the popup's button is active, so a kiosk window opened together with
        // the popup fails here.
        Assert.False(window.rootIsActive, "the kiosk window waits for the captured-kiosk popup");
        _player.Frames(30);
        PlayerInput.AssertTopmost(building.CloseButton!);
        _player.Tap(building.CloseButton!);

        Assert.True(_player.WaitFor(() => window.rootIsActive, 10), "the kiosk window comes last");
        Assert.False(building.IsOpened);
    }

    [Fact]
    public void A_quest_that_starts_while_the_end_window_is_up_opens_its_dialogue_after_OK()
    {
        Boot();
        Run("fight_start 3 3");
        Assert.True(_player.WaitFor(() => Game.gameMode == GameMode.Fight && Fight.Implementations.FightManager.HasInstance, 20), "the battle runs");
        _player.Frames(60);
        WinUntilTheEndWindow();

        // The boss quest has a dialogue of its own to start with.
        Run("ActivateQuest Q_0_07");
        // Time enough for the dialogue to open if it were not held back, so the next check is not
        // passed merely by looking too early.
        _player.Frames(60);

        Assert.False(OverlayUI.inst!.IsDialogueShown, "the dialogue waits for the end window");
        PlayerInput.AssertTopmost(Popup.CloseEndButton!);
        _player.Tap(Popup.CloseEndButton!);
        // OK is the only input between the two checks, so the dialogue's appearance follows from
        // closing the end window.
        Assert.True(_player.WaitFor(() => OverlayUI.inst.IsDialogueShown, 10), "the dialogue follows OK");
    }
}
