/*
 * Watches a ScrollRect on the same object and, when it is nearly still and not being dragged,
 * glides the content so that the child nearest the view's centre ends up centred. Update starts
 * SnapToClosestRoutine, which picks the child with FindNearest, reports its sibling index and runs
 * Glide towards the position from NormalizedPositionOf. The field snapRoutine marks a running snap
 * and keeps Update from starting another, so each way out of the routine has to clear it. The
 * dragging flag, set by the drag handlers, holds snapping off and ends a glide.
 */
using System.Collections;

namespace ScrollViews.Views;

/// <summary>A snapping strip: once a fling slows down it centres the nearest content child and reports it.</summary>
public class MScrollRect : MonoBehaviour, IBeginDragHandler, IEndDragHandler
{
    /// <summary>
    /// A ThreadStatic initialiser would run for one thread alone, so the property creates the
    /// buffer on first use. Its contents last until the next WorldCentre call on that thread.
    /// </summary>
    [ThreadStatic] private static Vector3[]? _corners;
    private static Vector3[] Corners => _corners ??= new Vector3[4];

    public RectTransform? viewT;
    public RectTransform? contentT;
    public GameObject? scrollbarT;
    public bool snap = true;
    public float snapSpeed = 10f;
    public bool scaleUnselected;
    public float minScale = 1f;

    public ScrollRect? scrollRect;
    public bool dragging;
    public Coroutine? snapRoutine;

    /// <summary>
    /// Raised when a drag begins, not on each change of the scroll position.
    /// </summary>
    public event Action? OnValueChanged;
    public event Action<int>? OnSnapped;

    private bool Horizontal => scrollRect?.horizontal ?? true;

    protected override void Awake() => scrollRect = gameObject.GetComponent<ScrollRect>();

    protected override void Update()
    {
        if (!snap || dragging || snapRoutine is not null || scrollRect is null) return;
        // The limit is on the squared length, so it corresponds to a speed of about 0.55.
        if (scrollRect.velocity.LengthSquared() > 0.3f) return;
        snapRoutine = StartCoroutine(SnapToClosestRoutine());
    }

    public void SnapTo(int index)
    {
        if (contentT is null || index < 0 || index >= contentT.childCount) return;
        // This glide is not kept in snapRoutine and raises no OnSnapped; a drag ends it through
        // the dragging check inside Glide.
        StartCoroutine(Glide((RectTransform)contentT.GetChild(index)));
    }

    public void SnapToClosest()
    {
        var nearest = FindNearest();
        if (nearest is null)
        {
            snapRoutine = null;
            return;
        }
        // Listeners hear the index before the glide starts, so the strip has not arrived yet.
        OnSnapped?.Invoke(nearest.GetSiblingIndex());
        StartCoroutine(Glide(nearest));
        snapRoutine = null;
    }

    public int GetSelectedIndex() => FindNearest()?.GetSiblingIndex() ?? 0;

    /// <summary>
    /// Needs contentT with at least one child, since GetSelectedIndex falls back to 0 when it finds
    /// none.
    /// </summary>
    public RectTransform GetSelected() => (RectTransform)contentT!.GetChild(GetSelectedIndex());

    public void SetValue(float v)
    {
        if (scrollRect is null) return;
        if (scrollRect.horizontal) scrollRect.horizontalNormalizedPosition = v;
        else scrollRect.verticalNormalizedPosition = v;
    }

    public void Enable(bool enable)
    {
        enabled = enable;
        scrollbarT?.SetActive(enable);
    }

