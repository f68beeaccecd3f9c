/// <summary>
/// Base of every screen, window and panel: a content root that is shown or hidden, a one-time Init and the
/// open and close events. Owners call Show directly; each opening joins <see cref="UIStack"/>, which lays it over what is open.
/// </summary>
public class UIScreen : MonoBehaviour, IUIStackEntry
{
    /// <summary>Frames after an opening during which a background tap is ignored, so the opening tap can't close it.</summary>
    public const int OpenGuardFrames = 10;

    /// <summary>How far the content rises as it fades in, in reference units, and how long the ease takes.</summary>
    public const float EaseSlide = 40f;
    public const float EaseLength = 0.25f;

    public const string ButtonExitSound = "button_exit";
    public const string CloseWindowSound = "close_window";

    public RectTransform? contentRootT;
    public bool startEnabled;
    public bool lerpBackgroundImage;
    public Image? backgroundImage;
    public MButton_Click? backButton;

    /// <summary>The column the content and the back button sit in; null on a screen without a back button.</summary>
    public LayoutWidgets.Views.ContentColumn? contentColumn;
    public SoundReference? openSoundRef;

    public UIEventsListener? backgroundImageEventListener;
    public bool didInit;
    public float openTime;

    /// <summary>When it last opened, in opening order.</summary>
    public long openOrder;
    public UIContainer? container;

    /// <summary>The order of the screen's kind in <see cref="UILayers"/>; its canvas is raised over others from there.</summary>
    public int layerOrder = UILayers.Windows;

    /// <summary>False for a screen on a fixed layer (a transition, a passing message), which is never raised.</summary>
    public bool stacked = true;

    private bool _open;
    private bool _backgroundSubscribed;
    private int _guardEndFrame = int.MinValue;
    private float? _restY;
    private bool _fadingOut;
    private bool _fadeOnClose;
    private readonly Action<PointerEventData> _onBackgroundClick;
    private readonly Action _onBackClick;

    public UIScreen()
    {
        _onBackgroundClick = OnBackgroundClick;
        _onBackClick = OnBackClick;
        UIStack.Join(this);
    }

    public event Action<ScreenEvent>? OnEvent;

    /// <summary>Raised after any screen's close hook, so the hero can check whether the board may go idle.</summary>
    public static event Action<UIScreen>? AnyScreenHidden
    {
        add => _anyScreenHidden.Value += value;
        remove => _anyScreenHidden.Value -= value;
    }

    // The screens of one game; a game booted beside it hears its own.
    private static readonly ContextLocal<Action<UIScreen>?> _anyScreenHidden = new();

    /// <summary>
    /// With an animated container the root stays up until the hide animation has finished. Without one the screen
    /// counts as shut from the moment it closes, while its content still fades out for the eye.
    /// </summary>
    public bool rootIsActive => contentRootT is not null && contentRootT.gameObject.activeInHierarchy && !_fadingOut;

    /// <summary>True while a screen without a container fades its content out after closing; it takes no taps meanwhile.</summary>
    public bool IsFadingOut => _fadingOut;

    public bool hasJustOpened => Time.frameCount < _guardEndFrame;

    /// <summary>The screen's own canvas, which the stack raises; a screen without one sorts with the canvas it lies in.</summary>
    public Canvas? StackCanvas => GetComponent<Canvas>();

    public int LayerOrder => layerOrder;

    public bool Stacked => stacked;

    /// <summary>From its opening to its closing while its content is up; a closing animation no longer counts.</summary>
    public bool IsOnStack => _open && rootIsActive;

    public long Opening => openOrder;

    public bool TakesInput => true;

    /// <summary>Set while the screen's owner will open it on its own (a result being prepared), so that others wait for it.</summary>
    public bool IsDue { get; set; }

    protected override void Awake()
    {
        SafetyNet();
        Show(startEnabled);
    }

    public virtual void Init()
    {
        SafetyNet();
        backButton?.OnClickSet(_onBackClick);
        Raise(ScreenEventType.Init);
    }

    public virtual void OnShow()
    {
        if (!string.IsNullOrEmpty(openSoundRef?.AssetId)) MSound.Play(openSoundRef);
    }

    public virtual void OnHide() => _anyScreenHidden.Value?.Invoke(this);

    public virtual void Show(bool show)
    {
        if (show == rootIsActive) return;
        if (container is not null) container.Show(show);
        // An open screen that fades its content out keeps it up until the fade is done (see EaseOut).
        else if (!show && _open && FadesOut) _fadeOnClose = true;
        else contentRootT?.gameObject.SetActive(show);
        ShowBase(show);
    }

    /// <summary>Registers the back button under <paramref name="id"/>; a screen without one registers nothing.</summary>
    public void SetBackButtonId(string id) => backButton?.RegisterAs(id);

    protected void ShowBase(bool show)
    {
        if (show)
        {
            openTime = Time.realtimeSinceStartup;
            JoinStack();
            _guardEndFrame = Time.frameCount + OpenGuardFrames;
            if (!didInit)
            {
                Init();
                didInit = true;
            }
        }
        if (!show)
        {
            _open = false;
            EaseOut();
        }
        if (lerpBackgroundImage && backgroundImage is not null) backgroundImage.enabled = show;
        if (show)
        {
            Raise(ScreenEventType.BeforeOpen);
            OnShow();
            Raise(ScreenEventType.AfterOpen);
        }
        else
        {
            Raise(ScreenEventType.BeforeClose);
            OnHide();
            Raise(ScreenEventType.AfterClose);
        }
    }

