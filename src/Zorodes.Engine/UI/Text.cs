/*
 * Draws a rich text label and answers questions about its size, links and overflow. Work runs in
 * stages: EnsureParsed turns the string into characters, styles, sprites and links, EnsureLayout
 * places them in the rect, BuildDrawRuns flattens the result, and OnDraw paints it. Setters only
 * mark stages dirty, and the queries and OnDraw call the Ensure methods first, so several changes
 * in a row cost one pass. Preferred sizes go through Measure, which has its own layout object and
 * leaves the drawn layout alone. The layout holds indexes into the parsed text, so the two must
 * stay in step.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.UI;

/// <summary>
/// A label shaped like TextMeshPro's: rich text (see <see cref="RichTextParser"/>), nine alignments, word wrap,
/// overflow modes, auto sizing between <see cref="fontSizeMin"/> and <see cref="fontSizeMax"/>, inline sprites from
/// <see cref="SpriteAssetRegistry"/> and clickable links. Sizes are local units (reference pixels). Parsing and
/// layout are cached until the text, a setting, the rect size or the font measurer changes.
/// </summary>
public class Text : Graphic, ILayoutElement, IPointerDownHandler, IPointerClickHandler, IOptionalEventHandler
{
    public const float DefaultFontSize = 36f;

    private string _text = "";
    private float _fontSize = DefaultFontSize;
    private float _fontSizeMin = 18f;
    private float _fontSizeMax = 72f;
    private bool _autoSize;
    private TextAlignmentOptions _alignment = TextAlignmentOptions.TopLeft;
    private bool _wrap = true;
    private TextOverflowModes _overflow = TextOverflowModes.Overflow;
    private bool _richText = true;
    private float _lineSpacing;
    private FontStyles _fontStyle;
    private int _maxVisibleCharacters = int.MaxValue;

    [NonSerialized] private readonly ParsedText _parsed = new();
    [NonSerialized] private readonly TextLayout _layout = new();
    [NonSerialized] private readonly TextInfo _info = new();
    /// <summary>
    /// Created on first use and kept apart from _layout, so measuring can't overwrite what OnDraw
    /// is about to paint.
    /// </summary>
    [NonSerialized] private TextLayout? _measureLayout;
    [NonSerialized] private ParsedText? _measureParsed;
    [NonSerialized] private bool _parseDirty = true;
    [NonSerialized] private bool _layoutDirty = true;
    /// <summary>
    /// The version fields start at -1 and record what the last layout was built from; a mismatch
    /// forces a new one.
    /// </summary>
    [NonSerialized] private int _layoutRectVersion = -1;
    /// <summary>
    /// Grows but doesn't shrink; only the first _drawRunCount entries are current, and later ones
    /// may be left over from an earlier layout.
    /// </summary>
    [NonSerialized] private TextDrawRun[] _drawRuns = new TextDrawRun[4];
    [NonSerialized] private int _drawRunCount;
    [NonSerialized] private int _layoutMeasurer = -1;
    [NonSerialized] private int _layoutSprites = -1;
    [NonSerialized] private float _appliedSize = DefaultFontSize;
    /// <summary>
    /// NaN marks a preferred size as not measured yet.
    /// </summary>
    [NonSerialized] private float _cachedPreferredWidth = float.NaN;
    [NonSerialized] private float _cachedPreferredHeight = float.NaN;
    [NonSerialized] private float _cachedPreferredHeightFor = float.NaN;
    [NonSerialized] private int _preferredMeasurer = -1;
    [NonSerialized] private UIEvent<string> _onLinkClicked = new();

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            // Assigning the same string again costs nothing, so callers may set the text every
            // frame.
            if (string.Equals(_text, value, StringComparison.Ordinal)) return;
            _text = value;
            _parseDirty = true;
            Changed();
        }
    }

    public void SetText(string? value) => text = value ?? "";

    /// <summary>The size set; with auto sizing, <see cref="appliedFontSize"/> is the one drawn.</summary>
    public float fontSize
    {
        get => _fontSize;
        set => SetSize(ref _fontSize, value);
    }

    public float fontSizeMin
    {
        get => _fontSizeMin;
        set => SetSize(ref _fontSizeMin, value);
    }

    public float fontSizeMax
    {
        get => _fontSizeMax;
        set => SetSize(ref _fontSizeMax, value);
    }

    public bool enableAutoSizing
    {
        get => _autoSize;
        set { if (_autoSize != value) { _autoSize = value; Changed(); } }
    }

    public TextAlignmentOptions alignment
    {
        get => _alignment;
        // Only the layout is redone: Measure fixes its own alignment and overflow, so preferred
        // sizes stay valid and the parent layout needn't run again.
        set { if (_alignment != value) { _alignment = value; _layoutDirty = true; } }
    }

    public bool enableWordWrapping
    {
        get => _wrap;
        set { if (_wrap != value) { _wrap = value; Changed(); } }
    }

    public TextOverflowModes overflowMode
    {
        get => _overflow;
        set { if (_overflow != value) { _overflow = value; _layoutDirty = true; } }
    }

    public bool richText
    {
        get => _richText;
        set { if (_richText != value) { _richText = value; _parseDirty = true; Changed(); } }
    }

    /// <summary>Extra space between lines, in hundredths of the font size.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        // The finite test is needed because NaN differs from every value and would otherwise be
        // stored.
        set { if (_lineSpacing != value && float.IsFinite(value)) { _lineSpacing = value; Changed(); } }
    }

    /// <summary>Styles applied to all of the text on top of its tags.</summary>
    public FontStyles fontStyle
    {
        get => _fontStyle;
        // No relayout is needed, as the styles are only combined with each run's own while
        // drawing.
        set => _fontStyle = value;
    }

    /// <summary>Characters after this many are not drawn (typewriter reveals); layout is unchanged.</summary>
    public int maxVisibleCharacters
    {
        get => _maxVisibleCharacters;
        // Negative values become 0, which hides all of the text.
        set => _maxVisibleCharacters = Math.Max(0, value);
    }

    public float appliedFontSize
    {
        get
        {
            EnsureLayout();
            return _appliedSize;
        }
    }

    /// <summary>Raised with the link id when a press starts and ends on the same &lt;link&gt;.</summary>
    public UIEvent<string> onLinkClicked => _onLinkClicked;

    public TextInfo textInfo
    {
        get
        {
            EnsureLayout();
            return _info;
        }
    }

    /// <summary>The visible characters, tags removed.</summary>
    public string parsedText
    {
        get
        {
            EnsureParsed();
            return _parsed.Text;
        }
    }

    public bool isTextOverflowing
    {
        get
        {
            EnsureLayout();
            var r = rectTransform.rect;
            // Height has a tolerance of 0.01 against rounding. Width overflow counts only with
            // wrapping off.
            return _layout.Truncated || _layout.FullHeight > r.height + 0.01f || (_layout.WidthOverflow && !_wrap);
        }
    }

    public float renderedWidth
    {
        get
        {
            EnsureLayout();
            return _layout.Width;
        }
    }

    public float renderedHeight
    {
        get
        {
            EnsureLayout();
            return _layout.Height;
        }
    }

    /// <summary>The last layout, for tools and tests.</summary>
    public TextLayout layout
    {
        get
        {
            EnsureLayout();
            return _layout;
        }
    }

    /// <summary>Width of the text on one line per explicit break, at <see cref="fontSize"/>.</summary>
    public virtual float preferredWidth
    {
        get
        {
            CheckPreferredCache();
            if (float.IsNaN(_cachedPreferredWidth)) _cachedPreferredWidth = Measure(null, float.PositiveInfinity).X;
            return _cachedPreferredWidth;
        }
    }

    /// <summary>Height of the text wrapped to the current rect width (when wrapping), at <see cref="fontSize"/>.</summary>
    public virtual float preferredHeight
    {
        get
        {
            CheckPreferredCache();
            // The height is cached for one width, so narrowing the rect from 200 to 150 measures
            // again. Without wrapping the key is infinity, which equals itself, and rect changes
            // don't matter.
            var w = _wrap ? rectTransform.rect.width : float.PositiveInfinity;
            if (float.IsNaN(_cachedPreferredHeight) || _cachedPreferredHeightFor != w)
            {
                _cachedPreferredHeight = Measure(null, w).Y;
                _cachedPreferredHeightFor = w;
            }
            return _cachedPreferredHeight;
        }
    }

    public virtual float minWidth => 0f;
    public virtual float minHeight => 0f;
    public virtual float flexibleWidth => -1f;
    public virtual float flexibleHeight => -1f;
    public virtual int layoutPriority => 0;

    public virtual void CalculateLayoutInputHorizontal() { }

    public virtual void CalculateLayoutInputVertical() { }

    bool IOptionalEventHandler.AcceptsEvents
    {
        get
        {
            // Listeners are checked first, so a label nobody listens to isn't parsed just to
            // answer this.
            if (_onLinkClicked.GetListenerCount() == 0) return false;
            EnsureParsed();
            return _parsed.Links.Count > 0;
        }
    }

    public Vector2 GetPreferredValues() => Measure(null, float.PositiveInfinity);

    public Vector2 GetPreferredValues(string? source) => Measure(source ?? "", float.PositiveInfinity);

    /// <summary>Size the text needs when wrapped to <paramref name="maxWidth"/> (height is reported, not limited).</summary>
    public Vector2 GetPreferredValues(float maxWidth, float maxHeight) => Measure(null, maxWidth);

    public Vector2 GetPreferredValues(string? source, float maxWidth, float maxHeight) => Measure(source ?? "", maxWidth);

    /// <summary>Lays the text out now instead of at the next draw or query.</summary>
    public void ForceMeshUpdate()
    {
        // Redoes the layout even when nothing changed; the text is parsed again only if it was
        // marked dirty.
        _layoutDirty = true;
        EnsureLayout();
    }

    /// <summary>The id of the link under a screen point (y up), or null.</summary>
    public string? FindLinkAt(Vector2 screenPoint)
    {
        EnsureLayout();
        if (_layout.LinkBoxes.Count == 0) return null;
        var rt = rectTransform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, screenPoint, null, out var local)) return null;
        var r = rt.rect;
        // Moves the point to the layout's space, with its origin at the rect's top-left and y
        // down. With r.x = -100 and yMax = 20, local (-60, 5) becomes (40, 15).
        var x = local.X - r.x;
        var y = r.yMax - local.Y;
        // Left and top edges count, right and bottom edges don't, so a point on the border of two
        // touching boxes hits one of them.
        foreach (var box in _layout.LinkBoxes)
            if (x >= box.X && x < box.X + box.Width && y >= box.Y && y < box.Y + box.Height)
                return _parsed.Links[box.LinkIndex].Id;
        return null;
    }

    public void OnPointerDown(PointerEventData eventData) { }

    public void OnPointerClick(PointerEventData eventData)
    {
        var id = FindLinkAt(eventData.position);
        if (id is not null) _onLinkClicked.Invoke(id);
    }

    protected override bool ExtendsBeyondRect => _overflow == TextOverflowModes.Overflow;

    /// <summary>
    /// Only marks the layout, so a rect resized several times before the next draw or query is laid
    /// out once.
    /// </summary>
    protected override void OnRectTransformDimensionsChange() => _layoutDirty = true;

    // Every label every frame: optimized from the first call, as the transform math is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnDraw(in UIDrawContext ctx)
    {
        EnsureLayout();
        var sprites = _layout.Sprites;
        // Returns before any clip is pushed. Past the push below, the loops must only skip items,
        // not return, or PopClip would be missed.
        if (_drawRunCount == 0 && sprites.Count == 0) return;
        var p = ctx.Painter;
        var origin = new Vector2(ctx.Rect.x, ctx.Rect.y);
        var scale = ctx.Scale;
        var clip = ctx.Clip;
        var masked = _overflow == TextOverflowModes.Masking;
        if (masked)
        {
            clip = Rect.Intersect(clip, ctx.Bounds);
            p.PushClip(clip);
        }
        var baseColor = color;
        var tint = ctx.Tint;
        var chars = _parsed.Chars;
        var limit = _maxVisibleCharacters;
        var extraStyles = _fontStyle;
        var clipTop = clip.y;
        var clipBottom = clip.yMax;
        for (var i = 0; i < _drawRunCount; i++)
        {
            ref readonly var run = ref _drawRuns[i];
            var size = run.Size * scale.Y;
            // Text under half a pixel high is skipped.
            if (size < 0.5f) continue;
            var at = new Vector2(origin.X + run.X * scale.X, origin.Y + run.Y * scale.Y);
            // Skips runs wholly above or below the clip. The run's y is its top, and its height is
            // taken as the size plus the line gap.
            if (at.Y > clipBottom || at.Y + size * (1f + TextMeasurer.LineGap) < clipTop) continue;
            // A tag's colour replaces the label's red, green and blue but is still faded by the
            // label's alpha: 0.5 in the tag and 0.5 on the label give 0.25 before the tint.
            var c = run.HasColor ? new Color(run.Color.r, run.Color.g, run.Color.b, run.Color.a * baseColor.a) : baseColor;
            c = new Color(c.r * tint.r, c.g * tint.g, c.b * tint.b, c.a * tint.a);
            if (c.a <= 0f) continue;
            // A negative start marks the ellipsis, which has no characters in the parsed text. It
            // is drawn only once the visible limit covers the whole text, so a reveal doesn't show
            // it early.
            if (run.Start < 0)
            {
                if (limit >= _parsed.Length) p.DrawText(TextLayout.EllipsisText.AsSpan(), at, size, c, run.Styles | extraStyles);
                continue;
            }
            // Cuts the run at the visible limit: a run starting at 10 with length 8 draws 4
            // characters at limit 14, and at limit 8 the result is -2 and it is skipped.
            var length = Math.Min(run.Length, limit - run.Start);
            if (length <= 0) continue;
            p.DrawText(chars.Slice(run.Start, length), at, size, c, run.Styles | extraStyles);
        }
        for (var i = 0; i < sprites.Count; i++)
        {
            var q = sprites[i];
            // Sprites follow the same limit as characters, by their index in the text.
            if (q.CharIndex >= limit) continue;
            var info = _parsed.Sprites[q.SpriteIndex];
            var style = _parsed.Styles[q.StyleIndex];
            // The sprite's own colour wins; otherwise a tinted sprite takes the text colour at
            // that point, and an untinted one stays white. The label's alpha applies in each case.
            var spriteColor = info.Color ?? (info.Tint ? style.Color ?? baseColor : Color.white);
            var dest = new Rect(origin.X + q.X * scale.X, origin.Y + q.Y * scale.Y, q.Width * scale.X, q.Height * scale.Y);
            p.DrawSprite(q.Sprite, dest, ctx.Apply(spriteColor with { a = spriteColor.a * baseColor.a }));
        }
        if (masked) p.PopClip();
    }

    private void SetSize(ref float field, float value)
    {
        // Written as a negation so that NaN, which fails every comparison, is rejected along with
        // zero and negative sizes.
        if (!(value > 0f) || !float.IsFinite(value))
        {
            Log.Warning($"[Text] Bad font size {value} on '{name}'; kept {field}");
            return;
        }
        if (field == value) return;
        field = value;
        Changed();
    }

    /// <summary>
    /// Drops the layout and the cached preferred sizes, and asks for a parent layout pass while
    /// active. It doesn't mark the parse dirty; setters that affect parsing do that themselves.
    /// </summary>
    private void Changed()
    {
        _layoutDirty = true;
        _cachedPreferredWidth = float.NaN;
        _cachedPreferredHeight = float.NaN;
        if (isActiveAndEnabled) SetLayoutDirty();
    }

    private void CheckPreferredCache()
    {
        // Preferred sizes depend on the font measurer, so a new version of it discards both.
        if (_preferredMeasurer == TextMeasurer.Version) return;
        _preferredMeasurer = TextMeasurer.Version;
        _cachedPreferredWidth = float.NaN;
        _cachedPreferredHeight = float.NaN;
    }

    private void EnsureParsed()
    {
        if (!_parseDirty) return;
        _parseDirty = false;
        RichTextParser.Parse(_text, _richText, _parsed);
        // A new parse must force a new layout, because runs, sprites and link boxes refer to the
        // parsed lists by index.
        _layoutDirty = true;
    }

    private void EnsureLayout()
    {
        EnsureParsed();
        var rt = rectTransform;
        // Text without sprites compares the stored version with itself, so registering sprites
        // doesn't lay out labels that show none.
        var sprites = _parsed.Sprites.Count > 0 ? SpriteAssetRegistry.Version : _layoutSprites;
        if (!_layoutDirty && rt.RectVersion == _layoutRectVersion && _layoutMeasurer == TextMeasurer.Version && sprites == _layoutSprites) return;
        _layoutDirty = false;
        _layoutRectVersion = rt.RectVersion;
        _layoutMeasurer = TextMeasurer.Version;
        _layoutSprites = sprites;

        var size = rt.rect.size;
        var s = Settings(size.X, size.Y, _fontSize);
        // FitSize tries sizes in _layout itself and leaves its last trial there, so the Run below
        // must follow to restore the real settings and chosen size.
        if (_autoSize) s.FontSize = FitSize(s);
        _appliedSize = s.FontSize;
        _layout.Run(_parsed, s);
        BuildDrawRuns();

        var visible = 0;
        // Line breaks aren't counted, and a surrogate pair counts once: "a", a line break and one
        // emoji give 2.
        foreach (var ch in _parsed.Chars)
            if (ch != '\n' && !char.IsLowSurrogate(ch)) visible++;
        _info.characterCount = visible;
        _info.lineCount = _layout.Lines.Count;
        _info.spriteCount = _parsed.Sprites.Count;
        _info.linkCount = _parsed.Links.Count;
        _info.isTruncated = _layout.Truncated;
    }

    // Styles resolved once per layout, so drawing is a tight loop over plain values.
    private void BuildDrawRuns()
    {
        var runs = _layout.Runs;
        // At least doubles when too small, so 5 runs turn an array of 4 into 8 and repeated growth
        // stays rare. Old entries needn't be copied, as all are rebuilt.
        if (_drawRuns.Length < runs.Count) _drawRuns = new TextDrawRun[Math.Max(runs.Count, _drawRuns.Length * 2)];
        _drawRunCount = 0;
        var chars = _parsed.Chars;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var style = _parsed.Styles[run.StyleIndex];
            var decorated = (style.Styles & (FontStyles.Underline | FontStyles.Strikethrough)) != 0;
            // Runs of only spaces draw nothing unless underlined or struck through.
            if (!run.IsEllipsis && !decorated && chars.Slice(run.Start, run.Length).IsWhiteSpace()) continue;
            _drawRuns[_drawRunCount++] = new TextDrawRun
            {
                Start = run.Start,
                Length = run.Length,
                X = run.X,
                Y = run.Y,
                Size = run.Size,
                HasColor = style.Color.HasValue,
                Color = style.Color ?? Color.white,
                Styles = style.Styles,
            };
        }
    }

    // Largest size from min to max that fits the rect, found by halving; the min when nothing fits.
    private float FitSize(TextLayoutSettings s)
    {
        // Sorts the two limits, so a minimum set above the maximum still works.
        float lo = MathF.Min(_fontSizeMin, _fontSizeMax), hi = MathF.Max(_fontSizeMin, _fontSizeMax);
        // Trials use Overflow so the height is measured in full; a mode that cuts text could make
        // a size that is too large seem to fit.
        var fit = s with { Overflow = TextOverflowModes.Overflow };
        bool Fits(float size)
        {
            fit.FontSize = size;
            _layout.Run(_parsed, fit);
            return _layout.Height <= s.MaxHeight + 0.01f && !_layout.WidthOverflow;
        }
        if (Fits(hi)) return hi;
        if (!Fits(lo)) return lo;
        // From here lo fits and hi doesn't, and each step keeps that true. The range 18 to 72
        // spans 54 and takes 8 halvings to get under 0.25; the cap of 12 bounds wider ranges.
        for (var k = 0; k < 12 && hi - lo > 0.25f; k++)
        {
            var mid = (lo + hi) * 0.5f;
            if (Fits(mid)) lo = mid;
            else hi = mid;
        }
        // Rounds down to a quarter unit, since rounding up could pass the size that fits: 31.9
        // becomes 31.75.
        return MathF.Floor(lo * 4f) / 4f;
    }

    private TextLayoutSettings Settings(float width, float height, float size) => new()
    {
        FontSize = size,
        MaxWidth = width,
        MaxHeight = height,
        WordWrap = _wrap,
        Overflow = _overflow,
        Alignment = _alignment,
        LineSpacing = _lineSpacing,
    };

    /// <summary>
    /// A null source means this label's own parsed text; any other string, even an empty one, is
    /// parsed into a scratch object. The size used is the one set, not the auto-sized one.
    /// </summary>
    private Vector2 Measure(string? source, float maxWidth)
    {
        ParsedText parsed;
        if (source is null)
        {
            EnsureParsed();
            parsed = _parsed;
        }
        else
        {
            parsed = _measureParsed ??= new ParsedText();
            RichTextParser.Parse(source, _richText, parsed);
        }
        var layout = _measureLayout ??= new TextLayout();
        var s = Settings(maxWidth, float.PositiveInfinity, _fontSize);
        // Wrapping needs a finite width; with an infinite one, lines break only where the text
        // says so.
        s.WordWrap = _wrap && float.IsFinite(maxWidth);
        s.Overflow = TextOverflowModes.Overflow;
        s.Alignment = TextAlignmentOptions.TopLeft;
        layout.Run(parsed, s);
        return new Vector2(layout.Width, layout.Height);
    }
}
