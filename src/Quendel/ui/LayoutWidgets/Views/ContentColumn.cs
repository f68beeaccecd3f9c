namespace LayoutWidgets.Views;

/// <summary>
/// A window's content column: centred in the canvas, full height, as wide as its content asks and the window has.
/// The window's close button sits at the column's top-right corner, so in a wide window it stays beside the
/// content instead of at the far edge; a window with a panel of its own pins the button to that panel instead.
/// </summary>
public sealed class ContentColumn : MonoBehaviour
{
    /// <summary>The phone's width in reference units, which every window is laid out for.</summary>
    public const float PhoneWidth = 1080f;

    /// <summary>From the column's top-right corner to the close button's centre; clear of the overlay's currency bar.</summary>
    public static readonly Vector2 CloseInset = new(90f, Overlay.Views.CurrencyBarView.Height + 110f);

    /// <summary>The widest the column grows in a wide window.</summary>
    public float maxWidth = PhoneWidth;

    private float _width = -1f;

    /// <summary>Raised with the new width whenever the column's width changes, once at its first layout too.</summary>
    public event Action<float>? WidthChanged;

    public RectTransform Rect => (RectTransform)transform;

    public float Width => _width < 0f ? PhoneWidth : _width;

    /// <summary>How wide a column that asks for <paramref name="maxWidth"/> is in a canvas <paramref name="canvasWidth"/> wide.</summary>
    public static float WidthFor(float canvasWidth, float maxWidth) => MathF.Max(0f, MathF.Min(maxWidth, canvasWidth));

    /// <summary>Adds the column under <paramref name="content"/>, which spans the canvas.</summary>
    public static ContentColumn Create(RectTransform content, float maxWidth = PhoneWidth)
    {
        var rect = UIFactory.Child("Column", content);
        rect.anchorMin = new Vector2(0.5f, 0f);
        rect.anchorMax = new Vector2(0.5f, 1f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = Vector2.Zero;
        rect.sizeDelta = new Vector2(PhoneWidth, 0f);
        var column = rect.gameObject.AddComponent<ContentColumn>();
        column.maxWidth = maxWidth;
        column.Relayout();
        return column;
    }

    /// <summary>Puts <paramref name="close"/> at the column's top-right corner.</summary>
    public void PlaceClose(RectTransform close)
    {
        close.SetParent(transform, false);
        close.anchorMin = close.anchorMax = Vector2.One;
        close.anchoredPosition = new Vector2(-CloseInset.X, -CloseInset.Y);
    }

    /// <summary>Moves <paramref name="close"/> onto <paramref name="panel"/>'s top-right corner, drawn over the panel.</summary>
    public static void PinClose(RectTransform close, RectTransform panel, float inset)
    {
        close.SetParent(panel, false);
        close.anchorMin = close.anchorMax = Vector2.One;
        close.anchoredPosition = new Vector2(-inset, -inset);
        close.SetAsLastSibling();
    }

    protected override void LateUpdate() => Relayout();

    /// <summary>Takes the width the canvas allows now, and tells the content when it changed.</summary>
    public void Relayout()
    {
        // A canvas not yet fitted to the window has no width to give.
        if (transform.parent is not RectTransform parent || parent.rect.width <= 0f) return;
        var width = WidthFor(parent.rect.width, maxWidth);
        if (width == _width) return;
        _width = width;
        Rect.sizeDelta = new Vector2(width, 0f);
        WidthChanged?.Invoke(width);
    }
}
