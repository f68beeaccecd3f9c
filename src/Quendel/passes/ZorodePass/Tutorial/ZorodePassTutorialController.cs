/*
 * Runs the pass window's tutorial as a small state machine over EZorodePassTutorialStep.
 * TryStartTutorial opens the darkened view and shows the welcome step; tooltip taps and the quests
 * tab then lead through AdvanceStep to ShowCurrentStep, until the last step completes the
 * tutorial. Showing a step is asynchronous, so a run number tells code that wakes after a wait
 * whether its run is still the current one. StopTutorial ends a run without saving, while
 * completing or skipping saves the flag that blocks later starts.
 */
namespace ZorodePass.Tutorial;

/// <summary>
/// The first visit to the pass window: five tooltips over a darkened window. Tooltip taps move on, except at the
/// quests tab, which only the tab itself passes. Only the completed flag is saved.
/// </summary>
public sealed class ZorodePassTutorialController : IDisposable
{
    public const string WelcomeKey = "Tooltips/tutorial_welcome";
    public const string RewardsKey = "Tooltips/tutorial_rewards";
    public const string ProgressKey = "Tooltips/tutorial_progress";
    public const string QuestsTabKey = "Tooltips/tutorial_quests_tab";
    public const string QuestsKey = "Tooltips/tutorial_quests";

    private readonly Lazy<IZorodePassStorage> _storage;
    private readonly ZorodePassScreenView? _screenView;
    private readonly ZorodePassTutorialView? _tutorialView;
    private readonly Lazy<ITooltipController>? _tooltipController;
    private readonly List<IDisposable> _disposable = new();
    private EZorodePassTutorialStep _currentStep;
    private bool _isActive;
    /// <summary>
    /// True from the moment a step's tooltip is shown until the step advances or the screen is
    /// cleared; tooltip taps outside that span are ignored.
    /// </summary>
    private bool _tooltipShown;
    private bool _clickSubscribed;
    /// <summary>
    /// Grows when a run starts, stops or completes. Waiting code keeps the number it began with and
    /// leaves if it differs: run 1 is stopped (2), a new one starts (3), and the old wait wakes
    /// with 1 and returns.
    /// </summary>
    private int _run;
    private readonly Dictionary<EZorodePassTutorialStep, ZorodePassTutorialStepData> _stepsData;

    /// <summary>
    /// Without a screen view there is no tutorial view, and TryStartTutorial then does nothing.
    /// </summary>
    public ZorodePassTutorialController(Lazy<IZorodePassStorage> storage, [InjectOptional] ZorodePassScreenView? screenView = null,
        [InjectOptional] Lazy<ITooltipController>? tooltipController = null)
    {
        _storage = storage;
        _screenView = screenView;
        _tutorialView = screenView?.TutorialView;
        _tooltipController = tooltipController;
        // The welcome step points at no target, so it darkens the whole window; only the quests
        // screen narrows its hole, by 50 on both sides.
        _stepsData = new[]
        {
            new ZorodePassTutorialStepData(EZorodePassTutorialStep.Welcome, WelcomeKey, ETarget.ZorodePassWelcome, false, 0f, true, 0f),
            new ZorodePassTutorialStepData(EZorodePassTutorialStep.RewardsLine, RewardsKey, ETarget.ZorodePassRewardsLine, true, 0f, true, 0f),
            new ZorodePassTutorialStepData(EZorodePassTutorialStep.Progress, ProgressKey, ETarget.ZorodePassProgress, true, 0f, true, 0f),
            new ZorodePassTutorialStepData(EZorodePassTutorialStep.QuestsTabFocus, QuestsTabKey, ETarget.ZorodePassQuestsTab, true, 0f, true, 0f),
            new ZorodePassTutorialStepData(EZorodePassTutorialStep.QuestsScreen, QuestsKey, ETarget.ZorodePassQuestsScreen, true, 50f, true, 0f),
        }.ToDictionary(static s => s.Step);
    }

    public bool IsActive => _isActive;

    public bool IsCompleted => _storage.Value.IsTutorialCompleted;

    public EZorodePassTutorialStep CurrentStep => _currentStep;

    public bool IsTooltipShown => _tooltipShown;

    public IReadOnlyDictionary<EZorodePassTutorialStep, ZorodePassTutorialStepData> Steps => _stepsData;

    public event Action? OnTutorialCompleted;

    public event Action<EZorodePassTutorialStep>? OnStepChanged;

    /// <summary>
    /// Looked up again at each use; the waits in the run treat null as not available yet.
    /// </summary>
    private ITooltipController? Tooltips => LazyService.OrNull(_tooltipController);

    public void TryStartTutorial()
    {
        if (IsCompleted || _isActive || _tutorialView is null) return;
        // RunTutorial sets _isActive before its first await, so a second call right after this one
        // is refused.
        RunTutorial().Forget();
    }

    /// <summary>
    /// Closes the current tooltip and moves one step on, within the same run number. From Progress
    /// (3) it goes to QuestsTabFocus (4); from QuestsScreen (5) it completes instead of
    /// incrementing.
    /// </summary>
    public void AdvanceStep()
    {
        if (!_isActive) return;
        SetHideOnClick(true);
        Tooltips?.Hide();
        // Cleared before the next step loads, so a second tap in between cannot skip a step.
        _tooltipShown = false;
        if (_currentStep >= EZorodePassTutorialStep.QuestsScreen)
        {
            CompleteTutorial();
            return;
        }
        _currentStep++;
        ShowCurrentStep(_run).Forget();
    }

