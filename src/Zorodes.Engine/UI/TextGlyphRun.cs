namespace Zorodes.Engine.UI;

/// <summary>
/// Characters of one style drawn with one call: [Start, Start + Length) of the parsed text, or the ellipsis when
/// Start is -1. X and Y are the top-left of the glyph box from the text rect's top-left corner, y down.
/// </summary>
public readonly record struct TextGlyphRun(int Start, int Length, int StyleIndex, float X, float Y, float Size)
{
    public bool IsEllipsis => Start < 0;
}
