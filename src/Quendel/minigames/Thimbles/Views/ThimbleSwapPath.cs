namespace Thimbles_MiniGame.Views;

/// <summary>
/// The path of one thimble in a swap: a Catmull-Rom curve through its start, the side point and its end, sampled
/// ten times per segment and walked by distance, so the thimble keeps an even pace along the bend.
/// </summary>
public sealed class ThimbleSwapPath
{
    public const int SamplesPerSegment = 10;
    public const float SideOffset = 0.5f;

    private readonly Vector3[] _points;
    private readonly float[] _lengths;

    public ThimbleSwapPath(params Vector3[] waypoints)
    {
        _points = Sample(waypoints);
        _lengths = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++) _lengths[i] = _lengths[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public IReadOnlyList<Vector3> Points => _points;

    /// <summary>The side points of a swap: the midpoint moved half a unit across the move, one way for each thimble.</summary>
    public static (Vector3 first, Vector3 second) SidePoints(Vector3 p1, Vector3 p2)
    {
        var delta = p2 - p1;
        var d = delta.Length();
        var n = d > 0.00001f ? delta / d : Vector3.Zero;
        var mid = (p1 + p2) / 2f;
        var o = new Vector3(-SideOffset * n.Z, 0f, SideOffset * n.X);
        return (mid + o, mid - o);
    }

    /// <summary>The point at share <paramref name="t"/> (0 to 1) of the path's length.</summary>
    public Vector3 Evaluate(float t)
    {
        var total = _lengths[^1];
        if (total <= 0f || _points.Length == 1) return _points[^1];
        var target = Math.Clamp(t, 0f, 1f) * total;
        var i = Array.BinarySearch(_lengths, target);
        if (i >= 0) return _points[i];
        i = ~i;
        if (i >= _points.Length) return _points[^1];
        var span = _lengths[i] - _lengths[i - 1];
        var k = span > 0f ? (target - _lengths[i - 1]) / span : 0f;
        return Vector3.Lerp(_points[i - 1], _points[i], k);
    }

    // The ends are mirrored, so the curve starts and stops on its waypoints.
    private static Vector3[] Sample(Vector3[] w)
    {
        if (w.Length < 2) return w.Length == 0 ? [Vector3.Zero] : [w[0]];
        var result = new List<Vector3>((w.Length - 1) * SamplesPerSegment + 1);
        for (var s = 0; s < w.Length - 1; s++)
        {
            var p0 = s == 0 ? 2f * w[0] - w[1] : w[s - 1];
            var p1 = w[s];
            var p2 = w[s + 1];
            var p3 = s + 2 < w.Length ? w[s + 2] : 2f * w[^1] - w[^2];
            for (var k = 0; k < SamplesPerSegment; k++) result.Add(CatmullRom(p0, p1, p2, p3, k / (float)SamplesPerSegment));
        }
        result.Add(w[^1]);
        return result.ToArray();
    }

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
