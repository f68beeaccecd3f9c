/// <summary>A 3 × 5 block alphabet for short codes on badges; fonts are not available to the pixel painter.</summary>
public static class BlockLetters
{
    /// <summary>
    /// Create reads each glyph by these two sizes, so a table entry needs at least five strings of
    /// three characters; a shorter one would throw an index error when its letter is drawn.
    /// </summary>
    public const int Columns = 3;
    public const int Rows = 5;

    // Rows top to bottom, "#" filled; digits cover codes such as "2X".
    private static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['A'] = ["###", "#.#", "###", "#.#", "#.#"], ['B'] = ["##.", "#.#", "##.", "#.#", "##."],
        ['C'] = ["###", "#..", "#..", "#..", "###"], ['D'] = ["##.", "#.#", "#.#", "#.#", "##."],
        ['E'] = ["###", "#..", "##.", "#..", "###"], ['F'] = ["###", "#..", "##.", "#..", "#.."],
        ['G'] = ["###", "#..", "#.#", "#.#", "###"], ['H'] = ["#.#", "#.#", "###", "#.#", "#.#"],
        ['I'] = ["###", ".#.", ".#.", ".#.", "###"], ['J'] = ["..#", "..#", "..#", "#.#", "###"],
        ['K'] = ["#.#", "#.#", "##.", "#.#", "#.#"], ['L'] = ["#..", "#..", "#..", "#..", "###"],
        ['M'] = ["#.#", "###", "###", "#.#", "#.#"], ['N'] = ["##.", "#.#", "#.#", "#.#", "#.#"],
        ['O'] = ["###", "#.#", "#.#", "#.#", "###"], ['P'] = ["###", "#.#", "###", "#..", "#.."],
        ['Q'] = ["###", "#.#", "#.#", "###", "..#"], ['R'] = ["###", "#.#", "##.", "#.#", "#.#"],
        ['S'] = ["###", "#..", "###", "..#", "###"], ['T'] = ["###", ".#.", ".#.", ".#.", ".#."],
        ['U'] = ["#.#", "#.#", "#.#", "#.#", "###"], ['V'] = ["#.#", "#.#", "#.#", "#.#", ".#."],
        ['W'] = ["#.#", "#.#", "###", "###", "#.#"], ['X'] = ["#.#", "#.#", ".#.", "#.#", "#.#"],
        ['Y'] = ["#.#", "#.#", ".#.", ".#.", ".#."], ['Z'] = ["###", "..#", ".#.", "#..", "###"],
        ['0'] = ["###", "#.#", "#.#", "#.#", "###"], ['1'] = [".#.", "##.", ".#.", ".#.", "###"],
        ['2'] = ["###", "..#", "###", "#..", "###"], ['3'] = ["###", "..#", "###", "..#", "###"],
        ['4'] = ["#.#", "#.#", "###", "..#", "..#"], ['5'] = ["###", "#..", "###", "..#", "###"],
        ['6'] = ["###", "#..", "###", "#.#", "###"], ['7'] = ["###", "..#", "..#", "..#", "..#"],
        ['8'] = ["###", "#.#", "###", "#.#", "###"], ['9'] = ["###", "#.#", "###", "..#", "###"],
        // The Cyrillic letters the Russian pictures spell; look-alikes share their Latin rows.
        ['А'] = ["###", "#.#", "###", "#.#", "#.#"], ['В'] = ["##.", "#.#", "##.", "#.#", "##."],
        ['Г'] = ["###", "#..", "#..", "#..", "#.."], ['Д'] = [".##", ".##", "#.#", "###", "#.#"],
        ['Е'] = ["###", "#..", "##.", "#..", "###"], ['К'] = ["#.#", "#.#", "##.", "#.#", "#.#"],
        ['Л'] = [".##", "#.#", "#.#", "#.#", "#.#"], ['Н'] = ["#.#", "#.#", "###", "#.#", "#.#"],
        ['О'] = ["###", "#.#", "#.#", "#.#", "###"], ['П'] = ["###", "#.#", "#.#", "#.#", "#.#"],
        ['Р'] = ["###", "#.#", "###", "#..", "#.."], ['Т'] = ["###", ".#.", ".#.", ".#.", ".#."],
    };

    /// <summary>
    /// Upper-cases with the same invariant rule as Create, so 'x' counts as supported because 'X'
    /// is in the table. A space gives false, though Create still accepts it and leaves a gap.
    /// </summary>
    public static bool Supports(char c) => Glyphs.ContainsKey(char.ToUpperInvariant(c));

    /// <summary>The code as one shape centred in the box; unknown characters leave a gap.</summary>
    public static IShape Create(string text, Rect box)
    {
        // Empty text is measured as one character; with a count of 0 the width below would be -1
        // and the cell size negative.
        var count = Math.Max(1, text.Length);
        // Three columns per character plus one blank column between neighbours: "2X" gives 2 * 3 +
        // 1 = 7 units.
        var unitsWide = count * Columns + (count - 1);
        // The smaller ratio keeps cells square and the whole text inside the box. "2X" in a 70 by
        // 40 box gets min(10, 8) = 8, so it is 56 wide and starts 7 in from the left.
        var cell = MathF.Min(box.width / unitsWide, box.height / Rows);
        var left = box.x + (box.width - unitsWide * cell) * 0.5f;
        var top = box.y + (box.height - Rows * cell) * 0.5f;
        // Cells overlap a little so neighbours merge into solid strokes.
        var overlap = cell * 0.08f;
        var parts = new List<IShape>();
        for (var c = 0; c < text.Length; c++)
        {
            // The start position below comes from the character index and not from the shapes
            // added so far, so skipping here keeps the slot blank and later letters in place.
            if (!Glyphs.TryGetValue(char.ToUpperInvariant(text[c]), out var rows)) continue;
            // One character advances four cells, its three columns and the blank one; with a cell
            // of 8 the second letter starts 32 to the right of the first.
            var x0 = left + c * (Columns + 1) * cell;
            for (var r = 0; r < Rows; r++)
                for (var k = 0; k < Columns; k++)
                    if (rows[r][k] == '#')
                        parts.Add(new RoundedRectShape(new Rect(x0 + k * cell - overlap, top + r * cell - overlap, cell + 2 * overlap, cell + 2 * overlap), cell * 0.18f));
        }
        // Text with no known character, the empty string included, yields a zero-radius circle at
        // the box centre, so the union is never built from an empty list.
        if (parts.Count == 0) parts.Add(new CircleShape(box.x + box.width * 0.5f, box.y + box.height * 0.5f, 0f));
        return new UnionShape([.. parts]);
    }
}
