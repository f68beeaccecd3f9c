/*
 * Moves the content of a ScrollRect a page at a time, by drag or by timer, and colours one dot per
 * page. Awake takes the content and viewport from the scroll view; Init, which a caller has to
 * run, rebuilds the dots, measures the page width after a frame and starts the timer loop. Both
 * the end of a drag and the loop go through SnapToPage, which sets the target, and Update then
 * eases the content there. Beginning a drag cancels the loop and ending it starts a new one.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ScrollViews.Views;

/// <summary>A horizontal carousel of viewport-wide pages with dots, short-drag paging and a timed auto-advance.</summary>
public class PagedScrollRect : MonoBehaviour, IBeginDragHandler, IEndDragHandler
{
    public ScrollRect? _scrollRect;
    public RectTransform? _content;
    public RectTransform? _viewport;
    public float _snapSpeed = 15f;
    public float _thresholdPercent = 0.08f;
    public RectTransform? _pageIndicatorContainer;
    public Image? _pageIndicatorPrefab;
    public Color _activeColor = new(1f, 1f, 1f, 1f);
    public Color _inactiveColor = new(0.5f, 0.5f, 0.5f, 1f);
    public bool _autoScrollEnabled = true;
    public float _autoScrollInterval = 3f;

    public int _currentPage;
    /// <summary>
    /// Zero until Init has waited its frame; until then PageCount is 1 and each target lies at x =
    /// 0.
    /// </summary>
    public float _pageWidth;
    public bool _isLerping;
    public Vector2 _targetPos;
    public readonly List<Image> _pageIndicators = new();
    public CancellationTokenSource? _autoScrollCts;

    public int CurrentPage => _currentPage;

    public int PageCount => CountPages(_content?.rect.width ?? 0f, _viewport?.rect.width ?? 0f, _pageWidth);

    /// <summary>One page per page width the content overhangs the viewport, plus the first; never below 1.</summary>
    public static int CountPages(float contentWidth, float viewportWidth, float pageWidth)
    {
        // Written as a negated comparison so that a NaN page width also ends up here.
        if (!(pageWidth > 0f) || float.IsNaN(contentWidth) || float.IsNaN(viewportWidth)) return 1;
        // Content of 2500 in a 1000 wide viewport with 1000 wide pages overhangs by 1.5 pages,
        // rounded up to 2, which makes 3 pages.
        var overhang = MathF.Ceiling((contentWidth - viewportWidth) / pageWidth);
        return Math.Max(1, (int)overhang + 1);
    }

    /// <summary>The page a drag ends on: one step towards the drag once it passes the threshold, else the same page.</summary>
    public static int DecidePage(float contentX, float pageWidth, int currentPage, float thresholdPercent, int pageCount)
    {
        // Page n rests at x = -n * pageWidth, so the offset is zero at rest. On page 1 with width
        // 1000 and threshold 0.08, x = -1100 gives -100 and moves to page 2, x = -900 gives 100
        // and moves to page 0, and x = -950 stays.
        var offset = contentX + pageWidth * currentPage;
        var target = currentPage;
        if (MathF.Abs(offset) > pageWidth * thresholdPercent) target += offset > 0f ? -1 : 1;
        return Math.Clamp(target, 0, Math.Max(0, pageCount - 1));
    }

    protected override void Awake()
    {
        if (_scrollRect is null) return;
        _content = _scrollRect.content;
        _viewport = _scrollRect.viewport;
    }

    public async Task Init()
    {
        if (_pageIndicatorContainer is not null)
        {
            // Detaching a dot shortens the child list at once, so walking backwards keeps the
            // remaining indices valid.
            for (var i = _pageIndicatorContainer.childCount - 1; i >= 0; i--)
            {
                var dot = _pageIndicatorContainer.GetChild(i).gameObject;
                dot.transform.SetParent(null, false);
                Destroy(dot);
            }
        }
        _pageIndicators.Clear();

        if (_scrollRect is not null)
        {
            // Inertia would go on moving the content after release, while Update eases the same
            // position towards a page.
            _scrollRect.inertia = false;
            _scrollRect.movementType = ScrollRect.MovementType.Elastic;
        }

        // Layout must have run so the viewport reports its real width.
        await GameTask.NextFrame(destroyCancellationToken);

        _pageWidth = _viewport?.rect.width ?? 0f;
        if (_pageIndicatorPrefab is not null && _pageIndicatorContainer is not null)
        {
            var count = PageCount;
            for (var i = 0; i < count; i++)
            {
                var dot = Instantiate(_pageIndicatorPrefab, _pageIndicatorContainer);
                dot.gameObject.SetActive(true);
                dot.color = i == _currentPage ? _activeColor : _inactiveColor;
                _pageIndicators.Add(dot);
            }
        }

        // Comes after the measurement, because the loop's page steps depend on _pageWidth.
        StartAutoScroll();
    }

    public void SnapToPage(int pageIndex)
    {
        // PageCount is at least 1, so the upper bound cannot fall below 0.
        _currentPage = Math.Clamp(pageIndex, 0, PageCount - 1);
        _targetPos = new Vector2(-_currentPage * _pageWidth, _content?.anchoredPosition.Y ?? 0f);
        _isLerping = true;
        for (var i = 0; i < _pageIndicators.Count; i++)
            _pageIndicators[i].color = i == _currentPage ? _activeColor : _inactiveColor;
    }

    public void StartAutoScroll()
    {
        if (!_autoScrollEnabled) return;
        // The previous loop is cancelled first, so that two timers do not advance the pages
        // together. A cancelled source cannot be reused, hence the new one.
        _autoScrollCts.CancelAndDispose();
        _autoScrollCts = new CancellationTokenSource();
        AutoScrollLoop(_autoScrollCts.Token).Forget();
    }

    public void StopAutoScroll()
    {
        _autoScrollCts.CancelAndDispose();
        _autoScrollCts = null;
    }

    public void OnBeginDrag(PointerEventData eventData) => StopAutoScroll();

    public void OnEndDrag(PointerEventData eventData)
    {
        var x = _content?.anchoredPosition.X ?? 0f;
        // _currentPage is still the page from before the drag, which is what DecidePage measures
        // the offset from.
        SnapToPage(DecidePage(x, _pageWidth, _currentPage, _thresholdPercent, PageCount));
        // The new loop begins with a full interval, counted from the release.
        StartAutoScroll();
    }

    protected override void Update()
    {
        if (!_isLerping || _content is null) return;
        var current = _content.anchoredPosition;
        // Each frame covers a share of the remaining distance, so the motion slows near the
        // target; the check below finishes it once less than 0.05 is left.
        var next = current + (_targetPos - current) * MathUtil.Approach(_snapSpeed, Time.deltaTime);
        if (Vector2.Distance(next, _targetPos) < 0.05f)
        {
            next = _targetPos;
            _isLerping = false;
        }
        _content.anchoredPosition = next;
    }

    protected override void OnDestroy() => StopAutoScroll();

    private async Task AutoScrollLoop(CancellationToken token)
    {
        try
        {
            while (!token.IsCancellationRequested)
            {
                await GameTask.Delay(_autoScrollInterval, false, token);
                var shown = _scrollRect is not null && _scrollRect.gameObject.activeInHierarchy;
                // A hidden carousel or one still easing skips this turn and waits another
                // interval. The remainder wraps the end round: page 2 of 3 is followed by page 0.
                if (!_isLerping && shown) SnapToPage((_currentPage + 1) % PageCount);
            }
        }
        catch (OperationCanceledException)
        {
            // Stopped by a drag, a restart or destruction.
        }
    }
}
