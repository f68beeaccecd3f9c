namespace Lottery.Views;

/// <summary>
/// The scratch cover's mask on the CPU: one byte per pixel (255 covered, 0 scratched), rows from the top-left corner.
/// A stamp draws the brush stretched over its clipped square and counts only that rectangle, each pixel once, so the
/// scratched shares never need a pass over the whole mask.
/// </summary>
public sealed class ScratchMask
{
    /// <summary>A pixel whose value is at or below this counts as scratched (half of full).</summary>
    public const byte ScratchedAtOrBelow = 127;

    private readonly byte[] _values;
    private readonly bool[] _erasedMatrix;
    private readonly bool[] _zoneColumns;
    private readonly bool[] _zoneRows;
    private int _erasedPixels;
    private int _erasedPixelsFull;

    public ScratchMask(int width, int height, float zoneWidth = 0.4f, float zoneHeight = 0.4f, float pivotOffsetX = 0f, float pivotOffsetY = 0f)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        _values = new byte[Width * Height];
        _erasedMatrix = new bool[Width * Height];
        zoneWidth = Math.Clamp(zoneWidth, 0f, 1f);
        zoneHeight = Math.Clamp(zoneHeight, 0f, 1f);
        pivotOffsetX = Math.Clamp(pivotOffsetX, -0.5f, 0.5f);
        pivotOffsetY = Math.Clamp(pivotOffsetY, -0.5f, 0.5f);
        MinX = Math.Clamp(0.5f + pivotOffsetX - zoneWidth / 2f, 0f, 1f);
        MaxX = Math.Clamp(0.5f + pivotOffsetX + zoneWidth / 2f, 0f, 1f);
        MinY = Math.Clamp(0.5f + pivotOffsetY - zoneHeight / 2f, 0f, 1f);
        MaxY = Math.Clamp(0.5f + pivotOffsetY + zoneHeight / 2f, 0f, 1f);
        // The zone test is made per column and per row once; a pixel is in the zone when both are.
        _zoneColumns = new bool[Width];
        _zoneRows = new bool[Height];
        var columns = 0;
        var rows = 0;
        for (var i = 0; i < Width; i++)
        {
            var f = (float)i / Width;
            _zoneColumns[i] = f >= MinX && f <= MaxX;
            if (_zoneColumns[i]) columns++;
        }
        for (var j = 0; j < Height; j++)
        {
            var f = (float)j / Height;
            _zoneRows[j] = f >= MinY && f <= MaxY;
            if (_zoneRows[j]) rows++;
        }
        TotalPixels = columns * rows;
        TotalPixelsFull = Width * Height;
        Clear();
    }

    public int Width { get; }
    public int Height { get; }
    public float MinX { get; }
    public float MaxX { get; }
    public float MinY { get; }
    public float MaxY { get; }

    /// <summary>Mask pixels inside the counting zone.</summary>
    public int TotalPixels { get; }

    public int TotalPixelsFull { get; }
    public int ErasedPixels => _erasedPixels;
    public int ErasedPixelsFull => _erasedPixelsFull;

    /// <summary>Scratched share of the counting zone, 0..100, halves to even.</summary>
    public int ErasedPercent { get; private set; }

    /// <summary>Scratched share of the whole mask, 0..100, halves to even.</summary>
    public int TotalErasedPercent { get; private set; }

    public byte this[int x, int y] => _values[y * Width + x];

    public bool IsErased(int x, int y) => _erasedMatrix[y * Width + x];

    public bool InZone(int x, int y) => _zoneColumns[x] && _zoneRows[y];

    /// <summary>Back to fully covered: values, flags, counters and shares.</summary>
    public void Clear()
    {
        Array.Fill(_values, (byte)255);
        Array.Clear(_erasedMatrix);
        _erasedPixels = 0;
        _erasedPixelsFull = 0;
        ErasedPercent = 0;
        TotalErasedPercent = 0;
    }

    /// <summary>The brush square of side <paramref name="side"/> centred on (px, py), clipped to the mask; empty when outside.</summary>
    public (float left, float top, float width, float height) Clip(float px, float py, float side)
    {
        var (left, width) = ClipAxis(px, side, Width);
        var (top, height) = ClipAxis(py, side, Height);
        return (left, top, width, height);
    }

    /// <summary>
    /// Stamps the brush (values 0..255, rows from the top, <paramref name="brushWidth"/> wide) squeezed into the clipped
    /// square at (px, py), keeping the lower value per pixel, then counts the stamped rectangle.
    /// </summary>
    /// <returns>Whether at least one pixel was scratched for the first time; the rectangle touched comes out.</returns>
    public bool Stamp(float px, float py, float side, ReadOnlySpan<byte> brush, int brushWidth, out (int x, int y, int width, int height) touched)
    {
        touched = default;
        var (left, top, width, height) = Clip(px, py, side);
        if (width <= 0f || height <= 0f || brushWidth <= 0 || brush.Length < brushWidth) return false;
        var brushHeight = brush.Length / brushWidth;
        var x0 = (int)MathF.Floor(left);
        var y0 = (int)MathF.Floor(top);
        var w = (int)MathF.Ceiling(width);
        var h = (int)MathF.Ceiling(height);
        var newFull = 0;
        var newZone = 0;
        for (var by = 0; by < h; by++)
        {
            var y = y0 + by;
            if (y < 0 || y >= Height) continue;
            var v = BrushIndex(y + 0.5f - top, height, brushHeight);
            for (var bx = 0; bx < w; bx++)
            {
                var x = x0 + bx;
                if (x < 0 || x >= Width) continue;
                var u = BrushIndex(x + 0.5f - left, width, brushWidth);
                var index = y * Width + x;
                var value = brush[v * brushWidth + u];
                if (value < _values[index]) _values[index] = value;
                if (_erasedMatrix[index] || _values[index] > ScratchedAtOrBelow) continue;
                _erasedMatrix[index] = true;
                newFull++;
                if (_zoneColumns[x] && _zoneRows[y]) newZone++;
            }
        }
        touched = (Math.Max(0, x0), Math.Max(0, y0), Math.Min(Width, x0 + w) - Math.Max(0, x0), Math.Min(Height, y0 + h) - Math.Max(0, y0));
        if (newFull == 0) return false;
        _erasedPixels += newZone;
        _erasedPixelsFull += newFull;
        ErasedPercent = Percent(_erasedPixels, TotalPixels);
        TotalErasedPercent = Percent(_erasedPixelsFull, TotalPixelsFull);
        return true;
    }

    public static int Percent(int part, int whole) =>
        whole <= 0 ? 0 : (int)MathF.Round((float)part / whole * 100f, MidpointRounding.ToEven);

    // Which brush pixel lands on a mask pixel whose centre lies `offset` into a stretch of `length` mask pixels.
    private static int BrushIndex(float offset, float length, int brushLength) =>
        Math.Clamp((int)(offset / length * brushLength), 0, brushLength - 1);

    private static (float start, float size) ClipAxis(float centre, float side, int limit)
    {
        var start = centre - side / 2f;
        var left = MathF.Max(0f, start);
        var size = side + MathF.Min(0f, start);
        if (left + size > limit) size = limit - left;
        return (left, MathF.Max(0f, size));
    }

    /// <summary>A round brush: 0 inside a circle filling the square, 255 outside.</summary>
    public static byte[] RoundBrush(int size)
    {
        var brush = new byte[size * size];
        var r = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - r;
                var dy = y + 0.5f - r;
                brush[y * size + x] = dx * dx + dy * dy <= r * r ? (byte)0 : (byte)255;
            }
        return brush;
    }
}