    /// <summary>
    /// Scales change when this is called and not while scrolling, so a caller has to repeat it
    /// after the selection moves.
    /// </summary>
    public void SetDirty()
    {
        if (!scaleUnselected || contentT is null) return;
        var selected = GetSelectedIndex();
        for (var i = 0; i < contentT.childCount; i++)
            contentT.GetChild(i).localScale = i == selected ? Vector3.One : new Vector3(minScale, minScale, minScale);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        OnValueChanged?.Invoke();
        dragging = true;
        // Stopping the coroutine skips its own clean-up, so the field is cleared here; otherwise
        // Update would not snap again after the drag.
        if (snapRoutine is not null) StopCoroutine(snapRoutine);
        snapRoutine = null;
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    /// <summary>Where on the scroll axis (0..1) the strip rests with <paramref name="target"/> centred.</summary>
    public float NormalizedPositionOf(RectTransform target)
    {
        if (contentT is null || viewT is null) return 0f;
        var axis = Horizontal ? 0 : 1;
        var contentRect = contentT.rect;
        var c = contentRect.size[axis];
        var v = viewT.rect.size[axis];
        // Content no longer than the view has no travel, and going on would divide by zero or a
        // negative length.
        if (c - v <= 0f) return 0f;
        var centre = contentT.InverseTransformPoint(WorldCentre(target));
        // Measured from the content's start edge, whatever its pivot.
        var along = (axis == 0 ? centre.X - contentRect.xMin : centre.Y - contentRect.yMin) - v / 2f;
        // With content 1000 long and a view of 400, a target centred at 500 gives (500 - 200) /
        // 600 = 0.5; one centred at 100 gives -100, clamped to 0.
        return Math.Clamp(along, 0f, c - v) / (c - v);
    }

    private IEnumerator SnapToClosestRoutine()
    {
        // Puts the rest off to a later step, when Update has already stored the handle that the
        // paths below clear.
        yield return null;
        if (dragging)
        {
            snapRoutine = null;
            yield break;
        }
        var nearest = FindNearest();
        if (nearest is null)
        {
            snapRoutine = null;
            yield break;
        }
        OnSnapped?.Invoke(nearest.GetSiblingIndex());
        // Stepped by hand inside this coroutine, so stopping snapRoutine stops the glide too and
        // the field stays set until the glide ends.
        var glide = Glide(nearest);
        while (glide.MoveNext()) yield return glide.Current;
        snapRoutine = null;
    }

    private IEnumerator Glide(RectTransform target)
    {
        if (scrollRect is null) yield break;
        var horizontal = scrollRect.horizontal;
        var start = horizontal ? scrollRect.horizontalNormalizedPosition : scrollRect.verticalNormalizedPosition;
        var end = NormalizedPositionOf(target);
        var t = 0f;
        while (true)
        {
            if (dragging) yield break;
            // The time taken is 1 / snapSpeed seconds whatever the distance: 0.1 s at a speed of
            // 10.
            t += Time.deltaTime * snapSpeed;
            if (t >= 1f) break;
            SetAxis(horizontal, start + (end - start) * MathUtil.Clamp01(t));
            yield return null;
        }
        // Written exactly, because the loop leaves before it draws the last step.
        SetAxis(horizontal, end);
    }

    private void SetAxis(bool horizontal, float value)
    {
        if (scrollRect is null) return;
        if (horizontal) scrollRect.horizontalNormalizedPosition = value;
        else scrollRect.verticalNormalizedPosition = value;
    }

    private RectTransform? FindNearest()
    {
        if (contentT is null || viewT is null || contentT.childCount == 0) return null;
        var centre = WorldCentre(viewT);
        RectTransform? best = null;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < contentT.childCount; i++)
        {
            if (contentT.GetChild(i) is not RectTransform child) continue;
            var distance = Vector3.Distance(centre, WorldCentre(child));
            // The strict comparison leaves a tie with the earlier child.
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = child;
            }
        }
        return best;
    }

    private static Vector3 WorldCentre(RectTransform rt)
    {
        rt.GetWorldCorners(Corners);
        // Corners 0 and 2 are diagonally opposite, so their mean is the centre whatever the pivot.
        return (Corners[0] + Corners[2]) * 0.5f;
    }
}
