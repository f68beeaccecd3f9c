/*
 * Keeps a content rectangle positioned relative to a view rectangle and turns input into changes
 * of the content's anchored position. Drag and wheel handlers move the content at once; LateUpdate
 * then springs it back from an edge or lets it glide, syncs the scrollbars and raises
 * onValueChanged. UpdateBounds measures both rectangles into _viewBounds and _contentBounds, which
 * the offset, position and scrollbar code reads, so it has to run after the layout or the content
 * changes. The layout methods size the viewport and bars when a scrollbar is set to expand the
 * viewport.
 */
using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>
/// A view onto content larger than itself, moved by drags and the wheel, with elastic or clamped edges and a
/// fling that slows down. Motion runs in LateUpdate on unscaled time, so a paused game still scrolls.
/// Content position is the content's anchored position; bounds are measured in the viewport's space.
/// </summary>
public partial class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler, IScrollHandler, ILayoutElement, ILayoutGroup
{
    private RectTransform? _content;
    private bool _horizontal = true;
    private bool _vertical = true;
    private MovementType _movementType = MovementType.Elastic;
    private float _elasticity = 0.1f;
    private bool _inertia = true;
    private float _decelerationRate = 0.135f;
    private float _scrollSensitivity = DefaultScrollSensitivity;
    private RectTransform? _viewport;
    private Scrollbar? _horizontalScrollbar;
    private Scrollbar? _verticalScrollbar;
    private ScrollbarVisibility _horizontalScrollbarVisibility;
    private ScrollbarVisibility _verticalScrollbarVisibility;
    private float _horizontalScrollbarSpacing;
    private float _verticalScrollbarSpacing;
    private UIEvent<Vector2> _onValueChanged = new();

    /// <summary>
    /// Pointer and content positions at the start of the drag. OnDrag works from these two rather
    /// than from the last event, so rounding does not add up and the content finds the pointer
    /// again after being held at an edge.
    /// </summary>
    [NonSerialized] private Vector2 _pointerStartLocal;
    [NonSerialized] private Vector2 _contentStartPosition;
    [NonSerialized] private Rect _viewBounds;
    [NonSerialized] private Rect _contentBounds;
    [NonSerialized] private Vector2 _velocity;
    [NonSerialized] private bool _dragging;
    /// <summary>
    /// Set by a wheel step and cleared at the end of LateUpdate; while set, the elastic spring is
    /// three times slower.
    /// </summary>
    [NonSerialized] private bool _scrolling;
    /// <summary>
    /// State at the last recorded change. LateUpdate compares against it to find out whether
    /// anything moved, and takes the drag speed from it.
    /// </summary>
    [NonSerialized] private Vector2 _prevPosition;
    [NonSerialized] private Rect _prevContentBounds;
    [NonSerialized] private Rect _prevViewBounds;
    /// <summary>
    /// False until the first LateUpdate after enabling has recorded a state; until then no
    /// onValueChanged is raised.
    /// </summary>
    [NonSerialized] private bool _hasPrevData;
    [NonSerialized] private bool _scrollbarsDirty = true;
    /// <summary>
    /// Reused by each measurement, so measuring the content allocates no array.
    /// </summary>
    [NonSerialized] private readonly Vector3[] _corners = new Vector3[4];
    /// <summary>
    /// The handler is created on first use and kept, so removing passes the very delegate that was
    /// added. Null means none was ever added.
    /// </summary>
    [NonSerialized] private Action<float>? _onHorizontalBar;
    [NonSerialized] private Action<float>? _onVerticalBar;

    public RectTransform? content { get => _content; set => _content = value; }

    public bool horizontal { get => _horizontal; set => _horizontal = value; }

    public bool vertical { get => _vertical; set => _vertical = value; }

    public MovementType movementType { get => _movementType; set => _movementType = value; }

    /// <summary>Seconds-ish stiffness of the elastic spring: smaller snaps back faster.</summary>
    public float elasticity { get => _elasticity; set => _elasticity = value; }

    public bool inertia { get => _inertia; set => _inertia = value; }

    /// <summary>Share of the fling speed left after one second (0.135 by default).</summary>
    public float decelerationRate { get => _decelerationRate; set => _decelerationRate = MathUtil.Clamp01(value); }

