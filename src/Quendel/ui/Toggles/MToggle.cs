/*
 * Flips a bool on a click and draws it as knob position, background colour and label. Awake must
 * run first: it caches the graphics for the tints and measures the knob, which Draw relies on. A
 * click and ChangeState both end in Draw, but ChangeState raises no event. Pressing and disabling
 * lay a tint over the graphics, and state remembers a press so that Release knows whether there is
 * one to undo.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Toggles;

/// <summary>A two-state switch: a knob sliding in a track, with on and off colours and labels.</summary>
public class MToggle : MonoBehaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public enum State
    {
        None = 0,
        Pressed = 1,
    }

    private static readonly Color White = new(1f, 1f, 1f, 1f);

    public Color pressedTint = new(0.75f, 0.75f, 0.75f, 1.5f);
    public Color disabledTint = new(0.5f, 0.5f, 0.5f, 1f);
    public Color onColor = new(0.21f, 0.77f, 0.42f, 1f);
    public Color offColor = new(0.54f, 0.58f, 0.66f, 1f);
    public RectTransform? switchT;
    public SoundReference? clickSoundRef;
    public string? textOn;
    public string? textOff;
    public bool interactable = true;
    public bool isOn = true;
    public RectTransform? rootT;
    public Text? toggleText;
    public float startAnchor;
    public State state;

    public event Action<bool>? OnToggleEvent;

    private readonly ButtonTint _tint = new();

    public Dictionary<Graphic, Color> startColors => _tint.startColors;

    public List<Graphic> allGraphics => _tint.allGraphics;

    protected override void Awake()
    {
        rootT = transform as RectTransform;
        _tint.Cache(gameObject, false);
        toggleText = ButtonTint.FirstActive<Text>(gameObject);
        if (!interactable) _tint.Apply(disabledTint);
        // Taken before the first Draw moves the knob; read later, an on knob would give 1 instead
        // of its authored right edge.
        if (switchT is not null) startAnchor = switchT.anchorMax.X;
        // The defaults step in only when both texts are empty; with one text set, the other state
        // shows an empty label.
        if (string.IsNullOrEmpty(textOn) && string.IsNullOrEmpty(textOff))
        {
            var loc = LocalizationProvider.Instance;
            textOn = loc?.Get("on") ?? "on";
            textOff = loc?.Get("off") ?? "off";
        }
        Draw();
    }

    private void Draw()
    {
        if (switchT is not null)
        {
            // With startAnchor 0.4 the knob spans 0.6 to 1 when on and 0 to 0.4 when off.
            switchT.anchorMin = new Vector2(isOn ? 1f - startAnchor : 0f, 0f);
            switchT.anchorMax = new Vector2(isOn ? 1f : startAnchor, 1f);
            switchT.offsetMin = Vector2.Zero;
            switchT.offsetMax = Vector2.Zero;
        }
        var background = GetComponent<Graphic>();
        if (background is not null) _tint.SetRest(background, isOn ? onColor : offColor);
        if (toggleText is null) return;
        toggleText.text = (isOn ? textOn : textOff) ?? "";
        toggleText.alignment = isOn ? TextAlignmentOptions.Left : TextAlignmentOptions.Right;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!interactable) return;
        isOn = !isOn;
        // Listeners run after the flip but before Draw, so if one calls ChangeState to take it
        // back, that value is what gets drawn.
        OnToggleEvent?.Invoke(isOn);
        if (clickSoundRef is not null) MSound.Play(clickSoundRef);
        Draw();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!interactable) return;
        state = State.Pressed;
        _tint.Apply(pressedTint);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void OnPointerExit(PointerEventData eventData) => Release();

    private void Release()
    {
        // A pointer can leave without having pressed, and a disabled toggle has to keep its
        // disabled tint.
        if (state != State.Pressed || !interactable) return;
        state = State.None;
        _tint.Apply(White);
    }

    public void Init(MToggleData data)
    {
        // Set, the default, replaces the earlier listeners, and without a toggleAction it leaves
        // none.
        OnToggleEvent = data.eventChange switch
        {
            MToggleData.EventChange.Remove => OnToggleEvent - data.toggleAction,
            MToggleData.EventChange.Add => OnToggleEvent + data.toggleAction,
            _ => data.toggleAction,
        };
        if (data.textArray is not null) SetText(data.textArray);
    }

    public void OnToggleSet(Action<bool>? action) => OnToggleEvent = action;

    public void OnToggleAdd(Action<bool> action) => OnToggleEvent += action;

    public void OnToggleRemove(Action<bool> action) => OnToggleEvent -= action;

    public void ChangeState(bool on)
    {
        isOn = on;
        Draw();
    }

    public void SetText(string[] textArray)
    {
        if (textArray.Length < 2)
        {
            Log.Error($"ArgumentOutOfRangeException(textArray, {textArray.Length})");
            return;
        }
        textOn = textArray[0];
        textOff = textArray[1];
    }

    public void SetInteractable(bool enable)
    {
        interactable = enable;
        if (enable)
        {
            // During a press the pressed tint stays; Release brings back white.
            if (state != State.Pressed) _tint.Apply(White);
            return;
        }
        _tint.Apply(disabledTint);
        // Forgets a press under way, so enabling the toggle again restores white at once.
        state = State.None;
    }

    public void Enable(bool enable) => gameObject.SetActive(enable);
}
