/*
 * Keeps one PointerEventData for the life of the module and takes it through press, drag and
 * release, sending each step to handlers through ExecuteEvents. Process is the per-frame entry: it
 * samples and raycasts the pointer, then runs Press, HandleEnterExit, Drag and Release in that
 * order, then scroll and the selected object's update. A press is in progress while pointerPress,
 * pointerDrag or _worldPress is set; Release ends it normally and Clear cuts it short. Handlers
 * share the one data object, so its values hold for the current call and later frames overwrite
 * them.
 */
using System.Numerics;
using Zorodes.Engine.InputSystem;

namespace Zorodes.Engine.UI;

/// <summary>
/// Turns the pointer of each frame into UI events: enter/exit while hovering, down/up/click for the left button
/// (the single-finger gesture), drags past the threshold, scroll, and presses over no UI to the world handler.
/// A click needs the release over the object pressed, with no move past the drag threshold in between.
/// </summary>
internal sealed class PointerInputModule
{
    public const float DoubleClickSeconds = 0.3f;

    private readonly EventSystem _system;
    private readonly List<RaycastResult> _hits = new();
    private readonly BaseEventData _selectedData;
    /// <summary>
    /// True from a press over no UI until Release or Clear. While set, the press belongs to the
    /// world handler, even if the pointer moves onto UI.
    /// </summary>
    private bool _worldPress;
    /// <summary>
    /// False until the first Process, so that frame reports no movement instead of a jump from the
    /// default position.
    /// </summary>
    private bool _hadPointer;

    public PointerInputModule(EventSystem system)
    {
        _system = system;
        Data = new PointerEventData(system);
        _selectedData = new BaseEventData(system);
    }

    public PointerEventData Data { get; }

    public bool IsOverUI => Data.pointerCurrentRaycast.isValid;

    public void Process()
    {
        var d = Data;
        d.Reset();
        var pos = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        d.delta = _hadPointer ? pos - d.position : Vector2.Zero;
        d.position = pos;
        _hadPointer = true;
        d.scrollDelta = Input.mouseScrollDelta;
        d.button = PointerEventData.InputButton.Left;

        // A press in progress keeps the raycast going when no mouse is present, so Release can
        // still find the object under the pointer.
        var held = d.pointerPress is not null || d.pointerDrag is not null || _worldPress;
        if (Input.mousePresent || held) _system.RaycastAll(pos, _hits);
        else _hits.Clear();
        // The first hit counts as the object under the pointer, so this relies on the order
        // RaycastAll gives.
        d.pointerCurrentRaycast = _hits.Count > 0 ? _hits[0] : default;
        var over = d.pointerCurrentRaycast.gameObject;

        var single = Input.pointerGesture == PointerGesture.Single && Input.touchCount == 1;
        // Without a single-finger gesture the phase matches neither the Began nor the Ended test
        // below.
        var phase = single ? Input.GetTouch(0).phase : TouchPhase.Canceled;
        // Runs before HandleEnterExit, so a touch landing on a new object sends its down event
        // before its enter event.
        if (single && phase == TouchPhase.Began) Press(over);
        HandleEnterExit(over);
        // Runs before Release, so movement in the release frame can still cancel the click or send
        // a last drag event.
        if (d.pointerPress is not null || d.pointerDrag is not null || _worldPress) Drag();
        // A press that loses its single-finger gesture (or ends) is released here.
        if ((single && phase == TouchPhase.Ended) || (!single && (d.pointerPress is not null || d.pointerDrag is not null || _worldPress)))
            Release(over);

        if (over is not null && d.IsScrolling() && ScrollTarget(over, pos) is { } scrolled) ExecuteEvents.Execute(scrolled, d, ExecuteEvents.scrollHandler);
        if (_system.currentSelectedGameObject is { } selected)
        {
            // Reused every frame a selection exists; handlers only mark it used.
            _selectedData.Reset();
            ExecuteEvents.Execute(selected, _selectedData, ExecuteEvents.updateSelectedHandler);
        }
    }

