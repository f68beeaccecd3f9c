/*
 * Checks the tutorial run loop on a small tutorial named "Intro" that each test defines through
 * TutorialRunFixture. A test fills the tables, may plant saved progress, calls StartTutorial and
 * runs frames of 1/60 s, then compares the recorded click waits, the saved model, the journal and
 * the log. In the first class a fake input answers clicks at once, so time passes only in the
 * loop's own pauses and delays. The second class puts the real mask in its place to check what a
 * click step does to the screen.
 */
using PlayerStats.Data;
using Tooltips.Enums;
using Tutorial.Implementations;
using Tutorial.Models;

namespace Quendel.Tests.Tutorial;

/// <summary>The run loop: resuming, refused resumes, the pause after each kind, failing steps, hints and the completion event.</summary>
public sealed class TutorialControllerTests : IDisposable
{
    private readonly TutorialRunFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Gives four click steps, s0 to s3, with no payload and no key step, so a resume at any of
    /// them is not refused for a passed key step.
    /// </summary>
    private void FourClicks() => _f.Define((ETarget.Authority, "", false), (ETarget.Power, "", false), (ETarget.Energy, "", false), (ETarget.OpenShop, "", false));

    [Fact]
    public void A_run_records_every_step_and_ends_with_the_last_step_then_the_completion_event()
    {
        FourClicks();
        _f.Controller.StartTutorial("Intro");
        Assert.True(_f.Controller.TutorialIsActive);
        // Four pauses of 30 frames make 120, so 200 frames are enough for the whole run.
        _f.Frames(200);

        Assert.Equal([ETarget.Authority, ETarget.Power, ETarget.Energy, ETarget.OpenShop], _f.Input!.Waits.Select(w => w.target));
        // s0 is recorded once by the start and once as the step runs; the later steps are recorded
        // only as they run.
        Assert.Equal(["s0", "s0", "s1", "s2", "s3"], _f.Storage.Model.History["Intro"]);
        Assert.Equal(["step s0", "step s1", "step s2", "step s3", "passed Intro"], _f.Journal);
        Assert.False(_f.Controller.TutorialIsActive);
        Assert.Equal(1, _f.Storage.Model.TutorialsPassedCount);
        Assert.False(_f.Input.Enabled);

        // It ran once; a second request is ignored.
        _f.Controller.StartTutorial("Intro");
        _f.Frames(60);
        Assert.Equal(4, _f.Input.Waits.Count);
    }

    [Fact]
    public void A_resumed_run_starts_at_the_saved_step_without_repeating_the_earlier_ones()
    {
        FourClicks();
        // Version 1 is the version the tables give a tutorial that states none, so this saved
        // progress matches and may be resumed.
        _f.Storage.Model.ActiveTutorial = new ActiveTutorialData { TutorialId = "Intro", CurrentStepId = "s2", Version = 1 };
        _f.Storage.Model.History["Intro"] = ["s0", "s0", "s1", "s2"];

        _f.Controller.StartTutorial("Intro");
        _f.Frames(200);

        Assert.Equal([ETarget.Energy, ETarget.OpenShop], _f.Input!.Waits.Select(w => w.target));
        // The resumed step s2 is recorded a second time as it runs again, while s0 and s1 gain no
        // new entries.
        Assert.Equal(["s0", "s0", "s1", "s2", "s2", "s3"], _f.Storage.Model.History["Intro"]);
        Assert.Equal(1, _f.Storage.Model.TutorialsPassedCount);
    }

    /// <summary>
    /// Each row has one reason to refuse the resume: the first has passed the key step with a
    /// matching version, the second has version 2 against the defined 1. Either is enough, no click
    /// is asked for, and the completion event is still sent.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_resume_past_the_key_step_or_of_another_version_is_recorded_as_completed_and_announced(bool keyStepPassed, int version)
    {
        FourClicks();
        _f.Storage.Model.ActiveTutorial = new ActiveTutorialData { TutorialId = "Intro", CurrentStepId = "s2", KeyStepPassed = keyStepPassed, Version = version };
        _f.Storage.Model.History["Intro"] = ["s0", "s0", "s1", "s2"];

        _f.Controller.StartTutorial("Intro");
        _f.Frames(60);

        Assert.Empty(_f.Input!.Waits);
        Assert.False(_f.Controller.TutorialIsActive);
        Assert.Null(_f.Storage.Model.ActiveTutorial);
        Assert.Equal(1, _f.Storage.Model.TutorialsPassedCount);
        Assert.Equal(["passed Intro"], _f.Journal);
    }

