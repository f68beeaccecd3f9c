/*
 * Positions are derived from a recorded base, not from where a rectangle currently stands. The
 * list handler records the bases and the offset handler reads them to move the rectangles. Both
 * are attached while the component is enabled and detached when it is disabled.
 */
namespace LayoutWidgets.Views;

/// <summary>Staggers a list of rectangles: rectangle i sits at its recorded position plus i times the offset.</summary>
public class ChildOffset : MonoBehaviour
{
    // Authored for the editor only; the live step is PositionOffset.
    public Vector2 positionOffset;
    public ReactiveProperty<Vector2> PositionOffset = new(Vector2.Zero);
    public ReactiveList<RectTransform> RectTransforms = new();

    private readonly Dictionary<RectTransform, Vector2> _initialPositions = new();
    /// <summary>
    /// The list the handler is attached to, kept apart because the public field can be reassigned
    /// and unsubscribing must reach the old list.
    /// </summary>
    private ReactiveList<RectTransform>? _subscribedList;

    public IReadOnlyDictionary<RectTransform, Vector2> InitialPositions => _initialPositions;

    protected override void OnEnable()
    {
        SubscribeList(RectTransforms);
        PositionOffset.Subscribe(OnOffsetChanged, true);
    }

    protected override void OnDisable()
    {
        _subscribedList?.Unsubscribe(OnListChanged);
        _subscribedList = null;
        PositionOffset.Unsubscribe(OnOffsetChanged);
    }

    public void Clear()
    {
        RestoreAll();
        _subscribedList?.Unsubscribe(OnListChanged);
        _subscribedList = null;
        RectTransforms = new ReactiveList<RectTransform>();
        SubscribeList(RectTransforms);
    }

    private void SubscribeList(ReactiveList<RectTransform> list)
    {
        _subscribedList = list;
        list.Subscribe(OnListChanged, true);
    }

    private void OnListChanged(ReactiveList<RectTransform>.Event e)
    {
        // Restoring comes first, or a shifted position would be recorded as the base: with a step
        // of 10, the rectangle at index 2 would move from 20 to 40 on the next change.
        RestoreAll();
        _initialPositions.Clear();
        foreach (var rt in RectTransforms.list)
            if (rt is not null) _initialPositions[rt] = rt.anchoredPosition;
    }

    private void OnOffsetChanged(Vector2 oldValue, Vector2 newValue)
    {
        var list = RectTransforms.list;
        // The index counts null entries too, so an empty entry leaves a gap.
        for (var i = 0; i < list.Count; i++)
        {
            var rt = list[i];
            if (rt is null) continue;
            var start = _initialPositions.TryGetValue(rt, out var recorded) ? recorded : rt.anchoredPosition;
            rt.anchoredPosition = start + i * newValue;
        }
    }

    private void RestoreAll()
    {
        // Recorded rectangles may have been destroyed since, so those are skipped.
        foreach (var (rt, position) in _initialPositions)
            if (!rt.IsDestroyed) rt.anchoredPosition = position;
    }
}
