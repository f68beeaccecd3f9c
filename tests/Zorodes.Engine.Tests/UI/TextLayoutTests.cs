/*
 * Checks how labels are broken into lines, cut, aligned, sized and hit-tested, using the fixed
 * headless glyph widths so that expected numbers can be worked out by hand. Most tests build a
 * label on a canvas through Label and read its layout back, sometimes as plain strings through
 * Lines. The later tests run TextLayout directly, because they are about the buffers that layouts
 * share. One of them swaps the global text measurer for a nesting one and must put it back
 * afterwards.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

/// <summary>Headless widths at size 20: letters 11, spaces and punctuation 6; a line is 24 high.</summary>
public sealed class TextLayoutTests : UITestBase
{
    private readonly Canvas _canvas;

    public TextLayoutTests()
    {
        _canvas = MakeCanvas();
    }

    /// <summary>
    /// Font size 20 is set first so the documented widths hold unless setup overrides it. The text
    /// goes in last, after wrapping, overflow and alignment are in place.
    /// </summary>
    private Text Label(string text, float width, float height, Action<Text>? setup = null)
    {
        var t = Make<Text>(_canvas, "Label", Vector2.Zero, new Vector2(width, height));
        t.fontSize = 20;
        setup?.Invoke(t);
        t.text = text;
        return t;
    }

    /// <summary>
    /// Start and End index the parsed text, where tags are already gone. The ellipsis is not part
    /// of that text, only a flag on the line, so it is appended here: a flagged line covering
    /// "abcd" comes back as "abcd…".
    /// </summary>
    private static string[] Lines(Text t) => t.layout.Lines
        .Select(l => t.parsedText[l.Start..l.End] + (l.Ellipsis ? TextLayout.EllipsisText : ""))
        .ToArray();

    /// <summary>
    /// At width 80, "aaa bbb" takes 33 + 6 + 33 = 72 and fits, while adding " ccc" makes 111 and
    /// wraps. A word too wide for a line is split between letters: four letters take 44 of 50, five
    /// would take 55. The nobr case would fit "aa bbb" at 61, but the protected part has to move
    /// down whole. A hyphen stays on the line it ends.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 80f, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 200f, new[] { "aaa bbb ccc" })]
    [InlineData("abcdefghij", 50f, new[] { "abcd", "efgh", "ij" })]
    [InlineData("aa <nobr>bbb ccc</nobr>", 80f, new[] { "aa", "bbb ccc" })]
    [InlineData("one\ntwo  three", 80f, new[] { "one", "two", "three" })]
    [InlineData("well-known", 80f, new[] { "well-", "known" })]
    [InlineData("Привет мир", 70f, new[] { "Привет", "мир" })]
    public void Word_wrap_breaks_at_spaces_then_between_letters(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(Label(text, width, 500)));
    }

    [Fact]
    public void Preferred_size_is_one_line_wide_and_wrapped_high()
    {
        // The preferred width ignores the rect and measures one line, 9 × 11 + 2 × 6 = 111. The
        // preferred height does use the rect's width of 80, giving two lines of 24.
        var t = Label("aaa bbb ccc", 80, 500);
        Assert.Equal(111f, t.preferredWidth, 3);
        Assert.Equal(48f, t.preferredHeight, 3);
        Assert.Equal(new Vector2(33, 24), t.GetPreferredValues("aaa"));
        // With 75 available, "aaa bbb" at 72 is the widest line left after wrapping. The height of
        // 0 does not limit the answer.
        Assert.Equal(new Vector2(72, 48), t.GetPreferredValues("aaa bbb ccc", 75, 0));
        t.enableWordWrapping = false;
        Assert.Equal(24f, t.preferredHeight, 3);
    }

    /// <summary>
    /// Wrapping is off, so the 88 wide text stays one line in a 50 wide rect. Four letters take 44,
    /// and an ellipsis of 6 brings them to exactly 50, which still counts as fitting.
    /// </summary>
    [Theory]
    [InlineData(TextOverflowModes.Overflow, 1000f, new[] { "abcdefgh" })]
    [InlineData(TextOverflowModes.Ellipsis, 1000f, new[] { "abcd…" })]
    [InlineData(TextOverflowModes.Truncate, 1000f, new[] { "abcd" })]
    [InlineData(TextOverflowModes.Ellipsis, 50f, new[] { "abcd…" })]
    public void Overflow_modes_cut_a_line_too_wide(TextOverflowModes mode, float height, string[] expected)
    {
        var t = Label("abcdefgh", 50, height, x =>
        {
            x.enableWordWrapping = false;
            x.overflowMode = mode;
        });
        Assert.Equal(expected, Lines(t));
        Assert.Equal(mode != TextOverflowModes.Overflow, t.textInfo.isTruncated);
    }

    /// <summary>
    /// Two lines need 48 of the 50 height and a third would need 72. Ellipsis mode marks the last
    /// line kept, where 72 + 6 = 78 still fits the 84 width, so no letter has to go.
    /// </summary>
    [Theory]
    [InlineData(TextOverflowModes.Overflow, new[] { "aaa bbb", "ccc ddd", "eee" })]
    [InlineData(TextOverflowModes.Truncate, new[] { "aaa bbb", "ccc ddd" })]
    [InlineData(TextOverflowModes.Ellipsis, new[] { "aaa bbb", "ccc ddd…" })]
    public void Lines_below_the_rect_are_dropped(TextOverflowModes mode, string[] expected)
    {
        var t = Label("aaa bbb ccc ddd eee", 84, 50, x => x.overflowMode = mode);
        Assert.Equal(expected, Lines(t));
    }

    [Fact]
    public void Alignment_places_lines_in_the_rect()
    {
        var t = Label("aaa bbb", 200, 100, x => x.alignment = TextAlignmentOptions.Center);
        var line = t.layout.Lines[0];
        // The line is 72 wide and 24 high. Centred, it leaves (200 - 72) / 2 = 64 and (100 - 24) /
        // 2 = 38; at bottom right it leaves the whole 128 and 76. Top is measured downwards from
        // the top of the rect.
        Assert.Equal(64f, line.X, 3);
        Assert.Equal(38f, line.Top, 3);
        t.alignment = TextAlignmentOptions.BottomRight;
        line = t.layout.Lines[0];
        Assert.Equal(128f, line.X, 3);
        Assert.Equal(76f, line.Top, 3);
    }

    [Fact]
    public void Mixed_sizes_share_a_baseline()
    {
        var t = Label("a<size=40>B</size>", 500, 100);
        var runs = t.layout.Runs;
        Assert.Equal(2, runs.Count);
        // A run's baseline lies a fixed share of its size below its Y, so the smaller run must
        // start lower for the two sums to agree. The larger run sets the line height: 24 at size
        // 20 becomes 48 at size 40.
        Assert.Equal(runs[0].Y + runs[0].Size * TextLayout.BaselineShare, runs[1].Y + runs[1].Size * TextLayout.BaselineShare, 3);
        Assert.Equal(48f, t.layout.Height, 3);
    }

    [Fact]
    public void Auto_size_picks_the_largest_size_that_fits()
    {
        var t = Label("aaaa", 100, 100, x =>
        {
            x.enableWordWrapping = false;
            x.enableAutoSizing = true;
            x.fontSizeMin = 10;
            x.fontSizeMax = 50;
        });
        // Four letters are 2.2 × size wide: 45.45 fills the 100 width.
        Assert.InRange(t.appliedFontSize, 45f, 45.46f);
        // Now height is the limit: a line is 1.2 × size high, so 30 allows 25, well under the
        // maximum of 50.
        t.rectTransform.sizeDelta = new Vector2(1000, 30);
        Assert.Equal(25f, t.appliedFontSize, 2);
    }

    [Fact]
    public void Layout_is_cached_until_something_changes()
    {
        var t = Label("aaa bbb ccc", 80, 500);
        var first = t.layout.Lines.Count;
        // No rebuild is requested; reading the layout again must notice the new width by itself.
        // The text goes from two lines at 80 to one at 300.
        t.rectTransform.sizeDelta = new Vector2(300, 500);
        Assert.NotEqual(first, t.layout.Lines.Count);
        t.text = "<b>x</b>";
        Assert.Equal(1, t.textInfo.characterCount);
        Assert.Equal("x", t.parsedText);
    }

    [Fact]
    public void Inline_sprites_take_their_aspect_and_unknown_ones_warn_once()
    {
        var tex = new Texture2D(64, 32) { name = "coin" };
        SpriteAssetRegistry.Register("coin", Sprite.Create(tex));
        // The 64 × 32 texture has an aspect of 2, so at size 20 the sprite is 40 wide and starts
        // after the 11 of "a". The total is 11 + 40 + 11 = 62, which shows that the unknown
        // sprites take no room. Their name is used twice to prove that the warning is not
        // repeated.
        var t = Label("a<sprite name=coin>b<sprite name=nope><sprite name=nope>", 500, 100);
        var quad = Assert.Single(t.layout.Sprites);
        Assert.Equal(40f, quad.Width, 3);
        Assert.Equal(11f, quad.X, 3);
        Assert.Equal(62f, t.renderedWidth, 3);
        Assert.Single(Logs.Warnings, w => w.Contains("'nope'"));
    }

    [Fact]
    public void Clicking_a_link_reports_its_id_and_plain_labels_leave_clicks_to_their_button()
    {
        var button = MakeImage(_canvas, "Button", new Vector2(0, -400), new Vector2(400, 100)).gameObject.AddComponent<Button>();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The caption covers the whole button, so the tap lands on the text first. It has no link
        // listener and must let the click through.
        var caption = Make<Text>(button, "Caption", Vector2.Zero, new Vector2(400, 100));
        caption.text = "Play";
        Pointer.Tap(CenterOf(button));
        Frames(2);
        Assert.Equal(1, clicks);

        var t = Label("see <link=\"help\">help</link> here", 500, 40);
        string? got = null;
        t.onLinkClicked.AddListener(id => got = id);
        var box = t.layout.LinkBoxes[0];
        var r = RectTransformUtility.GetScreenRect(t.rectTransform);
        // Link boxes are in layout units with y running down from the top of the rect, while the
        // screen has y up. Hence the 0.5 scale to screen pixels and the subtraction from yMax.
        var onLink = new Vector2(r.x + (box.X + box.Width / 2) * 0.5f, r.yMax - (box.Y + box.Height / 2) * 0.5f);
        Pointer.Tap(onLink);
        Frames(2);
        Assert.Equal("help", got);
        Assert.Null(t.FindLinkAt(new Vector2(r.x + 2, onLink.Y)));
    }

    // Layouts share their per-character buffers; one laid out while another is measuring must not disturb it.
    [Fact]
    public void A_layout_run_inside_another_leaves_the_outer_widths_and_link_boxes_alone()
    {
        var settings = TextLayoutSettings.Unbounded(20);
        var source = "see <link=\"a\">aaaa</link> b";
        var alone = new TextLayout();
        alone.Run(RichTextParser.Parse(source), settings);
        var expected = (alone.Width, alone.LinkBoxes[0]);
        var inner = new TextLayout();
        var outer = new TextLayout();

        // From here, measuring a glyph of the outer text runs a complete inner layout in the
        // middle of the outer one. The measurer is global, so the finally block has to remove it
        // even when the run throws.
        TextMeasurer.Use(new NestingMeasurer(inner, RichTextParser.Parse("..")));
        try
        {
            outer.Run(RichTextParser.Parse(source), settings);
        }
        finally
        {
            TextMeasurer.Use(null);
        }

        Assert.Equal(expected, (outer.Width, outer.LinkBoxes[0]));
        Assert.Equal(12f, inner.Width, 3);
        // A later run of another layout must not reach back into finished results either.
        alone.Run(RichTextParser.Parse("ab"), settings);
        Assert.Equal(expected, (outer.Width, outer.LinkBoxes[0]));
    }

    // The shared buffers outlive every text; a sprite met in a run must not stay reachable through them.
    [Fact]
    public void Sprites_met_in_a_layout_are_not_kept_alive_by_the_shared_buffers()
    {
        var sprite = LayOutOnce();
        SpriteAssetRegistry.Clear();

        // The second collection frees objects that only became collectable once their finalizers
        // had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(sprite.TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line so that no local of this method can linger in the caller's frame and hold
    /// the sprite during the collection. Only the weak reference leaves.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<Sprite> LayOutOnce()
    {
        var sprite = Sprite.Create(new Texture2D(4, 4));
        SpriteAssetRegistry.Register("gone", sprite);
        var layout = new TextLayout();
        layout.Run(RichTextParser.Parse("a<sprite name=gone>b"), TextLayoutSettings.Unbounded(20));
        Assert.Single(layout.Sprites);
        return new WeakReference<Sprite>(sprite);
    }

    private sealed class NestingMeasurer(TextLayout inner, ParsedText text) : ITextMeasurer
    {
        /// <summary>
        /// The inner run asks this same measurer for its widths. The flag sends those calls
        /// straight to the headless widths; without it the recursion would not end.
        /// </summary>
        private bool _busy;

        public float GetAdvance(int codepoint, float fontSize)
        {
            if (!_busy)
            {
                _busy = true;
                inner.Run(text, TextLayoutSettings.Unbounded(20));
                _busy = false;
            }
            return HeadlessTextMeasurer.Instance.GetAdvance(codepoint, fontSize);
        }
    }
}
