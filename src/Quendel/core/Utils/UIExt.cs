/// <summary>Layout-rectangle shortcuts for screens and widgets.</summary>
public static class UIExt
{
    /// <summary>The rectangle spanned by the world corners; fills the shared <see cref="UIUtils.worldCorners"/>.</summary>
    public static Rect GetWorldCornersAsRect(this RectTransform rectT)
    {
        rectT.GetWorldCorners(UIUtils.worldCorners);
        return VornUtils.CornersToRect(UIUtils.worldCorners);
    }

    public static void Anchor(this RectTransform rectT, float minX, float minY, float maxX, float maxY)
    {
        rectT.anchorMin = new Vector2(minX, minY);
        rectT.anchorMax = new Vector2(maxX, maxY);
    }

    public static void Offset(this RectTransform rectT, float minX, float minY, float maxX, float maxY)
    {
        rectT.offsetMin = new Vector2(minX, minY);
        rectT.offsetMax = new Vector2(maxX, maxY);
    }

    public static float GetWidth(this RectTransform rt) => (rt.anchorMax.X - rt.anchorMin.X) * Screen.width + rt.sizeDelta.X;

    public static float GetHeight(this RectTransform rt) => (rt.anchorMax.Y - rt.anchorMin.Y) * Screen.height + rt.sizeDelta.Y;

    /// <summary>Centres the rectangle on its anchors and gives it the other's on-screen size, in its canvas's units.</summary>
    public static void MatchRectTransform(this RectTransform rectT, RectTransform other)
    {
        var world = other.GetWorldCornersAsRect();
        var canvas = rectT.GetComponentInParent<Canvas>();
        var scale = canvas is null ? Vector3.One : canvas.transform.localScale;
        rectT.anchorMin = rectT.anchorMax = new Vector2(0.5f, 0.5f);
        rectT.sizeDelta = new Vector2(world.width / scale.X, world.height / scale.Y);
    }

    /// <summary>Destroys every item's object, then empties the list.</summary>
    public static void DestroyAllAndClear<T>(this List<T> list) where T : Component
    {
        foreach (var item in list)
            if (item is not null) EngineObject.Destroy(item.gameObject);
        list.Clear();
    }
}
