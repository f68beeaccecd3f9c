using Raylib_cs;

namespace Zorodes.Engine.Rendering;

/// <summary>Uploads textures on first draw and again after Apply, and frees released ones on the render thread.</summary>
internal sealed unsafe class RaylibTextureCache : IDisposable
{
    /// <summary>Pixels flipped per upload call: big textures go up in bands of rows, so the buffer stays this small.</summary>
    internal const int BandPixels = 16 * 1024;

    private readonly List<Texture2D> _uploaded = new();
    private Color32[] _flipped = new Color32[64];

    public int UploadCount { get; private set; }

    /// <summary>The GPU copy of <paramref name="texture"/>, brought up to date; false for released textures.</summary>
    public bool TryGet(Texture2D texture, out Raylib_cs.Texture2D native)
    {
        native = default;
        if (texture.IsReleased) return false;
        if (!ReferenceEquals(texture.NativeOwner, this) || texture.NativeId == 0)
        {
            var id = Upload(texture, 0);
            if (id == 0) return false;
            texture.NativeOwner = this;
            texture.NativeId = id;
            texture.NativeFilterVersion = -1;
            _uploaded.Add(texture);
            texture.DropPixelsIfRepaintable();
        }
        else if (texture.NativeVersion != texture.Version)
        {
            Upload(texture, texture.NativeId);
        }
        texture.NativeVersion = texture.Version;
        native = new Raylib_cs.Texture2D
        {
            Id = texture.NativeId,
            Width = texture.width,
            Height = texture.height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        if (texture.NativeFilterVersion != texture.FilterVersion)
        {
            texture.NativeFilterVersion = texture.FilterVersion;
            // No mipmaps are made for textures, so trilinear samples like bilinear.
            Raylib.SetTextureFilter(native, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
            Raylib.SetTextureWrap(native, TextureWrap.Clamp);
        }
        return true;
    }

    public void FreeReleased() => TextureReleaseQueue.Drain(Free);

    public void Dispose()
    {
        foreach (var t in _uploaded)
        {
            if (t.NativeId != 0 && ReferenceEquals(t.NativeOwner, this)) Rlgl.UnloadTexture(t.NativeId);
            t.NativeId = 0;
            t.NativeOwner = null;
        }
        _uploaded.Clear();
    }

    private void Free(Texture2D t)
    {
        if (!ReferenceEquals(t.NativeOwner, this) || t.NativeId == 0) return;
        Rlgl.UnloadTexture(t.NativeId);
        t.NativeId = 0;
        t.NativeOwner = null;
        _uploaded.Remove(t);
    }

    private uint Upload(Texture2D texture, uint existing)
    {
        int w = texture.width, h = texture.height;
        var bandRows = BandRows(w, h);
        if (_flipped.Length < w * bandRows) _flipped = new Color32[w * bandRows];
        UploadCount++;
        var id = existing;
        if (id == 0)
        {
            id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
            if (id == 0)
            {
                Log.Warning($"[RaylibTextureCache] Could not upload {texture}");
                return 0;
            }
        }
        var src = texture.Pixels;
        for (var top = 0; top < h; top += bandRows)
        {
            var rows = FlipBand(src, w, h, top, bandRows, _flipped);
            fixed (Color32* p = _flipped) Rlgl.UpdateTexture(id, 0, top, w, rows, PixelFormat.UncompressedR8G8B8A8, p);
        }
        return id;
    }

    /// <summary>Rows per upload call for a texture of this size: as many as fit in <see cref="BandPixels"/>, at least one.</summary>
    internal static int BandRows(int width, int height) => Math.Clamp(BandPixels / Math.Max(1, width), 1, Math.Max(1, height));

    /// <summary>
    /// Our rows start at the bottom and GPU rows at the top: copies GPU rows <paramref name="top"/> onwards (at most
    /// <paramref name="bandRows"/>) into <paramref name="band"/>, and returns how many it copied.
    /// </summary>
    internal static int FlipBand(ReadOnlySpan<Color32> pixels, int width, int height, int top, int bandRows, Span<Color32> band)
    {
        var rows = Math.Min(bandRows, height - top);
        for (var r = 0; r < rows; r++) pixels.Slice((height - 1 - top - r) * width, width).CopyTo(band.Slice(r * width, width));
        return rows;
    }
}
