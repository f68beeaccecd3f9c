namespace Lottery.Data;

/// <summary>How one ticket picture is drawn in code: colours, a background pattern, a title and a corner glyph.</summary>
public sealed class TicketArtRecipe
{
    public string Color = "#2E7D5B";
    public string Accent = "#F9C83C";
    public ETicketPattern Pattern = ETicketPattern.Stripes;
    public ShapeKind Glyph = ShapeKind.Star;

    /// <summary>Short title in block letters (Latin, digits and the common Cyrillic letters).</summary>
    public string Title = "";
}
