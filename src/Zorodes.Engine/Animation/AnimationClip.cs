using System.Numerics;

namespace Zorodes.Engine.Animation;

/// <summary>
/// A timeline built in code: a length, events that call into game scripts, and optional tracks that move, scale,
/// fade or switch parts of the animated object. Shared by every animator that plays it.
/// </summary>
public sealed class AnimationClip
{
    private static readonly Func<Vector3, Vector3, float, Vector3> LerpVector = Vector3.Lerp;
    private static readonly Func<float, float, float, float> LerpFloat = static (a, b, t) => a + (b - a) * t;

    private readonly List<AnimationEvent> _events = new();
    private readonly List<AnimationTrack> _tracks = new();
    private AnimationEvent[] _sortedEvents = [];
    private float _frameRate = 60f;

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        this.name = name ?? "";
        if (!float.IsFinite(length) || length < 0f)
        {
            Log.Warning($"[AnimationClip] '{this.name}' has length {length}; using 0");
            length = 0f;
        }
        this.length = length;
        this.wrapMode = wrapMode;
    }

    public static AnimationClip Create(string name, float length) => new(name, length);

    public string name { get; }

    /// <summary>Seconds.</summary>
    public float length { get; }

    public WrapMode wrapMode { get; set; }

    public bool isLooping => wrapMode == WrapMode.Loop;

    /// <summary>Frames per second the clip was authored at; only used to turn frame numbers into seconds.</summary>
    public float frameRate
    {
        get => _frameRate;
        set
        {
            if (float.IsFinite(value) && value > 0f) _frameRate = value;
            else Log.Warning($"[AnimationClip] '{name}' frame rate {value} ignored");
        }
    }

    public IReadOnlyList<AnimationEvent> events => _events;
    public IReadOnlyList<AnimationTrack> tracks => _tracks;

    /// <summary>Bumped when tracks change, so animators that bound the clip bind it again.</summary>
    internal int TrackVersion { get; private set; }

    /// <summary>Events by clip time; replaced, never edited, so a walk in progress keeps a consistent array.</summary>
    internal AnimationEvent[] SortedEvents => _sortedEvents;

    public AnimationClip Looping(bool loop = true)
    {
        wrapMode = loop ? WrapMode.Loop : WrapMode.Once;
        return this;
    }

    public AnimationClip WithFrameRate(float fps)
    {
        frameRate = fps;
        return this;
    }

    /// <summary>Seconds for a frame number at this clip's frame rate.</summary>
    public float FrameToTime(int frame) => frame / _frameRate;

    public void AddEvent(AnimationEvent evt)
    {
        if (evt is null) return;
        if (string.IsNullOrEmpty(evt.functionName))
        {
            Log.Warning($"[AnimationClip] Event without a function name in '{name}' ignored");
            return;
        }
        var t = evt.timeIsNormalized ? evt.time * length : evt.time;
        if (!float.IsFinite(t) || t < 0f || t > length)
        {
            var clamped = float.IsFinite(t) ? Math.Clamp(t, 0f, length) : 0f;
            Log.Warning($"[AnimationClip] Event '{evt.functionName}' at {t}s is outside '{name}' ({length}s); moved to {clamped}s");
            t = clamped;
        }
        evt.ResolvedTime = t;
        _events.Add(evt);
        // OrderBy is stable: events at one time fire in the order they were added.
        _sortedEvents = _events.OrderBy(static e => e.ResolvedTime).ToArray();
    }

    /// <summary>Removes every event called <paramref name="functionName"/>.</summary>
    public void RemoveEvents(string functionName)
    {
        if (_events.RemoveAll(e => e.functionName == functionName) == 0) return;
        _sortedEvents = _events.OrderBy(static e => e.ResolvedTime).ToArray();
    }

    public AnimationClip Event(float time, string functionName) => Add(time, false, functionName, AnimationEventParameterKind.None);
    public AnimationClip Event(float time, string functionName, int value) => Add(time, false, functionName, AnimationEventParameterKind.Int, i: value);
    public AnimationClip Event(float time, string functionName, float value) => Add(time, false, functionName, AnimationEventParameterKind.Float, f: value);
    public AnimationClip Event(float time, string functionName, string value) => Add(time, false, functionName, AnimationEventParameterKind.String, s: value);
    public AnimationClip Event(float time, string functionName, object value) => Add(time, false, functionName, AnimationEventParameterKind.Object, o: value);

    /// <summary>An event at a fraction of the clip (0 = start, 1 = end).</summary>
    public AnimationClip EventNormalized(float normalizedTime, string functionName) => Add(normalizedTime, true, functionName, AnimationEventParameterKind.None);
    public AnimationClip EventNormalized(float normalizedTime, string functionName, int value) => Add(normalizedTime, true, functionName, AnimationEventParameterKind.Int, i: value);
    public AnimationClip EventNormalized(float normalizedTime, string functionName, float value) => Add(normalizedTime, true, functionName, AnimationEventParameterKind.Float, f: value);
    public AnimationClip EventNormalized(float normalizedTime, string functionName, string value) => Add(normalizedTime, true, functionName, AnimationEventParameterKind.String, s: value);

    public AnimationClip AddTrack(AnimationTrack track)
    {
        if (track is null) return this;
        _tracks.Add(track);
        TrackVersion++;
        return this;
    }

    public AnimationClip PositionTrack(string path, params (float time, Vector3 value)[] keys) => Vector(path, TransformChannel.LocalPosition, keys);
    public AnimationClip PositionTrack(string path, Func<float, Vector3> sample) => AddTrack(new TransformTrack(path, TransformChannel.LocalPosition, sample));

    /// <summary>Local euler angles in degrees, blended per axis so a key of 360 spins a full turn.</summary>
    public AnimationClip RotationTrack(string path, params (float time, Vector3 value)[] keys) => Vector(path, TransformChannel.LocalEulerAngles, keys);
    public AnimationClip RotationTrack(string path, Func<float, Vector3> sample) => AddTrack(new TransformTrack(path, TransformChannel.LocalEulerAngles, sample));

    public AnimationClip ScaleTrack(string path, params (float time, Vector3 value)[] keys) => Vector(path, TransformChannel.LocalScale, keys);
    public AnimationClip ScaleTrack(string path, Func<float, Vector3> sample) => AddTrack(new TransformTrack(path, TransformChannel.LocalScale, sample));

    /// <summary>Uniform scale keys, the usual pop and bounce.</summary>
    public AnimationClip ScaleTrack(string path, params (float time, float value)[] keys)
    {
        var vectors = new (float, Vector3)[keys.Length];
        for (var i = 0; i < keys.Length; i++) vectors[i] = (keys[i].time, new Vector3(keys[i].value));
        return Vector(path, TransformChannel.LocalScale, vectors);
    }

    /// <summary>Uniform scale from a curve over clip time.</summary>
    public AnimationClip ScaleTrack(string path, AnimationCurve uniformScale) =>
        ScaleTrack(path, t => new Vector3(uniformScale.Evaluate(t)));

    public AnimationClip ActiveTrack(string path, params (float time, bool value)[] keys)
    {
        var k = new TrackKeys<bool>(keys, null, name);
        return AddTrack(new ActiveTrack(path, k.Evaluate));
    }

    /// <summary>A float the owner binds by name with BindFloat (alpha, fill...).</summary>
    public AnimationClip FloatTrack(string binding, params (float time, float value)[] keys)
    {
        var k = new TrackKeys<float>(keys, LerpFloat, name);
        return AddTrack(new FloatTrack(binding, k.Evaluate));
    }

    /// <summary>A named float from any function of clip time, e.g. a curve's Evaluate.</summary>
    public AnimationClip FloatTrack(string binding, Func<float, float> sample) => AddTrack(new FloatTrack(binding, sample));

    public AnimationClip FloatTrack(string binding, AnimationCurve curve) => AddTrack(new FloatTrack(binding, curve.Evaluate));

    /// <summary>A float property of a component on the target, such as a canvas group's alpha.</summary>
    public AnimationClip PropertyTrack(string path, Type componentType, string propertyName, params (float time, float value)[] keys)
    {
        var k = new TrackKeys<float>(keys, LerpFloat, name);
        return AddTrack(new FloatTrack(path, componentType, propertyName, k.Evaluate));
    }

    public AnimationClip PropertyTrack(string path, Type componentType, string propertyName, Func<float, float> sample) =>
        AddTrack(new FloatTrack(path, componentType, propertyName, sample));

    public AnimationClip PropertyTrack(string path, Type componentType, string propertyName, AnimationCurve curve) =>
        AddTrack(new FloatTrack(path, componentType, propertyName, curve.Evaluate));

    public override string ToString() => $"{name} ({length}s{(isLooping ? ", loop" : "")})";

    private AnimationClip Vector(string path, TransformChannel channel, (float time, Vector3 value)[] keys)
    {
        var k = new TrackKeys<Vector3>(keys, LerpVector, name);
        return AddTrack(new TransformTrack(path, channel, k.Evaluate));
    }

    private AnimationClip Add(float time, bool normalized, string functionName, AnimationEventParameterKind kind,
        int i = 0, float f = 0f, string? s = null, object? o = null)
    {
        AddEvent(new AnimationEvent
        {
            time = time,
            timeIsNormalized = normalized,
            functionName = functionName,
            parameterKind = kind,
            intParameter = i,
            floatParameter = f,
            stringParameter = s ?? "",
            objectReferenceParameter = o,
        });
        return this;
    }
}
