using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Tweening;

/// <summary>
/// A timed animation on the frame loop: delay, then one or more cycles of <see cref="Duration"/> seconds.
/// Configure it with the <see cref="TweenSettingsExtensions"/> methods right after creating it; it starts on the next update.
/// </summary>
public abstract partial class Tween
{
    // Float frame times summed over a second can miss a boundary by a hair; this keeps "after its duration" exact.
    private const double Epsilon = 1e-6;

    private double _duration;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private Ease _ease;
    private AnimationCurve? _easeCurve;
    private bool _ignoreTimeScale;
    private bool _autoKill = true;
    private object? _target;

    private bool _started;
    private bool _delayDone;
    private bool _complete;
    private bool _killed;
    private bool _playing = true;
    private double _delayElapsed;
    private double _elapsed;
    private int _loopIndex;
    private double _parentLocal = -1;
    private TaskCompletionSource? _completion;
    private List<TweenCancellation>? _cancellations;

    internal Action? onStart;
    internal Action? onUpdate;
    internal Action? onStepComplete;
    internal Action? onComplete;
    internal Action? onKill;

    internal Tween(float duration, Ease ease)
    {
        _duration = SanitizeTime(duration, "duration");
        _ease = ease;
        TweenRunner.Add(this);
    }

    /// <summary>Length of one cycle in seconds, delay not included.</summary>
    public float Duration => (float)_duration;

    public float Delay => _delay;

    /// <summary>Number of cycles; -1 loops forever.</summary>
    public int Loops => _loops;

    public LoopType LoopType => _loopType;

    /// <summary>Seconds played since the delay ended, summed over cycles.</summary>
    public float Elapsed => (float)_elapsed;

    public int CompletedLoops => _complete && _loops > 0 ? _loops : _loopIndex;

    public object? Target => _target;

    public bool IgnoreTimeScale => _ignoreTimeScale;

    public bool AutoKill => _autoKill;

    /// <summary>The sequence that drives this tween, or null when it updates on its own.</summary>
    public Sequence? Parent { get; private set; }

    internal bool IsStarted => _started;

    internal bool IsKilled => _killed;

    internal bool HasLinearEase => _easeCurve is null && _ease == Ease.Linear;

    internal double DurationValue
    {
        get => _duration;
        set => _duration = value;
    }

    internal double TotalDuration => _loops < 0 ? double.PositiveInfinity : _duration * _loops;

    /// <summary>Delay plus every cycle: the slot this tween takes in a sequence.</summary>
    internal double FullDuration => _delay + TotalDuration;

    public bool IsActive() => !_killed;

    public bool IsPlaying() => !_killed && !_complete && (Parent is null ? _playing : Parent.IsPlaying());

    public bool IsComplete() => _complete;

    public void Play()
    {
        if (_killed || Parent is not null) return;
        _playing = true;
    }

    public void Pause()
    {
        if (_killed || Parent is not null) return;
        _playing = false;
    }

