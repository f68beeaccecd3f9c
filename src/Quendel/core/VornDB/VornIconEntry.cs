/// <summary>
/// One procedural icon the database ships: a badge in a palette colour with either a shape glyph or a short code
/// in block letters (language flags), or one of the game's own pictures (<see cref="GameGlyphs"/>). Colours are palette
/// names or #RRGGBB values.
/// </summary>
public sealed record VornIconEntry(string Id, string Name, BadgeShape Badge, string Color, ShapeKind? Glyph, string? Text, string GlyphColor,
    string? GameGlyph = null);
