namespace Tutorial.Views;

/// <summary>Four touch-catching rectangles that leave open only the rectangle of the current anchor.</summary>
public sealed class InvertedMaskBlocks : MonoBehaviour
{
    public RectTransform? _leftBlock, _rightBlock, _upBlock, _downBlock;
    public RectTransform? _canvasRect;
    public RectTransform? _currentMask;
    public CancellationTokenSource? _cts;

    /// <summary>How many times the blocks were placed around an anchor; tests and logs read it.</summary>
    public int PlacedCount { get; private set; }

    protected override void OnEnable()
    {
        _cts?.Dispose();
        _cts = new CancellationTokenSource();
    }

    protected override void OnDisable() => CancelSource();

    protected override void OnDestroy() => CancelSource();

    private void CancelSource()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }

    public void Show() => gameObject.SetActive(true);

    /// <summary>Each block the size of the whole canvas, so together they catch every touch.</summary>
    public void SetMaxSize()
    {
        gameObject.SetActive(true);
        if (_canvasRect is null) return;
        var size = _canvasRect.rect.size;
        foreach (var block in Blocks())
            if (block is not null) block.sizeDelta = size;
    }

    public async Task ShowExcludeRect(RectTransform mask)
    {
        _currentMask = mask;
        gameObject.SetActive(true);
        await UpdateBlocks(_cts?.Token ?? CancellationToken.None);
    }

    private async Task UpdateBlocks(CancellationToken token)
    {
        try
        {
            // Once the frame's layout has settled.
            await GameTask.Yield(token);
            if (!_currentMask.IsAlive() || _canvasRect is null) return;
            var (c0, c2) = LocalCorners(_currentMask!, _canvasRect);
            var rects = BlockRects(_canvasRect.rect, c0, c2);
            Place(_leftBlock, rects[0]);
            Place(_rightBlock, rects[1]);
            Place(_upBlock, rects[2]);
            Place(_downBlock, rects[3]);
            PlacedCount++;
            await GameTask.Yield(token);
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>The bottom-left and top-right corners of a rect in the local space of another (every canvas is a screen overlay).</summary>
    public static (Vector2 BottomLeft, Vector2 TopRight) LocalCorners(RectTransform rect, RectTransform space)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(space, new Vector2(corners[0].X, corners[0].Y), null, out var c0);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(space, new Vector2(corners[2].X, corners[2].Y), null, out var c2);
        return (c0, c2);
    }

    /// <summary>Left, right, up and down blocks (canvas-local) around the hole between corners c0 (bottom-left) and c2 (top-right).</summary>
    public static Rect[] BlockRects(Rect canvas, Vector2 c0, Vector2 c2)
    {
        var (l, b, r, t) = (canvas.xMin, canvas.yMin, canvas.xMax, canvas.yMax);
        return
        [
            Span(l, c0.X, b, t),
            Span(c2.X, r, b, t),
            Span(l, r, c2.Y, t),
            Span(l, r, b, c0.Y),
        ];
    }

    // A block over x0..x1, y0..y1; a hole past the edge leaves it empty rather than inverted.
    private static Rect Span(float x0, float x1, float y0, float y1) =>
        new((x0 + x1) / 2f - MathF.Max(0f, x1 - x0) / 2f, (y0 + y1) / 2f - MathF.Max(0f, y1 - y0) / 2f, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));

    private static void Place(RectTransform? block, Rect rect)
    {
        if (block is null) return;
        block.anchoredPosition = rect.center;
        block.sizeDelta = rect.size;
    }

    public void Hide()
    {
        gameObject.SetActive(false);
        _currentMask = null;
    }

    private IEnumerable<RectTransform?> Blocks()
    {
        yield return _leftBlock;
        yield return _rightBlock;
        yield return _upBlock;
        yield return _downBlock;
    }
}
