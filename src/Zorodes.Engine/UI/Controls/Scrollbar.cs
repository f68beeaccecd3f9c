/*
 * Turns presses and drags on a track into a stored value between 0 and 1, and shows it by moving
 * the handle's anchors inside its parent. New values go through Set, which clamps, snaps, stores,
 * redraws and then notifies. A press first settles whether the gesture pages or drags; OnBeginDrag
 * then records the grip that OnDrag subtracts from the pointer position. Without a handle whose
 * parent is a RectTransform, nothing is drawn and dragging has no effect.
 */
using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>
/// A handle that covers <see cref="size"/> of its track and sits at <see cref="value"/> (0..1). Dragging the handle
/// or pressing the track moves it; a scroll view keeps both in step with its content.
/// </summary>
public partial class Scrollbar : DirectedSelectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    private Direction _direction = Direction.LeftToRight;
    private float _value;
    private float _size = 0.2f;
    private int _numberOfSteps;
    [NonSerialized] private UIEvent<float> _onValueChanged = new();
    /// <summary>
    /// Grip point relative to the handle's centre, in the handle's local units; zero when the press
    /// was outside the handle.
    /// </summary>
    [NonSerialized] private Vector2 _offset;
    [NonSerialized] private bool _pressedTrack;

    public Direction direction
    {
        get => _direction;
        set => Redraw(ref _direction, value);
    }

    public float value
    {
        get
        {
            var v = _value;
            if (_numberOfSteps > 1) v = MathF.Round(v * (_numberOfSteps - 1)) / (_numberOfSteps - 1);
            return v;
        }
        set => Set(value);
    }

    /// <summary>Share of the track the handle covers, 0..1.</summary>
    public float size
    {
        get => _size;
        set
        {
            // NaN is unequal even to itself, so storing it would defeat the equality test below;
            // it becomes 0.
            var s = float.IsNaN(value) ? 0f : MathUtil.Clamp01(value);
            if (_size == s) return;
            _size = s;
            UpdateVisuals();
        }
    }

    /// <summary>Distinct positions the value snaps to; 0 or 1 means continuous.</summary>
    public int numberOfSteps
    {
        get => _numberOfSteps;
        set
        {
            _numberOfSteps = Math.Clamp(value, 0, 11);
            // Snaps the stored value to the new grid and notifies if it moves: with 5 steps, 0.6
            // becomes 0.5.
            Set(_value);
            UpdateVisuals();
        }
    }

    public UIEvent<float> onValueChanged
    {
        get => _onValueChanged;
        set => _onValueChanged = value ?? new UIEvent<float>();
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        base.OnPointerDown(eventData);
        // Decided at the press and kept until the next one, so OnDrag ignores a whole gesture that
        // began on the track. A missing handle counts as track.
        _pressedTrack = _handleRect is null || !RectTransformUtility.RectangleContainsScreenPoint(_handleRect, eventData.pointerPressRaycast.screenPosition);
        // A press on the track outside the handle pages once towards the press.
        if (_pressedTrack) PageTowards(eventData.pointerPressRaycast.screenPosition);
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData) || Container is null || _handleRect is null) return;
        _offset = Vector2.Zero;
        var press = eventData.pointerPressRaycast.screenPosition;
        if (RectTransformUtility.RectangleContainsScreenPoint(_handleRect, press)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, press, null, out var local))
            _offset = local - _handleRect.rect.center;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData) || _pressedTrack || Container is not { } container || _handleRect is null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(container, eventData.position, null, out var local)) return;
        var centre = local - _offset - container.rect.position;
        // sizeDelta is the handle's size beyond its anchor span, so half of the rest leads from
        // the centre back to the start of that span. On a track of 200 with size 0.2 and no
        // sizeDelta, a centre at 100 gives a corner at 80, which is 0.5 of the 160 free units.
        var corner = centre - (_handleRect.rect.size - _handleRect.sizeDelta) * 0.5f;
        var length = Axis == 0 ? container.rect.width : container.rect.height;
        var remaining = length * (1f - _size);
        // A handle that fills the track has no room to move, and the division below needs a
        // positive length.
        if (remaining <= 0f) return;
        var t = MathUtil.Clamp01((Axis == 0 ? corner.X : corner.Y) / remaining);
        Set(ReverseValue ? 1f - t : t);
    }

    protected override bool Horizontal => _direction is Direction.LeftToRight or Direction.RightToLeft;

    protected override bool ReverseValue => _direction is Direction.RightToLeft or Direction.TopToBottom;

    protected override void ClampStoredValue() => Set(_value, false);

    private RectTransform? Container => _handleRect?.parent as RectTransform;

    private void PageTowards(Vector2 screenPoint)
    {
        if (_handleRect is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, screenPoint, null, out var local)) return;
        var along = Axis == 0 ? local.X : local.Y;
        // One press moves one grid position (0.25 with 5 steps), or the handle's own size when
        // continuous; Set clamps any overshoot.
        var step = _numberOfSteps > 1 ? 1f / (_numberOfSteps - 1) : _size;
        // The local point is measured from the handle's pivot, so its sign gives the side pressed.
        var forward = ReverseValue ? along < 0f : along > 0f;
        Set(forward ? _value + step : _value - step);
    }

    private void Set(float input, bool notify = true)
    {
        var v = float.IsNaN(input) ? 0f : MathUtil.Clamp01(input);
        if (_numberOfSteps > 1) v = MathF.Round(v * (_numberOfSteps - 1)) / (_numberOfSteps - 1);
        // An unchanged value causes no redraw or event, so a listener writing the same value back
        // does not loop.
        if (_value == v) return;
        _value = v;
        UpdateVisuals();
        if (notify) _onValueChanged.Invoke(value);
    }

    protected override void UpdateVisuals()
    {
        if (IsDestroyed || _handleRect is null || Container is null) return;
        var axis = Axis;
        // The handle travels only the part of the track it leaves free. Value 0.5 with size 0.2
        // gives 0.4, so the anchors span 0.4 to 0.6; reversed, value 0.25 spans 0.6 to 0.8.
        var movement = MathUtil.Clamp01(value) * (1f - _size);
        var min = Vector2.Zero;
        var max = Vector2.One;
        if (ReverseValue)
        {
            min = With(min, axis, 1f - movement - _size);
            max = With(max, axis, 1f - movement);
        }
        else
        {
            min = With(min, axis, movement);
            max = With(max, axis, movement + _size);
        }
        _handleRect.anchorMin = min;
        _handleRect.anchorMax = max;
    }

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}
