/*
 * Turns triggers, stored progress and the entry rule into calls of StartTutorial, which decides
 * whether a tutorial may run and hands it to ProceedTutorial. That loop takes steps from a queue,
 * stores each one before executing it and picks its executor by target. One tutorial runs at a
 * time: the active flag refuses a second start, and the token source in _runCts identifies the
 * current run, so a loop that wakes up late can tell it was replaced. Runs end through Complete or
 * ForceCompleteTutorial, which both hide the mask and clear the run state.
 */
namespace Tutorial.Implementations;

/// <summary>
/// Runs the data-driven tutorials: arms their triggers once the game is ready, resumes an interrupted one at the step
/// that was running, and starts the entry tutorial for new players. The mask blocks the screen for the whole run,
/// and progress is recorded step by step.
/// </summary>
public sealed class TutorialController(ITutorialInputAreaController input, ITutorialDataProvider data, ITutorialStorage storage, List<ITutorialStep> steps,
    [InjectOptional] GameConfigSO? config = null, [InjectOptional] Lazy<IZorodesStorage>? zorodes = null,
    [InjectOptional] Lazy<Settings.Interfaces.IUserSettingsStorage>? settings = null, [InjectOptional] Lazy<Hero.Interfaces.IHeroStorage>? hero = null) : ITutorialController, IInitializable, IDisposable
{
    /// <summary>
    /// Milliseconds between a finished step and the next one, skipped for kinds whose HaveNoDelay
    /// is true.
    /// </summary>
    public const int StepEndDelay = 500;
    public const string MergeMainZorodeTutorial = "MergeMainZorode";
    public const int MainZorodeId = -1;

    private static readonly ServiceForward<TutorialController> _instance = new();

    private readonly ITutorialInputAreaController _input = input;
    private readonly ITutorialDataProvider _data = data;
    private readonly ITutorialStorage _storage = storage;
    private readonly List<ITutorialStep> _steps = steps;
    private readonly GameConfigSO? _config = config;
    private readonly Lazy<IZorodesStorage>? _zorodes = zorodes;
    private readonly Lazy<Settings.Interfaces.IUserSettingsStorage>? _settings = settings;
    private readonly Lazy<Hero.Interfaces.IHeroStorage>? _hero = hero;
    private readonly List<EventTracker> _trackers = new();
    private readonly Queue<TutorialStepData> _queue = new();
    private readonly CancellationTokenSource _disposed = new();
    /// <summary>
    /// Also the identity of the current run: ProceedTutorial compares its own source with this
    /// field after waits, and a mismatch means the run is no longer the current one.
    /// </summary>
    private CancellationTokenSource? _runCts;
    private bool _tutorialIsActive;
    private bool _started;

    public static TutorialController? Instance => _instance.Value;

    public bool TutorialIsActive => _tutorialIsActive;

    /// <summary>The tutorial of the current run, or null between runs.</summary>
    public string? RunningTutorial { get; private set; }

    /// <summary>The step the run is executing.</summary>
    public TutorialStepData? CurrentStep { get; private set; }

    public IReadOnlyList<EventTracker> Trackers => _trackers;

    /// <summary>
    /// Raised after a step has succeeded, not when it begins; a failed step does not raise it.
    /// </summary>
    public event Action<TutorialDetails>? StepChanged;

    /// <summary>
    /// Raised before the active flag and RunningTutorial are set, so a handler still reads the
    /// state from between runs.
    /// </summary>
    public event Action? TutorialStarted;

    /// <summary>
    /// Raised once per run, since both ways of ending check the active flag before clearing it.
    /// Dispose does not raise it.
    /// </summary>
    public event Action? TutorialEnded;

    public void Initialize()
    {
        // A repeated call must not arm the triggers twice or launch a second start-up.
        if (_started) return;
        _started = true;
        StartUp().Forget();
    }

    private async Task StartUp()
    {
        try
        {
            await Game.WhenReady(_disposed.Token);
            // Granny does not talk over the start's questions: the consent and the leader come first.
            await GameTask.WaitUntil(StartQuestionsAnswered, _disposed.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        // The not-enough reaction stays silent while a tutorial runs.
        if (UI.inst is { } root) root.TutorialIsActive = () => _tutorialIsActive;
        // An injected config decides alone; the game's own config is asked only when none was
        // injected.
        if (_config is { TutorialEnabled: false } || !Game._config.TutorialEnabled && _config is null)
        {
            Log.Info("[TutorialController] Tutorials are turned off");
            return;
        }
        // Triggers are armed before any tutorial starts, because ProceedTutorial switches off the
        // trackers of the tutorial it runs.
        ArmTriggers();
        // An interrupted tutorial takes precedence: the entry tutorial is not considered in the
        // same start-up.
        if (_storage.HaveUncompletedTutorial())
        {
            StartTutorial(_storage.GetActiveTutorialId());
            return;
        }
        var entry = _data.EntryTutorialName();
        if (!_storage.LegacyTutorialCompleted()) StartTutorial(entry);
        else if (!_storage.HistoryContainsTutorial(entry)) ForceCompleteTutorial();
    }

    /// <summary>
    /// Polled until true. A service that was not injected counts as answered; a HeroCharacter of -1
    /// keeps the tutorials waiting, while 0 or more lets them start.
    /// </summary>
    private bool StartQuestionsAnswered()
    {
        try
        {
            return (_settings?.Value.IsConsentGiven ?? true) && (_hero?.Value.HeroCharacter ?? 0) >= 0;
        }
        catch (DiException ex)
        {
            Log.Warning("[TutorialController] The consent or the leader cannot be read; the tutorials start anyway: " + ex.Message);
            return true;
        }
    }

    private void ArmTriggers()
    {
        foreach (var info in _data.GetTutorialTriggers())
        {
            // Completed tutorials get no tracker, and neither do trigger types for which no
            // tracker can be created.
            if (_storage.HistoryContainsTutorial(info.Id)) continue;
            if (EventTracker.CreateEventTracker(info.type) is not { } tracker) continue;
            tracker.Init(info, t => StartTutorial(t.Info?.Id ?? info.Id));
            tracker.Activate(true);
            _trackers.Add(tracker);
        }
    }

    /// <summary>
    /// Safe-to-repeat entry for triggers and start-up: it returns without effect while a run is
    /// active, for an unknown id or for a tutorial already in the history. A stored start is
    /// resumed only if its version matches and no key step has been passed; otherwise it is
    /// recorded as completed.
    /// </summary>
    public void StartTutorial(string id)
    {
        Log.Info("[TutorialController] Tutorial triggered: " + id);
        if (_tutorialIsActive) return;
        if (_data.GetTutorialData(id) is not { } tutorial) return;
        // Rank 2 or higher skips this tutorial. A card that is missing or cannot be read gives
        // rank 0, so the tutorial still runs.
        if (tutorial.TutorialName == MergeMainZorodeTutorial && MainZorodeRank() > 1) return;
        if (_storage.ThisTutorialAlreadyStarted(id))
        {
            if (!_storage.ActiveTutorialHaveSameVersion(tutorial.Version))
            {
                Log.Warning("Tutorial " + id + " version changed; disabling to avoid conflict.");
                DropStoredTutorial(id);
                return;
            }
            if (_storage.KeyStepPassed())
            {
                DropStoredTutorial(id);
                return;
            }
        }
        else
        {
            if (_storage.HistoryContainsTutorial(id)) return;
            if (tutorial.Steps.Count == 0 || tutorial.Steps.Any(static s => s is null))
            {
                // A definition the run loop could not follow: done at once, so it never blocks its follow-ups.
                Log.Error("[TutorialController] Tutorial " + id + " has no steps or a missing step; completing it at once");
                _storage.CompleteTutorial(id);
                AnnounceCompleted(id);
                return;
            }
            _storage.StartTutorial(tutorial);
        }
        // The loop runs synchronously up to its first real wait, so the active flag is normally
        // set by the time this call returns.
        ProceedTutorial(tutorial, _storage.GetCurrentStepId()).Forget();
    }

    // A tutorial that may not be resumed leaves the storage as completed, so it is not refused at every start-up and
    // the goals waiting for it can advance.
    private void DropStoredTutorial(string id)
    {
        // No run is active here, so this call only hides the mask and an open dialogue; the next
        // line does the recording.
        ForceCompleteTutorial();
        _storage.CompleteTutorial(id);
        AnnounceCompleted(id);
    }

    private int MainZorodeRank()
    {
        try
        {
            return _zorodes?.Value.GetZorodeCard(MainZorodeId)?.rank ?? 0;
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[TutorialController] The zorode cards are not available");
            return 0;
        }
    }

    private async Task ProceedTutorial(TutorialData tutorial, string? lastStep)
    {
        var name = tutorial.TutorialName;
        _input.Enable();
        _runCts?.Cancel();
        _runCts?.Dispose();
        var cts = _runCts = new CancellationTokenSource();
        TutorialStarted?.Invoke();
        foreach (var tracker in _trackers)
            if (tracker.Info?.Id == name) tracker.Deactivate();
        var steps = tutorial.Steps;
        // Resuming repeats the stored step: with steps a, b, c and b stored, the index is 1 and b,
        // c are queued. An unknown or null id gives -1 and the run begins at the first step.
        var from = steps.FindIndex(s => s is not null && s.StepId == lastStep);
        if (from < 0) from = 0;
        _queue.Clear();
        for (var i = from; i < steps.Count; i++)
            if (steps[i] is { } step) _queue.Enqueue(step);
        _tutorialIsActive = true;
        RunningTutorial = name;
        while (true)
        {
            // Reached with an empty queue at the normal end, or with a cancelled token when the
            // run was stopped during the pause between steps.
            if (_queue.Count == 0 || cts.IsCancellationRequested)
            {
                if (!ReferenceEquals(cts, _runCts)) return;
                // A run that reached its end keeps its token alive, so a hint of its last steps still shows.
                Complete(cancelRun: cts.IsCancellationRequested);
                return;
            }
            var step = _queue.Dequeue();
            CurrentStep = step;
            // Stored before execution, so an interruption during the step resumes at this step and
            // not the one after it.
            _storage.SetCurrentStep(step);
            var kind = KindFor(step.Target);
            if (kind is null)
            {
                Log.Error("[TutorialController] No step kind is bound for " + step.Target + "; forcing completion");
                ForceCompleteTutorial();
                return;
            }
            try
            {
                await kind.Execute(step, cts);
            }
            catch (OperationCanceledException)
            {
                // Nothing is recorded here: whoever cancelled the run handles its completion, and
                // after Dispose the stored progress stays for a later resume.
                return;
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "[TutorialController] Step " + step.StepId + " threw");
                // An exception from a run that has been replaced must not end the newer one.
                if (ReferenceEquals(cts, _runCts)) ForceCompleteTutorial();
                return;
            }
            // The step may return normally although the run was replaced or ended meanwhile; its
            // result is then ignored.
            if (!ReferenceEquals(cts, _runCts) || (cts.IsCancellationRequested && !_tutorialIsActive)) return;
            if (kind.StepFailed)
            {
                Log.Error("[TutorialController] Step failed: " + step.StepId + ", tutorial: " + name + ", forcing completion");
                ForceCompleteTutorial();
                return;
            }
            StepChanged?.Invoke(new TutorialDetails(name, step.StepId));
            // Cancelled but still active means nobody has closed the run yet, so it is completed
            // here.
            if (cts.IsCancellationRequested)
            {
                CompleteTutorial();
                return;
            }
            if (!kind.HaveNoDelay)
            {
                try
                {
                    // A cancelled pause is swallowed on purpose: the check at the top of the loop
                    // then closes the run.
                    await GameTask.Delay(StepEndDelay, false, cts.Token);
                }
                catch (OperationCanceledException)
                {
                }
            }
        }
    }

    /// <summary>The step kind the run uses for a target: a few targets name their own kind, every other one is a click.</summary>
    public static Type KindType(ETarget target) => target switch
    {
        ETarget.RollDice => typeof(TutorialStep_RollDice),
        ETarget.PushNextEventId => typeof(TutorialStep_PushEvent),
        ETarget.PushNextDiceValue => typeof(TutorialStep_PushRoll),
        ETarget.ShowDialogue => typeof(TutorialStep_Dialogue),
        ETarget.ShowHint => typeof(TutorialStep_Hint),
        ETarget.AddReward => typeof(TutorialStep_ClaimReward),
        ETarget.EnterFight => typeof(TutorialStep_EnterFight),
        ETarget.EndFight => typeof(TutorialStep_EndFight),
        _ => typeof(TutorialStep_Click),
    };

    private ITutorialStep? KindFor(ETarget target)
    {
        var type = KindType(target);
        // Matches the exact type, so a subclass of a step kind is not found. The instances are
        // shared between steps, which is why StepFailed is read right after Execute.
        return _steps.FirstOrDefault(s => s.GetType() == type);
    }

    public void CompleteTutorial() => Complete(cancelRun: true);

    private void Complete(bool cancelRun)
    {
        // Without cancelling, the field only lets go of the source, so the next run cannot cancel
        // a hint still waiting on it.
        if (cancelRun) _runCts?.Cancel();
        else _runCts = null;
        _input.Disable();
        var wasActive = _tutorialIsActive;
        if (!_storage.HaveUncompletedTutorial())
        {
            ClearRun();
            if (wasActive) TutorialEnded?.Invoke();
            return;
        }
        // The id is read before the storage closes the tutorial. The mask is hidden and the run
        // cleared before the announcement, because a follow-up started by it would be refused
        // while the flag is set and would lose its mask if hidden later.
        var id = _storage.GetActiveTutorialId();
        _storage.CompleteTutorial();
        ClearRun();
        AnnounceCompleted(id);
        Log.Info("[TutorialController] Tutorial completed: " + id);
        // Last: a follow-up tutorial that the announcement started is already running for the listeners.
        if (wasActive) TutorialEnded?.Invoke();
    }

    /// <summary>
    /// Ends a run early, closing any open dialogue. Unlike Complete it sends no
    /// PlayEvent_PassTutor, and without an active run it leaves the storage untouched.
    /// </summary>
    public void ForceCompleteTutorial()
    {
        _runCts?.Cancel();
        _input.Disable();
        if (OverlayUI.Quiet is { IsDialogueShown: true } overlay) overlay.dialogueWindow.Show(false);
        if (!_tutorialIsActive) return;
        _storage.CompleteTutorial();
        ClearRun();
        TutorialEnded?.Invoke();
    }

    private void ClearRun()
    {
        _tutorialIsActive = false;
        _queue.Clear();
        RunningTutorial = null;
        CurrentStep = null;
    }

    private static void AnnounceCompleted(string id) => MEvent.Trigger(new PlayEvent_PassTutor { tutorialName = id });

    public void Dispose()
    {
        _disposed.Cancel();
        _runCts?.Cancel();
        _runCts?.Dispose();
        // With the field null, a step that still returns normally fails the identity check, so its
        // loop leaves without recording a completion.
        _runCts = null;
        foreach (var tracker in _trackers) tracker.Deactivate();
        _trackers.Clear();
    }
}
