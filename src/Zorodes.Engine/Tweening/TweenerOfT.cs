namespace Zorodes.Engine.Tweening;

/// <summary>
/// Tweens a value of type <typeparamref name="T"/> through a getter and setter. Subclasses say how values blend,
/// add and differ; the start value is read when the delay ends.
/// </summary>
public abstract class Tweener<T> : Tweener where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _endSetting;
    private T _start;
    private T _end;
    private T _loopStart;
    private T _loopEnd;
    private int _rangeLoop;

    protected Tweener(Func<T> getter, Action<T> setter, T endValue, float duration)
        : this(getter, setter, endValue, duration, DefaultEase)
    {
    }

    private protected Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, Ease ease)
        : base(duration, ease)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _endSetting = endValue;
    }

    /// <summary>The value read when the tween started (default before that).</summary>
    public T StartValue => _start;

    /// <summary>Where the first cycle ends: the given end value, or start plus it once relative.</summary>
    public T EndValue => IsStarted ? _end : _endSetting;

    /// <summary>Blend of two values; <paramref name="t"/> may leave 0..1 for overshooting eases.</summary>
    protected abstract T Interpolate(T from, T to, float t);

    /// <summary><paramref name="value"/> moved by <paramref name="change"/> (relative ends, incremental loops).</summary>
    protected abstract T Add(T value, T change);

    /// <summary>The change that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    protected abstract T Subtract(T to, T from);

    internal sealed override void OnBegin()
    {
        _start = _getter();
        _end = IsRelative ? Add(_start, _endSetting) : _endSetting;
        _loopStart = _start;
        _loopEnd = _end;
        _rangeLoop = 0;
    }

    internal sealed override void Render(int loop, double position, bool callbacks)
    {
        var duration = DurationValue;
        var n = duration > 0 ? (float)(position / duration) : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) n = 1f - n;
        var eased = EaseValue(n);
        UpdateRange(loop);
        // The ends are set exactly rather than blended, so a finished tween sits on its target.
        var value = eased == 0f ? _loopStart : eased == 1f ? _loopEnd : Interpolate(_loopStart, _loopEnd, eased);
        _setter(value);
    }

    internal sealed override void RenderStart() => _setter(_start);

    // Incremental cycles continue from the last one's end; the others replay the first range.
    private void UpdateRange(int loop)
    {
        if (LoopType != LoopType.Incremental) loop = 0;
        if (loop == _rangeLoop) return;
        var change = Subtract(_end, _start);
        if (loop != _rangeLoop + 1)
        {
            _loopStart = _start;
            _loopEnd = _end;
            _rangeLoop = 0;
        }
        while (_rangeLoop < loop)
        {
            _loopStart = Add(_loopStart, change);
            _loopEnd = Add(_loopEnd, change);
            _rangeLoop++;
        }
    }
}
