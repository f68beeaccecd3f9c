/*
 * Boots the whole game through BootedGame, drives its shipped tutorials with finger taps or
 * console commands, and checks the controller, the windows on screen and the save on disk. xUnit
 * builds a new instance of the class for each test, so every test has its own game and data folder
 * handle, released in Dispose. Boot takes the short way past consent and leader choice, which the
 * intro waits for; tests about that wait launch the game themselves. Nothing in the game advances
 * unless frames are run, so a test acts, runs frames and only then asserts.
 */
using Newtonsoft.Json.Linq;
using PlaceHolders.Cheats;
using PlaceHolders.Implementations;
using Quendel.Tests.AppEntry;
using Tooltips.Enums;
using Tutorial.Cheats;
using Tutorial.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.Tutorial;

/// <summary>The shipped tutorials in the running game: the entry tutorial of a new profile, the mask, dropped resumes and the skip command.</summary>
public sealed class TutorialBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    private string Saves => Path.Combine(_boot.DataFolder, "PlayerData");

    /// <summary>
    /// Parses the file from disk on each call, so an assertion sees what the game has really
    /// written by then, and a missing file throws.
    /// </summary>
    private JObject Saved(string file) => JObject.Parse(File.ReadAllText(Path.Combine(Saves, file)));

    private TutorialController Controller => _boot.Resolve<TutorialController>();

    /// <summary>
    /// Brings the game to the point where the intro can run. A given tutorialSave is written before
    /// Launch, so the game starts up with that progress instead of none.
    /// </summary>
    private void Boot(string? tutorialSave = null)
    {
        _boot.GiveConsent();
        if (tutorialSave is not null) File.WriteAllText(Path.Combine(Saves, "TutorialModel.save"), tutorialSave);
        _boot.Launch(tester: true, tutorial: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        // The leader is picked by command because the intro stays silent until the choice is made.
        // The frames after it let the tutorial start and be saved, as callers read both right
        // after Boot returns.
        new global::CharacterScreen.Cheats.CharacterScreenCheats(_boot.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        _boot.Frames(10);
    }

    /// <summary>
    /// Launches without GiveConsent, unlike Boot, so that the consent question and the leader
    /// choice are both on the way. The 60 frames run before each negative check give a dialogue
    /// that starts too early the time to appear.
    /// </summary>
    [Fact]
    public void The_intro_waits_until_the_consent_is_given_and_the_leader_chosen()
    {
        _boot.Launch(tester: true, tutorial: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var finger = new Zorodes.Play.PlayerInput(_boot);
        finger.Frames(60);
        Assert.False(OverlayUI.inst!.IsDialogueShown, "granny talks over the consent question");
        Assert.False(Controller.TutorialIsActive);

        finger.Tap("Agree");
        finger.Until(() => OverlayUI.inst.IsCharacterScreenShown, 300, "the leader choice follows the consent");
        finger.Frames(60);
        Assert.False(OverlayUI.inst.IsDialogueShown, "a dialogue plays over the leader choice");

        finger.Tap("Confirm");
        finger.Until(() => OverlayUI.inst.IsDialogueShown, 300, "the intro starts with granny's dialogue");
        Assert.True(Controller.TutorialIsActive);
    }

    /// <summary>
    /// Reads the dialogues by tapping alone, without the skip command, to show that two dialogues
    /// wanting the same window do not leave the intro stuck before its dice step.
    /// </summary>
    [Fact]
    public void The_intro_and_the_first_quests_dialogue_are_read_one_after_the_other_and_the_intro_goes_on()
    {
        _boot.GiveConsent();
        _boot.Launch(tester: true, tutorial: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var finger = new Zorodes.Play.PlayerInput(_boot);
        finger.Until(() => OverlayUI.inst!.IsCharacterScreenShown, 300, "the leader choice opens");
        finger.Frames(40);
        finger.Tap("Confirm");

        var read = 0;
        // Ends as soon as the dice step is reached, or after 600 rounds of 10 frames, so a stuck
        // intro fails the assertion below instead of hanging.
        for (var i = 0; i < 600 && Controller.CurrentStep?.Target != ETarget.RollDice; i++)
        {
            finger.Frames(10);
            // A window that is closed or has only just opened gets no tap; the next round looks
            // again 10 frames later.
            if (!OverlayUI.inst!.IsDialogueShown || OverlayUI.inst.dialogueWindow.hasJustOpened) continue;
            finger.Tap("Next");
            read++;
        }

        Assert.True(Controller.CurrentStep?.Target == ETarget.RollDice, $"after {read} lines the intro is at {Controller.CurrentStep?.StepId}");
    }

    [Fact]
    public void A_new_profile_starts_intro_with_its_dialogue_then_the_mask_lets_only_the_dice_button_through()
    {
        Boot();

        var save = Saved("TutorialModel.save");
        Assert.Equal("1.37.0", save.Value<string>("Version"));
        Assert.Equal("Intro", save["ActiveTutorial"]!.Value<string>("TutorialId"));
        // The first step appears twice because starting a tutorial records it once and running the
        // step records it again.
        Assert.Equal(["intro_dialogue", "intro_dialogue"], save["History"]!["Intro"]!.Values<string>());
        Assert.True(Controller.TutorialIsActive);
        Assert.True(OverlayUI.inst!.IsDialogueShown);

        // One skip may not end all the talk, so the command is repeated while a dialogue is shown,
        // ten times at the most.
        for (var i = 0; i < 10 && OverlayUI.inst.IsDialogueShown; i++)
        {
            global::DialogueWindow.Cheats.DialogueWindowCheats.Cmd_DialogueSkip();
            _boot.Frames(20);
        }
        _boot.Frames(60);

        Assert.Equal(ETarget.RollDice, Controller.CurrentStep!.Target);
        var energy = PlaceHolderDataProvider.Instance!.GetPlaceHolderData(ETarget.Energy, null)!;
        // Checks the block from three sides: the topmost object over the energy display is "Up"
        // and not the display, a tap there is refused, and no tooltip has opened.
        Assert.Equal("Up", PlaceHolderCheats.TopmostAt(energy.Center)!.name);
        Assert.Throws<ConsoleRefusedException>(() => PlaceHolderCheats.Cmd_TapAnchor("Energy"));
        Assert.False(_boot.Resolve<global::Tooltips.Interfaces.ITooltipController>().IsShown);

        PlaceHolderCheats.Cmd_TapAnchor("RollDice");
        for (var i = 0; i < 600 && Controller.CurrentStep?.Target == ETarget.RollDice; i++) _boot.Frame();

        // The pushed sum of 2 walks the hero onto the first kiosk the start money buys.
        Assert.Equal(ETarget.OpenTile, Controller.CurrentStep!.Target);
        Assert.Equal("T2", Game.inst!.hero!.currentTile!.tileID);
    }

    /// <summary>
    /// Runs frames until the current step has another target or there is no step, or the frame
    /// budget is spent. It returns at once when the step is already past the target, and it does
    /// not assert, so a stall shows up in the caller's next action or check.
    /// </summary>
    private void RunWhile(ETarget target, int frames = 600)
    {
        for (var i = 0; i < frames && Controller.CurrentStep?.Target == target; i++) _boot.Frame();
    }

    /// <summary>
    /// Walks the intro from step to step. The RunWhile calls must keep the order of the tutorial's
    /// steps, since each one waits only for its own target to pass. The fixed frame counts before
    /// the taps give the mask time to open over the next button.
    /// </summary>
    [Fact]
    public void The_whole_intro_buys_the_kiosk_shows_the_energy_hint_and_hands_over_to_the_shop_tutorial()
    {
        Boot();
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            global::DialogueWindow.Cheats.DialogueWindowCheats.Cmd_DialogueSkip();
            _boot.Frames(20);
        }
        RunWhile(ETarget.ShowDialogue);
        RunWhile(ETarget.PushNextDiceValue);
        // The highlight opens before the blocks let the touch through.
        _boot.Frames(60);
        PlaceHolderCheats.Cmd_TapAnchor("RollDice");
        RunWhile(ETarget.RollDice);
        _boot.Frames(80);
        PlaceHolderCheats.Cmd_TapAnchor("OpenTile");
        RunWhile(ETarget.OpenTile);
        _boot.Frames(80);
        PlaceHolderCheats.Cmd_TapAnchor("BuyTile");
        RunWhile(ETarget.BuyTile);
        _boot.Frames(60);
        Assert.Contains("intro_buy_kiosk", Saved("TutorialModel.save")["History"]!["Intro"]!.Values<string>());

        // The purchase closes the window once its popup is read; the hint comes meanwhile.
        _boot.Frames(60);

        var tooltips = _boot.Resolve<global::Tooltips.Implementations.TooltipController>();
        Assert.Equal(("Tooltips/energy", ETarget.Energy), (tooltips.CurrentKey, tooltips.CurrentTarget));
        var save = Saved("TutorialModel.save");
        Assert.Equal(1, save.Value<int>("TutorialsPassedCount"));
        // The intro's completion has already started the next tutorial, so the active entry names
        // ShopIntro while the passed count is 1.
        Assert.Equal("ShopIntro", save["ActiveTutorial"]!.Value<string>("TutorialId"));
        Assert.True(OverlayUI.inst!.IsDialogueShown);
        Assert.Equal("T2", Game.inst!.hero!.currentTile!.tileID);
    }

    [Fact]
    public void A_saved_tutorial_of_another_version_is_recorded_as_completed_at_start()
    {
        // Only the version, 7, stands in the way of resuming: KeyStepPassed is false, so the drop
        // cannot come from a passed key step.
        Boot("""{"Version":"1.37.0","ActiveTutorial":{"TutorialId":"Intro","CurrentStepId":"intro_roll","KeyStepPassed":false,"Version":7},"History":{"Intro":["intro_dialogue"]}}""");
        _boot.Frames(5);

        var save = Saved("TutorialModel.save");
        Assert.Equal(1, save.Value<int>("TutorialsPassedCount"));
        // A cleared tutorial may be saved as a JSON null, and asking such a value for a child
        // throws, so that case is turned into a plain null first.
        Assert.NotEqual("Intro", save["ActiveTutorial"]?.Type == JTokenType.Null ? null : save["ActiveTutorial"]?.Value<string>("TutorialId"));
        Assert.Contains(_boot.Logs.Warnings, w => w.Contains("Tutorial Intro version changed; disabling to avoid conflict.", StringComparison.Ordinal));
    }

    [Fact]
    public void The_skip_command_completes_the_running_tutorial_and_refuses_when_none_runs()
    {
        Boot();
        Assert.True(Controller.TutorialIsActive);

        TutorialCheats.Cmd_TutorSkip();
        _boot.Frames(5);

        Assert.False(Controller.TutorialIsActive);
        // The tutorial's dialogue is gone; the first quest's intro has the window now.
        Assert.True(OverlayUI.inst!.IsDialogueShown);
        Assert.Equal("QD_0_01_start", OverlayUI.inst.dialogueWindow.data?.info?.dialogueID);
        Assert.Equal(1, Saved("TutorialModel.save").Value<int>("TutorialsPassedCount"));
        // No tutorial is active after the first skip, so the same command now refuses instead of
        // counting a second completion.
        Assert.Throws<ConsoleRefusedException>(TutorialCheats.Cmd_TutorSkip);

        // With the mask gone and the intro read, a tap on the energy shows its tooltip.
        for (var i = 0; i < 10 && OverlayUI.inst.IsDialogueShown; i++)
        {
            global::DialogueWindow.Cheats.DialogueWindowCheats.Cmd_DialogueSkip();
            _boot.Frames(20);
        }
        PlaceHolderCheats.Cmd_TapAnchor("Energy");
        var tooltips = _boot.Resolve<global::Tooltips.Implementations.TooltipController>();
        Assert.True(tooltips.IsShown);
        Assert.Equal("Tooltips/energy", tooltips.CurrentKey);
    }

    /// <summary>
    /// Follows one click counter through three tooltips. With HideOnClick off the first click is
    /// reported but the tooltip stays; Hide puts HideOnClick back to true, so the second click is
    /// reported and closes the next tooltip. The third is closed by the HUD state change, without a
    /// click.
    /// </summary>
    [Fact]
    public void A_held_tooltip_survives_clicks_until_hidden_and_a_hud_state_change_hides_it()
    {
        Boot();
        // Ends the intro first, so that the tooltips shown here come from the test and not from a
        // tutorial step.
        TutorialCheats.Cmd_TutorSkip();
        _boot.Frames(5);
        var tooltips = _boot.Resolve<global::Tooltips.Implementations.TooltipController>();
        var clicks = 0;
        tooltips.OnClicked += () => clicks++;

        tooltips.Show(ETarget.Authority, "Tooltips/authority", ETooltipColorScheme.White, null);
        tooltips.HideOnClick = false;
        tooltips.Click();
        Assert.Equal((1, true), (clicks, tooltips.IsShown));

        tooltips.Hide();
        Assert.True(tooltips.HideOnClick);
        tooltips.Show(ETarget.Power, "Tooltips/power", ETooltipColorScheme.White, null);
        tooltips.Click();
        Assert.Equal((2, false), (clicks, tooltips.IsShown));

        tooltips.Show(ETarget.Energy, "Tooltips/energy", ETooltipColorScheme.Black, null);
        GameUI.inst!.SetGameUIState(EGameUIState.Tile);
        Assert.False(tooltips.IsShown);
    }

    [Fact]
    public void With_tutorials_turned_off_a_new_profile_gets_none()
    {
        _boot.GiveConsent();
        _boot.Launch(tester: true, tutorial: false);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(30);

        Assert.False(Controller.TutorialIsActive);
        // Passes when no save was written, and also when one exists whose ActiveTutorial is
        // missing or null; only an active tutorial object fails.
        Assert.False(File.Exists(Path.Combine(Saves, "TutorialModel.save")) && Saved("TutorialModel.save")["ActiveTutorial"]?.Type == JTokenType.Object);
    }
}
