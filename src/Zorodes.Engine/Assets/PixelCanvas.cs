using System.Runtime.InteropServices;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Assets;

/// <summary>
/// A CPU image that shapes are painted into with coverage anti-aliasing, row 0 at the top. Colours are kept
/// straight (not premultiplied) and see-through pixels keep the colour of the paint around them, so bilinear
/// scaling doesn't draw dark fringes.
/// </summary>
public sealed unsafe class PixelCanvas
{
    private const int Block = 8;

    // Off the managed heap: a canvas is four floats a pixel, so a big one (the world map's picture is 10 MiB) would be
    // a large-object array, and a pooled one is kept rounded up to the next power of two on the thread that painted it
    // until the pool lets it go, as garbage that only a blocking full collection gives back. Freed as soon as the
    // pixels are taken.
    private float* _rgba;
    private readonly int _length;

    private Span<float> Rgba
    {
        get
        {
            ObjectDisposedException.ThrowIf(_rgba == null, this);
            return new Span<float>(_rgba, _length);
        }
    }

    /// <param name="background">Usually transparent; its colour is what see-through pixels carry.</param>
    public PixelCanvas(int width, int height, Color background)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        _length = Width * Height * 4;
        _rgba = (float*)NativeMemory.Alloc((nuint)_length, sizeof(float));
        var rgba = Rgba;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = background.r;
            rgba[i + 1] = background.g;
            rgba[i + 2] = background.b;
            rgba[i + 3] = background.a;
        }
    }

    // A canvas whose pixels were never taken still gives its buffer back.
    ~PixelCanvas() => Free();

    private void Free()
    {
        if (_rgba == null) return;
        NativeMemory.Free(_rgba);
        _rgba = null;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Paints the shape over what is there, edge pixels by how much of them it covers.</summary>
    public void Fill(IShape shape, Color color) => Paint(shape, color, 0f);

    /// <summary>Paints with an edge that fades out over <paramref name="blur"/> pixels outside the shape (soft shadows).</summary>
    public void FillSoft(IShape shape, Color color, float blur) => Paint(shape, color, MathF.Max(blur, 0f));

    public Color GetPixel(int x, int y)
    {
        ObjectDisposedException.ThrowIf(_rgba == null, this);
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return Color.clear;
        return At((y * Width + x) * 4);
    }

    private Color At(int i)
    {
        var rgba = Rgba;
        return new Color(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    /// <summary>
    /// Copies into a new texture (flipped: textures keep row 0 at the bottom) and applies it. The canvas is spent:
    /// its buffer goes back to the pool.
    /// </summary>
    public Texture2D ToTexture(string name)
    {
        var texture = new Texture2D(Width, Height) { name = name, filterMode = FilterMode.Bilinear };
        texture.SetPixels32(TakePixels());
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// A <paramref name="width"/> by <paramref name="height"/> texture that <paramref name="paint"/> fills only when it is
    /// first used, for art registered at start-up that may never be shown.
    /// </summary>
    public static Texture2D DeferredTexture(int width, int height, string name, Func<PixelCanvas> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        var texture = Texture2D.Deferred(width, height, () => paint().TakePixels());
        texture.name = name;
        texture.filterMode = FilterMode.Bilinear;
        return texture;
    }

    /// <summary>The pixels flipped to texture order (row 0 at the bottom); the canvas is left as it was.</summary>
    public Color32[] ToPixels()
    {
        var rgba = Rgba;
        var pixels = new Color32[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            var dst = (Height - 1 - y) * Width;
            for (var x = 0; x < Width; x++)
            {
                var i = (y * Width + x) * 4;
                pixels[dst + x] = new Color(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
            }
        }
        return pixels;
    }

    /// <summary>
    /// The pixels, as <see cref="ToPixels"/> gives them, for a canvas painted only to make them: its buffer goes back to
    /// the pool, and the canvas can't be used again.
    /// </summary>
    public Color32[] TakePixels()
    {
        var pixels = ToPixels();
        Free();
        GC.SuppressFinalize(this);
        return pixels;
    }

    private void Paint(IShape shape, Color color, float blur)
    {
        ObjectDisposedException.ThrowIf(_rgba == null, this);
        var b = shape.Bounds;
        var pad = 1f + blur;
        var x0 = Math.Max(0, (int)MathF.Floor(b.xMin - pad));
        var y0 = Math.Max(0, (int)MathF.Floor(b.yMin - pad));
        var x1 = Math.Min(Width, (int)MathF.Ceiling(b.xMax + pad));
        var y1 = Math.Min(Height, (int)MathF.Ceiling(b.yMax + pad));
        // Distances change by at most one per pixel, so one sample at a block's centre tells whether the whole
        // block is inside or outside; only blocks on the edge are worked out pixel by pixel.
        for (var by = y0; by < y1; by += Block)
        for (var bx = x0; bx < x1; bx += Block)
        {
            var ex = Math.Min(bx + Block, x1);
            var ey = Math.Min(by + Block, y1);
            var reach = 0.5f * MathF.Sqrt((ex - bx - 1) * (ex - bx - 1) + (ey - by - 1) * (ey - by - 1)) + 0.5f;
            var d = shape.Distance((bx + ex) * 0.5f, (by + ey) * 0.5f);
            if (d > reach + blur) continue;
            var solid = d < -reach;
            for (var y = by; y < ey; y++)
            for (var x = bx; x < ex; x++)
            {
                var coverage = 1f;
                if (!solid)
                {
                    var dp = shape.Distance(x + 0.5f, y + 0.5f);
                    coverage = blur > 0f ? SoftCoverage(dp, blur) : Math.Clamp(0.5f - dp, 0f, 1f);
                    if (coverage <= 0f) continue;
                }
                Blend((y * Width + x) * 4, color, coverage);
            }
        }
    }

    private static float SoftCoverage(float d, float blur)
    {
        var t = Math.Clamp(1f - (d + 0.5f) / blur, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private void Blend(int i, Color c, float coverage)
    {
        var rgba = Rgba;
        var sa = c.a * coverage;
        var da = rgba[i + 3];
        var outA = sa + da * (1f - sa);
        if (outA <= 0f)
        {
            // Still see-through, but take the paint's colour so edges filter cleanly.
            rgba[i] = c.r;
            rgba[i + 1] = c.g;
            rgba[i + 2] = c.b;
            return;
        }
        var keep = da * (1f - sa) / outA;
        var take = sa / outA;
        rgba[i] = c.r * take + rgba[i] * keep;
        rgba[i + 1] = c.g * take + rgba[i + 1] * keep;
        rgba[i + 2] = c.b * take + rgba[i + 2] * keep;
        rgba[i + 3] = outA;
    }
}
