using Zorodes.Engine.Tasks;
using Raylib_cs;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// The text atlas built in two halves: rasterising and packing the glyphs and making the mipmaps need no GPU, so they
/// run on the thread pool while the window opens; only the upload waits for the window.
/// </summary>
internal sealed unsafe class RaylibFontAtlas
{
    // raylib's own padding for TTF atlases, so glyph edges don't bleed into each other in the smaller mipmaps.
    private const int GlyphPadding = 4;

    private readonly string _path;
    private readonly int _size;
    private readonly int _count;
    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _image;

    private RaylibFontAtlas(string path, int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image image)
    {
        _path = path;
        _size = size;
        _count = count;
        _glyphs = glyphs;
        _recs = recs;
        _image = image;
    }

    /// <summary>Starts preparing the atlas of the first usable TTF at <paramref name="size"/> pixels.</summary>
    public static Task<RaylibFontAtlas?> PrepareAsync(int size) => BackgroundWork.Run(() => Prepare(size));

    public static RaylibFontAtlas? Prepare(int size)
    {
        var path = FontFiles.FindFirst(File.Exists);
        if (path is null) return null;
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[RaylibRenderer] Could not read font {path}: {ex.Message}");
            return null;
        }
        var codepoints = FontCodepoints.Build();
        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(file, data.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs is null)
        {
            Log.Warning($"[RaylibRenderer] Could not rasterise font {path}");
            return null;
        }
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        // Smaller text samples the mipmaps. Made here they take a few milliseconds off the main thread; a software
        // driver making them from the uploaded texture took a tenth of a second of the window's start.
        if (image.Data is not null) Raylib.ImageMipmaps(&image);
        // Only the atlas is drawn from; the per-glyph bitmaps would just sit in memory.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        if (image.Data is null || recs is null)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            Log.Warning($"[RaylibRenderer] Could not pack font {path}");
            return null;
        }
        return new RaylibFontAtlas(path, size, codepoints.Length, glyphs, recs, image);
    }

    public string Path => _path;

    /// <summary>Uploads the atlas with its mipmaps (needs the window) and hands the glyphs over to the returned font.</summary>
    public Font Upload()
    {
        if (_glyphs is null) throw new InvalidOperationException("[RaylibFontAtlas] Already uploaded");
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = GlyphPadding,
            Texture = Raylib.LoadTextureFromImage(_image),
            Recs = _recs,
            Glyphs = _glyphs,
        };
        Raylib.UnloadImage(_image);
        _image = default;
        _glyphs = null;
        _recs = null;
        return font;
    }
}
