/*
 * Keeps two lists of quest lines in step with DailyManager. Enabling the panel subscribes to the
 * manager's change event and writes the timers, and disabling it unsubscribes. RefreshQuests
 * throws the old lines away and builds new ones through the assigned factory, while Update only
 * rewrites the countdown texts.
 */
namespace ZorodePass.Views;

/// <summary>
/// The pass quests tab: the daily and the weekly set under their headers, each with its countdown. It rebuilds both
/// lists whenever the manager reports a change, and only while it is enabled.
/// </summary>
public sealed class ZorodePassQuestsPanelView : MonoBehaviour
{
    public Func<Transform, ZorodePassQuestDrawerView>? _questDrawerPrefab;
    public RectTransform? _dailyQuestsRoot;
    public RectTransform? _weeklyQuestsRoot;
    public Text? _dailyTimerText;
    public Text? _weeklyTimerText;
    public GameObject? _dailyHeader;
    public GameObject? _weeklyHeader;

    private readonly List<ZorodePassQuestDrawerView> _dailyDrawers = new();
    private readonly List<ZorodePassQuestDrawerView> _weeklyDrawers = new();
    private readonly List<IDisposable> _disposables = new();
    /// <summary>
    /// The instance that was subscribed to, so OnDisable leaves that same one even if
    /// DailyManager.Inst has changed since.
    /// </summary>
    private DailyManager? _subscribedTo;
    private float _timerLeft;
    private ITimeProvider? _time;

    /// <summary>The clock's text of the task timers; without it they count in plain figures.</summary>
    public void Install(ITimeProvider? time) => _time = time;

    public IReadOnlyList<ZorodePassQuestDrawerView> DailyDrawers => _dailyDrawers;
    public IReadOnlyList<ZorodePassQuestDrawerView> WeeklyDrawers => _weeklyDrawers;

    public void Show()
    {
        // Activation subscribes and writes the timers but builds no lines, so the refresh must
        // follow; it also picks up changes made while the panel was hidden.
        gameObject.SetActive(true);
        RefreshQuests();
    }

    public void Hide() => gameObject.SetActive(false);

    public bool HasUnclaimedQuests() => DailyManager.Inst?.HasUnclaimedQuests() ?? false;

    protected override void OnEnable()
    {
        // Without a manager at this moment nothing is subscribed until the panel is enabled again.
        if (DailyManager.Inst is { } manager)
        {
            manager.OnQuestsUpdated += RefreshQuests;
            _subscribedTo = manager;
        }
        _timerLeft = 1f;
        UpdateTimers();
    }

    protected override void OnDisable()
    {
        if (_subscribedTo is not null) _subscribedTo.OnQuestsUpdated -= RefreshQuests;
        _subscribedTo = null;
    }

    // The countdowns tick once a second while the panel is shown.
    protected override void Update()
    {
        // Unscaled time keeps the countdown running when the game's time scale is zero.
        _timerLeft -= Time.unscaledDeltaTime;
        if (_timerLeft > 0f) return;
        // Adding instead of resetting keeps the overshoot: -0.02 becomes 0.98. After a long frame,
        // -2.5 becomes -1.5 and is then set to 1, so missed ticks are dropped, not replayed.
        _timerLeft += 1f;
        if (_timerLeft <= 0f) _timerLeft = 1f;
        UpdateTimers();
    }

    private void UpdateTimers()
    {
        if (DailyManager.Inst is not { } manager) return;
        var time = _time;
        if (_dailyTimerText is not null) _dailyTimerText.text = Format(time, manager.DailyTimeRemaining);
        if (_weeklyTimerText is not null) _weeklyTimerText.text = Format(time, manager.WeeklyTimeRemaining);
    }

    /// <summary>
    /// The plain format is used with no clock or when the clock returns null. It cuts fractions and
    /// stops at zero: 59.9 seconds give 59, and -3 gives 0.
    /// </summary>
    private static string Format(ITimeProvider? time, TimeSpan left) =>
        time?.FormatTimerString(left) ?? MFormat.Time((int)Math.Max(0, left.TotalSeconds));

    public void RefreshQuests()
    {
        if (DailyManager.Inst is not { } manager) return;
        Rebuild(_dailyDrawers, _dailyHeader, _dailyQuestsRoot, manager.Dailies);
        Rebuild(_weeklyDrawers, _weeklyHeader, _weeklyQuestsRoot, manager.Weeklies);
    }

    /// <summary>
    /// An empty set hides its header and leaves no lines; without a factory the old lines still go,
    /// but none replace them.
    /// </summary>
    private void Rebuild(List<ZorodePassQuestDrawerView> drawers, GameObject? header, RectTransform? root, IReadOnlyList<Daily> set)
    {
        foreach (var drawer in drawers)
            if (drawer.IsAlive()) EngineObject.Destroy(drawer.gameObject);
        drawers.Clear();
        header?.SetActive(set.Count > 0);
        if (set.Count == 0 || _questDrawerPrefab is null) return;
        // Sibling indexes count only within one parent, so the lines must go where the header is,
        // even if the root differs.
        var parent = header is not null ? header.transform.parent : root;
        if (parent is null) return;
        // With the header at index 4, the lines take 5, 6, 7 and so on, pushing whatever stood
        // there further down.
        var index = header is not null ? header.transform.GetSiblingIndex() : -1;
        foreach (var quest in set)
        {
            var line = _questDrawerPrefab(parent);
            // Right under the header, in set order; without one, appended to the root.
            if (header is not null) line.transform.SetSiblingIndex(++index);
            line.Draw(quest);
            drawers.Add(line);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var d in _disposables) d.Dispose();
        _disposables.Clear();
        foreach (var drawer in _dailyDrawers.Concat(_weeklyDrawers))
            if (drawer.IsAlive()) EngineObject.Destroy(drawer.gameObject);
        _dailyDrawers.Clear();
        _weeklyDrawers.Clear();
    }
}
