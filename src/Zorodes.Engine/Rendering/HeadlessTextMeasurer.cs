using System.Globalization;

namespace Zorodes.Engine.Rendering;

/// <summary>Fixed glyph widths so headless layout and tests give the same lines on every machine.</summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    /// <summary>Advance of a letter or digit as a share of the font size.</summary>
    public const float LetterAdvance = 0.55f;

    /// <summary>Advance of spaces and punctuation as a share of the font size.</summary>
    public const float NarrowAdvance = 0.3f;

    public static readonly HeadlessTextMeasurer Instance = new();

    public float GetAdvance(int codepoint, float fontSize) => fontSize * Share(codepoint);

    public static float Share(int codepoint)
    {
        if (codepoint is '\n' or '\r' or '\u200B') return 0f;
        if (codepoint < char.MinValue || codepoint > char.MaxValue) return LetterAdvance;
        var c = (char)codepoint;
        if (char.IsWhiteSpace(c)) return NarrowAdvance;
        return char.GetUnicodeCategory(c) switch
        {
            UnicodeCategory.OtherPunctuation or UnicodeCategory.OpenPunctuation or UnicodeCategory.ClosePunctuation
                or UnicodeCategory.DashPunctuation or UnicodeCategory.ConnectorPunctuation
                or UnicodeCategory.InitialQuotePunctuation or UnicodeCategory.FinalQuotePunctuation => NarrowAdvance,
            _ => LetterAdvance,
        };
    }
}
