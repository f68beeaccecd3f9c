using PlaceHolders.Cheats;
using Quendel.Tests.AppEntry;
using Tooltips.Enums;
using Tutorial.Cheats;
using Tutorial.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Tutorial;

/// <summary>
/// A new player's first session in the booted game: consent given, a leader chosen, the tutorials on; then the
/// tutorials either played to their end by taps through the real hit test, or skipped from the console.
/// </summary>
internal sealed class FirstSession
{
    private readonly BootedGame _boot;
    private Zorodes.Play.PlayerInput? _finger;

    public FirstSession(BootedGame boot) => _boot = boot;

    public TutorialController Controller => _boot.Resolve<TutorialController>();

    public string Saves => Path.Combine(_boot.DataFolder, "PlayerData");

    public void Boot()
    {
        Directory.CreateDirectory(Saves);
        File.WriteAllText(Path.Combine(Saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch(tester: true, tutorial: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _finger = new Zorodes.Play.PlayerInput(_boot);
        new global::CharacterScreen.Cheats.CharacterScreenCheats(_boot.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        Frames(10);
        Assert.True(Controller.TutorialIsActive);
    }

    public void Frames(int count) => _finger!.Frames(count);

    public void Until(Func<bool> condition, int frames, string what) => _finger!.Until(condition, frames, what);

    public void Tap(Component control) => _finger!.TapOn(control);

    public void ReadDialogues()
    {
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            global::DialogueWindow.Cheats.DialogueWindowCheats.Cmd_DialogueSkip();
            Frames(20);
        }
    }

    private void TapWhenStep(ETarget target)
    {
        Until(() => Controller.CurrentStep?.Target == target, 900, "the tutorial reaches " + target);
        // The highlight opens before the mask lets the touch through.
        Frames(80);
        PlaceHolderCheats.Cmd_TapAnchor(target.ToString());
        Until(() => Controller.CurrentStep?.Target != target, 900, "the tutorial leaves " + target);
    }

    /// <summary>The intro (dice, tile panel, kiosk bought) and the shop tutorial that follows it, to their end (the shop open).</summary>
    public void PlayTutorials()
    {
        ReadDialogues();
        TapWhenStep(ETarget.RollDice);
        TapWhenStep(ETarget.OpenTile);
        TapWhenStep(ETarget.BuyTile);
        Until(() => Controller.RunningTutorial == "ShopIntro", 900, "the shop tutorial follows the intro");
        var kioskPopup = EngineObject.FindObjectOfType<global::BuildingPopups.Views.BuildingRewardPopup>()!;
        Until(() => kioskPopup.rootIsActive, 300, "the new kiosk's popup shows");
        ReadDialogues();
        Frames(60);
        Tap(kioskPopup.CloseButton!);
        TapWhenStep(ETarget.OpenShop);
        Until(() => !Controller.TutorialIsActive, 300, "the tutorials end");
    }

    public void SkipTutorial()
    {
        TutorialCheats.Cmd_TutorSkip();
        Assert.False(Controller.TutorialIsActive);
    }
}
