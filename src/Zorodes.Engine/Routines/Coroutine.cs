using System.Collections;
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine;

/// <summary>
/// A routine started by <see cref="MonoBehaviour.StartCoroutine"/>. Yield it from another routine to wait for it;
/// nested enumerators run inside the same routine and resume their parent the moment they finish.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    private IEnumerator _top;
    private List<IEnumerator>? _parents;
    private List<Coroutine>? _waiters;
    private CustomYieldInstruction? _custom;
    private bool _stepping;

    internal Coroutine(MonoBehaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
        _top = routine;
    }

    /// <summary>True once the routine ran to its end, threw, or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal MonoBehaviour Owner { get; }
    internal IEnumerator Routine { get; }
    internal RoutineWait Wait { get; private set; }

    /// <summary>The frame or tick the current wait began in; a wait never ends in the pass that began it.</summary>
    internal int Stamp { get; private set; }

    private double _resumeAt;

    internal static Coroutine Finished(MonoBehaviour owner, IEnumerator routine) => new(owner, routine) { IsDone = true };

    internal bool OwnerAlive => !Owner.IsDestroyed && Owner.gameObject.activeInHierarchy;

    internal bool DueAtPostUpdate => Wait switch
    {
        RoutineWait.Ready => true,
        RoutineWait.NextFrame or RoutineWait.Custom => Time.frameCount > Stamp,
        RoutineWait.Seconds => Time.frameCount > Stamp && FrameClock.Reached(_resumeAt, unscaled: false),
        _ => false,
    };

    /// <summary>Runs the routine until its next wait. A custom wait that still holds leaves it suspended.</summary>
    internal void Resume()
    {
        if (IsDone) return;
        var finished = false;
        _stepping = true;
        try
        {
            if (Wait == RoutineWait.Custom && _custom!.keepWaiting) return;
            Wait = RoutineWait.None;
            _custom = null;
            while (!IsDone)
            {
                if (!_top.MoveNext())
                {
                    if (PopParent()) continue;
                    finished = true;
                    break;
                }
                if (IsDone || Park(_top.Current)) break;
            }
        }
        catch (Exception ex)
        {
            World.ReportException(ex, $"[{Owner.GetType().Name}] Coroutine on '{Owner.name}'");
            finished = true;
        }
        finally
        {
            _stepping = false;
        }

        if (finished && !IsDone)
        {
            MarkDone();
            DisposeEnumerators();
            WakeWaiters(inline: true);
        }
        else if (IsDone)
        {
            // Stopped from inside its own step: the enumerators could not be disposed while running.
            DisposeEnumerators();
        }
    }

    /// <summary>Stops from outside (StopCoroutine, deactivation, destroy); routines waiting on it resume at PostUpdate.</summary>
    internal void Stop()
    {
        if (IsDone) return;
        MarkDone();
        if (!_stepping) DisposeEnumerators();
        WakeWaiters(inline: false);
    }

    /// <summary>A world reset drops the routine without running any more of its code.</summary>
    internal void Abandon()
    {
        IsDone = true;
        _waiters = null;
    }

    private bool Park(object? yielded)
    {
        switch (yielded)
        {
            case null:
                return WaitFrames(RoutineWait.NextFrame);
            case WaitForSeconds s:
                _resumeAt = Time.time + FrameClock.Sanitize(s.Seconds);
                return WaitFrames(RoutineWait.Seconds);
            case WaitForEndOfFrame:
                Wait = RoutineWait.EndOfFrame;
                Stamp = RoutineRunner.EndOfFrameTicks;
                return true;
            case WaitForFixedUpdate:
                Wait = RoutineWait.FixedUpdate;
                Stamp = RoutineRunner.FixedTicks;
                return true;
            case Coroutine other:
                if (other.IsDone) return false;
                (other._waiters ??= new List<Coroutine>(1)).Add(this);
                Wait = RoutineWait.Coroutine;
                return true;
            case CustomYieldInstruction custom:
                if (!custom.keepWaiting) return false;
                _custom = custom;
                return WaitFrames(RoutineWait.Custom);
            case IEnumerator nested:
                (_parents ??= new List<IEnumerator>(2)).Add(_top);
                _top = nested;
                return false;
            default:
                // Anything else (numbers, strings) means "next frame", as the editor engine treats it.
                return WaitFrames(RoutineWait.NextFrame);
        }
    }

    private bool WaitFrames(RoutineWait wait)
    {
        Wait = wait;
        Stamp = Time.frameCount;
        return true;
    }

    private bool PopParent()
    {
        if (_parents is null || _parents.Count == 0) return false;
        DisposeOne(_top);
        _top = _parents[^1];
        _parents.RemoveAt(_parents.Count - 1);
        return true;
    }

    private void MarkDone()
    {
        IsDone = true;
        Wait = RoutineWait.None;
        _custom = null;
        RoutineRunner.Detach(this);
    }

    private void WakeWaiters(bool inline)
    {
        var waiters = _waiters;
        if (waiters is null) return;
        _waiters = null;
        foreach (var w in waiters)
        {
            if (w.IsDone || w.Wait != RoutineWait.Coroutine) continue;
            if (inline && w.OwnerAlive) w.Resume();
            else w.Wait = RoutineWait.Ready;
        }
    }

    private void DisposeEnumerators()
    {
        DisposeOne(_top);
        if (_parents is null) return;
        for (var i = _parents.Count - 1; i >= 0; i--) DisposeOne(_parents[i]);
        _parents = null;
    }

    private void DisposeOne(IEnumerator e)
    {
        if (e is not IDisposable d) return;
        try { d.Dispose(); }
        catch (Exception ex) { World.ReportException(ex, $"[{Owner.GetType().Name}] Coroutine cleanup on '{Owner.name}'"); }
    }
}