    [Fact]
    public void Reaching_the_key_step_marks_the_run_so_a_restart_there_drops_it()
    {
        _f.Define((ETarget.Authority, "", false), (ETarget.Power, "", true), (ETarget.Energy, "", false));
        _f.Controller.StartTutorial("Intro");
        // After one frame the run is in the pause behind s0. The 31 frames that follow outlast its
        // 30, which brings s1, the key step, to its start.
        _f.Frame();
        Assert.False(_f.Storage.KeyStepPassed());
        _f.Frames(31);

        // The key step is recorded as it starts, before its click is answered.
        Assert.Equal(ETarget.Power, _f.Input!.Waits[^1].target);
        Assert.True(_f.Storage.KeyStepPassed());
    }

    /// <summary>
    /// Measures the pause by the frame at which the second step asks for its click. Half a second
    /// is 30 frames, so 29 to 32 means a pause and 0 or 1 means none. The hint row belongs to the
    /// second group because its own delay does not hold up the run.
    /// </summary>
    [Theory]
    [InlineData(ETarget.PushNextDiceValue, "5", false)]
    [InlineData(ETarget.PushNextEventId, "3", false)]
    [InlineData(ETarget.ShowHint, "Tooltips/energy,Energy", false)]
    [InlineData(ETarget.Power, "", true)]
    [InlineData(ETarget.CloseKiosk, "", true)]
    public void Only_clicks_and_the_other_waiting_kinds_are_followed_by_the_half_second_pause(ETarget first, string payload, bool pause)
    {
        _f.Define((first, payload, false), (ETarget.Authority, "", false));
        _f.Controller.StartTutorial("Intro");
        _f.Frames(60);

        var next = _f.Input!.Waits.Single(w => w.target == ETarget.Authority).frame;
        if (pause) Assert.InRange(next, 29, 32);
        else Assert.InRange(next, 0, 1);
    }

    [Fact]
    public void A_push_roll_step_forces_the_next_throw()
    {
        _f.Define((ETarget.PushNextDiceValue, "7", false));
        _f.Controller.StartTutorial("Intro");
        _f.Frames(5);

        Assert.Equal(7, _f.Stats.GetIntStat(EPlayerStat.ForcedDiceValue));
    }

    /// <summary>
    /// Gives steps payloads they cannot use: a roll of 13, text or nothing, a hint without a key,
    /// an event without an id. The run stops at s0, so the click on Authority is never asked for.
    /// The tutorial still counts as passed and stays in the history, but without the event that a
    /// refused resume does send.
    /// </summary>
    [Theory]
    [InlineData(ETarget.PushNextDiceValue, "13")]
    [InlineData(ETarget.PushNextDiceValue, "x")]
    [InlineData(ETarget.PushNextDiceValue, "")]
    [InlineData(ETarget.ShowHint, "")]
    [InlineData(ETarget.PushNextEventId, "")]
    public void A_failing_step_forces_completion_without_the_completion_event(ETarget target, string payload)
    {
        _f.Define((target, payload, false), (ETarget.Authority, "", false));
        _f.Controller.StartTutorial("Intro");
        _f.Frames(60);

        Assert.Empty(_f.Input!.Waits);
        Assert.False(_f.Controller.TutorialIsActive);
        Assert.Equal(1, _f.Storage.Model.TutorialsPassedCount);
        Assert.True(_f.Storage.HistoryContainsTutorial("Intro"));
        Assert.DoesNotContain("passed Intro", _f.Journal);
        Assert.Contains(_f.Logs.Errors, e => e.StartsWith("[TutorialController] Step failed: s0, tutorial: Intro", StringComparison.Ordinal));
    }

    [Fact]
    public void A_definition_without_steps_or_with_a_missing_step_is_completed_at_once()
    {
        // The step table is empty, so "ghost" finds no row and there is nothing to run. This ends
        // as a normal completion with its event, not as a failed step.
        _f.Data.Fill([], [new global::Tutorial.Data.TutorialDataRaw { TutorialName = "Intro", Steps = "ghost" }]);
        _f.Controller.StartTutorial("Intro");
        _f.Frames(5);

        Assert.False(_f.Controller.TutorialIsActive);
        Assert.Equal(1, _f.Storage.Model.TutorialsPassedCount);
        Assert.Equal(["passed Intro"], _f.Journal);
    }

