namespace PlaceHolders.Implementations;

/// <summary>The ways an anchor record is made: the screen centre, a rect, or a rect with the tooltip above it.</summary>
public static class PlaceHolderAnchors
{
    public const float CenterBoxSize = 200f;

    public static PlaceHolderData ScreenCenter(ETarget target)
    {
        var center = new Vector2(Screen.width / 2f, Screen.height / 2f);
        var box = new Rect(center.X - CenterBoxSize / 2f, center.Y - CenterBoxSize / 2f, CenterBoxSize, CenterBoxSize);
        return new PlaceHolderData { ClickablePlace = target, Center = center, Rect = box, WorldRect = box };
    }

    /// <summary>The tooltip hangs from the middle of the rect's bottom edge.</summary>
    public static PlaceHolderData FromRect(ETarget target, RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return Record(target, rect, new Vector2((corners[0].X + corners[3].X) / 2f, corners[0].Y));
    }

    /// <summary>A bare button: centred on it, with no image and no button to wait for.</summary>
    public static PlaceHolderData FromButtonRect(ETarget target, RectTransform rect) => Record(target, rect, WorldMidpoint(rect));

    /// <summary>The midpoint of the bottom-left and top-right world corners.</summary>
    public static Vector2 WorldMidpoint(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f);
    }

    private static PlaceHolderData Record(ETarget target, RectTransform rect, Vector2 center) => new()
    {
        ClickablePlace = target,
        Rect = rect.rect,
        WorldRect = rect.GetWorldCornersAsRect(),
        Center = center,
        RectTransform = rect,
    };

    /// <summary>The tooltip stands 22 pixels above the rect's top edge.</summary>
    public static PlaceHolderData AboveRect(ETarget target, RectTransform rect)
    {
        var data = FromRect(target, rect);
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        // Every canvas of the game draws as a screen overlay, so no camera is needed.
        Zorodes.Engine.Rendering.Camera? camera = null;
        var bottomLeft = RectTransformUtility.WorldToScreenPoint(camera, corners[0]);
        var topLeft = RectTransformUtility.WorldToScreenPoint(camera, corners[1]);
        var topRight = RectTransformUtility.WorldToScreenPoint(camera, corners[2]);
        data.Center = new Vector2((bottomLeft.X + topRight.X) / 2f, Math.Max(topLeft.Y, topRight.Y) + 10f + 12f);
        data.ForceTooltipAbove = true;
        return data;
    }
}
