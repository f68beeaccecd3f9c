namespace Zorodes.Engine.UI;

/// <summary>Inputs of one text layout, in local units; infinite sizes mean "no limit".</summary>
public struct TextLayoutSettings
{
    public float FontSize;
    public float MaxWidth;
    public float MaxHeight;
    public bool WordWrap;
    public TextOverflowModes Overflow;
    public TextAlignmentOptions Alignment;

    /// <summary>Extra space between lines in hundredths of the font size, as TextMeshPro counts it.</summary>
    public float LineSpacing;

    public static TextLayoutSettings Unbounded(float fontSize) => new()
    {
        FontSize = fontSize,
        MaxWidth = float.PositiveInfinity,
        MaxHeight = float.PositiveInfinity,
        WordWrap = false,
        Overflow = TextOverflowModes.Overflow,
        Alignment = TextAlignmentOptions.TopLeft,
    };
}
