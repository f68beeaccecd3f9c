/*
 * Gives a button its press, release and disabled look, its labels and its entry in the object
 * registry. Pointer events pass through the interface methods to the OnDown, OnUp, OnExit and
 * OnClick hooks; the first three drive Press and Unpress, while OnClick is empty here and left to
 * subclasses. Colours go through a ButtonTint that multiplies recorded rest colours, and scale is
 * computed from startScale, so repeated presses do not add up. Awake records both and finds rootT,
 * which SetInteractable needs. Bind and DropOneTimeActions help subclasses maintain their click
 * delegates.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Buttons;

/// <summary>The classic screens' button: tints its child graphics and scales itself instead of per-state art.</summary>
public abstract class MButton : MonoBehaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IRegistryObject
{
    public enum State
    {
        None = 0,
        Pressed = 1,
    }

    private static readonly Color White = new(1f, 1f, 1f, 1f);

    public string? id;
    public bool hasRegistered;
    /// <summary>
    /// Multiplies the rest colour: the channels drop to three quarters, while an alpha of 0.5 rises
    /// to 0.75, so translucent graphics become more solid when pressed.
    /// </summary>
    public Color pressedTint = new(0.75f, 0.75f, 0.75f, 1.5f);
    public Color disabledTint = new(0.5f, 0.5f, 0.5f, 1f);
    public float pressedScale = 0.95f;
    public List<Text> buttonTextList = new();
    public Image? buttonFaceImage;
    public SoundReference? clickSoundRef;
    public bool interactable = true;
    /// <summary>
    /// While false, SetInteractable does nothing unless forced. Init and Refresh do not force, so
    /// their interactable value is ignored too.
    /// </summary>
    public bool canChangeState = true;
    public RectTransform? rootT;
    public Text? buttonText;
    public Image? buttonImage;
    public Vector2 startScale = Vector2.One;
    public State state;
    public MButtonData.Flags flags;
    public Vector2 startPressPosition;
    /// <summary>
    /// Actions due to be dropped after a raise; one entry cancels one subscription.
    /// </summary>
    public readonly List<Action> actionsToRemove = new();

    private readonly ButtonTint _tint = new();
    private object? _registryData;

    public Dictionary<Graphic, Color> startColors => _tint.startColors;

    public List<Graphic> allGraphics => _tint.allGraphics;

    public virtual void SetData(object? data) => _registryData = data;

    public virtual object? GetData() => _registryData;

    public virtual void OnPointerClick(PointerEventData eventData) => OnClick(eventData);

    public virtual void OnPointerDown(PointerEventData eventData) => OnDown(eventData);

    public virtual void OnPointerUp(PointerEventData eventData) => OnUp(eventData);

    public virtual void OnPointerExit(PointerEventData eventData) => OnExit(eventData);

    protected override void Awake() => OnCreated();

    /// <summary>Registers, records the rest scale and colours and finds the default label and image.</summary>
    protected virtual void OnCreated()
    {
        // RegisterAs may have run before Awake, and the flag prevents a second registration.
        if (!string.IsNullOrEmpty(id) && !hasRegistered)
        {
            hasRegistered = true;
            ObjectRegistry.Register(id, this, true);
        }
        rootT = transform as RectTransform;
        var s = transform.localScale;
        startScale = new Vector2(s.X, s.Y);
        CacheGraphics();
        // With a label list present, SetText picks the list's first label instead.
        if (buttonTextList.Count == 0) buttonText = ButtonTint.FirstActive<Text>(gameObject);
        buttonImage = ButtonTint.FirstActive<Image>(gameObject);
    }

    /// <summary>Re-reads the rest colours of every graphic, so the press tint starts from colours set since.</summary>
    public void CacheAllGraphicsStartColor() => CacheGraphics();

    private void CacheGraphics()
    {
        // The colours shown now become the rest colours, so this expects graphics that carry no
        // tint yet.
        _tint.Cache(gameObject, true);
        // A button that is already off gets its grey look here: a rest channel of 0.8 shows as
        // 0.4.
        if (!interactable) _tint.Apply(disabledTint);
    }

    public virtual void Init(MButtonData data)
    {
        ApplyTexts(data);
        // Data built without a bool carries true, so it enables the button.
        SetInteractable(data.interactable, false);
    }

    public virtual void Refresh(MButtonData data)
    {
        ApplyTexts(data);
        // An unchanged value is skipped, so a refresh does not disturb the current tint and scale.
        if (data.interactable != interactable) SetInteractable(data.interactable, false);
    }

    private void ApplyTexts(MButtonData data)
    {
        // Absent flags leave the present ones in force.
        if (data.flags is { } f) flags = f;
        if (buttonTextList.Count > 0)
        {
            // When the button has a label list, the single text is ignored.
            if (data.textList is not null) SetTextList(data.textList);
        }
        else
        {
            SetText(data.text);
        }
    }

    public virtual void SetBackgroundColor(Color c)
    {
        if (buttonImage is null) return;
        SetAndUpdateChildGraphics(buttonImage, c);
    }

    public virtual void SetInteractable(bool enable, bool force = false)
    {
        if ((!canChangeState && !force) || rootT is null) return;
        interactable = enable;
        if (enable)
        {
            // Enabled in mid-press: the flag is stored but the pressed look stays until the
            // release, which ReleaseLook then accepts.
            if (state == State.Pressed) return;
            _tint.Apply(White);
            RestoreScale();
        }
        else
        {
            _tint.Apply(disabledTint);
            RestoreScale();
            // Ends any press in progress, so a later release finds nothing to undo.
            state = State.None;
        }
    }

    protected virtual void OnClick(PointerEventData eventData)
    {
    }

    protected virtual void OnDown(PointerEventData eventData)
    {
        if (!CanInteract() || !interactable) return;
        startPressPosition = eventData.position;
        Press();
    }

    protected virtual void OnUp(PointerEventData eventData) => ReleaseLook();

    protected virtual void OnExit(PointerEventData eventData) => ReleaseLook();

    private void ReleaseLook()
    {
        // Up and exit both arrive here; whichever comes first resets the state, and the second
        // does nothing.
        if (CanInteract() && state == State.Pressed && interactable) Unpress();
    }

    public void RegisterAs(string? newId)
    {
        // Runs before id is overwritten, because Unregister looks up the old id.
        if (string.IsNullOrEmpty(newId)) Unregister();
        id = newId;
        if (string.IsNullOrEmpty(newId)) return;
        hasRegistered = true;
        ObjectRegistry.Register(newId, this, true);
    }

    public void Unregister()
    {
        if (string.IsNullOrEmpty(id) || !hasRegistered) return;
        hasRegistered = false;
        ObjectRegistry.UnregisterSafe(this, id, false);
    }

    public void SetText(string? text)
    {
        if (buttonText is null && buttonTextList.Count > 0) buttonText = buttonTextList[0];
        if (text is not null && buttonText is not null) buttonText.text = text;
    }

    public void SetTextList(List<string> list)
    {
        // The shorter list decides: three texts for two labels fill two, and one text for two
        // labels leaves the second as it was.
        var n = Math.Min(list.Count, buttonTextList.Count);
        for (var i = 0; i < n; i++) buttonTextList[i].text = list[i];
    }

    public void SetFlags(MButtonData.Flags value) => flags = value;

    public void SetAndUpdateChildGraphics(Graphic? g, Color c)
    {
        if (g is null) return;
        // A colour may be set before Awake; caching first records the other graphics as well.
        // Awake caches again and reads this colour back from the graphic.
        if (!_tint.IsCached) CacheGraphics();
        _tint.SetRest(g, c);
    }

    public void ResetButton() => Unpress();

    public void Enable(bool enable) => gameObject.SetActive(enable);

    public bool CanInteract() => (flags & MButtonData.Flags.IgnoreInputReceivers) != 0 || UIUtils.CanInteract(gameObject);

    public void Press()
    {
        state = State.Pressed;
        if (!this.IsAlive()) return;
        _tint.Apply(pressedTint);
        // Computed from startScale rather than the current scale, so a second Press still gives
        // 0.95 of the rest size.
        SetScale(startScale * pressedScale);
        if (clickSoundRef is not null) MSound.Play(clickSoundRef);
    }

    public void Unpress()
    {
        state = State.None;
        if (!this.IsAlive()) return;
        // White multiplies by one, which brings back the rest colours.
        _tint.Apply(White);
        RestoreScale();
    }

    private void RestoreScale() => SetScale(startScale);

    private void SetScale(Vector2 s)
    {
        if (rootT is not null) rootT.localScale = new Vector3(s.X, s.Y, 0f);
    }

    /// <summary>Removes the one-time actions found in <paramref name="raised"/>'s list, newest first.</summary>
    protected Action? DropOneTimeActions(Action? raised)
    {
        // Delegates are immutable, so the caller must store the returned value for the removal to
        // count.
        if (raised is null || actionsToRemove.Count == 0) return raised;
        var list = raised.GetInvocationList();
        for (var i = list.Length - 1; i >= 0; i--)
        {
            var entry = (Action)list[i];
            var at = actionsToRemove.IndexOf(entry);
            if (at < 0) continue;
            // Removes the last matching subscription. With A, B, A and A listed once, the final A
            // goes and A, B remain.
            raised -= entry;
            actionsToRemove.RemoveAt(at);
        }
        return raised;
    }

    protected static Action? Bind(Action? current, MButtonData data, bool clearWhenAbsent)
    {
        // A missing action keeps the current one, unless clearWhenAbsent is set: then Set yields
        // null, while Add and Remove still change nothing.
        if (data.buttonAction is null && !clearWhenAbsent) return current;
        return data.eventChange switch
        {
            MButtonData.EventChange.Remove => current - data.buttonAction,
            MButtonData.EventChange.Add => current + data.buttonAction,
            _ => data.buttonAction,
        };
    }

    protected override void OnDestroy() => Unregister();

    /// <summary>
    /// Two buttons are equal when they have the same run-time type and sit on the same game object;
    /// GetHashCode uses that object and so agrees.
    /// </summary>
    public override bool Equals(object? other) =>
        other is MButton b && b.GetType() == GetType() && ReferenceEquals(b.gameObject, gameObject);

    public override int GetHashCode() => gameObject.GetHashCode();
}
