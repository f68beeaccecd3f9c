namespace Zorodes.Engine.Rendering;

/// <summary>
/// The measurer text layout uses: the window painter's font once a window is open, else fixed headless widths.
/// Not cleared by PlayerLoop.ResetAll: it follows the back end's lifetime, not the game's.
/// </summary>
public static class TextMeasurer
{
    private static PerContext S => ContextState<PerContext>.Current;

    public static ITextMeasurer Current => S.Current;

    /// <summary>Bumped when the measurer changes, so cached layouts know to redo themselves.</summary>
    public static int Version
    {
        get => S.Version;
        private set => S.Version = value;
    }

    /// <summary>Gap between lines as a share of the font size, the same for both back ends.</summary>
    public const float LineGap = 0.2f;

    public static void Use(ITextMeasurer? measurer)
    {
        var next = measurer ?? HeadlessTextMeasurer.Instance;
        if (ReferenceEquals(next, S.Current)) return;
        S.Current = next;
        Version++;
    }

    /// <summary>Width of a run of text on one line; surrogate pairs count once.</summary>
    public static float MeasureLine(ReadOnlySpan<char> text, float fontSize)
    {
        var m = S.Current;
        var w = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            w += m.GetAdvance(cp, fontSize);
        }
        return w;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public ITextMeasurer Current = HeadlessTextMeasurer.Instance;
        public int Version;
    }
}
