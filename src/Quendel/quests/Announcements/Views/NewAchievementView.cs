/*
 * Runs the banner from announcement to closing. Create must come first, once the references are
 * set; Draw then picks the subview for the announcement's type, waits for its picture and shows
 * the banner, at once or after the tile panel has left. A press, a press off the banner or the
 * back key all lead to StartHideAnimation, and its timer ends in FinishClosing, which brings the
 * tile panel back. _currentAnnouncement ties these steps together: null means nothing is on show,
 * and a Draw whose announcement is no longer the current one stops.
 */
namespace Announcements.Views;

/// <summary>
/// The HUD's top banner. It waits for the tile panel to slide away before showing, closes 0.3 s after a press, and a
/// press anywhere off it only hides it. While it shows it is the HUD layer's entry of the stack: it takes the next tap,
/// and the back key hides it as a press off it would.
/// </summary>
public sealed class NewAchievementView : MonoBehaviour, IPointerDownHandler, IUIStackEntry
{
    public const float AnimationDelay = 0.6f;
    /// <summary>
    /// Equals NewAchievementViewBuilder.ClipLength, so the banner is deactivated when the hide clip
    /// ends; a longer clip would be cut off unless this grows with it.
    /// </summary>
    public const float HideAnimationDelay = 0.3f;
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    private static readonly int ShowHash = Animator.StringToHash(ShowTrigger);
    private static readonly int HideHash = Animator.StringToHash(HideTrigger);

    public RectTransform? _rootT;
    public ObservedButton? _mainButton;
    public Animator? _animator;
    public CanvasGroup? _canvasGroup;
    public Text? _titleText;
    public Text? _subtitleText;
    public readonly List<AnnouncementSubview?> _subviews = new();

    private readonly Dictionary<EAnnouncementType, AnnouncementSubview> _subviewsDict = new();
    private readonly Action _onClick;
    private IAnnounceable? _currentAnnouncement;
    private CancellationTokenSource? _showDelayDisposable;
    private CancellationTokenSource? _hideDelayDisposable;
    /// <summary>
    /// Parent of both delay timers: cancelling it stops whichever is still running.
    /// </summary>
    private CancellationTokenSource _compositeDisposable = new();
    private bool _created;

    public NewAchievementView()
    {
        _onClick = OnMainButtonClick;
        // Joined once for the object's whole life; IsOnStack follows IsActive, so the entry counts
        // only while the banner is visible.
        UIStack.Join(this);
    }

    public IAnnounceable? CurrentAnnouncement => _currentAnnouncement;

    public bool IsActive => _rootT is not null && _rootT.gameObject.activeInHierarchy;

    /// <summary>
    /// Stamp of the latest change from hidden to visible, taken in SetVisible.
    /// </summary>
    private long _opening;

    public Canvas? StackCanvas => null;
    public int LayerOrder => UILayers.Hud;
    public bool Stacked => false;
    public bool IsOnStack => IsActive;
    public long Opening => _opening;
    public bool TakesInput => true;
    public bool IsDue => false;

    public bool OnBackKey()
    {
        StartHideAnimation();
        return true;
    }

    /// <summary>Called once the builder has set the references.</summary>
    public void Create()
    {
        // A second call would subscribe _onClick again, and one press would then run the action
        // twice.
        if (_created) return;
        _created = true;
        _rootT?.gameObject.SetActive(false);
        if (_mainButton is not null) _mainButton.Clicked += _onClick;
        foreach (var subview in _subviews)
        {
            if (subview is null) continue;
            // Keyed by type, so of two subviews with the same type the later one is used.
            _subviewsDict[subview.AnnouncementType] = subview;
        }
        foreach (var subview in _subviewsDict.Values) subview.gameObject.SetActive(false);
    }

    public async Task Draw(IAnnounceable announcement)
    {
        // Set before the wait so that later calls can overrule this one: a newer Draw replaces it,
        // and ClearCurrentAnnouncement or FinishClosing sets it to null. In each case the
        // comparison after the load fails and this call shows nothing.
        _currentAnnouncement = announcement;
        foreach (var subview in _subviewsDict.Values) subview.gameObject.SetActive(false);
        if (_subviewsDict.TryGetValue(announcement.Type, out var picture))
        {
            picture.gameObject.SetActive(true);
            await picture.Setup(announcement);
        }
        // A newer announcement took the banner while the picture loaded.
        if (!ReferenceEquals(_currentAnnouncement, announcement)) return;
        UpdateLocalization();
        if (_mainButton?.Button is { } button) button.interactable = true;
        ShowAnnouncement();
    }

    private void ShowAnnouncement()
    {
        Cancel(ref _showDelayDisposable);
        UpdateLocalization();
        // Hiding first also makes the next SetVisible(true) count as a new opening with a fresh
        // stamp, even when a banner was already up.
        SetVisible(false);
        if (_animator is not null)
        {
            _animator.Rebind();
            _animator.Update(0f);
        }
        var hud = GameUI.inst;
        if (hud is null || !hud.IsTilePanelShown)
        {
            // Activated before the trigger is set, because an animator on an inactive object does
            // not play.
            SetVisible(true);
            _animator?.SetTrigger(ShowHash);
            return;
        }
        // The banner takes the tile panel's place, so it stays inactive until the panel has had
        // its 0.6 s to leave.
        hud.ShowTilePanel(false);
        _showDelayDisposable = Delay(AnimationDelay, () =>
        {
            SetVisible(true);
            _animator?.SetTrigger(ShowHash);
        });
    }

