/*
 * Handles pointer events directly and lets the buttonType flags decide which actions run: Click
 * fires on a pointer click, Press on pointer down. Press and Unpress switch the state, tint and
 * scale, and Update repeats the press action while the state is Pressed and selfUnpress is set.
 * The repeat timers are loaded from the last key of the delay curve at each press that has one.
 * Colours are kept in the ButtonTint helper, which Awake fills before any tint is applied there.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Buttons;

/// <summary>The older button with flag-chosen click and press behaviour and a curve-timed auto-repeat.</summary>
public class Old_MButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private static readonly Color White = new(1f, 1f, 1f, 1f);

    public Color pressedTint = new(0.75f, 0.75f, 0.75f, 1.5f);
    public float pressedScale = 0.95f;
    public Color disabledTint = new(0.5f, 0.5f, 0.5f, 1f);
    public SoundReference? clickSoundRef;
    public bool interactable = true;
    public Vector2 startScale = Vector2.One;
    public RectTransform? rootT;
    public Text? contentText;
    public Image? backgroundImage;
    /// <summary>
    /// Tested as bit flags, so a value holding both Click and Press runs both behaviours.
    /// </summary>
    public MButtonType buttonType = MButtonType.Click;
    /// <summary>
    /// Despite the name, this enables the repeated press action in Update; the button is not
    /// released by it.
    /// </summary>
    public bool selfUnpress;
    public AnimationCurve selfUnpressDelay = new();
    /// <summary>
    /// The position on the delay curve, counting down from its last key's time during a hold.
    /// </summary>
    public float pressTimer;
    /// <summary>
    /// Seconds left until the next repeat.
    /// </summary>
    public float clickTimer;
    public MButtonState buttonState;

    public event Action? OnClickEvent;
    public event Action? OnPressEvent;

    private readonly ButtonTint _tint = new();

    public Dictionary<Graphic, Color> startColors => _tint.startColors;

    public List<Graphic> allGraphics => _tint.allGraphics;

    protected override void Awake()
    {
        rootT = transform as RectTransform;
        // The scale found here replaces any startScale set earlier and is what Unpress returns to.
        var s = transform.localScale;
        startScale = new Vector2(s.X, s.Y);
        _tint.Cache(gameObject, false);
        contentText = ButtonTint.FirstActive<Text>(gameObject);
        backgroundImage = ButtonTint.FirstActive<Image>(gameObject);
        if (!interactable) _tint.Apply(disabledTint);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (interactable) Press();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (interactable) Unpress();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!interactable || (buttonType & MButtonType.Click) == 0) return;
        OnClickEvent?.Invoke();
        PlaySound();
    }

    private void Press()
    {
        buttonState = MButtonState.Pressed;
        _tint.Apply(pressedTint);
        SetScale(startScale * pressedScale);
        // Tint and scale change for click buttons too; the action, sound and timers below need the
        // Press flag.
        if ((buttonType & MButtonType.Press) == 0) return;
        OnPressEvent?.Invoke();
        PlaySound();
        // An empty curve has no last key to index. With a last key at time 2 and value 0.5, the
        // first repeat comes after 0.5 seconds.
        if (selfUnpressDelay.length == 0) return;
        var last = selfUnpressDelay[selfUnpressDelay.length - 1];
        clickTimer = last.value;
        pressTimer = last.time;
    }

    private void Unpress()
    {
        buttonState = MButtonState.None;
        _tint.Apply(White);
        SetScale(startScale);
    }

    protected override void Update()
    {
        if (buttonState != MButtonState.Pressed || !selfUnpress || (buttonType & MButtonType.Press) == 0) return;
        clickTimer -= Time.deltaTime;
        pressTimer -= Time.deltaTime;
        if (clickTimer > 0f) return;
        // The curve is read backwards: the delay shrinks the longer the button is held.
        clickTimer = selfUnpressDelay.Evaluate(pressTimer);
        OnPressEvent?.Invoke();
        PlaySound();
    }

    private void PlaySound()
    {
        if (clickSoundRef is not null) MSound.Play(clickSoundRef);
    }

    private void SetScale(Vector2 s)
    {
        if (rootT is not null) rootT.localScale = new Vector3(s.X, s.Y, 0f);
    }

    public void OnClickSet(Action? action) => OnClickEvent = action;

    public void OnClickAdd(Action action) => OnClickEvent += action;

    public void OnClickRemove(Action action) => OnClickEvent -= action;

    public void OnPressSet(Action? action) => OnPressEvent = action;

    public void SetText(string text, Color? color = null)
    {
        if (contentText is null)
        {
            Log.Error("MButton's text is null!");
            return;
        }
        contentText.text = text;
        // Without a colour the text keeps the one it has.
        if (color is { } c) contentText.color = c;
    }

    public void SetBackgroundColor(Color c)
    {
        if (backgroundImage is null) return;
        _tint.SetRest(backgroundImage, c);
    }

    public void SetInteractable(bool enable)
    {
        interactable = enable;
        if (enable)
        {
            _tint.Apply(White);
            return;
        }
        _tint.Apply(disabledTint);
        // OnPointerUp ignores a disabled button, so the pressed state has to end here; otherwise
        // Update would go on repeating the press action.
        buttonState = MButtonState.None;
    }

    public void Enable(bool enable) => gameObject.SetActive(enable);
}
