/*
 * Turns screen-space draw requests into raylib and rlgl calls, and measures text with the same
 * font it draws with. Text is converted into buffers that the next call overwrites, and textures
 * come from a cache that uploads them on first use, so the painter belongs to the one thread that
 * owns the GL context. Clips form a stack whose entries are already cut to the one below, so
 * applying the top entry is enough. ResetClips closes a pass by dropping open clips and freeing
 * released textures. The constructor registers the instance as the current text measurer, and
 * Dispose withdraws it.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Zorodes.Engine.Rendering;

/// <summary>Screen-space shapes, textures and text through raylib, with a TTF atlas covering Latin and Cyrillic.</summary>
internal sealed unsafe class RaylibScreenPainter : IScreenPainter, ITextMeasurer, IDisposable
{
    /// <summary>Atlas glyph height; smaller text samples its mipmaps.</summary>
    public const int AtlasSize = 64;

    private readonly Font _font;
    /// <summary>
    /// False when _font is raylib's built-in default font, which raylib unloads itself.
    /// </summary>
    private readonly bool _ownsFont;
    private readonly RaylibTextureCache _textures = new();

    /// <summary>Shared with the world pass so a texture used in both is uploaded once.</summary>
    internal RaylibTextureCache Textures => _textures;
    /// <summary>
    /// Advances in atlas units for code points below 0x2200; scaling happens on reading, so one
    /// entry serves all font sizes.
    /// </summary>
    private readonly float[] _advanceCache = new float[0x2200];
    private byte[] _utf8 = new byte[256];
    private int[] _codepoints = new int[256];
    private Rect[] _clips = new Rect[8];
    /// <summary>
    /// Number of open clips: the active one sits at _clipDepth - 1, and entries from _clipDepth up
    /// are stale.
    /// </summary>
    private int _clipDepth;
    private bool _disposed;

    /// <param name="atlas">The text atlas prepared while the window opened; prepared here when not given.</param>
    public RaylibScreenPainter(Task<RaylibFontAtlas?>? atlas = null)
    {
        (_font, _ownsFont) = LoadFont(atlas);
        // NaN marks an entry not looked up yet; zero could not, because it is a valid advance.
        Array.Fill(_advanceCache, float.NaN);
        TextMeasurer.Use(this);
    }

    /// <summary>
    /// Counts requests, not raylib calls: bold text or a sliced sprite adds one, while an underline
    /// adds another through FillRect. Nothing in this class resets it.
    /// </summary>
    public int DrawCalls { get; set; }
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public void FillRect(Rect rect, Color color)
    {
        Raylib.DrawRectangleRec(ToRectangle(rect), color.ToRaylib());
        DrawCalls++;
    }

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        var shortSide = MathF.Min(rect.width, rect.height);
        // A short side of zero would also break the division below, so such rects take the plain
        // path.
        if (radius <= 0f || shortSide <= 0f)
        {
            FillRect(rect, color);
            return;
        }
        // raylib takes the corner as a share of half the short side; zero segments lets it pick a smooth count.
        var roundness = MathF.Min(1f, 2f * radius / shortSide);
        // A 100 by 40 rect with radius 10 gives 2 * 10 / 40 = 0.5; from radius 20 up the value
        // stays at 1 and the short ends are fully round.
        Raylib.DrawRectangleRounded(ToRectangle(rect), roundness, 0, color.ToRaylib());
        DrawCalls++;
    }

    public void DrawText(string text, Vector2 position, float fontSize, Color color)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f) return;
        // Line spacing is global state in raylib, so drawing and measuring each set it for their
        // own font size first.
        Raylib.SetTextLineSpacing((int)MathF.Round(fontSize * NullScreenPainter.LineGap));
        // Whole pixels keep glyph edges crisp.
        var at = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        fixed (byte* p = Utf8(text)) Raylib.DrawTextEx(_font, (sbyte*)p, at, fontSize, 0f, color.ToRaylib());
        DrawCalls++;
    }

    public Vector2 MeasureText(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f) return Vector2.Zero;
        Raylib.SetTextLineSpacing((int)MathF.Round(fontSize * NullScreenPainter.LineGap));
        // Uses the same font, size and zero spacing as DrawText, so the result matches what is
        // drawn.
        fixed (byte* p = Utf8(text)) return Raylib.MeasureTextEx(_font, (sbyte*)p, fontSize, 0f);
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, FontStyles style)
    {
        if (text.IsEmpty || fontSize <= 0f || color.a <= 0f) return;
        var count = Codepoints(text);
        var at = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        var c = color.ToRaylib();
        fixed (int* p = _codepoints)
        {
            Raylib.DrawTextCodepoints(_font, p, count, at, fontSize, 0f, c);
            // Synthetic bold: the same glyphs again a pixel or so to the right.
            if ((style & FontStyles.Bold) != 0)
                Raylib.DrawTextCodepoints(_font, p, count, at + new Vector2(MathF.Max(1f, MathF.Round(fontSize / 28f)), 0f), fontSize, 0f, c);
        }
        DrawCalls++;
        if ((style & (FontStyles.Underline | FontStyles.Strikethrough)) == 0) return;
        var width = 0f;
        for (var i = 0; i < count; i++) width += GetAdvance(_codepoints[i], fontSize);
        // A fourteenth of the font size but at least one pixel: size 14 gives 1, size 42 gives 3.
        var thickness = MathF.Max(1f, MathF.Round(fontSize / 14f));
        if ((style & FontStyles.Underline) != 0) FillRect(new Rect(at.X, at.Y + fontSize * 0.92f, width, thickness), color);
        if ((style & FontStyles.Strikethrough) != 0) FillRect(new Rect(at.X, at.Y + fontSize * 0.55f, width, thickness), color);
    }

    public float GetAdvance(int codepoint, float fontSize)
    {
        if (codepoint is '\n' or '\r') return 0f;
        // With a base size of 64, font size 16 gives a scale of 0.25, so a glyph advancing 40
        // atlas units measures 10 pixels.
        var scale = fontSize / Math.Max(1, _font.BaseSize);
        // The unsigned cast turns a negative code point into a huge number, so one comparison
        // guards both ends of the array.
        if ((uint)codepoint < (uint)_advanceCache.Length)
        {
            var cached = _advanceCache[codepoint];
            if (float.IsNaN(cached)) _advanceCache[codepoint] = cached = UnitAdvance(codepoint);
            return cached * scale;
        }
        return UnitAdvance(codepoint) * scale;
    }

    public void DrawTexture(Texture2D texture, Rect source, Rect dest, Color tint, float rotationDeg = 0f, Vector2 pivot = default)
    {
        if (dest.width <= 0f || dest.height <= 0f || tint.a <= 0f) return;
        // This may upload the texture; on false it is released or could not be uploaded, and
        // nothing is drawn or counted.
        if (!_textures.TryGet(texture, out var native)) return;
        // Source y counts from the bottom but uploaded rows start at the top: in a texture 100
        // high, y 10 with height 20 becomes row 70.
        var src = new Rectangle(source.x, texture.height - source.y - source.height, source.width, source.height);
        // raylib puts the origin point at the target's x and y, so adding the pivot here and
        // passing it as origin cancel out. Unrotated, the image fills dest exactly; rotation turns
        // it around the pivot, measured from dest's top-left corner.
        var to = new Rectangle(dest.x + pivot.X, dest.y + pivot.Y, dest.width, dest.height);
        Raylib.DrawTexturePro(native, src, to, pivot, rotationDeg, tint.ToRaylib());
        DrawCalls++;
    }

    public void DrawSprite(Sprite sprite, Rect dest, Color tint) => DrawTexture(sprite.texture, sprite.rect, dest, tint);

    /// <summary>
    /// Cuts the sprite into a 3 by 3 grid along its borders: corners keep their scaled border size,
    /// edges stretch one way and the centre both ways. borderScale changes the size on screen, not
    /// which pixels are sampled.
    /// </summary>
    public void DrawSpriteSliced(Sprite sprite, Rect dest, Color tint, float borderScale = 1f, bool fillCenter = true)
    {
        if (dest.width <= 0f || dest.height <= 0f || tint.a <= 0f) return;
        if (!_textures.TryGet(sprite.texture, out var native)) return;
        var b = sprite.border;
        var r = sprite.rect;
        float l = b.X * borderScale, bo = b.Y * borderScale, ri = b.Z * borderScale, t = b.W * borderScale;
        // Corners shrink together when the rect is smaller than the two borders.
        if (l + ri > dest.width && l + ri > 0f) { var k = dest.width / (l + ri); l *= k; ri *= k; }
        // With a height of 30 and borders of 20 and 40, k is 0.5: they become 10 and 20, and the
        // middle row vanishes.
        if (t + bo > dest.height && t + bo > 0f) { var k = dest.height / (t + bo); t *= k; bo *= k; }
        Span<float> sx = [r.x, r.x + b.X, r.xMax - b.Z, r.xMax];
        // Source rows top to bottom, in GPU rows (y down from the texture's top).
        var th = sprite.texture.height;
        // For a texture 100 high, a sprite from y 10 to 60 with a top border of 5 and a bottom
        // border of 8 gives rows 40, 45, 82 and 90.
        Span<float> sy = [th - r.yMax, th - r.yMax + b.W, th - r.y - b.Y, th - r.y];
        Span<float> dx = [dest.x, dest.x + l, dest.xMax - ri, dest.xMax];
        Span<float> dy = [dest.y, dest.y + t, dest.yMax - bo, dest.yMax];
        var c = tint.ToRaylib();
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            if (!fillCenter && row == 1 && col == 1) continue;
            float sw = sx[col + 1] - sx[col], sh = sy[row + 1] - sy[row];
            float dw = dx[col + 1] - dx[col], dh = dy[row + 1] - dy[row];
            // Cells without area come from zero borders, or from borders that use up the whole
            // rect.
            if (sw <= 0f || sh <= 0f || dw <= 0f || dh <= 0f) continue;
            Raylib.DrawTexturePro(native, new Rectangle(sx[col], sy[row], sw, sh), new Rectangle(dx[col], dy[row], dw, dh), Vector2.Zero, 0f, c);
        }
        DrawCalls++;
    }

    /// <summary>
    /// Amounts at or below 0 draw nothing and those from 1 up draw the whole rect, so the fill
    /// geometry is left with the partial ones. Without a sprite, a full amount is a plain rect in
    /// the tint.
    /// </summary>
    public void DrawSpriteFilled(Sprite? sprite, Rect dest, Color tint, FillMethod method, float amount, int origin, bool clockwise)
    {
        if (amount <= 0f || tint.a <= 0f) return;
        if (amount >= 1f)
        {
            if (sprite is null) FillRect(dest, tint);
            else DrawSprite(sprite, dest, tint);
            return;
        }
        FillGeometry.DrawFilled(this, sprite, dest, tint, method, amount, origin, clockwise);
    }

    public void DrawTriangles(Texture2D? texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        // Three positions make one triangle and leftovers are dropped: 8 positions draw two
        // triangles.
        var count = positions.Length - positions.Length % 3;
        if (count == 0 || tint.a <= 0f) return;
        // With fewer uvs than vertices the texture is ignored and raylib's white default texture
        // shows the plain tint.
        var textured = texture is not null && uvs.Length >= count;
        var id = Rlgl.GetTextureIdDefault();
        if (textured)
        {
            if (!_textures.TryGet(texture!, out var native)) return;
            id = native.Id;
        }
        Color32 c = tint;
        // Flushes the batch first if it lacks room for these vertices.
        Rlgl.CheckRenderBatchLimit(count);
        // Beginning a new draw mode puts the batch back on the default texture, so the texture is set inside.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(id);
        Rlgl.Color4ub(c.r, c.g, c.b, c.a);
        for (var i = 0; i < count; i += 3)
        {
            // raylib culls triangles that are not counter-clockwise on screen.
            var a = positions[i];
            var b = positions[i + 1];
            var d = positions[i + 2];
            // With y pointing down, a positive cross product means clockwise on screen: (0,0),
            // (10,0), (0,10) gives 100, so the last two vertices swap, together with their uvs.
            var flip = (b.X - a.X) * (d.Y - a.Y) - (b.Y - a.Y) * (d.X - a.X) > 0f;
            Vertex(a, textured ? uvs[i] : default);
            if (flip)
            {
                Vertex(d, textured ? uvs[i + 2] : default);
                Vertex(b, textured ? uvs[i + 1] : default);
            }
            else
            {
                Vertex(b, textured ? uvs[i + 1] : default);
                Vertex(d, textured ? uvs[i + 2] : default);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        DrawCalls++;
    }

    private static void Vertex(Vector2 p, Vector2 uv)
    {
        // Our v starts at the bottom, the uploaded rows at the top.
        Rlgl.TexCoord2f(uv.X, 1f - uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private float UnitAdvance(int codepoint)
    {
        var i = Raylib.GetGlyphIndex(_font, codepoint);
        if (i < 0 || i >= _font.GlyphCount) return 0f;
        var adv = _font.Glyphs[i].AdvanceX;
        // raylib also falls back to the glyph's atlas width when its advance is zero, so sums of
        // advances agree with drawn text.
        return adv != 0 ? adv : _font.Recs[i].Width;
    }

    // UTF-16 to code points in a reused buffer.
    private int Codepoints(ReadOnlySpan<char> text)
    {
        // Code points never outnumber UTF-16 units, so text.Length entries are enough.
        if (_codepoints.Length < text.Length) _codepoints = new int[Math.Max(text.Length, _codepoints.Length * 2)];
        var n = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var ch = text[i];
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                _codepoints[n++] = char.ConvertToUtf32(ch, text[i + 1]);
                i++;
                continue;
            }
            // An unpaired surrogate also lands here and keeps its raw value.
            _codepoints[n++] = ch;
        }
        return n;
    }

    public void PushClip(Rect rect)
    {
        // A nested clip can only narrow the one around it.
        if (_clipDepth > 0) rect = Rect.Intersect(_clips[_clipDepth - 1], rect);
        if (_clipDepth == _clips.Length) Array.Resize(ref _clips, _clips.Length * 2);
        _clips[_clipDepth++] = rect;
        ApplyClip(rect);
    }

    public void PopClip()
    {
        if (_clipDepth == 0)
        {
            Log.Warning("[RaylibScreenPainter] PopClip without PushClip");
            return;
        }
        _clipDepth--;
        // raylib holds a single scissor rect, not a stack, so the outer clip must be set again.
        if (_clipDepth > 0) ApplyClip(_clips[_clipDepth - 1]);
        else Raylib.EndScissorMode();
    }

    /// <summary>Clips left open by a drawable end with the pass.</summary>
    public void ResetClips()
    {
        // Comes before the early return, so textures are freed even when no clip was left open.
        _textures.FreeReleased();
        if (_clipDepth == 0) return;
        _clipDepth = 0;
        Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Another painter may have registered since, and its registration must stay.
        if (ReferenceEquals(TextMeasurer.Current, this)) TextMeasurer.Use(null);
        // The world pass shares this cache, so its uploads are freed here too.
        _textures.Dispose();
        if (_ownsFont) Raylib.UnloadFont(_font);
    }

    private static void ApplyClip(Rect r)
    {
        var x = (int)MathF.Floor(r.x);
        var y = (int)MathF.Floor(r.y);
        // Edges round outwards so partly covered pixels stay visible: 10.6 to 20.2 becomes x 10
        // with width 11. A negative size becomes an empty clip.
        var w = Math.Max(0, (int)MathF.Ceiling(r.xMax) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(r.yMax) - y);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    private static Rectangle ToRectangle(Rect r) => new(r.x, r.y, r.width, r.height);

    // One reused buffer: raylib wants NUL-terminated UTF-8 and the string overloads allocate per call.
    private byte[] Utf8(string text)
    {
        // Reserves the worst case plus one byte for the terminator. The next call overwrites the
        // array, so callers must finish with it first.
        var max = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < max) _utf8 = new byte[Math.Max(max, _utf8.Length * 2)];
        var n = Encoding.UTF8.GetBytes(text, _utf8);
        // Ends the text here, since bytes of an earlier, longer one may follow.
        _utf8[n] = 0;
        return _utf8;
    }

    private static (Font Font, bool Owned) LoadFont(Task<RaylibFontAtlas?>? prepared)
    {
        RaylibFontAtlas? atlas;
        // Blocks until the prepared atlas is ready; a failed task rethrows its own exception,
        // which is logged and leads to the default font.
        try { atlas = prepared is null ? RaylibFontAtlas.Prepare(AtlasSize) : prepared.GetAwaiter().GetResult(); }
        catch (Exception ex)
        {
            Log.Exception(ex, "[RaylibRenderer] Preparing the text atlas failed");
            atlas = null;
        }
        if (atlas is null)
        {
            Log.Warning("[RaylibRenderer] No usable TTF with Cyrillic found; using raylib's default font (Latin only)");
            return (Raylib.GetFontDefault(), false);
        }
        var path = atlas.Path;
        var font = atlas.Upload();
        if (font.Texture.Id == 0)
        {
            // The glyph data still has to be freed although the texture failed.
            Raylib.UnloadFont(font);
            Log.Warning($"[RaylibRenderer] Could not upload font {path}; using raylib's default font (Latin only)");
            return (Raylib.GetFontDefault(), false);
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        Log.Info($"[RaylibRenderer] Font {path}, {font.GlyphCount} glyphs at {font.BaseSize} px in a {font.Texture.Width}x{font.Texture.Height} atlas");
        return (font, true);
    }
}
