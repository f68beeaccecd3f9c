/*
 * Drives the fully booted game with a scripted pointer, from the HUD's buttons to the settings,
 * profile and avatar screens and back with the back key. Each test calls Start, confirms a leader
 * and reads the dialogues away, because an open dialogue would lie over the HUD. The settings test
 * then relaunches on the same data folder and calls Start again to see what was kept.
 */
using Localization.Data;
using Localization.Implementations;
using Quendel.Tests.AppEntry;
using Settings.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.SettingsScreen;

/// <summary>The HUD's menu and profile buttons in the running game, and what the settings page keeps across a restart.</summary>
public sealed class MenuAndProfileBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly ScriptedInputSource _pointer = new();

    /// <summary>
    /// Taps the centre of the target's rect on screen, then runs frames with input advanced before
    /// each, so the tap is handled by the time this returns.
    /// </summary>
    private void Tap(Component target)
    {
        _pointer.Tap(RectTransformUtility.GetScreenRect((RectTransform)target.transform).center);
        for (var i = 0; i < 4; i++)
        {
            Zorodes.Engine.Input.BeginFrame();
            _boot.Frame();
        }
    }

    // Once the leader is chosen the first quest's intro comes up over the HUD; it is read on.
    private void ReadDialogues()
    {
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            OverlayUI.inst.dialogueWindow.Skip();
            _boot.Frames(2);
        }
    }

    private void Start()
    {
        // A returning player: the consent, which a headless boot leaves open over the board, was given before.
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        var file = Path.Combine(saves, "UserSettingsModel.save");
        // Written only when missing and before Launch. The second Start, after a relaunch, must
        // find the file as the game left it; overwriting it would put Locale back to 0 and fail
        // the restart test.
        if (!File.Exists(file)) File.WriteAllText(file, "{ \"Version\": \"1.36.0\", \"IsConsentGiven\": true, \"Locale\": 0 }");
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        // Set on each Start, so the relaunched game is driven by the same pointer.
        Zorodes.Engine.Input.source = _pointer;
        EventSystem.EnsureExists();
    }

    [Fact]
    public void The_menu_button_opens_settings_whose_volume_and_language_survive_a_restart()
    {
        Start();
        var leaders = OverlayUI.inst!.characterScreen!;
        leaders.currentPosition = 1;
        leaders.Confirm();
        _boot.Frames(10);
        ReadDialogues();

        Tap(GameUI.inst!.menuButton!);
        var settings = (global::SettingsScreen.Views.SettingsScreen)GameUI.inst.settingsScreen!;
        Assert.True(settings.rootIsActive);
        Assert.Equal(EGameUIState.Paused, GameUI.inst.state);

        settings.musicSlider!.value = 0.2f;
        settings.languagePanel!.Show();
        // Index 1 is Russian, and the same index is what the storage keeps as Locale.
        settings.languagePanel.Select(1);
        _boot.Frames(10);
        Assert.Equal(SystemLanguage.Russian, LocalizationProvider.Instance!.CurrentLanguage);
        Assert.True(UIScreen.BackKeyToTopmost());
        // Closing takes some frames; the screen is inactive and the board's state is back only
        // after them.
        _boot.Frames(20);
        Assert.False(settings.rootIsActive);
        Assert.Equal(EGameUIState.Rovuvora, GameUI.inst.state);

        _boot.Relaunch();
        Start();
        // Resolved again after the relaunch, so the values come from what was saved and not from
        // the earlier storage object.
        var stored = _boot.Resolve<IUserSettingsStorage>();
        Assert.Equal((0.2f, 1), (stored.MusicVolume, stored.Locale));
        Assert.Equal(SystemLanguage.Russian, LocalizationProvider.Instance!.CurrentLanguage);
        Assert.DoesNotContain(_boot.Logs.Errors, e => e.Contains("Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void The_profile_button_opens_the_profile_and_its_portrait_the_avatar_choice()
    {
        Start();
        var leaders = OverlayUI.inst!.characterScreen!;
        leaders.Confirm();
        _boot.Frames(10);
        ReadDialogues();

        Tap(GameUI.inst!.profileButton!);
        var profile = OverlayUI.inst.profileScreen!;
        Assert.True(profile.rootIsActive);
        Tap(profile._profileImageButton!);
        Assert.True(OverlayUI.inst.avatarScreen!.rootIsActive);
        // The rouble counter must be hidden while the avatar choice is open.
        Assert.False(OverlayUI.inst.IsCurrencyViewVisible(EItemType.RUB));
        // One back press closes only the topmost screen, so the profile underneath has to stay
        // open.
        Assert.True(UIScreen.BackKeyToTopmost());
        _boot.Frames(20);
        Assert.False(OverlayUI.inst.avatarScreen.rootIsActive);
        Assert.True(profile.rootIsActive);
    }

    public void Dispose() => _boot.Dispose();
}
