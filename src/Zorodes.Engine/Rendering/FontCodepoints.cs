namespace Zorodes.Engine.Rendering;

/// <summary>The characters baked into the text atlas: Latin, Latin-1, Cyrillic, the rouble sign and common punctuation.</summary>
internal static class FontCodepoints
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E), // ASCII
        (0x00A0, 0x00FF), // Latin-1 supplement
        (0x0400, 0x0482), // Cyrillic letters and signs
        (0x048A, 0x04FF), // more Cyrillic letters (the combining marks between are left out)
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