    /// <summary>
    /// The payload is split at the comma into a key and a target name. A missing name, an unknown
    /// one such as "Bogus" and a bare number such as "2" all fall back to CloseKiosk; the number
    /// needs its own row because .NET enum parsing accepts digits.
    /// </summary>
    [Theory]
    [InlineData("Tooltips/energy,Energy", "Tooltips/energy", ETarget.Energy)]
    [InlineData("Tooltips/power", "Tooltips/power", ETarget.CloseKiosk)]
    [InlineData("k,Bogus", "k", ETarget.CloseKiosk)]
    [InlineData("k,2", "k", ETarget.CloseKiosk)]
    public void A_hint_shows_0_9_s_later_at_its_target_or_at_close_kiosk_when_the_name_is_no_target(string payload, string key, ETarget at)
    {
        _f.Define((ETarget.ShowHint, payload, false), (ETarget.Authority, "", false));
        _f.Controller.StartTutorial("Intro");
        // 0.9 s is 54 frames, so nothing may be shown after 50 and the hint must be there after
        // 58.
        _f.Frames(50);
        Assert.Empty(_f.Tooltips.Shown);
        _f.Frames(8);

        Assert.Equal([(at, key, ETooltipColorScheme.White)], _f.Tooltips.Shown);
    }

    [Fact]
    public void A_forced_completion_stops_the_run_and_records_it_without_the_event()
    {
        _f.Define((ETarget.Authority, "", false), (ETarget.Power, "", false));
        _f.Controller.StartTutorial("Intro");
        // Ten frames in, the run is inside the 30-frame pause after the first click, so a run that
        // was not stopped would go on to ask for Power.
        _f.Frames(10);
        _f.Controller.ForceCompleteTutorial();
        _f.Frames(60);

        Assert.Equal([ETarget.Authority], _f.Input!.Waits.Select(w => w.target));
        Assert.False(_f.Controller.TutorialIsActive);
        Assert.Equal(1, _f.Storage.Model.TutorialsPassedCount);
        Assert.DoesNotContain("passed Intro", _f.Journal);
    }
}

/// <summary>The real input mask behind the run loop.</summary>
public sealed class TutorialMaskRunTests : IDisposable
{
    private readonly TutorialRunFixture _f = new(realMask: true);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_click_step_on_none_fails_at_once_with_the_screen_blocked_then_the_mask_is_hidden()
    {
        _f.Define((ETarget.None, "", false));
        _f.Controller.StartTutorial("Intro");
        _f.Frame();
        // Keeps the view from early in the run, so that its hidden state can be checked after the
        // tutorial has ended.
        var mask = _f.Mask!.MaskView!;
        _f.Frames(60);

        Assert.False(_f.Controller.TutorialIsActive);
        Assert.Equal(1, _f.Storage.Model.TutorialsPassedCount);
        Assert.Contains(_f.Logs.Errors, e => e.StartsWith("[TutorialController] Step failed: s0", StringComparison.Ordinal));
        Assert.False(mask.IsShown);
    }

    /// <summary>
    /// Calls the mask directly, without the run loop, so nothing hides it afterwards and the
    /// blocked screen can be inspected.
    /// </summary>
    [Fact]
    public async Task Waiting_for_none_returns_false_and_leaves_every_block_at_full_size()
    {
        var wait = _f.Mask!.WaitClickToAllowedPlace(ETarget.None, true, null);
        // The wait moves on only while frames run, so it is driven to its end here; awaiting it
        // earlier would leave nothing to run them.
        for (var i = 0; i < 60 && !wait.IsCompleted; i++) _f.Frame();
        Assert.True(wait.IsCompleted);

        Assert.False(await wait);
        var blocks = _f.Mask.MaskView!.Blocks!;
        Assert.True(_f.Mask.MaskView.IsShown);
        // Each of the four blocks is as large as the canvas, so no gap is left for a target.
        Assert.All(new[] { blocks._leftBlock, blocks._rightBlock, blocks._upBlock, blocks._downBlock }, b => Assert.Equal(blocks._canvasRect!.rect.size, b!.sizeDelta));
    }
}