    /// <summary>Reference pixels a wheel step moves the content by default: a good part of a card, not a pixel.</summary>
    public const float DefaultScrollSensitivity = 150f;

    /// <summary>Content units moved per wheel step.</summary>
    public float scrollSensitivity { get => _scrollSensitivity; set => _scrollSensitivity = value; }

    /// <summary>The visible area; this object's rect when none is set.</summary>
    public RectTransform? viewport
    {
        get => _viewport;
        set
        {
            // The viewport takes part in the layout below, so a new one asks for a rebuild.
            _viewport = value;
            SetDirty();
        }
    }

    public Scrollbar? horizontalScrollbar
    {
        get => _horizontalScrollbar;
        set
        {
            if (ReferenceEquals(_horizontalScrollbar, value)) return;
            // Takes the handler off the old bar before the new one gets it; otherwise the old bar
            // would go on moving this content.
            if (_horizontalScrollbar is not null && _onHorizontalBar is not null) _horizontalScrollbar.onValueChanged.RemoveListener(_onHorizontalBar);
            _horizontalScrollbar = value;
            // An inactive view does not listen yet; OnEnable subscribes to whatever bar is set by
            // then. This keeps it to one subscription per bar.
            if (isActiveAndEnabled && value is not null) value.onValueChanged.AddListener(_onHorizontalBar ??= SetHorizontalNormalizedPosition);
            _scrollbarsDirty = true;
            SetDirty();
        }
    }

    public Scrollbar? verticalScrollbar
    {
        get => _verticalScrollbar;
        set
        {
            if (ReferenceEquals(_verticalScrollbar, value)) return;
            if (_verticalScrollbar is not null && _onVerticalBar is not null) _verticalScrollbar.onValueChanged.RemoveListener(_onVerticalBar);
            _verticalScrollbar = value;
            // Same rule as for the horizontal bar: subscribe now only when active, else leave it
            // to OnEnable.
            if (isActiveAndEnabled && value is not null) value.onValueChanged.AddListener(_onVerticalBar ??= SetVerticalNormalizedPosition);
            _scrollbarsDirty = true;
            SetDirty();
        }
    }

    public ScrollbarVisibility horizontalScrollbarVisibility
    {
        get => _horizontalScrollbarVisibility;
        set
        {
            // The mode decides whether the viewport gives up room for the bar, so the layout has
            // to run again.
            _horizontalScrollbarVisibility = value;
            SetDirty();
        }
    }

    public ScrollbarVisibility verticalScrollbarVisibility
    {
        get => _verticalScrollbarVisibility;
        set
        {
            _verticalScrollbarVisibility = value;
            SetDirty();
        }
    }

    /// <summary>Gap between the viewport and the horizontal scrollbar when the viewport expands.</summary>
    public float horizontalScrollbarSpacing
    {
        get => _horizontalScrollbarSpacing;
        set
        {
            _horizontalScrollbarSpacing = value;
            SetDirty();
        }
    }

    public float verticalScrollbarSpacing
    {
        get => _verticalScrollbarSpacing;
        set
        {
            _verticalScrollbarSpacing = value;
            SetDirty();
        }
    }

    /// <summary>Raised with the normalized position whenever the content or the bounds moved.</summary>
    public UIEvent<Vector2> onValueChanged { get => _onValueChanged; set => _onValueChanged = value ?? new UIEvent<Vector2>(); }

    /// <summary>
    /// Bounds and pointer positions are both expressed in this rectangle's local space, which is
    /// what lets drag distances be added to content positions.
    /// </summary>
    public RectTransform viewRect => _viewport ?? rectTransform;

    /// <summary>Content units per second; set it to fling.</summary>
    public Vector2 velocity { get => _velocity; set => _velocity = value; }

    /// <summary>True while a drag holds the content.</summary>
    public bool isDragging => _dragging;

    /// <summary>Content and view bounds in the viewport's space, as of the last update.</summary>
    public Rect contentBounds => _contentBounds;

