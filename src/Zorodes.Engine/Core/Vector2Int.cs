/*
 * Immutable integer pair with component-wise arithmetic and an implicit conversion to Vector2 for
 * use where floats are expected.
 */
using System.Numerics;

namespace Zorodes.Engine;

/// <summary>A pair of whole numbers: grid cells, integer ranges, pixel sizes.</summary>
public readonly record struct Vector2Int(int x, int y)
{
    public static Vector2Int zero => new(0, 0);
    public static Vector2Int one => new(1, 1);

    /// <summary>
    /// Worked out in int, so the result holds only while the sum fits in 2,147,483,647; (3, 4)
    /// gives 25, and magnitude 5.
    /// </summary>
    public int sqrMagnitude => x * x + y * y;
    public float magnitude => MathF.Sqrt(sqrMagnitude);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);
    public static Vector2Int operator *(Vector2Int a, int k) => new(a.x * k, a.y * k);

    public static implicit operator Vector2(Vector2Int v) => new(v.x, v.y);

    public override string ToString() => $"({x}, {y})";
}
