/*
 * Maps pointer positions on a track to a number in a configurable range and shows it through the
 * anchors of a fill and a handle, either of which may be missing. A press or drag becomes a 0..1
 * share in UpdateDrag, passes through normalizedValue and value, and ends in Set, which clamps,
 * stores, redraws and notifies. The range and rounding setters send the stored value through Set
 * again. SetDirection can also turn the layout of both rects to suit the new direction.
 */
using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging along the slider.
/// The fill rect grows from the start to the value; the handle rect sits at the value. Both are driven by anchors
/// inside their parents, which are the track.
/// </summary>
public partial class Slider : DirectedSelectable, IDragHandler, IInitializePotentialDragHandler
{
    private RectTransform? _fillRect;
    private Direction _direction = Direction.LeftToRight;
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private float _value;
    [NonSerialized] private UIEvent<float> _onValueChanged = new();
    /// <summary>
    /// Where the handle was gripped, measured from its pivot; zero after a press on the track, so
    /// the value follows the pointer itself.
    /// </summary>
    [NonSerialized] private Vector2 _offset;

    public RectTransform? fillRect
    {
        get => _fillRect;
        set => Redraw(ref _fillRect, value);
    }

    public Direction direction
    {
        get => _direction;
        set => Redraw(ref _direction, value);
    }

    public float minValue
    {
        get => _minValue;
        set
        {
            // A NaN or infinite bound is dropped and the old one kept. The stored value is then
            // clamped to the new range, with an event if it moves.
            _minValue = Finite(value, _minValue);
            Set(_value);
            UpdateVisuals();
        }
    }

