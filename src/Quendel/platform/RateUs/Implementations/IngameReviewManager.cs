namespace RateUs.Implementations;

/// <summary>
/// Asks for a store review once per install: remotely chosen game events trigger it, but only for a player who has
/// played long enough, levelled up and collected and upgraded cards.
/// </summary>
public sealed class IngameReviewManager : MonoBehaviour
{
    private static readonly ServiceForward<IngameReviewManager> _instance = new();

    private readonly List<EventTracker> _triggers = new();
    private IGeneralFlagsStorage? _flags;
    private IRateUsCommonDataProvider? _common;
    private IRateUsEventsDataProvider? _events;
    private IZorodesStorage? _zorodes;

    public static IngameReviewManager? Inst => _instance.ValueOrNull;

    public IReadOnlyList<EventTracker> Triggers => _triggers;

    /// <summary>Seconds since the application started; real time unless a test sets it.</summary>
    public Func<double> SessionSeconds { get; set; } = static () => Time.realtimeSinceStartupAsDouble;

    /// <summary>The hero level the minimum is checked against; the board's hero unless a test sets it.</summary>
    public Func<int> HeroLevel { get; set; } = static () => Game.data?.heroLevel ?? 0;

    /// <summary>Where the store review goes; the injected controller unless a test sets it.</summary>
    public Func<IReviewController?> ReviewController { get; set; } = static () => null;

    public static IngameReviewManager StartOn(GameObject root, DiContainer? container)
    {
        var manager = RootComponents.Attach<IngameReviewManager>(root, container);
        if (container is null) Log.Warning("[IngameReviewManager] Started without the container: no goals and no store review");
        manager.Init();
        return manager;
    }

    [Inject]
    public void InstallReview(IReviewController review) => ReviewController = () => review;

    [Inject]
    public void Install(IGeneralFlagsStorage? flags, IRateUsCommonDataProvider? common, IRateUsEventsDataProvider? events, IZorodesStorage? zorodes)
    {
        _flags = flags;
        _common = common;
        _events = events;
        _zorodes = zorodes;
    }

    public void Init()
    {
        ClearTriggers();
        if (_flags?.HasLeftReview == true || _events is null) return;
        foreach (var goal in _events.EventGoals)
        {
            var tracker = EventTracker.CreateEventTracker(goal.type);
            if (tracker is null) continue;
            tracker.Init(goal, OnTriggerCompleted);
            tracker.Activate(false);
            _triggers.Add(tracker);
        }
    }

    private void OnTriggerCompleted(EventTracker tracker)
    {
        if (tracker.Progress() < 1f) return;
        if (CheckMinimumRequirements()) RequestReview();
    }

    /// <summary>All four must hold; a player without cards never meets the card level.</summary>
    public bool CheckMinimumRequirements()
    {
        var minutes = (float)(SessionSeconds() / 60.0);
        var cards = _zorodes?.ZorodeCards ?? Array.Empty<ZorodeCard>();
        var common = _common;
        var session = minutes >= (common?.MinSessionMinutes ?? 0);
        var level = HeroLevel() >= (common?.MinHeroLevel ?? 0);
        var count = cards.Count >= (common?.MinZorodeCount ?? 0);
        var best = cards.Count > 0 && cards.Max(static c => c.level) >= (common?.MinZorodeLevel ?? 0);
        return session && level && count && best;
    }

    public void RequestReview()
    {
        ClearTriggers();
        if (_flags is not null) _flags.HasLeftReview = true;
        Log.Info("IngameReviewManager: Requested review flow!");
        try
        {
            if (ReviewController() is { } review) review.RequestReview().Forget();
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("[{0}]: Failed to get or call IReviewController: {1}", "IngameReviewManager", ex));
        }
    }

    protected override void OnDestroy()
    {
        ClearTriggers();
    }

    private void ClearTriggers()
    {
        foreach (var tracker in _triggers) tracker.Deactivate();
        _triggers.Clear();
    }
}
