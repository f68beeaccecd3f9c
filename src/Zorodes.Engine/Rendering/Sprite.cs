using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// A region of a texture, in pixels with y from the bottom, with a pivot and 9-slice borders
/// (x left, y bottom, z right, w top, in sprite pixels).
/// </summary>
public sealed class Sprite
{
    private Sprite(Texture2D texture, Rect rect, Vector2 pivotPixels, float pixelsPerUnit, Vector4 border)
    {
        this.texture = texture;
        this.rect = rect;
        pivot = pivotPixels;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
    }

    public string name { get; set; } = "";
    public Texture2D texture { get; }
    public Rect rect { get; }
    public Rect textureRect => rect;

    /// <summary>Pivot in pixels from the rect's bottom-left corner.</summary>
    public Vector2 pivot { get; }

    public Vector4 border { get; }
    public float pixelsPerUnit { get; }

    /// <summary>The rect in normalised texture coordinates (v up).</summary>
    public Rect uvRect => new(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);

    public bool hasBorder => border.X > 0f || border.Y > 0f || border.Z > 0f || border.W > 0f;

    /// <summary>
    /// A sprite over <paramref name="rect"/> of <paramref name="texture"/>; <paramref name="pivot"/> is normalised (0.5, 0.5 = centre).
    /// A rect reaching outside the texture is clipped to it, borders larger than the rect are shrunk, with a warning.
    /// </summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var clipped = Rect.MinMaxRect(
            Math.Clamp(rect.xMin, 0, texture.width), Math.Clamp(rect.yMin, 0, texture.height),
            Math.Clamp(rect.xMax, 0, texture.width), Math.Clamp(rect.yMax, 0, texture.height));
        if (clipped != rect) Log.Warning($"[Sprite] Rect {rect} is outside {texture}; clipped to {clipped}");
        if (!(pixelsPerUnit > 0f))
        {
            Log.Warning($"[Sprite] Bad pixels per unit {pixelsPerUnit} on {texture}; using 100");
            pixelsPerUnit = 100f;
        }
        var b = Vector4.Max(border, Vector4.Zero);
        if (b.X + b.Z > clipped.width || b.Y + b.W > clipped.height)
        {
            Log.Warning($"[Sprite] Border {border} does not fit {clipped.width}x{clipped.height}; shrunk");
            var sx = b.X + b.Z > clipped.width && b.X + b.Z > 0 ? clipped.width / (b.X + b.Z) : 1f;
            var sy = b.Y + b.W > clipped.height && b.Y + b.W > 0 ? clipped.height / (b.Y + b.W) : 1f;
            b = new Vector4(b.X * sx, b.Y * sy, b.Z * sx, b.W * sy);
        }
        return new Sprite(texture, clipped, new Vector2(pivot.X * clipped.width, pivot.Y * clipped.height), pixelsPerUnit, b)
        {
            name = texture.name,
        };
    }

    /// <summary>The whole texture as one sprite.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100f, Vector4 border = default) =>
        Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit, border);

    public override string ToString() => $"Sprite '{name}' {rect.width}x{rect.height}";
}
