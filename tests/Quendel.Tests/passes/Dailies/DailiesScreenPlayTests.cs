/*
 * Boots a whole game for a test, sets a window size and plays it through simulated taps. Each test
 * calls Boot first, since that creates the finger the other helpers share and clears the dialogues
 * that are up at the start. OpenDailies then leads from the main screen to the task list, and
 * AssertTooltipInside measures the bubble on screen. Between an action and its check the tests let
 * frames pass, because the game only moves on when frames are run.
 */
using Dailies.Cheats;
using Dailies.Enums;
using Dailies.Implementations;
using Dailies.Views;
using Quendel.Tests.AppEntry;
using Tooltips.Implementations;
using ZorodePass.Tutorial;
using ZorodePass.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Dailies;

/// <summary>The daily tasks window played by taps: a claim, and the season pass tutorial reached from its foot button.</summary>
public sealed class DailiesScreenPlayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own game,
    /// and Dispose ends it even when an assertion fails.
    /// </summary>
    private readonly BootedGame _boot = new();
    /// <summary>
    /// Stays null until Boot has launched the game, so OpenDailies and AssertTooltipInside can only
    /// be used after Boot.
    /// </summary>
    private Zorodes.Play.PlayerInput _finger = null!;

    public void Dispose() => _boot.Dispose();

    private void Boot(int width, int height)
    {
        // The settings save has to be on disk before Launch, or the boot could not find it; it
        // records consent as given and fixes the locale, on which the English label checked below
        // depends.
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch(tester: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        // This size is also the bound AssertTooltipInside measures against, so it is set before
        // any window is opened.
        Screen.SetSize(width, height);
        _finger = new Zorodes.Play.PlayerInput(_boot);
        new global::CharacterScreen.Cheats.CharacterScreenCheats(_boot.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        _finger.Frames(30);
        // One skip may be followed by another dialogue, so skipping goes on until none is shown; a
        // dialogue left open would still be up when the first tap is made.
        while (OverlayUI.inst!.IsDialogueShown)
        {
            global::DialogueWindow.Cheats.DialogueWindowCheats.Cmd_DialogueSkip();
            _finger.Frames(20);
        }
    }

    private DailiesScreenView OpenDailies()
    {
        _finger.TapOn(GameUI.inst!.dailiesButton!);
        var screen = GameUI.inst.dailiesScreenView!;
        // Until waits for the window to become active within 60 frames, and the further 30 leave
        // time for it to settle before a caller taps inside it.
        _finger.Until(() => screen.rootIsActive, 60, "the daily tasks window opens");
        _finger.Frames(30);
        return screen;
    }

    [Fact]
    public void A_claimed_task_no_longer_offers_its_claim()
    {
        Boot(540, 960);
        var daily = DailyManager.Inst!.Dailies[0];
        // The cheat completes the task without playing, which puts it in the state where its line
        // offers the claim button.
        DailiesCheats.Cmd_DailiesComplete(daily.DailyID);
        var screen = OpenDailies();
        // Matched by reference, so the line must show the manager's own object; Single fails if no
        // line or more than one does.
        var line = screen.Drawers.Single(l => ReferenceEquals(l.Shown, daily));
        Assert.True(line._rewardButton!.gameObject.activeInHierarchy && line._rewardButton.interactable);

        _finger.TapOn(line._rewardButton);
        _finger.Frames(30);

        Assert.Equal(EDailyState.Claimed, daily.state);
        Assert.False(line._rewardButton.gameObject.activeInHierarchy, "the claim button of a claimed task is gone");
        Assert.True(line.completeIcon!.activeInHierarchy);
        Assert.Equal("Claimed", line.rewardLabel!.text);
    }

    /// <summary>The shown bubble lies inside the window.</summary>
    private void AssertTooltipInside(TooltipController tooltips, string what)
    {
        _finger.Frames(20);
        Assert.True(tooltips.IsShown, what + ": no tooltip");
        // Taking the minimum and maximum of the four corners makes the check independent of their
        // order. They are compared with the screen size directly, so world units are taken as
        // pixels counted from a window corner at zero.
        var corners = new System.Numerics.Vector3[4];
        tooltips.View!._bg!.rectTransform.GetWorldCorners(corners);
        var (left, right) = (corners.Min(static c => c.X), corners.Max(static c => c.X));
        var (bottom, top) = (corners.Min(static c => c.Y), corners.Max(static c => c.Y));
        Assert.True(left >= 0f && bottom >= 0f && right <= Screen.width && top <= Screen.height,
            $"{what}: the tooltip [{left}, {right}] x [{bottom}, {top}] leaves the {Screen.width} x {Screen.height} window");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_pass_tutorial_from_the_daily_tasks_shows_the_rewards_then_leads_to_the_tasks_tab_with_every_tooltip_in_the_window(int width, int height)
    {
        Boot(width, height);
        var screen = OpenDailies();
        var tooltips = _boot.Resolve<TooltipController>();
        var tutorial = _boot.Resolve<ZorodePassTutorialController>();
        var pass = _boot.Resolve<ZorodePassScreenView>();

        _finger.TapOn(screen.passQuestsButton!);
        // Both conditions are awaited, as the first pass of the loop reads the step and the bubble
        // straight away.
        _finger.Until(() => tutorial.IsActive && tooltips.IsShown, 120, "the pass tutorial starts");

        foreach (var step in new[] { EZorodePassTutorialStep.Welcome, EZorodePassTutorialStep.RewardsLine, EZorodePassTutorialStep.Progress })
        {
            Assert.Equal(step, tutorial.CurrentStep);
            // The first steps explain the rewards, so the rewards are what the window shows.
            Assert.Equal(EZorodePassMode.BattlePass, pass.CurrentMode);
            AssertTooltipInside(tooltips, step.ToString());
            // A tap on the bubble moves the tutorial one step on, so three taps lead from Welcome
            // to QuestsTabFocus.
            global::Tooltips.Cheats.TooltipsCheats.Cmd_TapTooltip();
            _finger.Frames(10);
        }
        Assert.Equal(EZorodePassTutorialStep.QuestsTabFocus, tutorial.CurrentStep);
        Assert.Equal(EZorodePassMode.BattlePass, pass.CurrentMode);
        AssertTooltipInside(tooltips, "the tasks tab");

        // From this step the test goes on by tapping the tab button, not the bubble; that one tap
        // must change both the tutorial step and the window's mode.
        _finger.TapOn(pass.QuestsModeButton!);
        _finger.Frames(10);

        Assert.Equal((EZorodePassTutorialStep.QuestsScreen, EZorodePassMode.Quests), (tutorial.CurrentStep, pass.CurrentMode));
        AssertTooltipInside(tooltips, "the tasks list");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Every_hud_tooltip_stays_in_the_window(int width, int height)
    {
        Boot(width, height);
        var tooltips = _boot.Resolve<TooltipController>();
        var places = global::PlaceHolders.Implementations.PlaceHolderDataProvider.Instance!;
        var shown = 0;
        foreach (var target in Enum.GetValues<global::Tooltips.Enums.ETarget>())
        {
            // A target without a place on the current screen has nothing to point at and is left
            // out.
            if (places.GetPlaceHolderData(target, null) is null) continue;
            tooltips.ShowLocalized(target, "A tooltip long enough to need the bubble's whole width, and a second line besides", global::Tooltips.Enums.ETooltipColorScheme.White, null);
            AssertTooltipInside(tooltips, target.ToString());
            // Hidden before the next target, so that the IsShown check there cannot pass on this
            // bubble.
            tooltips.Hide();
            _finger.Frames(15);
            shown++;
        }
        // Guards against an empty pass: if the places were missing, the loop would skip the
        // targets and check nothing.
        Assert.True(shown >= 5, shown + " targets");
    }
}
