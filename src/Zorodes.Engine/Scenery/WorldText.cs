using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Scenery;

/// <summary>
/// A label pinned to a point in the world ("+50" over a tile): projected through the camera and drawn facing it in
/// the screen pass, under the UI. Its height is <see cref="size"/> world units at that depth, times the transform's scale.
/// The text is rich text, laid out as UI text is (see <see cref="RichTextParser"/>): inline sprites, colours, line breaks.
/// A camera drawn after its own that wipes the screen hides it, as it hides the rest of that camera's picture.
/// </summary>
public sealed class WorldText : Behaviour, IScreenDrawable
{
    /// <summary>Below every canvas, so UI panels cover world labels.</summary>
    public const int DefaultSortOrder = -1000;

    // Under a pixel it can't be read; past this it is a mistake, not a label.
    private const float MinPixels = 1f;
    private const float MaxPixels = 512f;

    // Laid out once at this size and scaled to the size on screen: glyph advances grow linearly with the size.
    private const float LayoutSize = 100f;

    private string _text = "";
    private float _wrapWidth;
    private readonly ParsedText _parsed = new();
    private readonly TextLayout _layout = new();
    private bool _dirty = true;
    private float _laidOutSize = -1f;
    private int _laidOutMeasurer = -1;
    private int _laidOutSprites = -1;
    private float _laidOutPivotX = float.NaN;

