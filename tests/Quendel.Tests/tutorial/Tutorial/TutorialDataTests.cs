/*
 * Checks the two data holders below the run loop, without running any frames. TutorialDataProvider
 * turns raw rows into tutorials whose steps are looked up by id; TutorialStorage records started
 * steps, completions and the history in a model that can be saved. The last test sends old save
 * data through the migration into the same storage. Log output is captured for the life of each
 * test, because failed look-ups report themselves there as well as returning null.
 */
using Newtonsoft.Json.Linq;
using Tooltips.Enums;
using Tutorial.Data;
using Tutorial.Implementations;
using Tutorial.Models;
using Zorodes.Engine;

namespace Quendel.Tests.Tutorial;

/// <summary>The parsed tables and the saved progress: list splitting, look-ups, recording steps, completing, the legacy number.</summary>
public sealed class TutorialDataTests : IDisposable
{
    private readonly LogCapture _logs = Log.Capture();

    public void Dispose() => _logs.Dispose();

    [Theory]
    [InlineData(" a , b , , c ", new[] { "a", "b", "c" })]
    [InlineData("", new string[0])]
    [InlineData(null, new string[0])]
    [InlineData(" ,x, ", new[] { "x" })]
    [InlineData("Tooltips/energy,Energy", new[] { "Tooltips/energy", "Energy" })]
    public void Lists_are_trimmed_and_drop_the_pieces_left_empty(string? text, string[] expected) =>
        Assert.Equal(expected, TutorialDataProvider.SplitList(text));

    /// <summary>
    /// Fills a provider with three fixed steps and the caller's tutorials, whose Steps text refers
    /// to them by id. The spaces in the payload of s3 are there to be trimmed.
    /// </summary>
    private static TutorialDataProvider Provider(params TutorialDataRaw[] tutorials)
    {
        var provider = TestServices.Bind(new TutorialDataProvider());
        provider.Fill(
        [
            new TutorialStepDataRaw { StepId = "s1", Target = ETarget.ShowDialogue, Payload = "dlg" },
            new TutorialStepDataRaw { StepId = "s2", Target = ETarget.RollDice, IsKeyStep = true },
            new TutorialStepDataRaw { StepId = "s3", Target = ETarget.ShowHint, Payload = " key , Energy " },
        ], tutorials);
        return provider;
    }

    /// <summary>
    /// "Follow" comes first and is the entry although it waits for "Intro" to be passed: the order
    /// of rows decides, not the trigger. "Intro" has the trigger None and so is left out of the
    /// armed list.
    /// </summary>
    [Fact]
    public void The_first_row_is_the_entry_whatever_its_trigger_and_only_real_triggers_are_armed()
    {
        var provider = Provider(
            new TutorialDataRaw { TutorialName = "Follow", Trigger = EEventTrackerType.PassTutor, TriggerItem = "Intro", TriggerValue = 1, Steps = "s3" },
            new TutorialDataRaw { TutorialName = "Intro", Trigger = EEventTrackerType.None, Steps = "s1, s2" });

        Assert.Equal("Follow", provider.EntryTutorialName());
        var trigger = Assert.Single(provider.GetTutorialTriggers());
        Assert.Equal(("Follow", EEventTrackerType.PassTutor, "Intro", 1), (trigger.Id, trigger.type, trigger.item, trigger.value));
        var intro = provider.GetTutorialData("Intro")!;
        Assert.Equal(["s1", "s2"], intro.Steps.Select(s => s!.StepId));
        // The raw row sets no version, and 1 is what it gets.
        Assert.Equal(1, intro.Version);
        Assert.Equal(["key", "Energy"], provider.GetStep("s3")!.Payload);
    }

