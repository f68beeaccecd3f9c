namespace ItemVisuals.Data;

/// <summary>
/// A picture an authored bundle ships as a drawing recipe: a badge in a palette colour with a shape glyph or a short
/// code. Registered as a lazy sprite, so nothing is painted until a screen shows it.
/// </summary>
[Serializable]
public sealed class AuthoredArt
{
    public string Id = "";
    public BadgeShape Badge = BadgeShape.Round;
    public string Color = PaletteNames.Panel;
    public ShapeKind? Glyph;
    public string? Text;
    public string? GameGlyph;
    public string GlyphColor = PaletteNames.Text;

    [JsonIgnore] public bool IsValid => !string.IsNullOrEmpty(Id) && (Glyph is not null || !string.IsNullOrEmpty(Text) || !string.IsNullOrEmpty(GameGlyph));

    public VornIconEntry ToIconEntry() => new(Id, Id, Badge, Color, Glyph, Text, GlyphColor, GameGlyph);
}