    private void OnMainButtonClick()
    {
        if (_currentAnnouncement is null) return;
        _currentAnnouncement.OnClickAction?.Invoke();
        StartHideAnimation();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        // A press inside the banner is left to the main button; only one outside it closes the
        // banner here.
        if (_rootT is null || RectTransformUtility.RectangleContainsScreenPoint(_rootT, eventData.position)) return;
        StartHideAnimation();
    }

    public void StartHideAnimation()
    {
        // Repeated presses restart the wait instead of adding a second closing: presses at 0 s and
        // 0.2 s close the banner once, at 0.5 s.
        Cancel(ref _hideDelayDisposable);
        _animator?.SetTrigger(HideHash);
        _hideDelayDisposable = Delay(HideAnimationDelay, FinishClosing);
    }

    private void FinishClosing()
    {
        // The callback runs before the field is cleared, since it is reached through that field.
        _currentAnnouncement?.OnHideCallback?.Invoke();
        _currentAnnouncement = null;
        SetVisible(false);
        GameUI.inst?.ShowTilePanel(true);
    }

    public void OnShowAnimationEnd() { }

    public void OnHideAnimationEnd()
    {
        SetVisible(false);
        GameUI.inst?.ShowTilePanel(true);
        _currentAnnouncement?.OnHideCallback?.Invoke();
    }

    /// <summary>The HUD is back on the map: a banner that was showing comes back fully visible.</summary>
    public void RedrawIfNeeded()
    {
        if (_currentAnnouncement is null) return;
        // The clips drive the same alpha that is set by hand below, so the animator is off until
        // those writes are done.
        if (_animator is not null) _animator.enabled = false;
        UpdateLocalization();
        SetVisible(true);
        if (_canvasGroup is not null)
        {
            _canvasGroup.alpha = 1f;
            _canvasGroup.interactable = true;
            _canvasGroup.blocksRaycasts = true;
        }
        if (_mainButton?.Button is { } button) button.interactable = true;
        if (_animator is not null) _animator.enabled = true;
    }

    /// <summary>
    /// Drops the banner without a hide animation, without OnHideCallback and without bringing the
    /// tile panel back; a caller that needs those uses StartHideAnimation.
    /// </summary>
    public void ClearCurrentAnnouncement()
    {
        _currentAnnouncement = null;
        Cancel(ref _showDelayDisposable);
        Cancel(ref _hideDelayDisposable);
        SetVisible(false);
    }

    protected override void OnDestroy()
    {
        if (_mainButton is not null) _mainButton.Clicked -= _onClick;
        // Both timers are linked to this source, so one cancel stops them and the fields need only
        // be set to null.
        _compositeDisposable.Cancel();
        _compositeDisposable.Dispose();
        _showDelayDisposable = _hideDelayDisposable = null;
        _subviewsDict.Clear();
        _currentAnnouncement = null;
        base.OnDestroy();
    }

    private void UpdateLocalization()
    {
        if (_currentAnnouncement is not { } announcement) return;
        var localization = OverlayUI.Quiet?.Localization;
        // A missing localization or text shows the key itself rather than an empty line.
        if (_titleText is not null) _titleText.text = localization?.Get(announcement.TitleKey) ?? announcement.TitleKey;
        if (_subtitleText is not null) _subtitleText.text = localization?.Get(announcement.SubtitleKey) ?? announcement.SubtitleKey;
    }

    private void SetVisible(bool visible)
    {
        // Must come before the activation below, which turns IsActive true. Showing a banner that
        // is already visible keeps its stamp and so its place among the openings.
        if (visible && !IsActive) _opening = UIStack.NextOpening();
        _rootT?.gameObject.SetActive(visible);
        // This object is the full-screen catcher, so it has to go inactive with the banner or it
        // would go on taking presses meant for the map.
        gameObject.SetActive(visible);
    }

    // A scaled-time timer owned by the banner's bag; cancelling it drops the action.
    private CancellationTokenSource Delay(float seconds, Action action)
    {
        var timer = CancellationTokenSource.CreateLinkedTokenSource(_compositeDisposable.Token);
        Run(seconds, action, timer.Token).Forget();
        return timer;
    }

    private static async Task Run(float seconds, Action action, CancellationToken token)
    {
        try
        {
            await GameTask.Delay(seconds, false, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        // Catches a cancel that arrives after the delay has ended but before this line runs.
        if (!token.IsCancellationRequested) action();
    }

    /// <summary>
    /// Takes the field by reference to clear it too, so cancelling twice, or with no timer running,
    /// does nothing.
    /// </summary>
    private static void Cancel(ref CancellationTokenSource? timer)
    {
        timer?.Cancel();
        timer = null;
    }
}