    public Rect viewBounds => _viewBounds;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            // The axes are set one after the other; each one that really moves also loses its
            // velocity.
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>0 at the left edge, 1 at the right.</summary>
    public float horizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 at the bottom edge, 1 at the top.</summary>
    public float verticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>Measures content and view again now (helpers that read <see cref="contentBounds"/> mid-frame).</summary>
    public void RefreshBounds() => UpdateBounds();

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // Touching a moving list stops it.
        _velocity = Vector2.Zero;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || _content is null) return;
        // Comes before the content position is read below, because with clamped movement measuring
        // can itself move the content.
        UpdateBounds();
        // From the press point, so the content keeps up with the finger across the drag threshold.
        _pointerStartLocal = Vector2.Zero;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.pressPosition, null, out _pointerStartLocal);
        _contentStartPosition = _content.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // The velocity gathered during the drag is left as it is; the next LateUpdate continues
        // with it as a fling or a spring.
        _dragging = false;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || eventData.button != PointerEventData.InputButton.Left || !IsActive() || _content is null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, null, out var local)) return;
        UpdateBounds();
        // Where the content would be if it followed the pointer exactly.
        var position = _contentStartPosition + (local - _pointerStartLocal);
        var offset = CalculateOffset(position - _content.anchoredPosition);
        // First brings the target back to the edge. Clamped movement stays there; elastic movement
        // gives part of the overshoot back below. In a view 400 wide, a target 100 past the edge
        // has offset -100 and a rubber delta of about -48, so the content stands about 48 past the
        // edge.
        position += offset;
        if (_movementType == MovementType.Elastic)
        {
            if (offset.X != 0f) position.X -= ScrollMath.RubberDelta(offset.X, _viewBounds.width);
            if (offset.Y != 0f) position.Y -= ScrollMath.RubberDelta(offset.Y, _viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnScroll(PointerEventData data)
    {
        if (!IsActive() || _content is null) return;
        // Pending layout could still change the content's size, and the edges are computed from
        // it.
        LayoutRebuilder.RebuildPending();
        UpdateBounds();
        var delta = data.scrollDelta;
        // A sideways strip inside a list (offers in a shop column) leaves the plain wheel to the list around it.
        if (PassesOn(delta) && transform.parent is { } parent
            && ExecuteEvents.GetEventHandler<IScrollHandler>(parent.gameObject) is { } outer)
        {
            // The search for this handler starts at the parent, since starting here would find
            // this view itself. With no handler further out, the step is used here after all.
            ExecuteEvents.Execute(outer, data, ExecuteEvents.scrollHandler);
            return;
        }
        // Wheel up is positive, as is content moving up in this space: a wheel turn away shows what is above.
        delta.Y = -delta.Y;
        // A view with one axis takes the stronger of the two wheel directions for it, so a plain
        // wheel can drive a sideways strip: a step of (0, 1) becomes -1 on X and, at the default
        // sensitivity, moves the content 150 units left.
        if (_vertical && !_horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0f;
        }
        if (_horizontal && !_vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0f;
        }
        // Read by the next LateUpdate, which then pulls back more gently, so the spring does not
        // fight the wheel.
        if (data.IsScrolling()) _scrolling = true;
        var position = _content.anchoredPosition + delta * _scrollSensitivity;
        // Only clamped movement is cut at the edge here. Elastic content may overshoot and is
        // pulled back in LateUpdate.
        if (_movementType == MovementType.Clamped) position += CalculateOffset(position - _content.anchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    /// <summary>A wheel turned mostly along the axis this view does not scroll.</summary>
    private bool PassesOn(Vector2 delta) =>
        (!_vertical && _horizontal && MathF.Abs(delta.Y) > MathF.Abs(delta.X))
        || (!_horizontal && _vertical && MathF.Abs(delta.X) > MathF.Abs(delta.Y));

    /// <summary>
    /// The view reports nothing about its content to the layout around it: both passes are empty
    /// and the size properties stay at -1.
    /// </summary>
    public virtual void CalculateLayoutInputHorizontal() { }

    public virtual void CalculateLayoutInputVertical() { }

    public virtual float minWidth => -1f;
    public virtual float preferredWidth => -1f;
    public virtual float flexibleWidth => -1f;
    public virtual float minHeight => -1f;
    public virtual float preferredHeight => -1f;
    public virtual float flexibleHeight => -1f;
    public virtual int layoutPriority => -1;

    /// <summary>With an expanding scrollbar: sizes the viewport to leave room for the scrollbars that are needed.</summary>
    public virtual void SetLayoutHorizontal()
    {
        var hExpand = ExpandsViewport(_horizontalScrollbar, _horizontalScrollbarVisibility);
        var vExpand = ExpandsViewport(_verticalScrollbar, _verticalScrollbarVisibility);
        // Without an expanding bar the viewport keeps the size it was given.
        if (!hExpand && !vExpand || _content is null || _viewport is null) return;
        var view = _viewport;
        // First try the full size: maybe the content fits without scrollbars.
        view.anchorMin = Vector2.Zero;
        view.anchorMax = Vector2.One;
        view.sizeDelta = Vector2.Zero;
        view.anchoredPosition = Vector2.Zero;
        // The content's size may depend on the viewport's, as with wrapped text, so it is laid out
        // again before the bars are judged. The same holds after each resize below.
        RebuildContentAndBounds();
        var vWidth = _verticalScrollbar is not null ? ((RectTransform)_verticalScrollbar.transform).rect.width : 0f;
        var hHeight = _horizontalScrollbar is not null ? ((RectTransform)_horizontalScrollbar.transform).rect.height : 0f;
        if (vExpand && VScrollingNeeded)
        {
            // The anchors span the parent, so a negative size delta is the room given up: a bar 20
            // wide with spacing 4 gives -24, and a viewport of 400 becomes 376.
            view.sizeDelta = new Vector2(-(vWidth + _verticalScrollbarSpacing), view.sizeDelta.Y);
            RebuildContentAndBounds();
        }
        // Judged after the vertical bar has taken its width, so content 390 wide that fitted in
        // 400 needs this bar once only 376 are left.
        if (hExpand && HScrollingNeeded)
        {
            view.sizeDelta = new Vector2(view.sizeDelta.X, -(hHeight + _horizontalScrollbarSpacing));
            RebuildContentAndBounds();
        }
        // The horizontal bar took height; now the vertical one may be needed after all.
        if (vExpand && VScrollingNeeded && view.sizeDelta.X == 0f && view.sizeDelta.Y < 0f)
            view.sizeDelta = new Vector2(-(vWidth + _verticalScrollbarSpacing), view.sizeDelta.Y);
    }

    public virtual void SetLayoutVertical()
    {
        // The bars are placed from the bounds measured last; measuring afterwards picks up the
        // viewport's final size.
        UpdateScrollbarLayout();
        UpdateBounds();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Adds the handlers that OnDisable removes, and covers bars assigned while the view was
        // inactive.
        if (_horizontalScrollbar is not null) _horizontalScrollbar.onValueChanged.AddListener(_onHorizontalBar ??= SetHorizontalNormalizedPosition);
        if (_verticalScrollbar is not null) _verticalScrollbar.onValueChanged.AddListener(_onVerticalBar ??= SetVerticalNormalizedPosition);
        _hasPrevData = false;
        _scrollbarsDirty = true;
        SetDirty();
    }

    protected override void OnDisable()
    {
        if (_horizontalScrollbar is not null && _onHorizontalBar is not null) _horizontalScrollbar.onValueChanged.RemoveListener(_onHorizontalBar);
        if (_verticalScrollbar is not null && _onVerticalBar is not null) _verticalScrollbar.onValueChanged.RemoveListener(_onVerticalBar);
        // Drops drag, wheel and fling state, so a view enabled again does not go on with an old
        // movement.
        _dragging = false;
        _scrolling = false;
        _velocity = Vector2.Zero;
        // Called directly because SetDirty does nothing unless IsActive() is true.
        LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
        base.OnDisable();
    }

    protected override void OnRectTransformDimensionsChange()
    {
        // The layout pass resizes rectangles itself; asking for another rebuild in the middle of
        // it could keep the layout busy without end.
        if (!LayoutRebuilder.IsRebuilding) SetDirty();
    }

    /// <summary>Springs, flings and scrollbar syncing; subclasses that limit the motion run after calling this.</summary>
    protected override void LateUpdate()
    {
        if (_content is null) return;
        // Bounds must reflect this frame's layout before we move anything.
        LayoutRebuilder.RebuildPending();
        UpdateBounds();
        var dt = Time.unscaledDeltaTime;
        // Zero while the content covers the view; otherwise the distance and direction back to the
        // edge.
        var offset = CalculateOffset(Vector2.Zero);
        // A frame without elapsed time moves nothing, and the drag speed below divides by dt.
        if (dt > 0f)
        {
            // During a drag the pointer alone places the content. At rest inside the edges there
            // is nothing to compute.
            if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
            {
                var position = _content.anchoredPosition;
                for (var axis = 0; axis < 2; axis++)
                {
                    // The axes are handled apart, so one can spring back while the other still
                    // glides.
                    var off = Get(offset, axis);
                    if (_movementType == MovementType.Elastic && off != 0f)
                    {
                        var speed = Get(_velocity, axis);
                        var smoothTime = _scrolling ? _elasticity * 3f : _elasticity;
                        var current = Get(_content.anchoredPosition, axis);
                        // The spring starts from the present velocity, so a fling that runs past
                        // the edge slows down and turns instead of stopping dead.
                        var next = ScrollMath.SmoothDamp(current, current + off, ref speed, smoothTime, dt);
                        // Below one unit per second the speed is cut to zero; otherwise the tail
                        // of the motion would keep the view moving for a long time by amounts
                        // nobody sees.
                        if (MathF.Abs(speed) < 1f) speed = 0f;
                        position = With(position, axis, next);
                        _velocity = With(_velocity, axis, speed);
                    }
                    else if (_inertia)
                    {
                        // Raising the rate to the power of dt makes the slowdown independent of
                        // the frame rate. With 0.135, a speed of 1000 falls to about 967 after a
                        // frame of 1/60 second and to 135 after a full second, however many frames
                        // that took.
                        var speed = Get(_velocity, axis) * MathF.Pow(_decelerationRate, dt);
                        if (MathF.Abs(speed) < 1f) speed = 0f;
                        _velocity = With(_velocity, axis, speed);
                        position = With(position, axis, Get(position, axis) + speed * dt);
                    }
                    else _velocity = With(_velocity, axis, 0f);
                }
                // The glide may have carried the content past an edge within this one step, so the
                // target is brought back before it is applied.
                if (_movementType == MovementType.Clamped)
                    position += CalculateOffset(position - _content.anchoredPosition);
                SetContentAnchoredPosition(position);
            }

            // While the pointer is held still the new speed is zero and draws the stored one down,
            // so letting go after a pause gives a weaker fling than letting go in motion.
            if (_dragging && _inertia)
            {
                // Smoothed drag speed, so letting go flings at the speed of the last few frames.
                var newVelocity = (_content.anchoredPosition - _prevPosition) / dt;
                _velocity = Vector2.Lerp(_velocity, newVelocity, MathUtil.Approach(10f, dt));
            }
        }

        // A resized view or content counts as a move too, because the normalized position and the
        // bar sizes depend on both.
        var moved = _viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds || _content.anchoredPosition != _prevPosition;
        if (!_hasPrevData || moved || _scrollbarsDirty)
        {
            UpdateScrollbars(offset);
            _scrollbarsDirty = false;
            // The first measure after enabling is where the view starts, not a move.
            if (_hasPrevData && moved) _onValueChanged.Invoke(normalizedPosition);
            // Recorded after the listeners ran, so if one of them sets a normalized position, the
            // result becomes the new baseline and is not reported as another move in the next
            // frame.
            UpdatePrevData();
        }
        // Runs on frames without a move too; it changes something only when a bar has to appear or
        // go.
        UpdateScrollbarVisibility();
        _scrolling = false;
    }

    protected void SetContentAnchoredPosition(Vector2 position)
    {
        if (_content is null) return;
        var current = _content.anchoredPosition;
        // A disabled axis keeps its position here, so callers need not check the axis themselves.
        if (!_horizontal) position.X = current.X;
        if (!_vertical) position.Y = current.Y;
        if (position == current) return;
        _content.anchoredPosition = position;
        // Bounds follow the content right away, so code later in the same frame reads the new
        // place.
        UpdateBounds();
    }

    /// <summary>
    /// Called when the bar reports a new value. The way back, in UpdateScrollbars, does not notify,
    /// so the two do not call each other in a loop.
    /// </summary>
    private void SetHorizontalNormalizedPosition(float value) => SetNormalizedPosition(value, 0);

    private void SetVerticalNormalizedPosition(float value) => SetNormalizedPosition(value, 1);

    private float GetNormalizedPosition(int axis)
    {
        // Measures first, so the value is current even between updates. With clamped movement,
        // this can pull content back from a gap.
        UpdateBounds();
        var contentSize = axis == 0 ? _contentBounds.width : _contentBounds.height;
        var viewSize = axis == 0 ? _viewBounds.width : _viewBounds.height;
        var viewMin = axis == 0 ? _viewBounds.xMin : _viewBounds.yMin;
        var contentMin = axis == 0 ? _contentBounds.xMin : _contentBounds.yMin;
        // With nothing hidden the division below would be by zero or by a negative length, so the
        // answer is one of the two ends.
        if (contentSize <= viewSize || MathUtil.Approximately(contentSize, viewSize))
            return viewMin > contentMin ? 1f : 0f;
        // The part hidden before the view's lower edge, divided by all that is hidden. With a view
        // from 0 to 400 and content from -300 to 700, that is 300 / 600 = 0.5.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    /// <summary>Moves the content so the view shows <paramref name="value"/> (0..1) of the hidden length on one axis.</summary>
    protected virtual void SetNormalizedPosition(float value, int axis)
    {
        if (_content is null) return;
        LayoutRebuilder.RebuildPending();
        UpdateBounds();
        // A NaN would otherwise spread into the content's position. Values outside 0 to 1 are not
        // clamped; they aim past an edge.
        if (float.IsNaN(value)) value = 0f;
        var hidden = axis == 0 ? _contentBounds.width - _viewBounds.width : _contentBounds.height - _viewBounds.height;
        var viewMin = axis == 0 ? _viewBounds.xMin : _viewBounds.yMin;
        var contentMin = axis == 0 ? _contentBounds.xMin : _contentBounds.yMin;
        // Where the content's lower edge has to be. With a view from 0 to 400 and content 1000
        // long, a value of 1 gives 0 - 1 * 600 = -600; from -300 the content moves by -300.
        var targetMin = viewMin - value * hidden;
        var ap = _content.anchoredPosition;
        var next = Get(ap, axis) + targetMin - contentMin;
        // Differences this small are ignored, and then the velocity is kept as well.
        if (MathF.Abs(Get(ap, axis) - next) <= 0.01f) return;
        // Written directly, not through SetContentAnchoredPosition, so an axis switched off for
        // dragging can still be placed here.
        _content.anchoredPosition = With(ap, axis, next);
        // Otherwise a running fling would carry the content away from the position just set.
        _velocity = With(_velocity, axis, 0f);
        UpdateBounds();
    }

    /// <summary>
    /// The small margin keeps rounding errors from switching a bar on and off when content and view
    /// are the same size.
    /// </summary>
    private bool HScrollingNeeded => _contentBounds.width > _viewBounds.width + 0.01f;

    private bool VScrollingNeeded => _contentBounds.height > _viewBounds.height + 0.01f;

    private void UpdateScrollbars(Vector2 offset)
    {
        if (_horizontalScrollbar is not null)
        {
            // The handle covers the visible share of the content and shrinks while the content is
            // pulled past its edge: 400 of 1000 gives 0.4, and 100 past the edge gives 0.3. Empty
            // content gives a full handle.
            _horizontalScrollbar.size = _contentBounds.width > 0f
                ? MathUtil.Clamp01((_viewBounds.width - MathF.Abs(offset.X)) / _contentBounds.width)
                : 1f;
            // A notification would come back as SetNormalizedPosition, which can clear the
            // velocity and so end a fling.
            _horizontalScrollbar.SetValueWithoutNotify(horizontalNormalizedPosition);
        }
        if (_verticalScrollbar is not null)
        {
            _verticalScrollbar.size = _contentBounds.height > 0f
                ? MathUtil.Clamp01((_viewBounds.height - MathF.Abs(offset.Y)) / _contentBounds.height)
                : 1f;
            _verticalScrollbar.SetValueWithoutNotify(verticalNormalizedPosition);
        }
    }

    private void UpdateScrollbarVisibility()
    {
        UpdateOneScrollbarVisibility(VScrollingNeeded, _vertical, _verticalScrollbarVisibility, _verticalScrollbar);
        UpdateOneScrollbarVisibility(HScrollingNeeded, _horizontal, _horizontalScrollbarVisibility, _horizontalScrollbar);
    }

    private void UpdateOneScrollbarVisibility(bool needed, bool axisEnabled, ScrollbarVisibility visibility, Scrollbar? bar)
    {
        if (bar is null) return;
        // A permanent bar depends only on whether its axis scrolls; the two hiding modes depend
        // only on whether the content is larger than the view.
        var show = visibility == ScrollbarVisibility.Permanent ? axisEnabled : needed;
        // Without this test an expanding bar would ask for a new layout on each update.
        if (bar.gameObject.activeSelf == show) return;
        bar.gameObject.SetActive(show);
        // The viewport gives the bar's room back (or takes it) on the next layout pass.
        if (visibility == ScrollbarVisibility.AutoHideAndExpandViewport) SetDirty();
    }

    // Expanding bars sit along the viewport's edge, shortened by the other bar when both show.
    private void UpdateScrollbarLayout()
    {
        var hExpand = ExpandsViewport(_horizontalScrollbar, _horizontalScrollbarVisibility);
        var vExpand = ExpandsViewport(_verticalScrollbar, _verticalScrollbarVisibility);
        // Stretches the horizontal bar across the full width, then cuts off the corner where the
        // vertical bar stands. It depends on the vertical bar's mode because that bar is the one
        // that comes and goes.
        if (vExpand && _horizontalScrollbar is not null)
        {
            var bar = (RectTransform)_horizontalScrollbar.transform;
            bar.anchorMin = new Vector2(0f, bar.anchorMin.Y);
            bar.anchorMax = new Vector2(1f, bar.anchorMax.Y);
            bar.anchoredPosition = new Vector2(0f, bar.anchoredPosition.Y);
            var w = _verticalScrollbar is not null ? ((RectTransform)_verticalScrollbar.transform).rect.width : 0f;
            // With stretched anchors this is the difference from the full width: -24 for a
            // vertical bar 20 wide and spacing 4, or 0 while that bar is not needed.
            bar.sizeDelta = new Vector2(VScrollingNeeded ? -(w + _verticalScrollbarSpacing) : 0f, bar.sizeDelta.Y);
        }
        // The same for the vertical bar, with the height of the horizontal one.
        if (hExpand && _verticalScrollbar is not null)
        {
            var bar = (RectTransform)_verticalScrollbar.transform;
            bar.anchorMin = new Vector2(bar.anchorMin.X, 0f);
            bar.anchorMax = new Vector2(bar.anchorMax.X, 1f);
            bar.anchoredPosition = new Vector2(bar.anchoredPosition.X, 0f);
            var h = _horizontalScrollbar is not null ? ((RectTransform)_horizontalScrollbar.transform).rect.height : 0f;
            bar.sizeDelta = new Vector2(bar.sizeDelta.X, HScrollingNeeded ? -(h + _horizontalScrollbarSpacing) : 0f);
        }
    }

    /// <summary>
    /// The viewport must be a direct child, because SetLayoutHorizontal stretches it by its anchors
    /// and those refer to the parent's rectangle.
    /// </summary>
    private bool ExpandsViewport(Scrollbar? bar, ScrollbarVisibility visibility) =>
        bar is not null && _viewport is not null && visibility == ScrollbarVisibility.AutoHideAndExpandViewport
        && _viewport.parent == transform;

    private void RebuildContentAndBounds()
    {
        // Laid out at once rather than marked for later, since the next line measures the result.
        if (_content is not null) LayoutRebuilder.ForceRebuildLayoutImmediate(_content);
        UpdateBounds();
    }

    private void UpdatePrevData()
    {
        _prevPosition = _content?.anchoredPosition ?? Vector2.Zero;
        _prevViewBounds = _viewBounds;
        _prevContentBounds = _contentBounds;
        _hasPrevData = true;
    }

    /// <summary>Measures view and content in the view's space; content smaller than the view counts as view-sized.</summary>
    protected void UpdateBounds()
    {
        var view = viewRect.rect;
        _viewBounds = view;
        if (_content is null)
        {
            // Without content the bounds are empty, and no edge is checked.
            _contentBounds = default;
            return;
        }
        _contentBounds = GetContentBounds();
        var size = _contentBounds.size;
        var center = _contentBounds.center;
        var pivot = _content.pivot;
        // Pads small content up to the view's size, so the edge checks below can assume that the
        // content is at least as large as the view.
        AdjustBounds(ref size, ref center, pivot);
        _contentBounds = FromCenter(center, size);

        if (_movementType != MovementType.Clamped) return;
        // Content that shrank may leave a gap at an edge: pull it back in at once.
        var delta = Vector2.Zero;
        // The content ends before the view does. With a view from 0 to 400 and content from -700
        // to 300, the distances are 700 and 100; the smaller one closes the gap without opening
        // another at the far side.
        if (_viewBounds.xMax > _contentBounds.xMax)
            delta.X = MathF.Min(_viewBounds.xMin - _contentBounds.xMin, _viewBounds.xMax - _contentBounds.xMax);
        else if (_viewBounds.xMin < _contentBounds.xMin)
            delta.X = MathF.Max(_viewBounds.xMin - _contentBounds.xMin, _viewBounds.xMax - _contentBounds.xMax);
        // Here the content starts above the view's lower edge and both distances are negative, so
        // Max picks the shorter way down.
        if (_viewBounds.yMin < _contentBounds.yMin)
            delta.Y = MathF.Max(_viewBounds.yMin - _contentBounds.yMin, _viewBounds.yMax - _contentBounds.yMax);
        else if (_viewBounds.yMax > _contentBounds.yMax)
            delta.Y = MathF.Min(_viewBounds.yMin - _contentBounds.yMin, _viewBounds.yMax - _contentBounds.yMax);
        if (delta.LengthSquared() <= float.Epsilon) return;
        var ap = _content.anchoredPosition;
        var moved = ap + delta;
        if (!_horizontal) moved.X = ap.X;
        if (!_vertical) moved.Y = ap.Y;
        // Written directly because SetContentAnchoredPosition calls UpdateBounds and would lead
        // back into this method. The bounds measured above are now out of date, so they are taken
        // and padded again.
        _content.anchoredPosition = moved;
        _contentBounds = GetContentBounds();
        size = _contentBounds.size;
        center = _contentBounds.center;
        AdjustBounds(ref size, ref center, pivot);
        _contentBounds = FromCenter(center, size);
    }

    // Scrolling needs content larger than the view; smaller content is padded out from its pivot side.
    private void AdjustBounds(ref Vector2 size, ref Vector2 center, Vector2 pivot)
    {
        var excess = _viewBounds.size - size;
        if (excess.X > 0f)
        {
            // Shifts the centre so that the side at the pivot stays put. Content from 0 to 300 in
            // a view of 400 has 100 to spare: with pivot 0 the centre goes from 150 to 200 and the
            // bounds become 0 to 400. With pivot 0.5 the padding is split evenly.
            center.X -= excess.X * (pivot.X - 0.5f);
            size.X = _viewBounds.width;
        }
        if (excess.Y > 0f)
        {
            center.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = _viewBounds.height;
        }
    }

    private Rect GetContentBounds()
    {
        // Goes through world space, so scale and rotation between content and view are included.
        // Taking the extremes of the four corners gives an upright box even for rotated content.
        _content!.GetWorldCorners(_corners);
        var toView = viewRect.worldToLocalMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var p = Vector3.Transform(_corners[i], toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>How far the content (moved by <paramref name="delta"/>) must move back to sit inside the view's limits.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        // No limits, so neither drag, wheel nor spring is ever corrected in this mode.
        if (_movementType == MovementType.Unrestricted) return offset;
        if (_horizontal)
        {
            // A negative value is a gap at the left, a positive one below it a gap at the right.
            // With view and content both starting at 0, a delta of 100 gives -100, the way back.
            // The 0.001 margins keep rounding from waking the spring.
            var minOffset = _viewBounds.xMin - (_contentBounds.xMin + delta.X);
            var maxOffset = _viewBounds.xMax - (_contentBounds.xMax + delta.X);
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (_vertical)
        {
            var minOffset = _viewBounds.yMin - (_contentBounds.yMin + delta.Y);
            var maxOffset = _viewBounds.yMax - (_contentBounds.yMax + delta.Y);
            // On this axis a gap at the top is looked for first, then one at the bottom.
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    private void SetDirty()
    {
        // An inactive view asks for no layout; OnEnable does so when it comes back.
        if (IsActive()) LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // A copy starts with its own listeners.
        _onValueChanged = new UIEvent<Vector2>();
    }

    private static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size * 0.5f, size);

    /// <summary>
    /// Get and With let the same code serve both axes, 0 for X and 1 for Y. With returns a changed
    /// copy, so its result has to be assigned.
    /// </summary>
    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}
