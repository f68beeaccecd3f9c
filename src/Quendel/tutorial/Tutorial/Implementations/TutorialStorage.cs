/*
 * Keeps one active tutorial and, under each tutorial's name, the ids of the steps it entered.
 * StartTutorial replaces the active record, SetCurrentStep moves it on and extends the history,
 * and CompleteTutorial clears the record but keeps the history. A write ends in InvokeOnChange,
 * and OnValidateData replaces nulls that the other methods do not expect.
 */
namespace Tutorial.Implementations;

/// <summary>
/// The saved tutorial progress. Each write is saved at the end of its frame and, as with the other progress storages,
/// asks for a cloud upload.
/// </summary>
public sealed class TutorialStorage : InstancedCloudSavePlayerDataStorage<TutorialStorage, TutorialModel>, ITutorialStorage
{
    public string GetActiveTutorialId() => Model.ActiveTutorial?.TutorialId ?? "";

    public bool ThisTutorialAlreadyStarted(string tutorialName) =>
        Model.ActiveTutorial is { } active && string.Equals(active.TutorialId, tutorialName, StringComparison.Ordinal);

    /// <summary>
    /// True from a tutorial's first step on, not only after its completion.
    /// </summary>
    public bool HistoryContainsTutorial(string tutorialName) => Model.History.ContainsKey(tutorialName);

    public bool ActiveTutorialHaveSameVersion(int version) => Model.ActiveTutorial is { } active && active.Version == version;

    public bool HaveUncompletedTutorial() => Model.ActiveTutorial is not null;

    /// <summary>
    /// The migration falls back to 0, so a save without legacy data does not count as completed.
    /// </summary>
    public bool LegacyTutorialCompleted() => Model.CurrentTutorial == -1;

    public bool KeyStepPassed() => Model.ActiveTutorial is { KeyStepPassed: true };

    public void StartTutorial(TutorialData tutorial)
    {
        var first = tutorial.Steps.Count > 0 ? tutorial.Steps[0] : null;
        // A tutorial with no steps, or whose first id had no row, is not started, and whatever was
        // active before stays.
        if (first is null) return;
        Model.ActiveTutorial = new ActiveTutorialData
        {
            TutorialId = tutorial.TutorialName,
            CurrentStepId = first.StepId,
            KeyStepPassed = false,
            Version = tutorial.Version,
        };
        SetCurrentStep(first);
        InvokeOnChange(this);
    }

    public void SetCurrentStep(TutorialStepData step)
    {
        if (Model.ActiveTutorial is not { } active) return;
        active.CurrentStepId = step.StepId;
        var id = active.TutorialId ?? "";
        // A restarted tutorial appends to its old list: steps a and b, then a new start, give a,
        // b, a.
        if (!Model.History.TryGetValue(id, out var list) || list is null)
        {
            Model.History[id] = new List<string> { step.StepId };
        }
        else
        {
            list.Add(step.StepId);
            if (step.IsKeyStep) active.KeyStepPassed = true;
        }
        InvokeOnChange(this);
    }

    public string? GetCurrentStepId() => Model.ActiveTutorial?.CurrentStepId;

    public void CompleteTutorial()
    {
        if (Model.ActiveTutorial is { } active) CompleteTutorial(active.TutorialId ?? "");
    }

    public void CompleteTutorial(string tutorialName)
    {
        // The empty entry puts a tutorial that never entered a step into the history too.
        if (!Model.History.ContainsKey(tutorialName)) Model.History[tutorialName] = new List<string>();
        // The active record is cleared whatever name was passed, and the count rises with each
        // call.
        Model.ActiveTutorial = null;
        Model.TutorialsPassedCount++;
        InvokeOnChange(this);
    }

    // A damaged file may hold nulls where the map and its lists belong.
    protected override void OnValidateData()
    {
        Model.History ??= new();
        foreach (var key in Model.History.Where(static p => p.Value is null).Select(static p => p.Key).ToList()) Model.History[key] = new();
        Model.Version ??= TutorialModel.CurrentVersion;
        // A record without an id cannot be matched to a tutorial, so it is dropped and does not
        // count as unfinished.
        if (Model.ActiveTutorial is { TutorialId: null }) Model.ActiveTutorial = null;
    }
}
