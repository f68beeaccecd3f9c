namespace Scaffold.Views;

/// <summary>The house progress bar: a dark rounded track with a fill inside it that shows a share from 0 to 1.</summary>
public static class ProgressBar
{
    /// <summary>The fill; the track is its parent. The fill is <paramref name="inset"/> smaller than the track, so a rim shows.</summary>
    public static Image Horizontal(Transform parent, string name, Vector2 position, Vector2 size, Vector2 inset, string fillPalette = PaletteNames.Green)
    {
        var track = MessageViewFactory.Image(parent, name, SpriteIds.Panel, PaletteNames.Background, position, size);
        track.raycastTarget = false;
        var fill = MessageViewFactory.Image(track.transform, "Fill", SpriteIds.White, fillPalette, Vector2.Zero, size - inset);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.raycastTarget = false;
        return fill;
    }
}
