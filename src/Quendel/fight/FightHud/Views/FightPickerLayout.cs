namespace FightHud.Views;

/// <summary>
/// How the fight's card picker lays its cards out for the window: one row of four cards as wide as a portrait window
/// holds (more rows scroll), one row of cards across a landscape window; the name and power under each card stay
/// readable in both.
/// </summary>
public readonly record struct FightPickerLayout(float CardScale, int Columns, float LabelFontSize)
{
    /// <summary>The smallest a power label's text is drawn, in window pixels.</summary>
    public const float MinLabelPixels = 15f;

    public const float Spacing = 16f;

    /// <summary>Above the first row, so a picked card's outline is not cut by the picker's edge.</summary>
    public const float TopRoom = 12f;

    private const float PortraitMaxScale = 0.5f;
    private const float LandscapeMaxScale = 0.6f;
    private const int PortraitColumns = 4;
    private const int LandscapeMaxColumns = 8;
    private const float MinFontSize = 36f;

    // The side room a landscape picker leaves free.
    private const float SideRoom = 200f;

    public Vector2 CardSize => ZorodeCardDrawers.Views.ZorodeCardDrawerBuilder.CardSize * CardScale;

    /// <summary>One line of the band under a card.</summary>
    public float LabelLine => MathF.Ceiling(LabelFontSize * 1.3f);

    /// <summary>The band under a card that holds its name over its power.</summary>
    public float LabelBand => 2f * LabelLine;

    /// <summary>One cell: the card over its label.</summary>
    public Vector2 Cell => new(CardSize.X, CardSize.Y + LabelBand);

    public float GridWidth => Columns * Cell.X + (Columns - 1) * Spacing;

    /// <param name="canvas">The fight HUD canvas's size in reference units.</param>
    /// <param name="pixelsPerUnit">Window pixels per reference unit.</param>
    /// <param name="pickerHeight">The picker's height in reference units.</param>
    public static FightPickerLayout For(Vector2 canvas, float pixelsPerUnit, float pickerHeight)
    {
        var landscape = HUD.Views.HudLayout.IsLandscape(canvas);
        var font = MathF.Max(MinFontSize, MathF.Ceiling(MinLabelPixels / MathF.Max(pixelsPerUnit, 0.01f)));
        var band = 2f * MathF.Ceiling(font * 1.3f);
        var card = ZorodeCardDrawers.Views.ZorodeCardDrawerBuilder.CardSize;
        var scale = Math.Clamp((pickerHeight - TopRoom - band) / card.Y, 0.1f, landscape ? LandscapeMaxScale : PortraitMaxScale);
        var columns = PortraitColumns;
        // A portrait row spans the window's width with room at both ends.
        if (!landscape) scale = MathF.Max(0.1f, MathF.Min(scale, (canvas.X - (PortraitColumns + 1) * Spacing) / (PortraitColumns * card.X)));
        if (landscape)
        {
            var cell = card.X * scale + Spacing;
            columns = Math.Clamp((int)((canvas.X - 2f * SideRoom + Spacing) / cell), PortraitColumns, LandscapeMaxColumns);
        }
        return new FightPickerLayout(scale, columns, font);
    }
}
