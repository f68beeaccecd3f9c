namespace Zorodes.Engine.Rendering;

/// <summary>
/// RGBA32 pixels in memory, row 0 at the bottom as the editor engine stores them. Changes show once
/// <see cref="Apply"/> is called; the window back end uploads on first draw and again after each Apply.
/// </summary>
public sealed class Texture2D
{
    private static Texture2D? _white;

    private Color32[]? _data;
    private Func<Color32[]>? _painter;
    private readonly object? _paintGate;
    private FilterMode _filterMode = FilterMode.Bilinear;

    public Texture2D(int width, int height)
    {
        if (width < 1 || height < 1)
        {
            Log.Warning($"[Texture2D] Bad size {width}x{height}, using at least 1x1");
            width = Math.Max(1, width);
            height = Math.Max(1, height);
        }
        this.width = width;
        this.height = height;
        _data = new Color32[width * height];
    }

    private Texture2D(int width, int height, Func<Color32[]> painter)
    {
        this.width = width;
        this.height = height;
        _painter = painter;
        _paintGate = new object();
    }

    /// <summary>
    /// A texture whose pixels <paramref name="painter"/> makes (row 0 at the bottom) the first time anything reads,
    /// writes or draws them: procedural art that is registered at start-up but not on screen costs nothing.
    /// </summary>
    public static Texture2D Deferred(int width, int height, Func<Color32[]> painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        if (width < 1 || height < 1) return new Texture2D(width, height);
        return new Texture2D(width, height, painter);
    }

    /// <summary>Whether the pixels exist yet (a deferred texture paints on first use).</summary>
    public bool IsPainted => Volatile.Read(ref _data) is not null;

    private Color32[] _pixels => Volatile.Read(ref _data) ?? PaintNow();

    /// <summary>How many deferred textures have been painted in this run (a repaint after upload counts again).</summary>
    public static int PaintCount => Volatile.Read(ref _paintCount);

    private static int _paintCount;

    /// <summary>Paints a deferred texture now, ahead of its first draw; a texture with its pixels is left alone.</summary>
    public void Prepaint() => _ = _pixels;

    /// <summary>One opaque white pixel, shared: untextured quads are drawn with it.</summary>
    public static Texture2D whiteTexture
    {
        get
        {
            if (_white is not null) return _white;
            var t = new Texture2D(1, 1) { name = "white", filterMode = FilterMode.Point };
            t._pixels[0] = new Color32(255, 255, 255, 255);
            t.Apply();
            return _white = t;
        }
    }

    public string name { get; set; } = "";
    public int width { get; }
    public int height { get; }

    public FilterMode filterMode
    {
        get => _filterMode;
        set
        {
            if (_filterMode == value) return;
            _filterMode = value;
            FilterVersion++;
        }
    }

    /// <summary>Bumped by every Apply; the back end re-uploads when its copy is older.</summary>
    public int Version { get; private set; }

    internal int FilterVersion { get; private set; }

    /// <summary>Pixels as they are now, applied or not, row 0 at the bottom.</summary>
    public ReadOnlySpan<Color32> Pixels => _pixels;

    public bool IsReleased { get; private set; }

    /// <summary>The back end's handle for the uploaded copy; owned by whichever painter uploaded it.</summary>
    internal object? NativeOwner { get; set; }
    internal uint NativeId { get; set; }
    internal int NativeVersion { get; set; } = -1;
    internal int NativeFilterVersion { get; set; } = -1;

    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return Color.clear;
        return _pixels[y * width + x];
    }

    public Color32 GetPixel32(int x, int y) =>
        (uint)x >= (uint)width || (uint)y >= (uint)height ? default : _pixels[y * width + x];

    /// <summary>Reads with normalised coordinates (0..1, v up), nearest pixel.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        var x = Math.Clamp((int)MathF.Floor(u * width), 0, width - 1);
        var y = Math.Clamp((int)MathF.Floor(v * height), 0, height - 1);
        return _pixels[y * width + x];
    }

    public void SetPixel(int x, int y, Color color)
    {
        Written();
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        _pixels[y * width + x] = color;
    }

    public void SetPixel32(int x, int y, Color32 color)
    {
        Written();
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        _pixels[y * width + x] = color;
    }

    public Color32[] GetPixels32() => (Color32[])_pixels.Clone();

    public void SetPixels32(ReadOnlySpan<Color32> pixels)
    {
        Written();
        if (pixels.Length != _pixels.Length)
        {
            Log.Warning($"[Texture2D] '{name}' got {pixels.Length} pixels for {width}x{height}; ignored");
            return;
        }
        pixels.CopyTo(_pixels);
    }

    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        Written();
        if (pixels.Length != _pixels.Length)
        {
            Log.Warning($"[Texture2D] '{name}' got {pixels.Length} pixels for {width}x{height}; ignored");
            return;
        }
        for (var i = 0; i < pixels.Length; i++) _pixels[i] = pixels[i];
    }

    /// <summary>Writes a block; the parts outside the texture are dropped.</summary>
    public void SetPixels(int x, int y, int blockWidth, int blockHeight, ReadOnlySpan<Color> pixels)
    {
        if (blockWidth < 0 || blockHeight < 0 || pixels.Length < blockWidth * blockHeight)
        {
            Log.Warning($"[Texture2D] '{name}' block {blockWidth}x{blockHeight} with {pixels.Length} pixels; ignored");
            return;
        }
        for (var j = 0; j < blockHeight; j++)
        for (var i = 0; i < blockWidth; i++)
            SetPixel(x + i, y + j, pixels[j * blockWidth + i]);
    }

    public void Fill(Color32 color)
    {
        Written();
        Array.Fill(_pixels, color);
    }

    public void Apply() => Version++;

    /// <summary>Frees the uploaded copy; drawing a released texture does nothing.</summary>
    public void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        TextureReleaseQueue.Enqueue(this);
    }

    /// <summary>
    /// Called by the window back end once the pixels are on the GPU: a deferred texture nobody has written to lets go
    /// of its copy in memory and paints it again should anything read it later.
    /// </summary>
    internal void DropPixelsIfRepaintable()
    {
        if (_paintGate is null) return;
        lock (_paintGate)
            if (_painter is not null) Volatile.Write(ref _data, null);
    }

    // Written pixels can't be painted again, so the copy in memory is the texture from now on.
    private void Written()
    {
        if (_paintGate is null || Volatile.Read(ref _painter) is null) return;
        var pixels = _pixels;
        lock (_paintGate)
        {
            _painter = null;
            Volatile.Write(ref _data, pixels);
        }
    }

    private Color32[] PaintNow()
    {
        // Sprites are looked up off the main thread too (text tags); only one painter runs.
        lock (_paintGate!)
        {
            if (_data is not null) return _data;
            Color32[]? painted = null;
            Interlocked.Increment(ref _paintCount);
            try { painted = _painter!(); }
            catch (Exception ex) { Log.Exception(ex, $"[Texture2D] Painting '{name}' failed; it stays transparent"); }
            if (painted is not null && painted.Length != width * height)
            {
                Log.Warning($"[Texture2D] '{name}' was painted with {painted.Length} pixels for {width}x{height}; it stays transparent");
                painted = null;
            }
            if (painted is null) _painter = null;
            Volatile.Write(ref _data, painted ?? new Color32[width * height]);
            return _data!;
        }
    }

    public override string ToString() => $"Texture2D '{name}' {width}x{height}";
}
