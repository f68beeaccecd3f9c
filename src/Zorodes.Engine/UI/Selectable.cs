/*
 * Turns pointer, selection and canvas group events into one visible state for a control. Each
 * pointer or selection handler updates a private flag and then calls ApplyState, which derives a
 * single state from the flags together and hands it to DoStateTransition for tinting. Changes of
 * canvas group or parent go through RecheckGroups, which caches whether the groups allow
 * interaction, so IsInteractable only has to test two flags. OnEnable reads the groups afresh, and
 * OnDisable drops the pointer and selection flags.
 */
namespace Zorodes.Engine.UI;

/// <summary>
/// Base of controls the pointer can use. It is interactable when its own flag and every canvas group above allow
/// it, and shows its state (normal, highlighted, pressed, selected, disabled) by tinting <see cref="targetGraphic"/>.
/// Subclasses overriding the pointer methods must call the base.
/// </summary>
public class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private bool _interactable = true;
    private Graphic? _targetGraphic;
    /// <summary>
    /// Tells a graphic assigned by a caller, null included, from one still to be looked up; once
    /// true, GetComponent is no longer tried.
    /// </summary>
    private bool _targetSet;

    [NonSerialized] private bool _groupsAllow = true;
    [NonSerialized] private bool _pointerInside;
    [NonSerialized] private bool _pointerDown;
    [NonSerialized] private bool _selected;

    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            // Gives up the event system's selection if this object holds it, so a control switched
            // off doesn't stay selected there.
            if (!value && _selected && EventSystem.current?.currentSelectedGameObject == gameObject) EventSystem.current.SetSelectedGameObject(null);
            OnInteractableChanged();
            ApplyState(false);
        }
    }

    /// <summary>Tinted to show the state; by default the graphic on this object.</summary>
    public Graphic? targetGraphic
    {
        get => _targetSet ? _targetGraphic : _targetGraphic ??= GetComponent<Graphic>();
        set
        {
            _targetGraphic = value;
            _targetSet = true;
            ApplyState(true);
        }
    }

    public SelectableTransition transition { get; set; } = SelectableTransition.ColorTint;

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>Selects itself on press (text fields need it; buttons show the selected tint).</summary>
    public bool selectOnPress { get; set; } = true;

    public bool isPointerInside => _pointerInside;
    public bool isPointerDown => _pointerDown;
    public bool hasSelection => _selected;

    protected SelectionState currentSelectionState
    {
        get
        {
            // The order of these tests is the precedence: a selected control held down with the
            // pointer inside shows Pressed, and Disabled beats them all.
            if (!IsInteractable()) return SelectionState.Disabled;
            if (_pointerDown) return SelectionState.Pressed;
            if (_selected) return SelectionState.Selected;
            if (_pointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    public virtual bool IsInteractable() => _interactable && _groupsAllow;

    public void Select()
    {
        if (EventSystem.current is { alreadySelecting: false } es) es.SetSelectedGameObject(gameObject);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // A press on a control that isn't interactable skips selection but is still recorded
        // below; it shows as Disabled because that state is tested first.
        if (IsInteractable() && selectOnPress) EventSystem.current?.SetSelectedGameObject(gameObject, eventData);
        _pointerDown = true;
        ApplyState(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        _pointerDown = false;
        ApplyState(false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _pointerInside = true;
        ApplyState(false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _pointerInside = false;
        ApplyState(false);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        _selected = true;
        ApplyState(false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        _selected = false;
        ApplyState(false);
    }

    protected override void OnEnable()
    {
        // Refreshes the cached answer before the state is shown, since ApplyState reads it through
        // IsInteractable.
        _groupsAllow = CanvasGroup.AllowsInteraction(transform);
        ApplyState(true);
    }

    protected override void OnDisable()
    {
        // Clears the flags so a control disabled while pressed or hovered doesn't show that state
        // when it is enabled again.
        _pointerInside = _pointerDown = _selected = false;
        ApplyState(true);
    }

    protected override void OnCanvasGroupChanged() => RecheckGroups();

    protected override void OnTransformParentChanged() => RecheckGroups();

    /// <summary>Called when <see cref="IsInteractable"/> may have changed.</summary>
    protected virtual void OnInteractableChanged() { }

    /// <summary>Shows a state; the default tints the target graphic.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (transition != SelectableTransition.ColorTint || targetGraphic is not { } g) return;
        var c = colors;
        var tint = c.For(state) * c.colorMultiplier;
        g.CrossFadeColor(tint, instant ? 0f : c.fadeDuration, true, true);
    }

    private void RecheckGroups()
    {
        var allow = CanvasGroup.AllowsInteraction(transform);
        // Goes on only when the answer differs, so a group change without effect here neither
        // notifies subclasses nor restarts a fade.
        if (allow == _groupsAllow) return;
        _groupsAllow = allow;
        OnInteractableChanged();
        ApplyState(false);
    }

    private void ApplyState(bool instant)
    {
        if (IsDestroyed) return;
        // An inactive control is shown as Normal, even if it isn't interactable.
        DoStateTransition(isActiveAndEnabled ? currentSelectionState : SelectionState.Normal, instant);
    }
}
