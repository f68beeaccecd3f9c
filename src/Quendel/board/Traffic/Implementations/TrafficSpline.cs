namespace Traffic.Implementations;

/// <summary>
/// A route's curve: a polyline through its points, open or closed, evaluated by a parameter 0..1 along its length.
/// Parameters outside 0..1 wrap, so travel in reverse past the start comes round from the end.
/// </summary>
public sealed class TrafficSpline
{
    private readonly Vector3[] _points;
    private readonly float[] _lengths;

    public TrafficSpline(IReadOnlyList<Vector3> points, bool closed)
    {
        var list = points.ToList();
        if (closed && list.Count > 1) list.Add(list[0]);
        _points = list.ToArray();
        _lengths = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++) _lengths[i] = _lengths[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
        Closed = closed;
    }

    public bool Closed { get; }

    public float Length => _lengths.Length > 0 ? _lengths[^1] : 0f;

    /// <summary>Into [0, 1); a tiny negative value whose remainder rounds up to 1 becomes 0.</summary>
    public static float Wrap(float t)
    {
        if (!float.IsFinite(t)) return 0f;
        var w = t - MathF.Floor(t);
        return w >= 1f ? 0f : w;
    }

    public Vector3 EvaluatePosition(float t)
    {
        if (_points.Length == 0) return Vector3.Zero;
        if (_points.Length == 1 || !(Length > 0f)) return _points[0];
        var (i, k) = Segment(Wrap(t) * Length);
        return Vector3.Lerp(_points[i], _points[i + 1], k);
    }

    /// <summary>The unit direction of travel at t.</summary>
    public Vector3 EvaluateTangent(float t)
    {
        if (_points.Length < 2 || !(Length > 0f)) return Vector3.Zero;
        var (i, _) = Segment(Wrap(t) * Length);
        var d = _points[i + 1] - _points[i];
        return d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.Zero;
    }

    /// <summary>The parameter at a distance along the curve from its start.</summary>
    public float ParameterAtDistance(float distance) => Length > 0f ? Math.Clamp(distance / Length, 0f, 1f) : 0f;

    private (int index, float k) Segment(float d)
    {
        var lo = 0;
        var hi = _lengths.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            if (_lengths[mid] <= d) lo = mid;
            else hi = mid;
        }
        var span = _lengths[lo + 1] - _lengths[lo];
        return (lo, span > 0f ? Math.Clamp((d - _lengths[lo]) / span, 0f, 1f) : 0f);
    }
}
