/*
 * Open shows the screen, rebuilds its lines from the current DailyManager and starts listening to
 * that manager, whose updates then run Redraw until the screen hides or is destroyed. The progress
 * count is taken from the drawn lines, so it must be refreshed after they are. The countdown is
 * separate and is polled in Update.
 */
namespace Dailies.Views;

/// <summary>The older dailies screen: the daily set alone, how many of three are done and the time to the next set.</summary>
public sealed class DailiesScreenView : UIScreen
{
    public const int FullSet = 3;

    public Text? progressText;
    public Text? remainingTimeText;
    public RectTransform? dailyDrawerContainerT;
    public Func<Transform, DailyDrawerView>? dailyDrawerViewPrefab;
    public GameObject? completeGroup;
    public MButton_Click? passQuestsButton;

    /// <summary>Where a line's tap goes: the task's detail card.</summary>
    public Action<Daily>? openDetails;

    private readonly List<DailyDrawerView> dailyDrawers = new();
    private DailyManager? _listened;

    public IReadOnlyList<DailyDrawerView> Drawers => dailyDrawers;

    public void Open()
    {
        Show(true);
        // Lines from the previous opening go first; otherwise each Open would add a second set
        // below the old one.
        dailyDrawers.DestroyAllAndClear();
        if (DailyManager.Inst is { } manager && dailyDrawerContainerT is not null && dailyDrawerViewPrefab is not null)
        {
            foreach (var daily in manager.Dailies)
            {
                var line = dailyDrawerViewPrefab(dailyDrawerContainerT);
                line.openDetails = openDetails;
                line.Draw(daily);
                dailyDrawers.Add(line);
            }
        }
        // Runs without a manager too, so the count then reads zero instead of keeping an old
        // value.
        DrawProgress();
        Listen(DailyManager.Inst);
    }

    /// <summary>Every claim and counted event: the open lines show the tasks as they are now, a claimed one without its Claim.</summary>
    public void Redraw()
    {
        foreach (var line in dailyDrawers)
            if (line.IsAlive() && line.Shown is { } daily) line.Draw(daily);
        DrawProgress();
    }

    private void DrawProgress()
    {
        var reached = dailyDrawers.Count(static l => l.IsAlive() && l.Shown is { IsReached: true });
        // Two reached lines keep the group hidden and three show it, matching FullSet.
        completeGroup?.SetActive(reached > 2);
        if (progressText is not null) progressText.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, DailyLineRules.ProgressFormat, reached, FullSet);
    }

    /// <summary>
    /// Moves the subscription to the given manager, and null just drops it. The early return keeps
    /// a repeated Open from subscribing Redraw twice.
    /// </summary>
    private void Listen(DailyManager? manager)
    {
        if (ReferenceEquals(manager, _listened)) return;
        if (_listened is not null) _listened.OnQuestsUpdated -= Redraw;
        _listened = manager;
        if (manager is not null) manager.OnQuestsUpdated += Redraw;
    }

    public override void OnShow()
    {
        base.OnShow();
        GameUI.inst?.SetGameUIState(EGameUIState.Tile);
    }

    public override void OnHide()
    {
        base.OnHide();
        Listen(null);
        if (GameUI.inst is { } hud) hud.SetGameUIState(EGameUIState.Rovuvora);
    }

    protected override void OnDestroy()
    {
        // Covers a screen destroyed without being hidden first, since the manager's event would
        // otherwise still hold it.
        Listen(null);
        base.OnDestroy();
    }

    protected override void Update()
    {
        if (remainingTimeText is null || !rootIsActive || DailyManager.Inst is not { } manager) return;
        // The cast drops the fraction, so 59.9 seconds left are shown as 59.
        remainingTimeText.text = MFormat.Time((int)manager.DailyTimeRemaining.TotalSeconds);
    }
}
