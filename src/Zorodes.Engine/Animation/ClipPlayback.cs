using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Animation;

/// <summary>
/// A play head on one clip: time since the clip started (loops keep counting up), the events crossed as it moves,
/// and the pose it writes. Shared by animator states and the clip player.
/// </summary>
internal sealed class ClipPlayback
{
    /// <summary>Shorter clips are treated as this long, so time divides safely and a zero-length clip ends on the first step.</summary>
    public const float MinLength = 1e-4f;

    /// <summary>A huge step over a tiny looping clip fires the events of this many cycles at most.</summary>
    private const long MaxLoopsPerStep = 1000;

    private BoundTrack[] _tracks = [];
    private double _sampledTime = double.NaN;
    private float _sampledWeight = -1f;
    private long _firstLoop;
    private int _advances;

    public AnimationClip? Clip { get; private set; }

    /// <summary>Which animator layer and state this head plays, so events can report their state; -1 for a clip player.</summary>
    public int Layer { get; set; } = -1;

    public int State { get; set; } = -1;

    /// <summary>Seconds since the clip's start; past the length on one-shot clips too (the pose holds at the end).</summary>
    public double Time { get; private set; }

    /// <summary>Normalized time before the last step, for exit-time checks.</summary>
    public double PrevNormalized { get; private set; }

    /// <summary>True on the first step after starting: the start point itself counts as crossed.</summary>
    public bool PrevInclusive { get; private set; }

    /// <summary>An empty state lasts one second, as in the editor engine.</summary>
    public float Length => Clip?.length ?? 1f;

    public bool Loops => Clip is { isLooping: true } c && c.length >= MinLength;

    public double Normalized => Time / Span;

    private double Span => Math.Max(Length, MinLength);

    public void Start(AnimationClip? clip, BoundTrack[] tracks, double startTime)
    {
        Clip = clip;
        _tracks = tracks;
        if (!double.IsFinite(startTime)) startTime = 0d;
        Time = Loops ? startTime : Math.Max(0d, startTime);
        _firstLoop = Loops ? (long)Math.Floor(Time / Span) : 0;
        PrevNormalized = Normalized;
        PrevInclusive = true;
        _advances = 0;
        _sampledTime = double.NaN;
    }

    public void Clear()
    {
        Clip = null;
        _tracks = [];
        Time = 0d;
        _sampledTime = double.NaN;
    }

    /// <summary>Fires the events sitting exactly where playback starts, so an event at 0 fires on entering. False if a receiver restarted the owner.</summary>
    public bool FireStart(IClipEventSink sink)
    {
        var events = Clip?.SortedEvents;
        if (events is null || events.Length == 0) return true;
        var epoch = sink.Epoch;
        var origin = Loops ? _firstLoop * (double)Clip!.length : 0d;
        foreach (var e in events)
        {
            var t = origin + e.ResolvedTime;
            if (t > Time) break;
            if (t < Time) continue;
            sink.OnClipEvent(e, this);
            if (sink.Epoch != epoch) return false;
        }
        return true;
    }

    /// <summary>Moves the play head, firing each event crossed once. False if a receiver restarted the owner.</summary>
    // Every playing clip every frame: optimized from the first call, as the transform math is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Advance(double delta, IClipEventSink? sink)
    {
        PrevNormalized = Normalized;
        PrevInclusive = _advances == 0;
        _advances++;
        if (!double.IsFinite(delta) || delta == 0d) return true;
        var from = Time;
        var to = from + delta;
        if (!Loops && to < 0d) to = 0d;
        Time = to;
        if (sink is null || Clip is null || Clip.SortedEvents.Length == 0) return true;
        return delta > 0d ? FireForward(from, to, sink) : FireBackward(to, from, sink);
    }

    /// <summary>Writes the pose for the current time; skipped when neither time nor weight moved.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sample(float weight, string ownerTag)
    {
        if (_tracks.Length == 0 || weight <= 0f) return;
        var t = ClipTime();
        if (t == _sampledTime && weight == _sampledWeight) return;
        _sampledTime = t;
        _sampledWeight = weight;
        var ft = (float)t;
        foreach (var track in _tracks)
        {
            try { track.Apply(ft, weight); }
            catch (Exception ex) { World.ReportException(ex, $"[{ownerTag}] Track of clip '{Clip?.name}'"); }
        }
    }

    /// <summary>Makes the next Sample write even if time stood still (a cross-fade blends onto it).</summary>
    public void MarkDirty() => _sampledTime = double.NaN;

    private double ClipTime()
    {
        if (!Loops) return Math.Clamp(Time, 0d, Length);
        var len = (double)Length;
        var r = Time % len;
        return r < 0d ? r + len : r;
    }

    // Events in (from, to]. Each (cycle, event) pair has one fixed time, so back-to-back steps fire it exactly once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool FireForward(double from, double to, IClipEventSink sink)
    {
        var events = Clip!.SortedEvents;
        var epoch = sink.Epoch;
        if (!Loops)
        {
            var end = Math.Min(to, Clip.length);
            foreach (var e in events)
            {
                double t = e.ResolvedTime;
                if (t <= from) continue;
                if (t > end) break;
                sink.OnClipEvent(e, this);
                if (sink.Epoch != epoch) return false;
            }
            return true;
        }
        var len = (double)Clip.length;
        // One cycle either side covers rounding at the boundaries; nothing before the cycle playback started in.
        var first = Math.Max((long)Math.Floor(from / len) - 1, _firstLoop);
        var last = (long)Math.Floor(to / len) + 1;
        if (last - first > MaxLoopsPerStep) first = last - MaxLoopsPerStep;
        for (var k = first; k <= last; k++)
        {
            var origin = k * len;
            foreach (var e in events)
            {
                var t = origin + e.ResolvedTime;
                if (t <= from) continue;
                if (t > to) break;
                sink.OnClipEvent(e, this);
                if (sink.Epoch != epoch) return false;
            }
        }
        return true;
    }

    // Events in [to, from) when playing backwards, latest first.
    private bool FireBackward(double to, double from, IClipEventSink sink)
    {
        var events = Clip!.SortedEvents;
        var epoch = sink.Epoch;
        if (!Loops)
        {
            for (var i = events.Length - 1; i >= 0; i--)
            {
                double t = events[i].ResolvedTime;
                if (t >= from) continue;
                if (t < to) break;
                sink.OnClipEvent(events[i], this);
                if (sink.Epoch != epoch) return false;
            }
            return true;
        }
        var len = (double)Clip.length;
        var first = (long)Math.Floor(from / len) + 1;
        var last = (long)Math.Floor(to / len) - 1;
        if (first - last > MaxLoopsPerStep) last = first - MaxLoopsPerStep;
        for (var k = first; k >= last; k--)
        {
            var origin = k * len;
            for (var i = events.Length - 1; i >= 0; i--)
            {
                var t = origin + events[i].ResolvedTime;
                if (t >= from) continue;
                if (t < to) break;
                sink.OnClipEvent(events[i], this);
                if (sink.Epoch != epoch) return false;
            }
        }
        return true;
    }
}