    /// <summary>Counts as an opening of the stack: lies over everything open now and takes the input.</summary>
    protected void JoinStack()
    {
        openOrder = UIStack.NextOpening();
        _open = true;
        UIStack.Place(this);
        EaseIn();
    }

    /// <summary>True for a screen that moves or fades its own content as it opens and closes, so the shared ease keeps off it.</summary>
    protected virtual bool EasesItsOwnContent => false;

    /// <summary>The content rises into place and, without a container whose clip fades it, fades in; it takes taps at once.</summary>
    private void EaseIn()
    {
        if (!stacked || EasesItsOwnContent || contentRootT is not { } root || root.GetComponent<CanvasGroup>() is not { } group) return;
        Tween.Kill(root);
        Tween.Kill(group);
        _fadingOut = false;
        group.blocksRaycasts = true;
        var rest = _restY ??= root.anchoredPosition.Y;
        root.anchoredPosition = root.anchoredPosition with { Y = rest - EaseSlide };
        root.TweenAnchorPosY(rest, EaseLength).SetEase(Ease.OutCubic).SetUpdate(true);
        if (container is not null) return;
        group.alpha = 0f;
        group.TweenFade(1f, EaseLength).SetEase(Ease.OutCubic).SetUpdate(true);
    }

    // A screen without a container that eases: its content fades out itself.
    private bool FadesOut => container is null && stacked && !EasesItsOwnContent && contentRootT is { } root && root.GetComponent<CanvasGroup>() is not null;

    /// <summary>
    /// The content fades out while it sinks a little (a container's clip fades it, else its own group does), and from
    /// the first frame it lets taps through to what lies beneath; at the end it is left at rest for its next opening.
    /// </summary>
    private void EaseOut()
    {
        if (!stacked || EasesItsOwnContent || contentRootT is not { } root || root.GetComponent<CanvasGroup>() is not { } group) return;
        Tween.Kill(root);
        Tween.Kill(group);
        var rest = _restY ??= root.anchoredPosition.Y;
        if (container is { state: UIContainerState.Closing } && rootIsActive)
        {
            group.blocksRaycasts = false;
            root.TweenAnchorPosY(rest - EaseSlide / 2f, EaseLength).SetEase(Ease.InCubic).SetUpdate(true);
            return;
        }
        var fade = _fadeOnClose;
        _fadeOnClose = false;
        if (fade && root.gameObject.activeInHierarchy)
        {
            _fadingOut = true;
            group.blocksRaycasts = false;
            root.TweenAnchorPosY(rest - EaseSlide / 2f, EaseLength).SetEase(Ease.InCubic).SetUpdate(true);
            group.TweenFade(0f, EaseLength).SetEase(Ease.InCubic).SetUpdate(true).OnComplete(() => EndFadeOut(root, group, rest));
            return;
        }
        _fadingOut = false;
        if (fade) root.gameObject.SetActive(false);
        root.anchoredPosition = root.anchoredPosition with { Y = rest };
        if (container is null) group.alpha = 1f;
    }

    private void EndFadeOut(RectTransform root, CanvasGroup group, float rest)
    {
        if (!_fadingOut) return;
        _fadingOut = false;
        if (root.IsAlive()) root.gameObject.SetActive(false);
        root.anchoredPosition = root.anchoredPosition with { Y = rest };
        group.alpha = 1f;
    }

    private void SafetyNet()
    {
        if (backgroundImage is not null)
        {
            backgroundImageEventListener = backgroundImage.GetComponent<UIEventsListener>();
            if (backgroundImageEventListener is not null && !_backgroundSubscribed)
            {
                backgroundImageEventListener.OnClickEvent += _onBackgroundClick;
                _backgroundSubscribed = true;
            }
        }
        container = GetComponent<UIContainer>();
    }

    /// <summary>
    /// The device's back key (Esc on the desktop): what the back button does, else what a tap on the dimmed backdrop does.
    /// False when the screen has neither, so a choice the player must make stays open.
    /// </summary>
    public virtual bool OnBackKey()
    {
        if (backButton.IsAlive() && backButton!.gameObject.activeInHierarchy)
        {
            OnBackClick();
            return true;
        }
        if (backgroundImageEventListener is not null && backgroundImage is { enabled: true } && !hasJustOpened)
        {
            OnBackgroundClick(null!);
            return true;
        }
        return false;
    }

    /// <summary>Hands the back key to the topmost open entry of the stack; true when it acted.</summary>
    public static bool BackKeyToTopmost() => UIStack.BackKey();

    private void OnBackgroundClick(PointerEventData eventData)
    {
        if (hasJustOpened) return;
        MSound.Play(CloseWindowSound);
        OnBackdropTap();
    }

    /// <summary>What a tap on the dimmed backdrop does once the opening guard has passed: closes the screen.</summary>
    protected virtual void OnBackdropTap() => Show(false);

    private void OnBackClick()
    {
        MSound.Play(ButtonExitSound);
        Show(false);
    }

    private void Raise(ScreenEventType type) => OnEvent?.Invoke(new ScreenEvent(type));
}
