namespace Zorodes.Engine.UI;

/// <summary>
/// Pages a horizontal <see cref="ScrollRect"/> on the same object: when a drag ends the view glides to the nearest
/// page, or to the neighbour the drag pulled towards once it passed <see cref="threshold"/> of a page. Pages are
/// <see cref="pageWidth"/> wide (the viewport's width when 0). Glides run on unscaled time.
/// </summary>
public class ScrollSnap : UIBehaviour, IBeginDragHandler, IEndDragHandler
{
    private ScrollRect? _scrollRect;
    private float _pageWidth;
    private float _threshold = 0.08f;
    private float _snapSpeed = 12f;
    [NonSerialized] private UIEvent<int> _onPageChanged = new();
    [NonSerialized] private UIEvent<int> _onSnapped = new();
    [NonSerialized] private int _currentPage;
    [NonSerialized] private bool _gliding;
    [NonSerialized] private float _target;

    public ScrollRect? scrollRect
    {
        get => _scrollRect ??= GetComponent<ScrollRect>();
        set => _scrollRect = value;
    }

    /// <summary>Width of one page in content units; 0 uses the viewport's width.</summary>
    public float pageWidth { get => _pageWidth; set => _pageWidth = MathF.Max(0f, value); }

    /// <summary>Share of a page a drag must pass to turn to the next one.</summary>
    public float threshold { get => _threshold; set => _threshold = MathUtil.Clamp01(value); }

    /// <summary>How fast the glide closes in: the share of the remaining distance covered per second.</summary>
    public float snapSpeed { get => _snapSpeed; set => _snapSpeed = MathF.Max(0.01f, value); }

    /// <summary>Raised with the new index when the current page changes.</summary>
    public UIEvent<int> onPageChanged { get => _onPageChanged; set => _onPageChanged = value ?? new UIEvent<int>(); }

    /// <summary>Raised with the page index when a glide comes to rest on it.</summary>
    public UIEvent<int> onSnapped { get => _onSnapped; set => _onSnapped = value ?? new UIEvent<int>(); }

    public int currentPage => _currentPage;

    public bool isGliding => _gliding;

    public float effectivePageWidth
    {
        get
        {
            if (_pageWidth > 0f) return _pageWidth;
            var sr = scrollRect;
            return sr is null ? 0f : sr.viewRect.rect.width;
        }
    }

    /// <summary>Pages needed to show the whole content, at least one.</summary>
    public int pageCount
    {
        get
        {
            var hidden = HiddenWidth();
            var w = effectivePageWidth;
            if (hidden <= 0.01f || w <= 0f) return 1;
            return Math.Max(1, (int)MathF.Ceiling(hidden / w - 0.001f) + 1);
        }
    }

    /// <summary>Turns to a page (clamped to the pages there are); glides unless <paramref name="animate"/> is false.</summary>
    public void SnapToPage(int index, bool animate = true)
    {
        var sr = scrollRect;
        if (sr is null || sr.content is null) return;
        index = Math.Clamp(index, 0, pageCount - 1);
        SetCurrent(index);
        sr.StopMovement();
        _target = NormalizedOf(index);
        if (animate && isActiveAndEnabled)
        {
            _gliding = true;
            return;
        }
        _gliding = false;
        sr.horizontalNormalizedPosition = _target;
        _onSnapped.Invoke(index);
    }

    public void NextPage() => SnapToPage(_currentPage + 1);

    public void PreviousPage() => SnapToPage(_currentPage - 1);

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // A drag takes over from a glide where it stands.
        _gliding = false;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        var w = effectivePageWidth;
        var sr = scrollRect;
        if (sr is null || w <= 0f) return;
        var scrolled = sr.horizontalNormalizedPosition * MathF.Max(0f, HiddenWidth());
        var nearest = (int)MathF.Round(scrolled / w);
        var pulled = scrolled - _currentPage * w;
        var target = nearest;
        // A short pull past the threshold still turns one page.
        if (nearest == _currentPage && MathF.Abs(pulled) > w * _threshold) target = _currentPage + MathF.Sign(pulled);
        SnapToPage(target);
    }

    protected override void LateUpdate()
    {
        if (!_gliding) return;
        var sr = scrollRect;
        if (sr is null || sr.content is null || sr.isDragging)
        {
            _gliding = false;
            return;
        }
        sr.StopMovement();
        var current = sr.horizontalNormalizedPosition;
        var hidden = HiddenWidth();
        var next = current + (_target - current) * MathUtil.Approach(_snapSpeed, Time.unscaledDeltaTime);
        // Close enough in content units: land exactly.
        if (MathF.Abs(next - _target) * MathF.Max(hidden, 1f) < 0.5f)
        {
            sr.horizontalNormalizedPosition = _target;
            _gliding = false;
            _onSnapped.Invoke(_currentPage);
            return;
        }
        sr.horizontalNormalizedPosition = next;
    }

    protected override void OnDisable()
    {
        _gliding = false;
        base.OnDisable();
    }

    private void SetCurrent(int index)
    {
        if (index == _currentPage) return;
        _currentPage = index;
        _onPageChanged.Invoke(index);
    }

    private float NormalizedOf(int index)
    {
        var hidden = HiddenWidth();
        if (hidden <= 0.01f) return 0f;
        return MathUtil.Clamp01(index * effectivePageWidth / hidden);
    }

    private float HiddenWidth()
    {
        var sr = scrollRect;
        if (sr is null || sr.content is null) return 0f;
        sr.RefreshBounds();
        return sr.contentBounds.width - sr.viewBounds.width;
    }
}
