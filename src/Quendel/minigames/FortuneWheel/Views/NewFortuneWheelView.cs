/// <summary>The wheel's screen: the wheel with its 12 prizes, a dark overlay that fades as the wheel flies in, the hint and the close control.</summary>
public class NewFortuneWheelView : MonoBehaviour
{
    public ObservedButton? CloseButton;
    public GameObject? _tooltip;
    /// <summary>
    /// Entry i belongs to wheel segment i; Show relies on this order.
    /// </summary>
    public List<ItemAmountView> _rewardsView = new();
    public FortuneWheelRotation? _rotationView;
    public Image? _blackoutImage;
    public Vector2 _beginAnimationAnchor;
    public Vector2 _endAnimationAnchor;
    public float _beginAnimationSize = 0.2f;
    public float _endAnimationSize = 1f;
    public float _animationDuration = 0.8f;

    /// <summary>The object that is switched on and off with the screen (the wheel's canvas).</summary>
    public GameObject? _screenRoot;

    /// <summary>
    /// Set by ShowAnimation, not by Show, so Hide waits for the closing animation only when the
    /// opening one was started.
    /// </summary>
    private bool _showed;

    public FortuneWheelRotation? RotationView => _rotationView;

    private GameObject Screen => _screenRoot ?? gameObject;

    /// <summary>
    /// Null until the rotation view is assigned; callers then skip moving the wheel but still do
    /// the rest of their work.
    /// </summary>
    private RectTransform? Assembly => _rotationView?.transform as RectTransform;

    protected override void Awake()
    {
        if (Assembly is { } a) a.localEulerAngles = Vector3.Zero;
    }

    /// <summary>
    /// Puts the wheel in its small starting pose, fills the prizes and only then switches the
    /// screen on, so the previous play's state is not displayed. The work is done before the method
    /// returns; the fly-in itself needs a call to ShowAnimation.
    /// </summary>
    public Task Show(List<ItemCommonVisualData?> rewards)
    {
        Minigames.Views.MiniGamesHudUiView.FollowLanguage(this);
        if (Assembly is { } a)
        {
            a.anchoredPosition = _beginAnimationAnchor;
            a.localScale = new Vector3(_beginAnimationSize, _beginAnimationSize, _beginAnimationSize);
        }
        SetBlackout(0.7f);
        // A mismatch is logged and play goes on. With 10 rewards and 12 views the last two views
        // are hidden; rewards beyond the last view are not displayed.
        if (rewards.Count != _rewardsView.Count)
            Log.Warning(string.Format("Not enough or more reward views. Need {0}, have {1}", rewards.Count, _rewardsView.Count));
        for (var i = 0; i < _rewardsView.Count; i++)
        {
            if (i < rewards.Count) _rewardsView[i].Show(rewards[i]);
            else _rewardsView[i].Hide();
        }
        Screen.SetActive(true);
        return Task.CompletedTask;
    }

    public async Task ShowAnimation()
    {
        _showed = true;
        if (Assembly is not { } a) return;
        // Tweens left from an earlier call must stop before the pose is reset, or they would keep
        // writing to the same position and scale. They are found by the target given in SetTarget,
        // which is why each tween below sets one.
        Tween.Kill(a, complete: true);
        if (_blackoutImage is not null) Tween.Kill(_blackoutImage, complete: false);
        a.anchoredPosition = _beginAnimationAnchor;
        a.localScale = new Vector3(_beginAnimationSize, _beginAnimationSize, _beginAnimationSize);
        SetBlackout(0.7f);
        // A local copy keeps the fade and the switch-off after the await on the same image.
        var image = _blackoutImage;
        var tweens = new List<Tween>
        {
            Tween.To(() => a.anchoredPosition, p => a.anchoredPosition = p, _endAnimationAnchor, _animationDuration).SetEase(Ease.OutCubic).SetTarget(a),
            Tween.To(() => a.localScale.X, s => a.localScale = new Vector3(s, s, s), _endAnimationSize, _animationDuration).SetEase(Ease.OutBack).SetTarget(a),
        };
        if (image is not null)
            tweens.Add(Tween.To(() => image.color.a, v => image.color = image.color with { a = v }, 0f, _animationDuration).SetEase(Ease.Linear).SetTarget(image));
        foreach (var t in tweens) t.Play();
        // The tweens run side by side with one shared duration, so the wait lasts about that long
        // and not three times as much.
        await Task.WhenAll(tweens.Select(static t => t.ToTask()));
        a.localEulerAngles = Vector3.Zero;
        // Already transparent by now; switching it off removes it from the screen until
        // SetBlackout turns it on again.
        image?.gameObject.SetActive(false);
    }

    public async Task Hide()
    {
        if (_showed) await HideAnimation();
        _showed = false;
        Screen.SetActive(false);
    }

    /// <summary>
    /// Completes at once, so Hide switches the screen off without a visible delay.
    /// </summary>
    public Task HideAnimation() => Task.CompletedTask;

    public void TooltipSetActive(bool active) => _tooltip?.SetActive(active);

    /// <summary>
    /// Rebuilds the list in hierarchy order, inactive cells included, so the children must stand in
    /// segment order.
    /// </summary>
    public void CollectViews() => _rewardsView = GetComponentsInChildren<ItemAmountView>(true).ToList();

    private void SetBlackout(float alpha)
    {
        if (_blackoutImage is null) return;
        _blackoutImage.color = _blackoutImage.color with { a = alpha };
        _blackoutImage.gameObject.SetActive(true);
    }
}
