/*
 * Boots the whole game on a new profile and drives it to a given tutorial step, then checks that
 * input aimed at what the tutorial mask covers has no effect. Each test calls BootToTheFirstThrow
 * first, since it launches the game and creates the player input the rest relies on. Cheat
 * commands move the tutorial on, while RunWhile lets frames pass until the current step changes.
 * xUnit makes a new instance per test, so no booted game is shared.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using PlaceHolders.Cheats;
using Quendel.Tests.AppEntry;
using Tooltips.Enums;
using Tutorial.Implementations;

namespace Quendel.Tests.Screens;

/// <summary>A new player's entry tutorial: while its mask is up, nothing it covers takes a tap or the back key.</summary>
public sealed class TutorialMaskBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private PlayerInput _player = null!;

    public void Dispose() => _boot.Dispose();

    private TutorialController Controller => _boot.Resolve<TutorialController>();

    /// <summary>A new profile with the consent given and the leader chosen, its granny dialogue read: the first throw waits.</summary>
    private void BootToTheFirstThrow()
    {
        // The settings must be on disk before Launch, so that the boot finds the consent already
        // given.
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch(tester: true, tutorial: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _player = new PlayerInput(_boot);
        new global::CharacterScreen.Cheats.CharacterScreenCheats(_boot.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        _player.Frames(10);
        // Bounded at 10 skips of 20 frames each, so a dialogue that never goes away cannot hang
        // the test.
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            global::DialogueWindow.Cheats.DialogueWindowCheats.Cmd_DialogueSkip();
            _player.Frames(20);
        }
        RunWhile(ETarget.ShowDialogue);
        RunWhile(ETarget.PushNextDiceValue);
        // The highlight opens before the blocks let the touch through.
        _player.Frames(60);
        Assert.Equal(ETarget.RollDice, Controller.CurrentStep!.Target);
    }

    /// <summary>
    /// Returns as soon as the step differs from the target or there is no step at all. After 600
    /// frames it gives up without failing, so callers must assert the step they expect next.
    /// </summary>
    private void RunWhile(ETarget target)
    {
        for (var i = 0; i < 600 && Controller.CurrentStep?.Target == target; i++) _player.Frames(1);
    }

    [Fact]
    public void A_tap_on_a_balance_of_the_top_bar_lands_on_the_mask_and_opens_no_shop()
    {
        BootToTheFirstThrow();
        var rubles = OverlayUI.inst!.currencyViews.Single(c => c.type == EItemType.RUB);

        // Proves that the mask is what the tap will hit; without this, a tap that missed
        // everything would pass too.
        Assert.StartsWith("TutorialMask/", PlayerInput.TopmostAt(rubles));
        _player.Tap(rubles);

        Assert.False(global::Shop.Implementations.ShopUiController.Current is { IsVisible: true });
        Assert.Equal(ETarget.RollDice, Controller.CurrentStep!.Target);
    }

    [Fact]
    public void Esc_at_the_kiosk_step_leaves_the_window_under_the_mask_open_and_the_kiosk_is_bought()
    {
        BootToTheFirstThrow();
        PlaceHolderCheats.Cmd_TapAnchor("RollDice");
        RunWhile(ETarget.RollDice);
        _player.Frames(80);
        PlaceHolderCheats.Cmd_TapAnchor("OpenTile");
        RunWhile(ETarget.OpenTile);
        _player.Frames(80);
        Assert.Equal(ETarget.BuyTile, Controller.CurrentStep!.Target);
        var window = GameUI.inst!.kioskWindow!;
        Assert.True(window.rootIsActive);

        _player.Escape();
        _player.Frames(30);

        Assert.True(window.rootIsActive);
        Assert.Equal(ETarget.BuyTile, Controller.CurrentStep!.Target);
        // Buying the kiosk shows that the ignored back key has not left the tutorial stuck.
        PlaceHolderCheats.Cmd_TapAnchor("BuyTile");
        RunWhile(ETarget.BuyTile);
        Assert.Equal(ETileState.Acquired, ((MapTile_Kiosk)Game.inst!.hero!.currentTile!).State);
    }
}
