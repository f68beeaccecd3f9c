namespace GlobalMap.Implementations;

/// <summary>
/// The rectangle the world map's camera may show, for the window's shape: the city picture when its widest view
/// already holds every district, else a view of the window's shape around the districts, so a wide window shows the
/// northern ones too.
/// </summary>
public static class GlobalMapFraming
{
    /// <summary>The share of the view the districts may span; the rest is room for their pins, name plates and the close button.</summary>
    public static readonly Vector2 Fill = new(0.7f, 0.6f);

    /// <param name="districts">Where the districts' markers stand, in the camera rig's x/y.</param>
    /// <param name="picture">The city picture's rectangle.</param>
    /// <param name="aspect">The view's width over its height.</param>
    public static Bounds2D Frame(IReadOnlyList<Vector2> districts, Bounds2D picture, float aspect)
    {
        if (districts.Count == 0 || aspect <= 0f) return picture;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var d in districts)
        {
            min = Vector2.Min(min, d);
            max = Vector2.Max(max, d);
        }
        var span = max - min;
        var needed = MathF.Max(span.Y / Fill.Y, span.X / (Fill.X * aspect));
        var widest = MathF.Min(picture.Size.Y, picture.Size.X / aspect);
        var centre = (min + max) * 0.5f;
        if (needed <= widest && Holds(picture, aspect, centre, span, widest)) return picture;

        var half = new Vector2(needed * aspect, needed) * 0.5f;
        return new Bounds2D(centre - half, centre + half);
    }

    /// <summary>Whether the widest view over the picture, as close to the districts' centre as the picture lets it go, holds them all with the margins.</summary>
    private static bool Holds(Bounds2D picture, float aspect, Vector2 centre, Vector2 span, float height)
    {
        var half = new Vector2(height * aspect, height) * 0.5f;
        var lo = picture.Min + half;
        var hi = picture.Max - half;
        var view = new Vector2(Math.Clamp(centre.X, MathF.Min(lo.X, hi.X), MathF.Max(lo.X, hi.X)), Math.Clamp(centre.Y, MathF.Min(lo.Y, hi.Y), MathF.Max(lo.Y, hi.Y)));
        var room = half * Fill;
        return MathF.Abs(centre.X - view.X) + span.X / 2f <= room.X && MathF.Abs(centre.Y - view.Y) + span.Y / 2f <= room.Y;
    }
}
