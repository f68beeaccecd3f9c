namespace ScrollViews.Views;

/// <summary>Sets a horizontal layout's spacing and side padding so each page sits centred in the viewport.</summary>
public class DynamicPageSpacing : UIBehaviour
{
    public RectTransform? viewport;
    public RectTransform? pagePrefab;
    public HorizontalLayoutGroup? layout;

    protected override void Start()
    {
        layout = gameObject.GetComponent<HorizontalLayoutGroup>();
        UpdateSpacing();
    }

    protected override void OnRectTransformDimensionsChange() => UpdateSpacing();

    /// <summary>Gap between pages: viewport width minus page width, never negative.</summary>
    public static float SpacingFor(float viewportWidth, float pageWidth) => MathF.Max(0f, viewportWidth - pageWidth);

    /// <summary>Each side gets half the gap, halves rounded to the even neighbour.</summary>
    public static int SidePaddingFor(float spacing) => (int)MathF.Round(spacing / 2f, MidpointRounding.ToEven);

    public void UpdateSpacing()
    {
        if (layout is null || viewport is null || pagePrefab is null) return;
        var spacing = SpacingFor(viewport.rect.width, pagePrefab.rect.width);
        layout.spacing = spacing;
        var side = SidePaddingFor(spacing);
        layout.padding.left = side;
        layout.padding.right = side;
        if (!LayoutRebuilder.IsRebuilding) LayoutRebuilder.ForceRebuildLayoutImmediate(rectTransform);
    }
}