    public void OnQuestsTabClicked()
    {
        if (_isActive && _currentStep == EZorodePassTutorialStep.QuestsTabFocus) AdvanceStep();
    }

    /// <summary>
    /// Skipping counts as completing: the flag is saved and OnTutorialCompleted fires.
    /// </summary>
    public void SkipTutorial() => CompleteTutorial();

    // The tooltip, the dark blocks and the run's view go away, whether the run ended or finished.
    private void ClearScreen()
    {
        // The quests tab step turns click hiding off, so it is turned back on before the tooltip
        // controller is left to others.
        SetHideOnClick(true);
        if (Tooltips is { } tooltips)
        {
            Unsubscribe(tooltips);
            tooltips.Hide();
        }
        _tooltipShown = false;
        _tutorialView?.HideFocus();
        _tutorialView?.Hide();
    }

    /// <summary>
    /// The window closed during a run: the run ends unfinished, so the next opening starts again at the welcome
    /// step rather than keeping a run whose window is gone.
    /// </summary>
    public void StopTutorial()
    {
        // Keeps a finished tutorial at Completed when the window closes later.
        if (!_isActive) return;
        _isActive = false;
        _run++;
        _currentStep = EZorodePassTutorialStep.None;
        ClearScreen();
    }

    public void Dispose()
    {
        foreach (var subscription in _disposable) subscription.Dispose();
        _disposable.Clear();
        if (LazyService.OrNull(_tooltipController) is { } tooltips) Unsubscribe(tooltips);
        OnTutorialCompleted = null;
        OnStepChanged = null;
    }

    private async Task RunTutorial()
    {
        _isActive = true;
        var run = ++_run;
        _currentStep = EZorodePassTutorialStep.Welcome;
        _tutorialView!.Show();
        try
        {
            // The run check also ends this wait; otherwise a stopped run would keep polling for a
            // controller that may not come.
            await GameTask.WaitUntil(() => Tooltips is not null || run != _run);
            if (run != _run) return;
            SetHideOnClick(true);
            // Clearing the screen unsubscribes, so a new run subscribes again; the flag keeps the
            // handler from being added twice.
            if (!_clickSubscribed)
            {
                Tooltips!.OnClicked += OnTooltipClicked;
                _clickSubscribed = true;
            }
            await ShowCurrentStep(run);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[ZorodePassTutorialController] The tutorial run failed");
        }
    }

    /// <summary>
    /// Shows the tooltip and darkening of the step current at the call, then reports it through
    /// OnStepChanged. A step without data completes the tutorial.
    /// </summary>
    private async Task ShowCurrentStep(int run)
    {
        if (!_stepsData.TryGetValue(_currentStep, out var step))
        {
            CompleteTutorial();
            return;
        }
        await GameTask.WaitUntil(() => Tooltips is not null || run != _run);
        if (run != _run) return;
        await PlaceHolderDataProvider.WhenCreated();
        if (run != _run) return;
        Tooltips!.Hide();
        await GameTask.NextFrame();
        // The run number alone is not enough: a quests tab click during the waits advances the
        // step within the same run, and this older call must not show its tooltip.
        if (run != _run || _currentStep != step.Step) return;
        Tooltips!.Show(step.Target, step.LocalizationKey, ETooltipColorScheme.White, null);
        _tooltipShown = true;
        // At the quests tab a tap on the tooltip must not hide it, because only the tab moves the
        // tutorial on.
        SetHideOnClick(step.Step != EZorodePassTutorialStep.QuestsTabFocus);
        var anchor = PlaceHolderDataProvider.Instance!.GetPlaceHolderData(step.Target, null);
        // A target with no registered rectangle falls back to full darkening, so the step still
        // appears.
        if (!step.ShowFocus || anchor?.RectTransform is null) _tutorialView?.ShowDarkOverlayOnly();
        else if (_tutorialView is not null) await _tutorialView.ShowFocus(anchor.RectTransform, step.FocusHorizontalInset);
        if (run != _run) return;
        OnStepChanged?.Invoke(_currentStep);
    }

    private void OnTooltipClicked()
    {
        if (!_isActive || !_tooltipShown) return;
        if (!_stepsData.ContainsKey(_currentStep))
        {
            CompleteTutorial();
            return;
        }
        if (_currentStep != EZorodePassTutorialStep.QuestsTabFocus) AdvanceStep();
    }

    /// <summary>
    /// The flag is saved before the event fires, so listeners already read IsCompleted as true.
    /// Raising the run number makes pending waits give up.
    /// </summary>
    private void CompleteTutorial()
    {
        _isActive = false;
        _run++;
        _currentStep = EZorodePassTutorialStep.Completed;
        _storage.Value.IsTutorialCompleted = true;
        ClearScreen();
        OnTutorialCompleted?.Invoke();
    }

    private void Unsubscribe(ITooltipController tooltips)
    {
        if (!_clickSubscribed) return;
        tooltips.OnClicked -= OnTooltipClicked;
        _clickSubscribed = false;
    }

    private void SetHideOnClick(bool hide)
    {
        if (Tooltips is IClickHideTooltipController clicks) clicks.HideOnClick = hide;
    }
}
