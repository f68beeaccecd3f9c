namespace Popups.Data;

/// <summary>A colour over 0..1 from evenly spaced keys, linearly blended.</summary>
public sealed class ColorGradient
{
    private readonly Color[] _keys;

    public ColorGradient(params Color[] keys) => _keys = keys is { Length: > 0 } ? keys : [Color.white];

    /// <summary>Opaque white that fades out over the last part.</summary>
    public static ColorGradient FadeOut() => new(Color.white, Color.white, Color.white.WithAlpha(0f));

    public Color Evaluate(float t)
    {
        if (_keys.Length == 1 || !(t > 0f)) return _keys[0];
        if (t >= 1f) return _keys[^1];
        var scaled = t * (_keys.Length - 1);
        var i = (int)scaled;
        return Color.LerpUnclamped(_keys[i], _keys[i + 1], scaled - i);
    }

    public static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
}
