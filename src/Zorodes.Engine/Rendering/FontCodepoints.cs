namespace Zorodes.Engine.Rendering;

/// <summary>
/// The characters baked into the text atlas: Latin, Latin-1, the Cyrillic of Russian and its neighbours, the rouble
/// sign and common punctuation. The rarer Cyrillic letters are left out: each glyph costs atlas memory.
/// </summary>
internal static class FontCodepoints
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E), // ASCII
        (0x00A0, 0x00FF), // Latin-1 supplement
        (0x0400, 0x045F), // Cyrillic: Russian, Ukrainian, Belarusian, Serbian, Macedonian
        (0x0490, 0x0491), // Ukrainian ghe with upturn
        (0x2010, 0x2027), // dashes, quotes, bullet, ellipsis
        (0x2030, 0x203A), // per mille, primes, angle quotes
        (0x20AC, 0x20AC), // euro
        (0x20BD, 0x20BD), // rouble
        (0x2116, 0x2116), // numero
        (0x2122, 0x2122), // trade mark
        (0x2190, 0x2193), // arrows
        (0x2212, 0x2212), // minus
        (0x00D7, 0x00D7), // times (already in Latin-1; duplicates are dropped)
    ];

    public static int[] Build()
    {
        var set = new SortedSet<int>();
        foreach (var (first, last) in Ranges)
            for (var c = first; c <= last; c++) set.Add(c);
        return [.. set];
    }
}
