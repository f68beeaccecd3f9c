namespace ScrollViews.Views;

/// <summary>Grids of fixed columns for the card and stat lists built in code.</summary>
public static class GridBuilder
{
    public static readonly Vector2 CardSpacing = new(16f, 16f);

    /// <summary>Lays the children of <paramref name="rect"/> out in <paramref name="columns"/> columns from the top centre.</summary>
    public static GridLayoutGroup Columns(RectTransform rect, Vector2 cellSize, Vector2 spacing, int columns)
    {
        var grid = rect.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cellSize;
        grid.spacing = spacing;
        grid.childAlignment = TextAnchor.UpperCenter;
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = columns;
        return grid;
    }

    /// <summary>
    /// A masked viewport at <paramref name="position"/> scrolling a card grid vertically; the grid grows with its
    /// cards from the viewport's top. Returns the grid, the parent of the cards.
    /// </summary>
    public static RectTransform VerticalScroll(Transform parent, Vector2 position, Vector2 size, Vector2 cellSize, int columns)
    {
        var list = VerticalList(parent, "Cards", position, size, size).content!;
        Columns(list, cellSize, CardSpacing, columns);
        var fitter = list.gameObject.AddComponent<ContentSizeFitter>();
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return list;
    }

    /// <summary>
    /// A masked viewport at <paramref name="position"/> whose content, hung from its top at <paramref name="contentSize"/>,
    /// scrolls up and down by wheel and drag.
    /// </summary>
    public static ScrollRect VerticalList(Transform parent, string contentName, Vector2 position, Vector2 size, Vector2 contentSize)
    {
        var viewport = MessageViewFactory.Rect(parent, "Viewport", position, size);
        viewport.gameObject.AddComponent<RectMask2D>();
        var content = UIFactory.Child(contentName, viewport);
        content.anchorMin = content.anchorMax = new Vector2(0.5f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = contentSize;
        content.anchoredPosition = Vector2.Zero;
        return Scroll(viewport, content, horizontal: false);
    }

    /// <summary>Lets <paramref name="content"/> scroll inside <paramref name="viewport"/> along one axis only.</summary>
    public static ScrollRect Scroll(RectTransform viewport, RectTransform content, bool horizontal)
    {
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        if (horizontal) scroll.vertical = false;
        else scroll.horizontal = false;
        return scroll;
    }
}
