/*
 * Does colour arithmetic on floats and bridges to the byte form used by hex text. The operators
 * and LerpUnclamped leave components unclamped, so results may pass 1 until ToByte limits them.
 * Hex parsing and formatting are done by Color32, with the two implicit conversions carrying
 * values across. Going to bytes rounds to 256 steps, so a round trip can shift a component
 * slightly.
 */
using System.Globalization;
using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>A linear RGBA colour with components from 0 to 1.</summary>
public record struct Color
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static Color white => new(1f, 1f, 1f);
    public static Color black => new(0f, 0f, 0f);
    public static Color clear => new(0f, 0f, 0f, 0f);
    public static Color red => new(1f, 0f, 0f);
    public static Color green => new(0f, 1f, 0f);
    public static Color blue => new(0f, 0f, 1f);
    public static Color yellow => new(1f, 0.92f, 0.016f);
    public static Color cyan => new(0f, 1f, 1f);
    public static Color magenta => new(1f, 0f, 1f);
    public static Color gray => new(0.5f, 0.5f, 0.5f);
    public static Color grey => gray;

    /// <summary>Perceived brightness, as the editor engine computes it.</summary>
    public readonly float grayscale => 0.299f * r + 0.587f * g + 0.114f * b;

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, MathUtil.Clamp01(t));

    /// <summary>
    /// A t outside 0..1 extrapolates: going from 0.2 to 0.6 at t = 2 gives 1.0.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => new(
        from.r + (to.r - from.r) * t,
        from.g + (to.g - from.g) * t,
        from.b + (to.b - from.b) * t,
        from.a + (to.a - from.a) * t);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA" (the '#' may be left out); false for anything else.</summary>
    public static bool TryParseHex(string? hex, out Color color)
    {
        var ok = Color32.TryParseHex(hex, out var c32);
        // After a failed parse c32 is still its default, so the caller gets transparent black
        // along with false.
        color = c32;
        return ok;
    }

    /// <summary>Parses a hex colour, logging and returning <paramref name="fallback"/> (magenta if none) when it is malformed.</summary>
    public static Color FromHex(string? hex, Color? fallback = null)
    {
        if (TryParseHex(hex, out var c)) return c;
        var use = fallback ?? magenta;
        Log.Warning($"[Color] Bad hex colour '{hex}', using {use.ToHex()}");
        return use;
    }

    /// <summary>"#RRGGBB" for opaque colours, else "#RRGGBBAA".</summary>
    public readonly string ToHex() => ((Color32)this).ToHex();

    public readonly Vector4 ToVector4() => new(r, g, b, a);

    /// <summary>
    /// Dividing by 255, not 256, maps byte 255 to exactly 1, so opaque stays opaque.
    /// </summary>
    public static implicit operator Color(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

    public static implicit operator Color32(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>
    /// Alpha is scaled as well; apply WithAlpha afterwards to dim a colour but keep its opacity.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a * k);

    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({r:0.000}, {g:0.000}, {b:0.000}, {a:0.000})");

    /// <summary>
    /// Clamping first keeps the cast within byte range. MathF.Round takes halves to the even
    /// neighbour: 0.5 becomes 127.5, then 128, which reads back as about 0.502.
    /// </summary>
    private static byte ToByte(float v) => (byte)MathF.Round(MathUtil.Clamp01(v) * 255f);
}