    [Fact]
    public void A_step_id_with_no_row_leaves_a_hole_and_an_unknown_name_gives_nothing_both_logged()
    {
        var provider = Provider(new TutorialDataRaw { TutorialName = "Intro", Steps = "s1,ghost" });

        // The unknown step keeps its place as a null, so the list has two entries and its users
        // must expect holes.
        Assert.Null(provider.GetTutorialData("Intro")!.Steps[1]);
        Assert.Contains("Can't find TutorialStepData for id ghost", _logs.Errors);
        Assert.Null(provider.GetTutorialData("Nope"));
        Assert.Contains("Can't find TutorialData for id Nope", _logs.Errors);
    }

    private static TutorialData Tutorial(params TutorialStepData[] steps) => new() { TutorialName = "Intro", Steps = steps.ToList<TutorialStepData?>() };

    /// <summary>
    /// StartTutorial writes the first step to the history but leaves the key mark unset, even when
    /// that step is a key step. SetCurrentStep writes it again and sets the mark, so a tutorial
    /// that was started but whose first step has not run can still be resumed.
    /// </summary>
    [Fact]
    public void Starting_then_running_the_first_step_records_it_twice_and_only_the_second_record_passes_a_first_key_step()
    {
        var storage = TestServices.Bind(new TutorialStorage());
        var key = new TutorialStepData { StepId = "k", IsKeyStep = true };
        var tutorial = Tutorial(key, new TutorialStepData { StepId = "b" });

        storage.StartTutorial(tutorial);
        Assert.False(storage.KeyStepPassed());
        storage.SetCurrentStep(key);

        Assert.True(storage.KeyStepPassed());
        Assert.Equal(["k", "k"], storage.Model.History["Intro"]);
        Assert.Equal("k", storage.GetCurrentStepId());
        Assert.True(storage.ThisTutorialAlreadyStarted("Intro"));
        Assert.True(storage.ActiveTutorialHaveSameVersion(1));
        Assert.False(storage.ActiveTutorialHaveSameVersion(2));
    }

    [Fact]
    public void Completing_counts_keeps_the_history_and_clears_the_active_tutorial()
    {
        var storage = TestServices.Bind(new TutorialStorage());
        Assert.Equal("", storage.GetActiveTutorialId());
        Assert.Null(storage.GetCurrentStepId());
        // With nothing active there is nothing to complete, so the count stays at 0.
        storage.CompleteTutorial();
        Assert.Equal(0, storage.Model.TutorialsPassedCount);

        storage.StartTutorial(Tutorial(new TutorialStepData { StepId = "a" }));
        storage.CompleteTutorial();
        // Completing by name works for a tutorial that was never started: it raises the count from
        // 1 to 2 and leaves an empty history list under that name.
        storage.CompleteTutorial("Other");

        Assert.Equal(2, storage.Model.TutorialsPassedCount);
        Assert.Null(storage.Model.ActiveTutorial);
        Assert.Equal(["a"], storage.Model.History["Intro"]);
        Assert.Empty(storage.Model.History["Other"]);
        Assert.False(storage.HaveUncompletedTutorial());
    }

    /// <summary>
    /// The rows cover the shapes of the old data: absent, which gives 0, a nested object, and a
    /// string that itself holds JSON. Only -1 reads as finished; 3 is carried over as an unfinished
    /// number.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, false)]
    [InlineData("""{"tutorialData":{"currentTutorial":-1,"currentStep":4}}""", -1, true)]
    [InlineData("""{"tutorialData":"{\"currentTutorial\":3,\"currentStep\":2}"}""", 3, false)]
    public void The_legacy_number_is_carried_over_and_minus_one_means_the_old_tutorial_was_finished(string legacy, int current, bool completed)
    {
        var json = new TutorialMigration_1_36_0().Migrate(new JObject(), JObject.Parse(legacy));
        var storage = TestServices.Bind(new TutorialStorage());
        storage.SetData(json.ToObject<TutorialModel>()!);

        Assert.Equal(current, storage.Model.CurrentTutorial);
        Assert.Equal(completed, storage.LegacyTutorialCompleted());
    }
}
