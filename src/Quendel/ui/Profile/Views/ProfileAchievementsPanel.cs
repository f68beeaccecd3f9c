using System.Reactive.Disposables;

namespace Profile.Views;

/// <summary>
/// The achievement tiles: one per achievement that has a stored state, ordered by goal type; a tap opens the
/// achievement's card, and closing or claiming it redraws the tiles. Until achievements run the tile area stays hidden
/// and a line says there are none yet.
/// </summary>
public class ProfileAchievementsPanel : ProfilePanel, IDisposable
{
    public RectTransform? _achievementsParent;
    public ProfileAchievementView? _tileTemplate;
    public Text? _emptyText;
    public readonly List<ProfileAchievementView> _achievementViews = new();
    public IDisposable? _subscription;

    /// <summary>The achievements to tile; null while no achievement manager runs.</summary>
    public Func<IReadOnlyList<AchievementTile>?> source = static () => LiveTiles();

    private readonly CompositeDisposable _tileClicks = new();
    private Action? _redraw;

    /// <summary>The running game's achievements as tiles, in the manager's order.</summary>
    public static IReadOnlyList<AchievementTile>? LiveTiles() =>
        AchievementManager.inst is { } manager
            ? manager.Achievements.Select(static a => new AchievementTile(a.state, a.Progress, null, (int)(a.info?.Goal.type ?? 0), a)).ToList()
            : null;

    public override void Draw()
    {
        // The storage streams every state change, so the tiles follow completions and claims.
        if (_subscription is null && AchievementsStorage.HasInstance) _subscription = AchievementsStorage.Instance!.OnChanged.Subscribe(_ => Draw());
        _tileClicks.Clear();
        if (source() is not { } all)
        {
            _achievementsParent?.gameObject.SetActive(false);
            _emptyText?.gameObject.SetActive(true);
            return;
        }
        foreach (var view in _achievementViews)
            if (view.IsAlive()) Destroy(view.gameObject);
        _achievementViews.Clear();
        var shown = all.Where(a => a.State != EAchievementState.None).OrderBy(a => a.GoalType).ToList();
        _achievementsParent?.gameObject.SetActive(shown.Count > 0);
        _emptyText?.gameObject.SetActive(shown.Count == 0);
        if (_tileTemplate is null || _achievementsParent is null) return;
        foreach (var achievement in shown)
        {
            var view = Instantiate(_tileTemplate, _achievementsParent);
            view.gameObject.SetActive(true);
            view.Draw(achievement);
            if (achievement.Achievement is { } live)
            {
                _redraw ??= Draw;
                _tileClicks.Add(view.OnClicked.Subscribe(_ => live.ShowScreen(_redraw, _redraw)));
            }
            _achievementViews.Add(view);
        }
    }

    public void Dispose()
    {
        _subscription?.Dispose();
        _subscription = null;
        _tileClicks.Clear();
    }

    protected override void OnDestroy() => Dispose();
}

/// <summary>What one achievement tile shows; a live achievement also gives its badge and its card.</summary>
public readonly record struct AchievementTile(EAchievementState State, float Progress, string? BadgeSpriteId, int GoalType, Achievement? Achievement = null);
