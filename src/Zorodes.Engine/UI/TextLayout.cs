/*
 * Turns parsed text into positioned lines, glyph runs, sprite quads and link boxes. Run borrows
 * the thread's spare buffers and calls Lay, which stores a size, an advance and any sprite for
 * each character. BreakLines then cuts the text into character ranges, and PlaceLines drops what
 * doesn't fit, aligns the rest and calls EmitRuns for each line. EmitLinks comes last, because it
 * reads the x positions EmitRuns leaves in _x. The result lists belong to the instance and are
 * refilled by each Run.
 */
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>
/// Breaks parsed text into lines and style runs with the current <see cref="TextMeasurer"/>: greedy word wrap at
/// spaces and hyphens (a word longer than the line is cut between letters), no breaks inside &lt;nobr&gt;, trailing
/// spaces not counted, mixed sizes sharing a baseline. Buffers are reused, so laying out again allocates nothing.
/// The per-character buffers are only needed while a layout runs, so every layout on a thread shares one set.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Where the baseline sits in a glyph box, as a share of the font size.</summary>
    public const float BaselineShare = 0.8f;

    /// <summary>
    /// PlaceLines measures this same character to reserve room for it, so the two must change
    /// together.
    /// </summary>
    public const string EllipsisText = "\u2026";

    private readonly List<TextLine> _lines = new();
    private readonly List<TextGlyphRun> _runs = new();
    private readonly List<TextSpriteQuad> _sprites = new();
    private readonly List<TextLinkBox> _links = new();
    /// <summary>
    /// Raw line ranges from BreakLines, trailing spaces still included; PlaceLines trims them.
    /// </summary>
    private readonly List<(int Start, int End)> _breaks = new();
    /// <summary>
    /// One spare set per thread, null until the first layout ends and while a layout has it on
    /// loan.
    /// </summary>
    [ThreadStatic] private static Scratch? _spare;

    /// <summary>
    /// On loan from Scratch during Run and empty otherwise. They can be longer than the text, so
    /// loops must stop at the text's length, not the array's.
    /// </summary>
    private float[] _size = [];
    private float[] _advance = [];
    private float[] _x = [];
    private Sprite?[] _spriteAt = [];

    /// <summary>
    /// Live views of the reused lists: a caller that keeps one sees its contents change at the next
    /// Run.
    /// </summary>
    public IReadOnlyList<TextLine> Lines => _lines;
    public IReadOnlyList<TextGlyphRun> Runs => _runs;
    public IReadOnlyList<TextSpriteQuad> Sprites => _sprites;
    public IReadOnlyList<TextLinkBox> LinkBoxes => _links;

    /// <summary>Widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Height of the lines kept.</summary>
    public float Height { get; private set; }

    /// <summary>Height all lines would take with no truncation.</summary>
    public float FullHeight { get; private set; }

    /// <summary>Lines or characters were dropped to fit.</summary>
    public bool Truncated { get; private set; }

    /// <summary>Some line is wider than the limit (a word that could not be broken, or no wrapping).</summary>
    public bool WidthOverflow { get; private set; }

    /// <summary>
    /// Line spacing scales with the component's size, not the line's largest: a spacing of 10 at
    /// base size 20 adds 2 units, even on a line holding size 40 text.
    /// </summary>
    public static float LineHeight(float maxSize, float baseSize, float lineSpacing) =>
        maxSize * (1f + TextMeasurer.LineGap) + lineSpacing * 0.01f * baseSize;

    public void Run(ParsedText text, in TextLayoutSettings s)
    {
        _lines.Clear();
        _runs.Clear();
        _sprites.Clear();
        _links.Clear();
        _breaks.Clear();
        Width = Height = FullHeight = 0f;
        Truncated = WidthOverflow = false;
        // Taken for the run and put back after: a layout started from inside this one gets buffers of its own.
        var scratch = _spare ?? new Scratch();
        _spare = null;
        try
        {
            scratch.Ensure(text.Length);
            (_size, _advance, _x, _spriteAt) = (scratch.Size, scratch.Advance, scratch.X, scratch.SpriteAt);
            Lay(text, s);
        }
        finally
        {
            // The buffers outlive the run; the sprites met in it needn't.
            Array.Clear(scratch.SpriteAt, 0, Math.Min(text.Length, scratch.SpriteAt.Length));
            // Lets go of the shared arrays before they are offered again, so this instance can't
            // touch a later layout's data.
            _size = _advance = _x = [];
            _spriteAt = [];
            _spare = scratch;
        }
    }

    /// <summary>
    /// Fills the buffers for every index before breaking lines, since they still hold values from
    /// an earlier text.
    /// </summary>
    private void Lay(ParsedText text, in TextLayoutSettings s)
    {
        var n = text.Length;
        var chars = text.Chars;
        var measurer = TextMeasurer.Current;
        var baseSize = MathF.Max(0f, s.FontSize);

        for (var i = 0; i < n; i++)
        {
            var size = text.StyleAt(i).ResolveSize(baseSize);
            _size[i] = size;
            _spriteAt[i] = null;
            var c = chars[i];
            // A surrogate pair is measured once, at its high half; the low half adds no width. A
            // line break adds none either.
            if (c == '\n' || char.IsLowSurrogate(c)) { _advance[i] = 0f; continue; }
            if (c == ParsedText.SpriteChar && text.SpriteIndexAt(i) is var si and >= 0)
            {
                var sprite = SpriteAssetRegistry.Resolve(text.Sprites[si].Name);
                _spriteAt[i] = sprite;
                // The sprite is as tall as the font size and keeps its proportions: a 32 by 16
                // sprite at size 20 advances 40. An unresolved sprite, or one with no height,
                // takes no room, which also avoids dividing by zero.
                _advance[i] = sprite is null || sprite.rect.height <= 0f ? 0f : size * sprite.rect.width / sprite.rect.height;
                continue;
            }
            int cp = c;
            if (char.IsHighSurrogate(c) && i + 1 < n && char.IsLowSurrogate(chars[i + 1])) cp = char.ConvertToUtf32(c, chars[i + 1]);
            _advance[i] = measurer.GetAdvance(cp, size);
        }

        BreakLines(text, s);
        PlaceLines(text, s, baseSize, measurer);
    }

    /// <summary>
    /// Walks the text once, noting the latest place a break is allowed and going back to it when a
    /// character doesn't fit. With advances of 10 and a limit of 35, "ab cd" overflows at 'c' (40),
    /// so the ranges are [0, 3) and [3, 5).
    /// </summary>
    private void BreakLines(ParsedText text, in TextLayoutSettings s)
    {
        var chars = text.Chars;
        var n = chars.Length;
        // With wrapping off the limit is infinite, so only '\n' ends a line.
        var maxW = s.WordWrap ? s.MaxWidth : float.PositiveInfinity;
        int lineStart = 0, lastBreak = -1;
        var width = 0f;
        var i = 0;
        while (i < n)
        {
            var c = chars[i];
            if (c == '\n')
            {
                _breaks.Add((lineStart, i));
                lineStart = i + 1;
                width = 0f;
                lastBreak = -1;
                i++;
                continue;
            }
            var a = _advance[i];
            // Requiring i > lineStart gives each wrapped line at least one character, so a glyph
            // wider than the limit can't stall the loop. Spaces may hang past the edge, and a low
            // surrogate stays with its high half. The small tolerance absorbs float rounding.
            if (width + a > maxW + 0.001f && i > lineStart && c != ' ' && !char.IsLowSurrogate(c))
            {
                // With no break noted on this line, the cut falls just before the character that
                // didn't fit.
                var cut = lastBreak > lineStart ? lastBreak : i;
                _breaks.Add((lineStart, cut));
                lineStart = cut;
                // A wrapped line does not start with the spaces it broke at.
                while (lineStart < i && chars[lineStart] == ' ') lineStart++;
                width = 0f;
                // Characters between the cut and i move to the new line, so their width is counted
                // again. i stays put, and the same character is tested against the new line.
                for (var k = lineStart; k < i; k++) width += _advance[k];
                lastBreak = -1;
                continue;
            }
            var noBreak = text.StyleAt(i).NoBreak;
            // The break index is the first character after the space or hyphen, so that character
            // stays on the upper line. A hyphen followed by a space is skipped, as the space
            // offers the break itself.
            if (!noBreak && (c == ' ' || c == '\u200B')) lastBreak = i + 1;
            else if (!noBreak && c is '-' or '\u2014' or '/' && i + 1 < n && chars[i + 1] != ' ') lastBreak = i + 1;
            width += a;
            i++;
        }
        // Added even when empty, so empty text gives one line and a final '\n' gives an empty last
        // line.
        _breaks.Add((lineStart, n));
    }

    /// <summary>
    /// Works in two passes over the ranges: the first decides how many lines fit, the second trims
    /// and aligns them. The vertical shift waits until the kept height is known.
    /// </summary>
    private void PlaceLines(ParsedText text, in TextLayoutSettings s, float baseSize, ITextMeasurer measurer)
    {
        var chars = text.Chars;
        var limitW = s.MaxWidth;
        var limitH = s.MaxHeight;
        var cutting = s.Overflow is TextOverflowModes.Ellipsis or TextOverflowModes.Truncate;

        // Heights first, to know how many lines fit.
        var total = 0f;
        var keep = _breaks.Count;
        for (var li = 0; li < _breaks.Count; li++)
        {
            var h = LineHeight(MaxSize(_breaks[li].Start, _breaks[li].End, baseSize), baseSize, s.LineSpacing);
            if (cutting && keep == _breaks.Count && total + h > limitH + 0.01f && li > 0) keep = li;
            total += h;
        }
        FullHeight = total;
        if (keep < _breaks.Count) Truncated = true;

        var column = HorizontalShare(s.Alignment);
        var lineTop = 0f;
        for (var li = 0; li < keep; li++)
        {
            var (start, end) = _breaks[li];
            var trimmed = end;
            while (trimmed > start && chars[trimmed - 1] == ' ') trimmed--;
            var maxSize = MaxSize(start, end, baseSize);
            var lineH = LineHeight(maxSize, baseSize, s.LineSpacing);
            var w = Sum(start, trimmed);
            if (w > limitW + 0.01f) WidthOverflow = true;
            var ellipsis = s.Overflow == TextOverflowModes.Ellipsis && li == keep - 1 && Truncated;
            // In Ellipsis mode a line that is too wide gets its own ellipsis, even when it isn't
            // the last one kept.
            if (cutting && w > limitW + 0.01f)
            {
                ellipsis = s.Overflow == TextOverflowModes.Ellipsis;
                Truncated = true;
            }
            if (ellipsis || (cutting && w > limitW + 0.01f))
            {
                var lastSize = trimmed > start ? _size[trimmed - 1] : baseSize;
                // The ellipsis takes the size of the last character before cutting. With a limit
                // of 50 and advances of 10, seven characters are cut to four, leaving 10 for it. A
                // low surrogate has no advance, so dropping it never ends the loop and pairs
                // aren't split.
                var ellW = ellipsis ? measurer.GetAdvance('\u2026', lastSize) : 0f;
                while (trimmed > start && Sum(start, trimmed) + ellW > limitW + 0.01f) trimmed--;
                while (trimmed > start && chars[trimmed - 1] == ' ') trimmed--;
                w = Sum(start, trimmed) + ellW;
            }
            // The first character's alignment decides for the whole line.
            var align = trimmed > start ? text.StyleAt(start).Align : TextHorizontalAlign.Inherit;
            var share = align switch
            {
                TextHorizontalAlign.Left => 0f,
                TextHorizontalAlign.Center => 0.5f,
                TextHorizontalAlign.Right => 1f,
                _ => column,
            };
            // A share of the spare width: a limit of 100, a width of 60 and a share of 0.5 give
            // 20. It goes negative when the line is wider than the limit, and an infinite limit
            // has no spare width to share.
            var x0 = float.IsFinite(limitW) ? (limitW - w) * share : 0f;
            _lines.Add(new TextLine(start, trimmed, x0, lineTop, w, lineH, maxSize, ellipsis));
            if (w > Width) Width = w;
            lineTop += lineH;
        }
        Height = lineTop;

        var dy = float.IsFinite(limitH) ? (limitH - Height) * VerticalShare(s.Alignment) : 0f;
        for (var li = 0; li < _lines.Count; li++)
        {
            var line = _lines[li];
            // The moved line is stored back because EmitLinks reads Top from the list.
            if (dy != 0f) _lines[li] = line = line with { Top = line.Top + dy };
            EmitRuns(text, line);
        }
        EmitLinks(text);
    }

    /// <summary>
    /// Gathers neighbouring characters of one style and size into runs and records each character's
    /// x in _x. Half the line gap goes above the glyphs; extra line spacing falls below.
    /// </summary>
    private void EmitRuns(ParsedText text, in TextLine line)
    {
        var chars = text.Chars;
        var x = line.X;
        var gap = line.MaxSize * TextMeasurer.LineGap * 0.5f;
        var runStart = -1;
        var runX = 0f;
        var runStyle = -1;
        for (var i = line.Start; i < line.End; i++)
        {
            _x[i] = x;
            var c = chars[i];
            var style = text.StyleIndexAt(i);
            var isSprite = c == ParsedText.SpriteChar && _spriteAt[i] is not null;
            // A sprite character ends the run even if its sprite didn't resolve, so it is never
            // drawn as text.
            var breaksRun = isSprite || c == ParsedText.SpriteChar || style != runStyle || Math.Abs(_size[i] - (runStart >= 0 ? _size[runStart] : _size[i])) > 1e-4f;
            if (breaksRun && runStart >= 0)
            {
                AddRun(runStart, i, runStyle, runX, line, gap);
                runStart = -1;
            }
            if (c == ParsedText.SpriteChar)
            {
                if (_spriteAt[i] is { } sprite)
                {
                    var size = _size[i];
                    // Lines up baselines: with a largest size of 20, a size 10 item moves down 8,
                    // and both baselines sit 16 below the gap.
                    var top = line.Top + gap + (line.MaxSize - size) * BaselineShare;
                    _sprites.Add(new TextSpriteQuad(sprite, text.SpriteIndexAt(i), i, style, x, top, _advance[i], size));
                }
                x += _advance[i];
                continue;
            }
            if (runStart < 0)
            {
                runStart = i;
                runX = x;
                runStyle = style;
            }
            x += _advance[i];
        }
        if (runStart >= 0) AddRun(runStart, line.End, runStyle, runX, line, gap);
        if (line.Ellipsis)
        {
            var last = line.End > line.Start ? line.End - 1 : line.Start;
            // The ellipsis borrows the last kept character's style. The index is clamped because
            // an empty last line starts at the text's length.
            var style = text.Length > 0 ? text.StyleIndexAt(Math.Min(last, text.Length - 1)) : 0;
            var size = line.End > line.Start ? _size[last] : line.MaxSize;
            _runs.Add(new TextGlyphRun(-1, 1, style, x, line.Top + gap + (line.MaxSize - size) * BaselineShare, size));
        }
    }

    private void AddRun(int start, int end, int style, float x, in TextLine line, float gap)
    {
        var size = _size[start];
        _runs.Add(new TextGlyphRun(start, end - start, style, x, line.Top + gap + (line.MaxSize - size) * BaselineShare, size));
    }

    /// <summary>
    /// Intersects each link with each line, giving one box per line touched: a link over [5, 12) on
    /// lines [0, 8) and [8, 20) yields [5, 8) and [8, 12).
    /// </summary>
    private void EmitLinks(ParsedText text)
    {
        var links = text.Links;
        for (var k = 0; k < links.Count; k++)
        {
            var link = links[k];
            for (var li = 0; li < _lines.Count; li++)
            {
                var line = _lines[li];
                var a = Math.Max(link.Start, line.Start);
                var b = Math.Min(link.End, line.End);
                if (a >= b) continue;
                var x0 = _x[a];
                var x1 = _x[b - 1] + _advance[b - 1];
                _links.Add(new TextLinkBox(k, x0, line.Top, x1 - x0, line.Height));
            }
        }
    }

    /// <summary>
    /// PlaceLines passes the untrimmed range in both passes, so trailing spaces count towards the
    /// height and the two passes agree.
    /// </summary>
    private float MaxSize(int start, int end, float baseSize)
    {
        var m = 0f;
        for (var i = start; i < end; i++)
            if (_size[i] > m) m = _size[i];
        // An empty line (or one of only a break) keeps the size in force at it.
        if (m <= 0f) m = start < _size.Length && start < end ? _size[start] : baseSize;
        return m;
    }

    private float Sum(int start, int end)
    {
        var w = 0f;
        for (var i = start; i < end; i++) w += _advance[i];
        return w;
    }

    private sealed class Scratch
    {
        public float[] Size = [];
        public float[] Advance = [];
        public float[] X = [];
        public Sprite?[] SpriteAt = [];

        /// <summary>
        /// Grows all four arrays together, at least doubling: 64 becomes 128 for a text of 100, but
        /// 300 for one of 300. Old contents are not copied.
        /// </summary>
        public void Ensure(int n)
        {
            if (Size.Length >= n) return;
            var len = Math.Max(n, Math.Max(32, Size.Length * 2));
            Size = new float[len];
            Advance = new float[len];
            X = new float[len];
            SpriteAt = new Sprite?[len];
        }
    }

    /// <summary>
    /// The share of spare width left of the line; VerticalShare does the same for the height above
    /// the block.
    /// </summary>
    private static float HorizontalShare(TextAlignmentOptions a) => a switch
    {
        TextAlignmentOptions.Top or TextAlignmentOptions.Center or TextAlignmentOptions.Bottom => 0.5f,
        TextAlignmentOptions.TopRight or TextAlignmentOptions.Right or TextAlignmentOptions.BottomRight => 1f,
        _ => 0f,
    };

    private static float VerticalShare(TextAlignmentOptions a) => a switch
    {
        TextAlignmentOptions.Left or TextAlignmentOptions.Center or TextAlignmentOptions.Right => 0.5f,
        TextAlignmentOptions.BottomLeft or TextAlignmentOptions.Bottom or TextAlignmentOptions.BottomRight => 1f,
        _ => 0f,
    };
}
