namespace HUD.Views;

/// <summary>Where one HUD slot sits inside its parent: anchors, pivot, offset and, for a slot that changes width, its size.</summary>
public readonly record struct HudPlacement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2? Size = null)
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Anchored at one point of the parent, with the slot's own pivot.</summary>
    public static HudPlacement At(Vector2 anchor, Vector2 pivot, Vector2 position, Vector2? size = null) => new(anchor, anchor, pivot, position, size);

    /// <summary>Anchored at one point of the parent, placed by the slot's centre.</summary>
    public static HudPlacement At(Vector2 anchor, Vector2 position) => new(anchor, anchor, Centre, position);

    public void Apply(RectTransform rect)
    {
        rect.anchorMin = AnchorMin;
        rect.anchorMax = AnchorMax;
        rect.pivot = Pivot;
        if (Size is { } size) rect.sizeDelta = size;
        rect.anchoredPosition = Position;
    }
}
