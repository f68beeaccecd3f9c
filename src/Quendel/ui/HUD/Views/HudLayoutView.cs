namespace HUD.Views;

/// <summary>
/// Keeps the board HUD placed for the window: each registered slot is placed by <see cref="HudLayout"/> at once and
/// again whenever the canvas changes size or shape, and the board camera hears which part of the view is the board's.
/// Sits on the HUD's root canvas.
/// </summary>
public sealed class HudLayoutView : MonoBehaviour
{
    private readonly List<(HudSlot Slot, RectTransform Rect)> _slots = new();
    private readonly List<(HudButtonSlot Slot, RectTransform Rect)> _rowButtons = new();
    private Vector2 _placedFor = new(-1f, -1f);

    /// <summary>The HUD canvas's size in reference units for the window as it is now.</summary>
    public Vector2 CanvasSize
    {
        get
        {
            var screen = new Vector2(Screen.width, Screen.height);
            var canvas = GetComponent<Canvas>();
            if (canvas is null) return screen;
            var scale = canvas.uiScaleMode == CanvasScaleMode.ScaleWithScreenSize
                ? Canvas.ComputeScaleFactor(screen, canvas.referenceResolution, canvas.screenMatchMode, canvas.matchWidthOrHeight)
                : canvas.scaleFactor;
            return screen / scale;
        }
    }

    /// <summary>The part of the window the board has to itself, as shares of its width and height; null in portrait.</summary>
    public Rect? BoardViewport
    {
        get
        {
            var size = CanvasSize;
            if (HudLayout.BoardArea(size) is not { } area) return null;
            return new Rect(area.x / size.X, area.y / size.Y, area.width / size.X, area.height / size.Y);
        }
    }

    /// <summary>Puts <paramref name="rect"/> in <paramref name="slot"/> from now on; a rect registered again keeps its latest slot.</summary>
    public void Add(HudSlot slot, RectTransform rect)
    {
        _slots.RemoveAll(s => ReferenceEquals(s.Rect, rect));
        _slots.Add((slot, rect));
        HudLayout.Placement(slot, CanvasSize).Apply(rect);
    }

    /// <summary>Puts a feature's button in its row, after the buttons of lower order; the row closes up around it.</summary>
    public void Bind(HudButtonSlot slot, RectTransform rect)
    {
        _rowButtons.RemoveAll(b => ReferenceEquals(b.Slot, slot) || ReferenceEquals(b.Rect, rect));
        _rowButtons.Add((slot, rect));
        LayOutRows(CanvasSize);
    }

    /// <summary>The buttons of <paramref name="row"/> from its top.</summary>
    public IReadOnlyList<(HudButtonSlot Slot, RectTransform Rect)> Row(HudRow row) =>
        _rowButtons.Where(b => b.Slot.Row == row && b.Rect.IsAlive()).OrderBy(b => b.Slot.Order).ToList();

    private void LayOutRows(Vector2 size)
    {
        _rowButtons.RemoveAll(b => !b.Rect.IsAlive());
        foreach (var row in Enum.GetValues<HudRow>())
        {
            var index = 0;
            foreach (var (_, rect) in Row(row)) HudLayout.RowPlacement(row, index++, size).Apply(rect);
        }
    }

    protected override void LateUpdate() => Relayout();

    /// <summary>Places the slots again if the canvas changed, and hands the board camera its part of the view.</summary>
    public void Relayout()
    {
        var size = CanvasSize;
        if (size != _placedFor)
        {
            _placedFor = size;
            _slots.RemoveAll(s => !s.Rect.IsAlive());
            foreach (var (slot, rect) in _slots) HudLayout.Placement(slot, size).Apply(rect);
            LayOutRows(size);
        }
        GameCamera.Inst?.SetBoardViewport(BoardViewport);
    }
}
