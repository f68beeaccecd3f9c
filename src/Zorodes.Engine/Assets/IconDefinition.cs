namespace Zorodes.Engine.Assets;

/// <summary>
/// One icon: a badge in a palette colour with a glyph on it. Colours are palette names, so a game palette
/// recolours every icon at once.
/// </summary>
/// <param name="Id">Catalogue id, e.g. "icons/rub".</param>
/// <param name="TagName">Name in rich text, as in &lt;sprite name=rub&gt;.</param>
public sealed record IconDefinition(string Id, string TagName, BadgeShape Badge, string BadgeColor, ShapeKind Glyph, string GlyphColor);