    /// <summary>Back to the start values, then plays again; the start values read the first time are kept.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (_killed || Parent is not null) return;
        Rewind(includeDelay);
        _playing = true;
    }

    /// <summary>Back to the start values and paused.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (_killed || Parent is not null) return;
        _delayElapsed = 0;
        _delayDone = !includeDelay;
        _playing = false;
        ResetToStart();
    }

    /// <summary>Jumps to <paramref name="time"/> seconds after the delay (cycles included) without firing step callbacks.</summary>
    public void Goto(float time, bool andPlay = false)
    {
        if (_killed || Parent is not null) return;
        _delayDone = true;
        JumpTo(float.IsNaN(time) ? 0 : Math.Max(0, time));
        if (!_killed) _playing = andPlay;
    }

    /// <summary>Jumps to the end (an endless tween to the end of its current cycle) and fires OnComplete.</summary>
    public void Complete(bool withCallbacks = false)
    {
        if (_killed || Parent is not null || _complete) return;
        CompleteCore(withCallbacks);
    }

    /// <summary>Stops for good; with <paramref name="complete"/> the target first jumps to its end values.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed) return;
        if (complete && !_complete)
        {
            CompleteCore(false);
            if (_killed) return;
        }
        KillInternal(true);
    }

    /// <summary>A task that finishes when the tween completes or is killed; cancelling the token kills the tween.</summary>
    public Task ToTask(CancellationToken cancellationToken = default)
    {
        if (_killed || _complete) return Task.CompletedTask;
        if (_completion is null || _completion.Task.IsCompleted) _completion = new TaskCompletionSource();
        if (!cancellationToken.CanBeCanceled) return _completion.Task;
        if (cancellationToken.IsCancellationRequested)
        {
            KillInternal(true);
            return Task.FromCanceled(cancellationToken);
        }
        var waiter = new TweenCancellation(this, cancellationToken);
        (_cancellations ??= new List<TweenCancellation>()).Add(waiter);
        waiter.Listen();
        return waiter.Task;
    }

    public TaskAwaiter GetAwaiter() => ToTask().GetAwaiter();

    /// <summary>Shows the value at <paramref name="position"/> seconds into cycle <paramref name="loop"/>.</summary>
    internal abstract void Render(int loop, double position, bool callbacks);

    /// <summary>Shows the values from before the first cycle.</summary>
    internal abstract void RenderStart();

    /// <summary>Captures start values; runs once, when the delay first ends.</summary>
    internal virtual void OnBegin()
    {
    }

    internal virtual void OnKilled(bool callbacks)
    {
    }

    internal virtual void OnAbandoned()
    {
    }

    internal virtual int KillNested(object target, bool complete) => 0;

    internal virtual bool HasNestedTarget(object target) => false;

    internal float EaseValue(float t) => _easeCurve is null ? EaseFunctions.Evaluate(_ease, t) : EaseFunctions.Evaluate(_easeCurve, t);

    internal void SetEaseCore(Ease ease)
    {
        _ease = ease;
        _easeCurve = null;
    }

    internal void SetEaseCore(AnimationCurve? curve)
    {
        if (curve is null || curve.length == 0)
        {
            Log.Warning($"[Tween] Ignored an empty ease curve, keeping {_ease}");
            return;
        }
        _easeCurve = curve;
    }

    internal void SetDelayCore(float delay) => _delay = (float)SanitizeTime(delay, "delay");

    internal void SetLoopsCore(int loops, LoopType loopType)
    {
        if (loops == 0) loops = 1;
        if (loops < -1)
        {
            Log.Warning($"[Tween] Loop count {loops} is not valid, playing once");
            loops = 1;
        }
        if (loops < 0 && Parent is not null)
        {
            Log.Warning("[Tween] A tween inside a sequence can't loop forever, playing once");
            loops = 1;
        }
        _loops = loops;
        _loopType = loopType;
    }

    internal void SetIgnoreTimeScaleCore(bool ignore) => _ignoreTimeScale = ignore;

    internal void SetTargetCore(object? target) => _target = target;

    internal void SetAutoKillCore(bool autoKill) => _autoKill = autoKill;

    /// <summary>One frame for a tween that updates on its own.</summary>
    internal void Update(float deltaTime)
    {
        if (_killed || !_playing || _complete || Parent is not null) return;
        if (IsTargetGone())
        {
            KillInternal(true);
            return;
        }
        double step = deltaTime;
        if (!_delayDone)
        {
            _delayElapsed += step;
            if (_delayElapsed < _delay - Epsilon) return;
            step = Math.Max(0, _delayElapsed - _delay);
            _delayElapsed = _delay;
            _delayDone = true;
        }
        if (!_started && !Begin()) return;
        Advance(_elapsed + step, true);
    }

    /// <summary>Moves a nested tween to <paramref name="local"/> seconds into its slot; negative means before the slot.</summary>
    internal void SetParentTime(double local, bool callbacks)
    {
        if (_killed) return;
        if (local < 0)
        {
            if (!_started) return;
            local = -1;
        }
        else if (local > FullDuration) local = FullDuration;
        if (local == _parentLocal) return;
        var forward = local > _parentLocal;
        _parentLocal = local;
        if (IsTargetGone())
        {
            KillInternal(true);
            return;
        }

        var t = local - _delay;
        if (t < 0)
        {
            ResetToStart();
            return;
        }
        if (!_started && !Begin()) return;
        if (forward && t >= _elapsed && !_complete) Advance(t, callbacks);
        else JumpTo(t);
    }

    internal void AttachTo(Sequence parent)
    {
        Parent = parent;
        _delayElapsed = 0;
        _delayDone = false;
        if (_loops < 0) SetLoopsCore(1, _loopType);
    }

    internal void KillInternal(bool callbacks)
    {
        if (_killed) return;
        _killed = true;
        _playing = false;
        OnKilled(callbacks);
        if (callbacks) Invoke(onKill);
        ReleaseWaiters();
    }

    /// <summary>Drops the tween without callbacks (engine reset); awaiting code is not resumed.</summary>
    internal void Abandon()
    {
        if (_killed) return;
        _killed = true;
        _playing = false;
        OnAbandoned();
    }

    internal void RemoveCancellation(TweenCancellation waiter) => _cancellations?.Remove(waiter);

    protected static void Invoke(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception ex) { Log.Exception(ex, "[Tween] A tween callback failed"); }
    }

    private bool Begin()
    {
        _started = true;
        _loopIndex = 0;
        _elapsed = 0;
        _complete = false;
        try { OnBegin(); }
        catch (Exception ex)
        {
            Log.Exception(ex, "[Tween] Reading the start value failed, tween killed");
            KillInternal(true);
            return false;
        }
        Invoke(onStart);
        return !_killed;
    }

    // Plays forward to target, crossing cycle ends one by one so each fires its callbacks.
    private void Advance(double target, bool callbacks)
    {
        if (_killed) return;
        var total = TotalDuration;
        if (target > total) target = total;
        if (target < _elapsed) target = _elapsed;
        if (_duration <= 0)
        {
            FinishInstantly(callbacks);
            return;
        }

        var last = LastLoop;
        while (_loopIndex < last && target >= (_loopIndex + 1) * _duration - Epsilon)
        {
            Render(_loopIndex, _duration, callbacks);
            if (_killed) return;
            _loopIndex++;
            if (callbacks)
            {
                Invoke(onStepComplete);
                if (_killed) return;
            }
        }

        var pos = target - _loopIndex * _duration;
        var finished = _loopIndex >= last && pos >= _duration - Epsilon;
        pos = finished ? _duration : Math.Clamp(pos, 0, _duration);
        _elapsed = finished ? total : target;
        Render(_loopIndex, pos, callbacks);
        if (_killed) return;
        if (callbacks)
        {
            Invoke(onUpdate);
            if (_killed) return;
        }
        if (finished) Finish(callbacks);
    }

    // Lands on target directly; nothing in between fires.
    private void JumpTo(double target)
    {
        if (_killed) return;
        if (!_started && !Begin()) return;
        _complete = false;
        if (_duration <= 0)
        {
            FinishInstantly(false);
            return;
        }
        var total = TotalDuration;
        target = Math.Clamp(target, 0, total);
        var last = LastLoop;
        var loop = (int)Math.Min(Math.Floor(target / _duration), last);
        if (loop < last && target >= (loop + 1) * _duration - Epsilon) loop++;
        var pos = target - loop * _duration;
        var finished = loop >= last && pos >= _duration - Epsilon;
        pos = finished ? _duration : Math.Clamp(pos, 0, _duration);
        _loopIndex = loop;
        _elapsed = finished ? total : target;
        Render(loop, pos, false);
        if (!_killed && finished) Finish(false);
    }

    private void CompleteCore(bool withCallbacks)
    {
        _delayDone = true;
        if (!_started && !Begin()) return;
        if (_loops >= 0)
        {
            if (withCallbacks) Advance(TotalDuration, true);
            else JumpTo(TotalDuration);
            return;
        }
        // Endless: finish the cycle in progress.
        Render(_loopIndex, _duration, withCallbacks);
        if (!_killed) Finish(withCallbacks);
    }

    private void FinishInstantly(bool callbacks)
    {
        _loopIndex = _loops < 0 ? 0 : _loops - 1;
        _elapsed = 0;
        Render(_loopIndex, 0, callbacks);
        if (_killed) return;
        if (callbacks)
        {
            Invoke(onUpdate);
            if (_killed) return;
        }
        Finish(callbacks);
    }

    private void Finish(bool callbacks)
    {
        _complete = true;
        if (callbacks) Invoke(onStepComplete);
        // Jumps inside a parent stay quiet; a tween on its own always reports completion.
        if (callbacks || Parent is null) Invoke(onComplete);
        if (_killed) return;
        ReleaseWaiters();
        if (_autoKill && Parent is null) KillInternal(true);
    }

    private void ResetToStart()
    {
        _loopIndex = 0;
        _elapsed = 0;
        _complete = false;
        if (_started) RenderStart();
    }

    private int LastLoop => _loops < 0 ? int.MaxValue - 1 : _loops - 1;

    private bool IsTargetGone() => _target is EngineObject { IsDestroyed: true };

    private void ReleaseWaiters()
    {
        _completion?.TrySetResult();
        var waiters = _cancellations;
        if (waiters is null) return;
        _cancellations = null;
        foreach (var w in waiters) w.Finish();
    }

    private static double SanitizeTime(float seconds, string what)
    {
        if (float.IsFinite(seconds) && seconds >= 0f) return seconds;
        Log.Warning($"[Tween] A {what} of {seconds} is not valid, using 0");
        return 0;
    }
}