    /// <summary>
    /// Ends a press without click or drop. Events go out before the fields are cleared, so handlers
    /// still see what was pressed or dragged.
    /// </summary>
    public void Clear()
    {
        var d = Data;
        if (d.pointerPress is not null) ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerUpHandler);
        if (d.dragging && d.pointerDrag is not null) ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.endDragHandler);
        HandleEnterExit(null);
        d.pointerPress = d.rawPointerPress = d.pointerDrag = null;
        d.dragging = false;
        d.eligibleForClick = false;
        _worldPress = false;
    }

    private void Press(GameObject? over)
    {
        var d = Data;
        d.eligibleForClick = true;
        // Drops the jump to the touch point, so the Drag call later in this frame sees no
        // movement.
        d.delta = Vector2.Zero;
        d.dragging = false;
        d.useDragThreshold = true;
        d.pressPosition = d.position;
        d.pointerPressRaycast = d.pointerCurrentRaycast;

        var selectTarget = ExecuteEvents.GetEventHandler<ISelectHandler>(over);
        // A press inside the selected object keeps the selection; a press elsewhere, or over
        // nothing, clears it.
        if (selectTarget != _system.currentSelectedGameObject) _system.SetSelectedGameObject(null, d);

        if (over is null)
        {
            _worldPress = true;
            Safe(static (h, e) => h.OnWorldPointerDown(e), d);
            return;
        }

        // If nothing takes the down event, the nearest click handler becomes the pressed object,
        // so click-only objects work too.
        var pressed = ExecuteEvents.ExecuteHierarchy(over, d, ExecuteEvents.pointerDownHandler)
                      ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        var now = Time.unscaledTime;
        // Each press is timed from the one before: presses on one object at 1.0, 1.2 and 1.4
        // seconds count 1, 2, 3, and another at 1.8 starts again at 1.
        if (pressed is not null && pressed == d.lastPress && now - d.clickTime < DoubleClickSeconds) d.clickCount++;
        else d.clickCount = 1;
        d.clickTime = now;
        d.pointerPress = pressed;
        d.rawPointerPress = over;
        // May differ from the pressed object, for example a list around a button; Drag then
        // settles which of them keeps the press.
        d.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (d.pointerDrag is not null) ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.initializePotentialDrag);
    }

    private void Drag()
    {
        var d = Data;
        var threshold = _system.dragThresholdPixels;
        // Squared lengths avoid a square root. With a threshold of 10, a move of (6, 8) gives 100
        // >= 100 and counts. Moving back does not restore the click.
        var moved = (d.position - d.pressPosition).LengthSquared() >= threshold * threshold;
        if (moved) d.eligibleForClick = false;
        // World presses and objects without a drag handler stop here; for them movement only costs
        // the click.
        if (d.pointerDrag is null) return;
        if (!d.dragging && (moved || !d.useDragThreshold))
        {
            ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.beginDragHandler);
            d.dragging = true;
        }
        // Checked again because the begin handler receives d and can clear pointerDrag.
        if (!d.dragging || d.pointerDrag is null) return;
        // Once a drag takes over, the pressed object lets go.
        if (d.pointerPress is not null && d.pointerPress != d.pointerDrag)
        {
            ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerUpHandler);
            d.eligibleForClick = false;
            // With this null, Release sends no second up event, and lastPress becomes null, so the
            // next press counts as a first click.
            d.pointerPress = null;
            d.rawPointerPress = null;
        }
        if (d.IsPointerMoving()) ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.dragHandler);
    }

    private void Release(GameObject? over)
    {
        var d = Data;
        if (_worldPress)
        {
            _worldPress = false;
            Safe(static (h, e) => h.OnWorldPointerUp(e), d);
            // A world click needs both press and release over no UI; the up call above goes out
            // either way.
            if (d.eligibleForClick && over is null) Safe(static (h, e) => h.OnWorldPointerClick(e), d);
            d.eligibleForClick = false;
            return;
        }
        if (d.pointerPress is not null) ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerUpHandler);
        // Looked up afresh from the object under the release: pressing a button's frame and
        // releasing on its label still clicks, as both lead to the same handler.
        var clickTarget = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (d.pointerPress is not null && d.pointerPress == clickTarget && d.eligibleForClick)
        {
            d.pointerClick = d.pointerPress;
            ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerClickHandler);
        }
        // Drop goes out before end drag, while pointerDrag is still set, so the target can tell
        // what is being dropped.
        if (d.dragging && d.pointerDrag is not null && over is not null) ExecuteEvents.ExecuteHierarchy(over, d, ExecuteEvents.dropHandler);
        if (d.dragging && d.pointerDrag is not null) ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.endDragHandler);
        d.lastPress = d.pointerPress;
        d.eligibleForClick = false;
        d.pointerPress = null;
        d.rawPointerPress = null;
        d.pointerDrag = null;
        d.dragging = false;
    }

    /// <summary>
    /// Only the part of the hierarchy that changes gets events: moving from child A to child B of
    /// one panel exits A and enters B, while the panel hears nothing.
    /// </summary>
    private void HandleEnterExit(GameObject? enter)
    {
        var d = Data;
        // With no old or no new object there is no shared ancestor to stop at, so everything still
        // in hovered is exited.
        if (enter is null || d.pointerEnter is null)
        {
            for (var i = 0; i < d.hovered.Count; i++) ExecuteEvents.Execute(d.hovered[i], d, ExecuteEvents.pointerExitHandler);
            d.hovered.Clear();
            if (enter is null)
            {
                d.pointerEnter = null;
                return;
            }
        }
        if (d.pointerEnter == enter && enter is not null) return;
        var common = CommonRoot(d.pointerEnter, enter);
        if (d.pointerEnter is not null)
        {
            for (Transform? t = d.pointerEnter.transform; t is not null && t.gameObject != common; t = t.parent)
            {
                ExecuteEvents.Execute(t.gameObject, d, ExecuteEvents.pointerExitHandler);
                d.hovered.Remove(t.gameObject);
            }
        }
        d.pointerEnter = enter;
        if (enter is null) return;
        for (Transform? t = enter.transform; t is not null && t.gameObject != common; t = t.parent)
        {
            ExecuteEvents.Execute(t.gameObject, d, ExecuteEvents.pointerEnterHandler);
            d.hovered.Add(t.gameObject);
        }
    }

    /// <summary>
    /// Who takes the wheel: the scroll handler of what lies under the pointer, or else the innermost list drawn over
    /// it in the same canvas whose view holds the pointer. The wheel over a gap between a list's cards (no graphic of
    /// the list there, only the screen behind it) still scrolls the list.
    /// </summary>
    private static GameObject? ScrollTarget(GameObject over, Vector2 position)
    {
        if (ExecuteEvents.GetEventHandler<IScrollHandler>(over) is { } handler) return handler;
        var canvas = over.GetComponentInParent<Canvas>()?.rootCanvas;
        if (canvas is null) return null;
        ScrollRect? best = null;
        foreach (var list in EngineObject.FindObjectsOfType<ScrollRect>())
        {
            if (!list.isActiveAndEnabled || list.GetComponentInParent<Canvas>()?.rootCanvas != canvas) continue;
            if (!RectTransformUtility.GetScreenRect(list.viewRect).Contains(position)) continue;
            // A list drawn behind the object under the pointer must not scroll through it.
            if (DrawOrder(list.transform, over.transform) <= 0) continue;
            // The list drawn last wins; a nested list has the longer path, so it beats the one
            // around it.
            if (best is null || DrawOrder(list.transform, best.transform) > 0) best = list;
        }
        return best?.gameObject;
    }

    /// <summary>Positive when <paramref name="a"/> is drawn after <paramref name="b"/> in their canvas (hierarchy order).</summary>
    private static int DrawOrder(Transform a, Transform b)
    {
        // The first differing sibling index decides: [0, 3] comes after [0, 2, 5]. If one path
        // begins the other, the longer is the descendant and is drawn later, as [0, 2, 1] after
        // [0, 2].
        var pa = SiblingPath(a);
        var pb = SiblingPath(b);
        for (var i = 0; i < Math.Min(pa.Count, pb.Count); i++)
            if (pa[i] != pb[i]) return pa[i].CompareTo(pb[i]);
        return pa.Count.CompareTo(pb.Count);
    }

    private static List<int> SiblingPath(Transform t)
    {
        var path = new List<int>();
        for (Transform? x = t; x is not null; x = x.parent) path.Add(x.GetSiblingIndex());
        // Collected from the leaf upwards, but paths must be compared from the root down.
        path.Reverse();
        return path;
    }

    /// <summary>
    /// Gives the nearest shared ancestor, which may be a or b itself, so moving from a parent onto
    /// its child sends the parent no exit.
    /// </summary>
    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a is null || b is null) return null;
        for (Transform? x = a.transform; x is not null; x = x.parent)
        for (Transform? y = b.transform; y is not null; y = y.parent)
            if (x == y) return x.gameObject;
        return null;
    }

    /// <summary>
    /// An exception in the world handler is logged and goes no further, so the rest of the frame's
    /// processing still runs.
    /// </summary>
    private static void Safe(Action<IWorldPointerHandler, PointerEventData> call, PointerEventData d)
    {
        if (EventSystem.worldPointerHandler is not { } h) return;
        try { call(h, d); }
        catch (Exception ex) { Log.Exception(ex, "[EventSystem] world pointer handler"); }
    }
}
