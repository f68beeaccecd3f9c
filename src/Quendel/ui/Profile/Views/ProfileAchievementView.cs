/*
 * Draws one achievement's state and passes button clicks on as an observable. Draw can be called
 * again with new data: it sets the panels, tint and catalogue sprite at once, then starts loading
 * a badge that replaces the sprite when it arrives. Subscribers receive completion when the tile
 * is destroyed.
 */
namespace Profile.Views;

/// <summary>One achievement tile: its badge, a ready-to-claim mark and a lock until it is completed.</summary>
public class ProfileAchievementView : MonoBehaviour
{
    public MButton_Click? _button;
    public Image? _achievementImage;
    public GameObject? _newAchievementPanel;
    public GameObject? _lockedPanel;
    public Color _completedAchievmentIconColor = new(1f, 1f, 1f, 1f);
    public Color _notCompletedAchievmentIconColor = new(0.4f, 0.4f, 0.45f, 1f);
    public bool _isCompleted;

    private readonly Subject<Unit> _onClickedSubject = new();

    public IObservable<Unit> OnClicked => _onClickedSubject;

    protected override void Awake() => _button?.OnClickSet(() => _onClickedSubject.OnNext(Unit.Default));

    public void Draw(AchievementTile achievement)
    {
        var state = achievement.State;
        _isCompleted = state is EAchievementState.Completed or EAchievementState.Claimed;
        _newAchievementPanel?.SetActive(state == EAchievementState.Completed);
        // Full progress lifts the lock even before the state says completed, while the icon tint
        // follows the state alone.
        _lockedPanel?.SetActive(!(achievement.Progress >= 1f || _isCompleted));
        if (_achievementImage is null) return;
        if (achievement.BadgeSpriteId is { } id && AssetCatalog.Instance.Sprites.TryGet(id, out var sprite)) _achievementImage.sprite = sprite;
        _achievementImage.color = _isCompleted ? _completedAchievmentIconColor : _notCompletedAchievmentIconColor;
        // Not awaited, so the tile shows immediately with whatever sprite it has.
        if (achievement.Achievement?.info is { } info) LoadBadge(info.Image).Forget();
    }

    private async Task LoadBadge(string image)
    {
        var badge = await Achievements.Views.AchievementImageRefs.LoadBadge(
            Game.inst?.achievementImageRefs ?? new RemoteAssets.Data.AssetReference(Achievements.Views.AchievementImageRefs.Key), image);
        // The tile may be destroyed during the await, so the image is checked again before it is
        // written; a null badge leaves the current sprite.
        if (badge is not null && _achievementImage.IsAlive()) _achievementImage!.sprite = badge;
    }

    protected override void OnDestroy()
    {
        _onClickedSubject.OnCompleted();
        _onClickedSubject.Dispose();
    }
}