    public float size = 0.5f;
    public Color color = Color.white;
    /// <summary>World-space offset from the transform's position.</summary>
    public Vector3 offset;
    /// <summary>Which point of the text sits on the anchor: (0.5, 0.5) centred, (0.5, 0) standing on it.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);
    public bool outline;
    public Color outlineColor = new Color32(0x1B, 0x20, 0x30, 0xFF);
    /// <summary>Outline thickness as a share of the font size.</summary>
    public float outlineWidth = 0.06f;
    /// <summary>The camera to project through; null means <see cref="Camera.main"/>.</summary>
    public Camera? camera;
    public int sortOrder = DefaultSortOrder;

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (string.Equals(_text, value, StringComparison.Ordinal)) return;
            _text = value;
            _dirty = true;
        }
    }

    /// <summary>Lines break at spaces to stay within this many world units (before the transform's scale); 0 never wraps.</summary>
    public float wrapWidth
    {
        get => _wrapWidth;
        set
        {
            value = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
            if (_wrapWidth == value) return;
            _wrapWidth = value;
            _dirty = true;
        }
    }

    /// <summary>The characters drawn, tags removed.</summary>
    public string visibleText
    {
        get
        {
            EnsureLayout();
            return _parsed.Text;
        }
    }

    public int SortOrder => sortOrder;

    /// <summary>Where the anchor lands in painter pixels (top-left origin) and the font size there; false when off camera.</summary>
    public bool TryGetScreenPlacement(int painterWidth, int painterHeight, out Vector2 anchor, out float fontSize)
    {
        anchor = default;
        fontSize = 0f;
        var cam = camera is { IsDestroyed: false, isActiveAndEnabled: true } c ? c : Camera.main;
        if (cam is null || (cam.cullingMask & (1 << (gameObject.layer & 31))) == 0) return false;
        if (IsWipedByLaterCamera(cam)) return false;
        var world = transform.position + offset;
        var sp = cam.WorldToScreenPoint(world);
        if (!cam.orthographic && sp.Z < cam.nearClipPlane) return false;
        if (cam.orthographic && (sp.Z < cam.nearClipPlane || sp.Z > cam.farClipPlane)) return false;
        var ppu = cam.orthographic
            ? cam.pixelHeight / (2f * cam.orthographicSize)
            : cam.pixelHeight / (2f * sp.Z * MathF.Tan(cam.fieldOfView * 0.5f * MathUtil.Deg2Rad));
        // The painter may count pixels differently from the camera (high-DPI windows).
        var kx = (float)painterWidth / Math.Max(1, cam.pixelWidth);
        var ky = (float)painterHeight / Math.Max(1, cam.pixelHeight);
        var s = Vector3.Abs(transform.lossyScale);
        fontSize = size * ppu * ky * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        anchor = new Vector2(sp.X * kx, (cam.pixelHeight - sp.Y) * ky);
        return fontSize >= MinPixels && float.IsFinite(anchor.X) && float.IsFinite(anchor.Y);
    }

    public void Draw(IScreenPainter painter)
    {
        if (string.IsNullOrEmpty(_text) || color.a <= 0f || !(size > 0f)) return;
        if (!TryGetScreenPlacement(painter.Width, painter.Height, out var anchor, out var fontSize)) return;
        fontSize = MathF.Min(fontSize, MaxPixels);
        EnsureLayout();
        var runs = _layout.Runs;
        var sprites = _layout.Sprites;
        if (runs.Count == 0 && sprites.Count == 0) return;

        var k = fontSize / LayoutSize;
        var at = new Vector2(anchor.X - pivot.X * _layout.Width * k, anchor.Y - (1f - pivot.Y) * _layout.Height * k);
        var chars = _parsed.Chars;
        var outlined = outline && outlineWidth > 0f && outlineColor.a > 0f;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.IsEllipsis) continue;
            var glyphs = chars.Slice(run.Start, run.Length);
            if (glyphs.IsWhiteSpace()) continue;
            var style = _parsed.Styles[run.StyleIndex];
            var runSize = run.Size * k;
            if (runSize < 0.5f) continue;
            var c = style.Color is { } own ? own.WithAlpha(own.a * color.a) : color;
            if (c.a <= 0f) continue;
            var position = at + new Vector2(run.X, run.Y) * k;
            if (outlined)
            {
                var d = MathF.Max(1f, runSize * outlineWidth);
                var oc = outlineColor.WithAlpha(outlineColor.a * c.a);
                for (var o = 0; o < 8; o++)
                {
                    var (sin, cos) = MathF.SinCos(o * MathF.PI / 4f);
                    painter.DrawText(glyphs, position + new Vector2(cos * d, sin * d), runSize, oc, style.Styles);
                }
            }
            painter.DrawText(glyphs, position, runSize, c, style.Styles);
        }
        for (var i = 0; i < sprites.Count; i++)
        {
            var q = sprites[i];
            var info = _parsed.Sprites[q.SpriteIndex];
            var style = _parsed.Styles[q.StyleIndex];
            var tint = info.Color ?? (info.Tint ? style.Color ?? color : Color.white);
            var dest = new Rect(at.X + q.X * k, at.Y + q.Y * k, q.Width * k, q.Height * k);
            painter.DrawSprite(q.Sprite, dest, tint.WithAlpha(tint.a * color.a));
        }
    }

    // Every camera covers the whole screen: one drawn later that clears colour paints over this camera's picture.
    private static bool IsWipedByLaterCamera(Camera cam)
    {
        var cameras = RenderRegistry.Cameras;
        var own = -1;
        for (var i = 0; i < cameras.Count; i++)
            if (ReferenceEquals(cameras[i], cam)) own = i;
        var ownTicket = own >= 0 ? cameras.JoinedAt(own) : long.MaxValue;
        for (var i = 0; i < cameras.Count; i++)
        {
            var other = cameras[i];
            if (ReferenceEquals(other, cam) || other.clearFlags != CameraClearFlags.SolidColor) continue;
            if (other.depth > cam.depth || (other.depth == cam.depth && cameras.JoinedAt(i) > ownTicket)) return true;
        }
        return false;
    }

    private void EnsureLayout()
    {
        var spriteVersion = _parsed.Sprites.Count > 0 ? SpriteAssetRegistry.Version : _laidOutSprites;
        if (!_dirty && _laidOutSize == size && _laidOutMeasurer == TextMeasurer.Version && _laidOutSprites == spriteVersion
            && _laidOutPivotX == pivot.X) return;
        if (_dirty) RichTextParser.Parse(_text, true, _parsed);
        _dirty = false;
        _laidOutSize = size;
        _laidOutMeasurer = TextMeasurer.Version;
        _laidOutSprites = _parsed.Sprites.Count > 0 ? SpriteAssetRegistry.Version : -1;
        _laidOutPivotX = pivot.X;

        var wrap = _wrapWidth > 0f && size > 0f;
        var settings = TextLayoutSettings.Unbounded(LayoutSize);
        settings.WordWrap = wrap;
        settings.MaxWidth = wrap ? _wrapWidth * LayoutSize / size : float.PositiveInfinity;
        _layout.Run(_parsed, settings);
        // Again within the widest line, so lines line up with each other as the pivot says.
        settings.MaxWidth = _layout.Width;
        settings.Alignment = pivot.X < 0.25f ? TextAlignmentOptions.TopLeft : pivot.X > 0.75f ? TextAlignmentOptions.TopRight : TextAlignmentOptions.Top;
        _layout.Run(_parsed, settings);
    }

    protected override void OnEnable() => RenderRegistry.AddScreenDrawable(this);

    protected override void OnDisable() => RenderRegistry.RemoveScreenDrawable(this);
}
