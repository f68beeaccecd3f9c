namespace Zorodes.Engine.Rendering;

/// <summary>Glyph widths for laying out text before it is drawn; the window's font or a fixed headless table.</summary>
public interface ITextMeasurer
{
    /// <summary>Horizontal advance of one character, in the same units as <paramref name="fontSize"/>.</summary>
    float GetAdvance(int codepoint, float fontSize);
}
