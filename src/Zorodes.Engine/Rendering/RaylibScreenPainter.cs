using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Zorodes.Engine.Rendering;

/// <summary>Screen-space shapes and text through raylib, with a TTF atlas covering Latin and Cyrillic.</summary>
internal sealed unsafe class RaylibScreenPainter : IScreenPainter, IDisposable
{
    /// <summary>Atlas glyph height; smaller text samples its mipmaps.</summary>
    public const int AtlasSize = 64;

    private readonly Font _font;
    private readonly bool _ownsFont;
    private byte[] _utf8 = new byte[256];
    private Rect[] _clips = new Rect[8];
    private int _clipDepth;
    private bool _disposed;

    public RaylibScreenPainter()
    {
        (_font, _ownsFont) = LoadFont();
    }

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
        if (radius <= 0f || shortSide <= 0f)
        {
            FillRect(rect, color);
            return;
        }
        // raylib takes the corner as a share of half the short side; zero segments lets it pick a smooth count.
        var roundness = MathF.Min(1f, 2f * radius / shortSide);
        Raylib.DrawRectangleRounded(ToRectangle(rect), roundness, 0, color.ToRaylib());
        DrawCalls++;
    }

    public void DrawText(string text, Vector2 position, float fontSize, Color color)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f) return;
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
        fixed (byte* p = Utf8(text)) return Raylib.MeasureTextEx(_font, (sbyte*)p, fontSize, 0f);
    }

    public void PushClip(Rect rect)
    {
        if (_clipDepth > 0) rect = Intersect(_clips[_clipDepth - 1], rect);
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
        if (_clipDepth > 0) ApplyClip(_clips[_clipDepth - 1]);
        else Raylib.EndScissorMode();
    }

    /// <summary>Clips left open by a drawable end with the pass.</summary>
    public void ResetClips()
    {
        if (_clipDepth == 0) return;
        _clipDepth = 0;
        Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_ownsFont) Raylib.UnloadFont(_font);
    }

    private static void ApplyClip(Rect r)
    {
        var x = (int)MathF.Floor(r.x);
        var y = (int)MathF.Floor(r.y);
        var w = Math.Max(0, (int)MathF.Ceiling(r.xMax) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(r.yMax) - y);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var xMin = MathF.Max(a.xMin, b.xMin);
        var yMin = MathF.Max(a.yMin, b.yMin);
        var xMax = MathF.Max(xMin, MathF.Min(a.xMax, b.xMax));
        var yMax = MathF.Max(yMin, MathF.Min(a.yMax, b.yMax));
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }

    private static Rectangle ToRectangle(Rect r) => new(r.x, r.y, r.width, r.height);

    // One reused buffer: raylib wants NUL-terminated UTF-8 and the string overloads allocate per call.
    private byte[] Utf8(string text)
    {
        var max = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < max) _utf8 = new byte[Math.Max(max, _utf8.Length * 2)];
        var n = Encoding.UTF8.GetBytes(text, _utf8);
        _utf8[n] = 0;
        return _utf8;
    }

    private static (Font Font, bool Owned) LoadFont()
    {
        var path = FontFiles.FindFirst(File.Exists);
        if (path is null)
        {
            Log.Warning("[RaylibRenderer] No TTF with Cyrillic found; using raylib's default font (Latin only)");
            return (Raylib.GetFontDefault(), false);
        }
        var codepoints = FontCodepoints.Build();
        var font = Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            Log.Warning($"[RaylibRenderer] Could not load font {path}; using raylib's default font (Latin only)");
            return (Raylib.GetFontDefault(), false);
        }
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        Log.Info($"[RaylibRenderer] Font {path}, {font.GlyphCount} glyphs");
        return (font, true);
    }
}
