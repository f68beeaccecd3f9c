/*
 * Carries one run's formatting as a value and works out its font size from the component's.
 */
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>The formatting in force for a run of characters after rich-text tags.</summary>
public readonly record struct TextStyle(
    Color? Color,
    FontStyles Styles,
    TextSizeKind SizeKind,
    float SizeValue,
    int LinkIndex,
    bool NoBreak,
    TextHorizontalAlign Align)
{
    /// <summary>
    /// A LinkIndex of -1 means no link, as 0 is a valid index.
    /// </summary>
    public static readonly TextStyle Plain = new(null, FontStyles.Normal, TextSizeKind.Base, 0f, -1, false, TextHorizontalAlign.Inherit);

    /// <summary>
    /// With a base of 20, Relative 0.5 gives 10 and Offset -30 stops at 0; an Absolute value is
    /// returned as it is.
    /// </summary>
    public float ResolveSize(float baseSize) => SizeKind switch
    {
        TextSizeKind.Absolute => SizeValue,
        TextSizeKind.Relative => baseSize * SizeValue,
        TextSizeKind.Offset => MathF.Max(0f, baseSize + SizeValue),
        _ => baseSize,
    };
}
