using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Animation;

/// <summary>Keyed values sorted by time, read by linear interpolation (or held until the next key when no blend is given).</summary>
internal sealed class TrackKeys<T>
{
    private readonly float[] _times;
    private readonly T[] _values;
    private readonly Func<T, T, float, T>? _lerp;

    public TrackKeys((float time, T value)[] keys, Func<T, T, float, T>? lerp, string owner)
    {
        var list = new List<(float time, T value)>(keys.Length);
        foreach (var k in keys)
        {
            if (float.IsFinite(k.time)) list.Add(k);
            else Log.Warning($"[AnimationClip] Key at time {k.time} in '{owner}' ignored");
        }
        // OrderBy is stable, so two keys at one time keep their order and make a jump.
        var ordered = list.OrderBy(static k => k.time).ToArray();
        _times = new float[ordered.Length];
        _values = new T[ordered.Length];
        for (var i = 0; i < ordered.Length; i++)
        {
            _times[i] = ordered[i].time;
            _values[i] = ordered[i].value;
        }
        _lerp = lerp;
    }

    // Every animated bone every frame: optimized from the first call, as the transform math is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T Evaluate(float time)
    {
        var n = _times.Length;
        if (n == 0) return default!;
        if (time <= _times[0]) return _values[0];
        if (time >= _times[n - 1]) return _values[n - 1];
        // Last key at or before time.
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_times[mid] <= time) lo = mid;
            else hi = mid;
        }
        if (_lerp is null) return _values[lo];
        var span = _times[hi] - _times[lo];
        var t = span <= 0f ? 1f : (time - _times[lo]) / span;
        return _lerp(_values[lo], _values[hi], t);
    }
}
