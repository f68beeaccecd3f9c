namespace Zorodes.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks played as one tween. The sequence owns what it holds: children stop updating on
/// their own, play when the timeline reaches them (reading their start values then) and die with the sequence.
/// Build it before its first update; after that the timeline is fixed.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> _items = new();
    private double _lastTweenStart;
    private double _playhead;
    private bool _includeFrom = true;
    private int _renderedLoop;

    internal Sequence()
        : base(0f, Ease.Linear)
    {
    }

    /// <summary>Adds a tween at the current end of the timeline.</summary>
    public Sequence Append(Tween tween) => AddTween(DurationValue, tween);

    /// <summary>Adds a tween that starts together with the last one appended or inserted.</summary>
    public Sequence Join(Tween tween) => AddTween(_lastTweenStart, tween);

    public Sequence Insert(float atTime, Tween tween) => AddTween(ValidTime(atTime), tween);

    public Sequence AppendInterval(float interval)
    {
        if (CanEdit()) DurationValue += ValidTime(interval);
        return this;
    }

    /// <summary>Pushes everything already on the timeline later by <paramref name="interval"/>.</summary>
    public Sequence PrependInterval(float interval)
    {
        if (!CanEdit()) return this;
        var shift = ValidTime(interval);
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_items);
        for (var i = 0; i < span.Length; i++) span[i].Start += shift;
        _lastTweenStart += shift;
        DurationValue += shift;
        return this;
    }

    public Sequence AppendCallback(Action callback) => AddCallback(DurationValue, callback);

    public Sequence InsertCallback(float atTime, Action callback) => AddCallback(ValidTime(atTime), callback);

    internal override void OnBegin() => PrepareTimeline();

    internal override void Render(int loop, double position, bool callbacks)
    {
        var duration = DurationValue;
        if (loop != _renderedLoop)
        {
            // Restart and incremental cycles replay from the top; yoyo cycles just turn round.
            if (LoopType != LoopType.Yoyo) MovePlayhead(-1, false);
            _renderedLoop = loop;
        }
        var local = LoopType == LoopType.Yoyo && (loop & 1) == 1 ? duration - position : position;
        if (duration > 0 && !HasLinearEase) local = duration * MathUtil.Clamp01(EaseValue((float)(local / duration)));
        MovePlayhead(local, callbacks);
    }

    internal override void RenderStart()
    {
        MovePlayhead(-1, false);
        _renderedLoop = 0;
    }

    internal override void OnKilled(bool callbacks)
    {
        foreach (var item in _items) item.Tween?.KillInternal(callbacks);
    }

    internal override void OnAbandoned()
    {
        foreach (var item in _items) item.Tween?.Abandon();
    }

    internal override int KillNested(object target, bool complete)
    {
        var killed = 0;
        foreach (var item in _items)
        {
            var child = item.Tween;
            if (child is null || child.IsKilled) continue;
            if (Equals(child.Target, target))
            {
                child.Kill(complete);
                killed++;
            }
            else killed += child.KillNested(target, complete);
        }
        return killed;
    }

    internal override bool HasNestedTarget(object target)
    {
        foreach (var item in _items)
        {
            var child = item.Tween;
            if (child is null || child.IsKilled) continue;
            if (Equals(child.Target, target) || child.HasNestedTarget(target)) return true;
        }
        return false;
    }

    // Settles lengths that children may have changed after being added, and orders the timeline by start time.
    private void PrepareTimeline()
    {
        var end = DurationValue;
        foreach (var item in _items)
        {
            if (item.Tween is Sequence nested) nested.PrepareTimeline();
            if (item.Tween is { } t) end = Math.Max(end, item.Start + t.FullDuration);
        }
        DurationValue = end;

        // Insertion sort is stable: items at the same time keep the order they were added in.
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_items);
        for (var i = 1; i < span.Length; i++)
        {
            var item = span[i];
            var j = i - 1;
            while (j >= 0 && span[j].Start > item.Start)
            {
                span[j + 1] = span[j];
                j--;
            }
            span[j + 1] = item;
        }
        _playhead = 0;
        _includeFrom = true;
        _renderedLoop = 0;
    }

    // Forward: children in start order, callbacks as they are passed. Backward: children in reverse, no callbacks.
    // A target below zero means "before the first item".
    private void MovePlayhead(double to, bool callbacks)
    {
        var from = _playhead;
        if (to >= from)
        {
            var inclusive = _includeFrom;
            if (to == from && !inclusive) return;
            _includeFrom = false;
            _playhead = to;
            for (var i = 0; i < _items.Count; i++)
            {
                var item = _items[i];
                if (item.Start > to) break;
                if (item.Tween is { } child) child.SetParentTime(to - item.Start, callbacks);
                else if (callbacks && (item.Start > from || (inclusive && item.Start == from))) Invoke(item.Callback);
                if (IsKilled) return;
            }
            return;
        }

        _playhead = Math.Max(to, 0);
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            item.Tween?.SetParentTime(to - item.Start, false);
            if (IsKilled) return;
        }
        // Back at the top: the next forward pass fires what sits at time zero again.
        if (to <= 0) _includeFrom = true;
    }

    private Sequence AddTween(double at, Tween tween)
    {
        if (!CanEdit()) return this;
        if (tween is null)
        {
            Log.Warning("[Sequence] Ignored a null tween");
            return this;
        }
        if (!CanAdopt(tween)) return this;
        tween.AttachTo(this);
        _items.Add(new SequenceItem(at, tween, null));
        _lastTweenStart = at;
        DurationValue = Math.Max(DurationValue, at + tween.FullDuration);
        return this;
    }

    private Sequence AddCallback(double at, Action callback)
    {
        if (!CanEdit()) return this;
        if (callback is null)
        {
            Log.Warning("[Sequence] Ignored a null callback");
            return this;
        }
        _items.Add(new SequenceItem(at, null, callback));
        DurationValue = Math.Max(DurationValue, at);
        return this;
    }

    private bool CanAdopt(Tween tween)
    {
        string? problem = null;
        if (!tween.IsActive()) problem = "it was killed";
        else if (tween.Parent is not null) problem = "it already belongs to a sequence";
        else if (tween.IsStarted) problem = "it already started playing";
        else
        {
            for (Tween? s = this; s is not null; s = s.Parent)
                if (ReferenceEquals(s, tween)) { problem = "it contains this sequence"; break; }
        }
        if (problem is null) return true;
        Log.Warning($"[Sequence] Can't add a tween: {problem}");
        return false;
    }

    private bool CanEdit()
    {
        if (IsKilled) Log.Warning("[Sequence] Can't change a killed sequence");
        else if (IsStarted) Log.Warning("[Sequence] Can't change a sequence once it has started playing");
        else return true;
        return false;
    }

    private static double ValidTime(float seconds)
    {
        if (float.IsFinite(seconds) && seconds >= 0f) return seconds;
        Log.Warning($"[Sequence] A time of {seconds} is not valid, using 0");
        return 0;
    }
}
