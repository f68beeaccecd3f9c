using Achievements.Data;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Profile.Views;

/// <summary>
/// The achievement tiles: one per achievement that has a stored state, ordered by goal type. Until achievements run
/// the tile area stays hidden and a line says there are none yet.
/// </summary>
public class ProfileAchievementsPanel : ProfilePanel, IDisposable
{
    public RectTransform? _achievementsParent;
    public ProfileAchievementView? _tileTemplate;
    public Text? _emptyText;
    public readonly List<ProfileAchievementView> _achievementViews = new();
    public IDisposable? _subscription;

    /// <summary>The achievements to tile, as (state, progress, badge sprite id, goal type); null while no achievement manager runs.</summary>
    public Func<IReadOnlyList<AchievementTile>?> source = static () => null;

    public override void Draw()
    {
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
            _achievementViews.Add(view);
        }
    }

    public void Dispose()
    {
        _subscription?.Dispose();
        _subscription = null;
    }

    protected override void OnDestroy() => Dispose();
}

/// <summary>What one achievement tile shows.</summary>
public readonly record struct AchievementTile(EAchievementState State, float Progress, string? BadgeSpriteId, int GoalType);
