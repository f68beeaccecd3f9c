using Buttons;
using Sound.Data;
using Zorodes.Engine;
using Zorodes.Engine.UI;

/// <summary>
/// Base of every screen, window and panel: a content root that is shown or hidden, a one-time Init and the
/// open and close events. No stack: owners call Show directly.
/// </summary>
public class UIScreen : MonoBehaviour
{
    /// <summary>Frames after an opening during which a background tap is ignored, so the opening tap can't close it.</summary>
    public const int OpenGuardFrames = 10;

    public const string ButtonExitSound = "button_exit";
    public const string CloseWindowSound = "close_window";

    public RectTransform? contentRootT;
    public bool startEnabled;
    public bool lerpBackgroundImage;
    public Image? backgroundImage;
    public MButton_Click? backButton;
    public SoundReference? openSoundRef;

    public UIEventsListener? backgroundImageEventListener;
    public bool didInit;
    public float openTime;

    /// <summary>When it last opened, in opening order; the newest shown screen is the one the back key closes.</summary>
    public long openOrder;
    public UIContainer? container;

    private static long _openings;
    private bool _backgroundSubscribed;
    private int _guardEndFrame = int.MinValue;
    private readonly Action<PointerEventData> _onBackgroundClick;
    private readonly Action _onBackClick;

    public UIScreen()
    {
        _onBackgroundClick = OnBackgroundClick;
        _onBackClick = OnBackClick;
    }

    public event Action<ScreenEvent>? OnEvent;

    /// <summary>Raised after any screen's close hook, so the hero can check whether the board may go idle.</summary>
    public static event Action<UIScreen>? AnyScreenHidden;

    /// <summary>With an animated container the root stays up until the hide animation has finished.</summary>
    public bool rootIsActive => contentRootT is not null && contentRootT.gameObject.activeInHierarchy;

    public bool hasJustOpened => Time.frameCount < _guardEndFrame;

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

    public virtual void OnHide() => AnyScreenHidden?.Invoke(this);

    public virtual void Show(bool show)
    {
        if (show == rootIsActive) return;
        if (container is not null) container.Show(show);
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
            openOrder = ++_openings;
            _guardEndFrame = Time.frameCount + OpenGuardFrames;
            if (!didInit)
            {
                Init();
                didInit = true;
            }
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

    /// <summary>Hands the back key to the newest shown screen; true when one took it.</summary>
    public static bool BackKeyToTopmost()
    {
        UIScreen? top = null;
        foreach (var screen in FindObjectsOfType<UIScreen>())
            if (screen.rootIsActive && (top is null || screen.openOrder > top.openOrder)) top = screen;
        return top is not null && top.OnBackKey();
    }

    private void OnBackgroundClick(PointerEventData eventData)
    {
        if (hasJustOpened) return;
        MSound.Play(CloseWindowSound);
        Show(false);
    }

    private void OnBackClick()
    {
        MSound.Play(ButtonExitSound);
        Show(false);
    }

    private void Raise(ScreenEventType type) => OnEvent?.Invoke(new ScreenEvent(type));
}
