using System.Globalization;

namespace Zorodes.Engine.Scenery;

/// <summary>A value picked between two bounds; a plain float converts to a range that always gives that float.</summary>
public readonly struct FloatRange(float min, float max)
{
    public float min { get; } = min;
    public float max { get; } = max;

    /// <summary>The value at <paramref name="t"/> between min (0) and max (1).</summary>
    public float Lerp(float t) => min + (max - min) * t;

    public static implicit operator FloatRange(float value) => new(value, value);

    public override string ToString() =>
        min == max ? min.ToString(CultureInfo.InvariantCulture) : string.Create(CultureInfo.InvariantCulture, $"{min}..{max}");
}
