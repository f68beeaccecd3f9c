using Raylib_cs;

namespace Zorodes.Engine.Rendering;

/// <summary>Uploads textures on first draw and again after Apply, and frees released ones on the render thread.</summary>
internal sealed unsafe class RaylibTextureCache : IDisposable
{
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

    // Our rows start at the bottom and GPU rows at the top, so the upload flips them.
    private uint Upload(Texture2D texture, uint existing)
    {
        int w = texture.width, h = texture.height;
        if (_flipped.Length < w * h) _flipped = new Color32[Math.Max(w * h, _flipped.Length * 2)];
        var src = texture.Pixels;
        for (var y = 0; y < h; y++) src.Slice(y * w, w).CopyTo(_flipped.AsSpan((h - 1 - y) * w, w));
        UploadCount++;
        fixed (Color32* p = _flipped)
        {
            if (existing != 0)
            {
                Rlgl.UpdateTexture(existing, 0, 0, w, h, PixelFormat.UncompressedR8G8B8A8, p);
                return existing;
            }
            var id = Rlgl.LoadTexture(p, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
            if (id == 0) Log.Warning($"[RaylibTextureCache] Could not upload {texture}");
            return id;
        }
    }
}
