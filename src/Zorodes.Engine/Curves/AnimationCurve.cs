using Newtonsoft.Json;

namespace Zorodes.Engine;

/// <summary>
/// Keys joined by cubic Hermite segments; before the first key and after the last the curve holds their values.
/// Authored assets carry curves as JSON: <c>{ "keys": [ { "time": 0, "value": 0, "inTangent": 0, "outTangent": 0 } ] }</c>.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AnimationCurve
{
    private Keyframe[] _keys = [];

    public AnimationCurve()
    {
    }

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = keys;
    }

    /// <summary>A copy of the keys sorted by time; setting drops keys with a non-finite time or value.</summary>
    [JsonProperty("keys")]
    public Keyframe[] keys
    {
        get => (Keyframe[])_keys.Clone();
        set => _keys = Sanitize(value);
    }

    public int length => _keys.Length;

    public Keyframe this[int index] => _keys[index];

    /// <summary>Time of the first key, 0 for an empty curve.</summary>
    public float StartTime => _keys.Length == 0 ? 0f : _keys[0].time;

    /// <summary>Time of the last key, 0 for an empty curve.</summary>
    public float EndTime => _keys.Length == 0 ? 0f : _keys[^1].time;

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var span = timeEnd - timeStart;
        var slope = MathF.Abs(span) < 1e-12f ? 0f : (valueEnd - valueStart) / span;
        return new AnimationCurve(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>Inserts a key and returns its index, or -1 when a key already sits at that time or the key is invalid.</summary>
    public int AddKey(Keyframe key)
    {
        if (!IsValid(key))
        {
            Log.Warning($"[AnimationCurve] Ignored a key with an invalid time or value: {key}");
            return -1;
        }
        var index = InsertionIndex(key.time);
        if (index < 0) return -1;
        var next = new Keyframe[_keys.Length + 1];
        Array.Copy(_keys, 0, next, 0, index);
        next[index] = FixTangents(key);
        Array.Copy(_keys, index, next, index + 1, _keys.Length - index);
        _keys = next;
        return index;
    }

    /// <summary>Adds a key whose tangents follow its neighbours, so the curve stays smooth through it.</summary>
    public int AddKey(float time, float value)
    {
        var slope = 0f;
        var index = InsertionIndex(time);
        if (index >= 0 && _keys.Length > 0)
        {
            var prev = index > 0 ? _keys[index - 1] : new Keyframe(time, value);
            var next = index < _keys.Length ? _keys[index] : new Keyframe(time, value);
            var span = next.time - prev.time;
            if (span > 1e-12f) slope = (next.value - prev.value) / span;
        }
        return AddKey(new Keyframe(time, value, slope, slope));
    }

    /// <summary>Replaces the key at <paramref name="index"/>; returns its new index, or -1 if the index or key is bad.</summary>
    public int MoveKey(int index, Keyframe key)
    {
        if ((uint)index >= (uint)_keys.Length) return -1;
        var old = _keys[index];
        RemoveKey(index);
        var at = AddKey(key);
        if (at < 0) AddKey(old);
        return at;
    }

    public void RemoveKey(int index)
    {
        if ((uint)index >= (uint)_keys.Length) return;
        var next = new Keyframe[_keys.Length - 1];
        Array.Copy(_keys, 0, next, 0, index);
        Array.Copy(_keys, index + 1, next, index, _keys.Length - index - 1);
        _keys = next;
    }

    public float Evaluate(float time)
    {
        var k = _keys;
        if (k.Length == 0) return 0f;
        if (float.IsNaN(time) || time <= k[0].time) return k[0].value;
        if (time >= k[^1].time) return k[^1].value;

        // Last key at or before time; the loop never picks a zero-length segment.
        int lo = 0, hi = k.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (k[mid].time <= time) lo = mid;
            else hi = mid;
        }
        return Segment(k[lo], k[hi], time);
    }

    private static float Segment(in Keyframe a, in Keyframe b, float time)
    {
        var span = b.time - a.time;
        if (span <= 0f) return b.value;
        // An infinite tangent means a step: hold the left value until the next key.
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;

        var s = (time - a.time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2f * s3 - 3f * s2 + 1f;
        var h10 = s3 - 2f * s2 + s;
        var h01 = -2f * s3 + 3f * s2;
        var h11 = s3 - s2;
        return h00 * a.value + h10 * span * a.outTangent + h01 * b.value + h11 * span * b.inTangent;
    }

    private int InsertionIndex(float time)
    {
        var i = 0;
        while (i < _keys.Length && _keys[i].time < time) i++;
        if (i < _keys.Length && _keys[i].time == time) return -1;
        return i;
    }

    private static bool IsValid(in Keyframe k) => float.IsFinite(k.time) && float.IsFinite(k.value);

    private static Keyframe FixTangents(Keyframe k)
    {
        if (float.IsNaN(k.inTangent)) k.inTangent = 0f;
        if (float.IsNaN(k.outTangent)) k.outTangent = 0f;
        return k;
    }

    private static Keyframe[] Sanitize(Keyframe[]? source)
    {
        if (source is null || source.Length == 0) return [];
        var result = new Keyframe[source.Length];
        var count = 0;
        var dropped = 0;
        foreach (var key in source)
        {
            if (!IsValid(key)) { dropped++; continue; }
            // Insertion sort keeps keys that share a time in their authored order.
            var i = count++;
            while (i > 0 && result[i - 1].time > key.time)
            {
                result[i] = result[i - 1];
                i--;
            }
            result[i] = FixTangents(key);
        }
        if (dropped > 0) Log.Warning($"[AnimationCurve] Dropped {dropped} key(s) with an invalid time or value");
        if (count != result.Length) Array.Resize(ref result, count);
        return result;
    }
}