    public float maxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = Finite(value, _maxValue);
            Set(_value);
            // Needed even when Set finds the value unchanged: 5 in 0..10 sits at 0.5, but at 0.25
            // once the maximum is 20.
            UpdateVisuals();
        }
    }

    /// <summary>Rounds the value to integers.</summary>
    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value);
            UpdateVisuals();
        }
    }

    public float value
    {
        get => _wholeNumbers ? MathF.Round(_value) : _value;
        set => Set(value);
    }

    /// <summary>The value as 0..1 along the range.</summary>
    public float normalizedValue
    {
        // Equal bounds leave no range to divide by, so the share is 0.
        get => MathUtil.Approximately(_minValue, _maxValue) ? 0f : MathUtil.InverseLerp(_minValue, _maxValue, value);
        // Assigning through the property applies the same clamping, rounding and event as setting
        // the value directly.
        set => this.value = MathUtil.Lerp(_minValue, _maxValue, value);
    }

    public UIEvent<float> onValueChanged
    {
        get => _onValueChanged;
        set => _onValueChanged = value ?? new UIEvent<float>();
    }

    /// <summary>
    /// The rects still move; only the event is held back.
    /// </summary>
    public void SetValueWithoutNotify(float input) => Set(input, false);

    /// <summary>Sets the direction; with <paramref name="includeRectLayouts"/> the fill and handle are turned to match.</summary>
    public void SetDirection(Direction newDirection, bool includeRectLayouts)
    {
        // Read before the assignment, since both follow the direction and are compared with the
        // new state below.
        var oldAxis = Axis;
        var oldReverse = ReverseValue;
        direction = newDirection;
        if (!includeRectLayouts) return;
        // Both steps can apply: going from LeftToRight to TopToBottom swaps x and y first, then
        // mirrors along the new vertical axis.
        if (Axis != oldAxis)
        {
            FlipAxes(_fillRect);
            FlipAxes(_handleRect);
        }
        if (ReverseValue != oldReverse)
        {
            FlipAlong(_fillRect, Axis);
            FlipAlong(_handleRect, Axis);
        }
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        base.OnPointerDown(eventData);
        // Cleared first, or a press on the track would reuse the offset of an earlier handle grab.
        _offset = Vector2.Zero;
        var pressPoint = eventData.pointerPressRaycast.screenPosition;
        // Grabbing the handle keeps its offset; pressing the track jumps the value there.
        if (HandleContainer is not null && _handleRect is not null
            && RectTransformUtility.RectangleContainsScreenPoint(_handleRect, pressPoint)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, pressPoint, null, out var local))
            _offset = local;
        else UpdateDrag(eventData.position);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        UpdateDrag(eventData.position);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    protected override bool Horizontal => _direction is Direction.LeftToRight or Direction.RightToLeft;

    protected override bool ReverseValue => _direction is Direction.RightToLeft or Direction.TopToBottom;

    protected override void ClampStoredValue() => Set(_value, false);

    private RectTransform? FillContainer => _fillRect?.parent as RectTransform;

    private RectTransform? HandleContainer => _handleRect?.parent as RectTransform;

    private void UpdateDrag(Vector2 screenPoint)
    {
        // The handle's parent is the preferred track; a slider with only a fill measures against
        // the fill's parent.
        var area = HandleContainer ?? FillContainer;
        if (area is null) return;
        var size = Axis == 0 ? area.rect.width : area.rect.height;
        if (size <= 0f) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, screenPoint, null, out var local)) return;
        // Moves the origin from the area's pivot to its minimum corner. In an area 200 wide with a
        // centred pivot, local x 50 becomes 150; a grip offset of 10 leaves 140, a share of 0.7,
        // or 0.3 when reversed.
        local -= area.rect.position;
        var along = (Axis == 0 ? local.X - _offset.X : local.Y - _offset.Y) / size;
        var t = MathUtil.Clamp01(along);
        normalizedValue = ReverseValue ? 1f - t : t;
    }

    private void Set(float input, bool notify = true)
    {
        var v = ClampValue(input);
        if (_value == v) return;
        // Stored before the event, so listeners that read the property see the new value.
        _value = v;
        UpdateVisuals();
        if (notify) _onValueChanged.Invoke(v);
    }

    private float ClampValue(float input)
    {
        // NaN would pass through the clamp and never equal the stored value, so it is replaced by
        // the minimum bound.
        if (float.IsNaN(input)) input = _minValue;
        // The bounds may be set in inverted order, and Math.Clamp throws when its minimum exceeds
        // its maximum.
        var lo = MathF.Min(_minValue, _maxValue);
        var hi = MathF.Max(_minValue, _maxValue);
        var v = Math.Clamp(input, lo, hi);
        return _wholeNumbers ? MathF.Round(v) : v;
    }

    protected override void UpdateVisuals()
    {
        if (IsDestroyed) return;
        var t = normalizedValue;
        var axis = Axis;
        if (_fillRect is not null && FillContainer is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // A filled image shows the share through fillAmount, so its rect keeps the whole
            // track. Otherwise the anchors carry it: a share of 0.3 spans 0 to 0.3, or 0.7 to 1
            // when reversed.
            if (_fillRect.GetComponent<Image>() is { type: ImageType.Filled } filled) filled.fillAmount = t;
            else if (ReverseValue) min = With(min, axis, 1f - t);
            else max = With(max, axis, t);
            _fillRect.anchorMin = min;
            _fillRect.anchorMax = max;
        }
        if (_handleRect is not null && HandleContainer is not null)
        {
            var at = ReverseValue ? 1f - t : t;
            // Both anchors meet at one point along the axis, so the handle's length there comes
            // from its sizeDelta; across the axis they span the whole track.
            _handleRect.anchorMin = With(Vector2.Zero, axis, at);
            _handleRect.anchorMax = With(Vector2.One, axis, at);
        }
    }

    private static void FlipAxes(RectTransform? rt)
    {
        if (rt is null) return;
        rt.anchorMin = new Vector2(rt.anchorMin.Y, rt.anchorMin.X);
        rt.anchorMax = new Vector2(rt.anchorMax.Y, rt.anchorMax.X);
        rt.pivot = new Vector2(rt.pivot.Y, rt.pivot.X);
        rt.sizeDelta = new Vector2(rt.sizeDelta.Y, rt.sizeDelta.X);
        rt.anchoredPosition = new Vector2(rt.anchoredPosition.Y, rt.anchoredPosition.X);
    }

    private static void FlipAlong(RectTransform? rt, int axis)
    {
        if (rt is null) return;
        // Copied because anchorMin is overwritten before anchorMax is worked out from the old
        // minimum.
        var min = rt.anchorMin;
        var max = rt.anchorMax;
        // Mirroring swaps the roles of the two anchors, which keeps the minimum below the maximum:
        // 0.1 to 0.4 becomes 0.6 to 0.9.
        rt.anchorMin = With(min, axis, 1f - (axis == 0 ? max.X : max.Y));
        rt.anchorMax = With(max, axis, 1f - (axis == 0 ? min.X : min.Y));
        var p = rt.pivot;
        rt.pivot = With(p, axis, 1f - (axis == 0 ? p.X : p.Y));
        // The offset is relative to the anchors, so mirroring only changes its sign.
        var ap = rt.anchoredPosition;
        rt.anchoredPosition = With(ap, axis, -(axis == 0 ? ap.X : ap.Y));
    }

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);

    private static float Finite(float value, float fallback)
    {
        if (float.IsFinite(value)) return value;
        Log.Warning($"[Slider] Ignored a range bound of {value}");
        return fallback;
    }
}
