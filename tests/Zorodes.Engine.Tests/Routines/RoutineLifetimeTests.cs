/*
 * Checks what ends a coroutine and what does not: its object, its component, a stop call, an
 * exception or a stopped child. The routines run on a probe whose object sits under a parent, so a
 * cut can come from either level. Ticker reports through two shared counters, _ticks for steps and
 * _cleanups for its finally block. StartCoroutine runs a routine up to its first yield at once, so
 * the tick count is one ahead of the frames passed.
 */
using System.Collections;
using Zorodes.Engine.Tests.Tasks;

namespace Zorodes.Engine.Tests.Routines;

public sealed class RoutineLifetimeTests : FrameTestBase
{
    private readonly GameObject _parent;
    private readonly GameObject _go;
    private readonly FrameProbe _probe;
    private int _ticks;
    private int _cleanups;

    public RoutineLifetimeTests()
    {
        _parent = new GameObject("parent");
        _go = new GameObject("owner");
        _go.transform.SetParent(_parent.transform);
        _probe = _go.AddComponent<FrameProbe>();
    }

    /// <summary>
    /// The loop has no end of its own, so the finally block runs only when the suspended enumerator
    /// is disposed. A _cleanups of 1 therefore proves that the engine disposed the routine, and did
    /// so once.
    /// </summary>
    private IEnumerator Ticker()
    {
        try
        {
            while (true)
            {
                _ticks++;
                yield return null;
            }
        }
        finally
        {
            _cleanups++;
        }
    }

    /// <summary>
    /// Ways to take the routine's owner away. Only switching off the component alone leaves the
    /// routine running.
    /// </summary>
    public enum Cut
    {
        DeactivateObject,
        DeactivateParent,
        DeactivateAndReactivateAtOnce,
        DestroyComponent,
        DestroyObject,
        DisableComponent,
        DisableComponentThenDeactivate,
    }

    [Theory]
    [InlineData(Cut.DeactivateObject, false)]
    [InlineData(Cut.DeactivateParent, false)]
    [InlineData(Cut.DeactivateAndReactivateAtOnce, false)]
    [InlineData(Cut.DestroyComponent, false)]
    [InlineData(Cut.DestroyObject, false)]
    [InlineData(Cut.DisableComponent, true)]
    [InlineData(Cut.DisableComponentThenDeactivate, false)]
    public void RoutineStopsWithItsObjectButNotWithTheComponentFlag(Cut cut, bool keepsRunning)
    {
        var routine = _probe.StartCoroutine(Ticker());
        // Lets the routine get under way, so the cut hits it while it waits at a yield.
        Frames(2);

        switch (cut)
        {
            case Cut.DeactivateObject: _go.SetActive(false); break;
            case Cut.DeactivateParent: _parent.SetActive(false); break;
            case Cut.DeactivateAndReactivateAtOnce:
                // No frame passes between the two calls, so the routine must end on deactivation
                // itself; a check made once per frame would find the object active again.
                _go.SetActive(false);
                _go.SetActive(true);
                break;
            case Cut.DestroyComponent: EngineObject.Destroy(_probe); break;
            case Cut.DestroyObject: EngineObject.Destroy(_go); break;
            case Cut.DisableComponent: _probe.enabled = false; break;
            case Cut.DisableComponentThenDeactivate:
                _probe.enabled = false;
                _go.SetActive(false);
                break;
        }
        // Destroys land at the end of the frame, so let one frame pass before counting.
        Frame();
        var ticksAfterCut = _ticks;
        Frames(3);

        Assert.Equal(keepsRunning, !routine.IsDone);
        // A survivor ticks once in each of the three frames; a stopped routine must not move at
        // all.
        Assert.Equal(keepsRunning ? ticksAfterCut + 3 : ticksAfterCut, _ticks);
        Assert.Equal(keepsRunning ? 0 : 1, _cleanups);
    }

    public enum StopBy
    {
        Handle,
        Enumerator,
        All,
        ItselfFromInside,
    }

    [Theory]
    [InlineData(StopBy.Handle, true)]
    [InlineData(StopBy.Enumerator, true)]
    [InlineData(StopBy.All, false)]
    [InlineData(StopBy.ItselfFromInside, true)]
    public void StoppingEndsTheChosenRoutineAndRunsItsFinally(StopBy by, bool otherSurvives)
    {
        // Still null during the first step, which runs inside StartCoroutine before the handle is
        // returned. The routine therefore stops itself on its second step, in the first frame.
        Coroutine? self = null;
        var selfTicks = 0;
        IEnumerator StopsItself()
        {
            try
            {
                while (true)
                {
                    // The call comes from within the running step, so the body still goes on to
                    // its yield. The counter must then stay at 2.
                    if (++selfTicks == 2) _probe.StopCoroutine(self);
                    yield return null;
                }
            }
            finally
            {
                _cleanups++;
            }
        }

        var enumerator = by == StopBy.ItselfFromInside ? StopsItself() : Ticker();
        var target = _probe.StartCoroutine(enumerator);
        self = target;
        // A bystander on the same probe: stopping one routine must leave it alone, while
        // StopAllCoroutines must take it too.
        var otherRoutine = _probe.StartCoroutine(Counter());
        Frame();

        // ItselfFromInside has no case, because that routine already stopped itself during the
        // frame above.
        switch (by)
        {
            case StopBy.Handle: _probe.StopCoroutine(target); break;
            case StopBy.Enumerator: _probe.StopCoroutine(enumerator); break;
            case StopBy.All: _probe.StopAllCoroutines(); break;
        }
        Frames(3);

        Assert.True(target.IsDone);
        Assert.Equal(otherSurvives, !otherRoutine.IsDone);
        Assert.Equal(1, _cleanups);
        if (by == StopBy.ItselfFromInside) Assert.Equal(2, selfTicks);

        static IEnumerator Counter()
        {
            while (true) yield return null;
        }
    }

    [Fact]
    public void AnExceptionStopsOnlyTheRoutineThatThrew()
    {
        IEnumerator Faulty()
        {
            // Yields first, so the exception comes out of a frame and not out of StartCoroutine.
            yield return null;
            throw new InvalidOperationException("routine broke");
        }
        var faulty = _probe.StartCoroutine(Faulty());
        var healthy = _probe.StartCoroutine(Ticker());

        Frames(3);

        Assert.True(faulty.IsDone);
        Assert.False(healthy.IsDone);
        // One tick at the start and one in each of three frames: the healthy routine lost none to
        // its neighbour's failure.
        Assert.Equal(4, _ticks);
        Assert.Equal(1, PlayerLoop.UnhandledExceptions);
        Assert.Contains("[FrameProbe] Coroutine on 'owner': InvalidOperationException: routine broke", Logs.Errors);
    }

    [Fact]
    public void StartingOnAnInactiveObjectLogsAndReturnsAFinishedRoutine()
    {
        _go.SetActive(false);

        var routine = _probe.StartCoroutine(Ticker());

        Assert.True(routine.IsDone);
        // Zero ticks show that not even the first step ran, though a start normally runs it at
        // once.
        Assert.Equal(0, _ticks);
        Assert.Contains(Logs.Errors, e => e.StartsWith("[MonoBehaviour] Coroutine couldn't be started", StringComparison.Ordinal));
    }

    [Fact]
    public void ARoutineWaitingOnAStoppedRoutineCarriesOn()
    {
        var child = _probe.StartCoroutine(Ticker());
        var resumedAt = -1;
        IEnumerator Parent()
        {
            yield return child;
            resumedAt = Time.frameCount;
        }
        // The waiting routine lives on another object, so that stopping the child cannot touch it
        // directly.
        var parent = new GameObject("parent routine").AddComponent<FrameProbe>();
        parent.StartCoroutine(Parent());
        Frame();

        _probe.StopCoroutine(child);
        Frame();

        // Frame 1 passes while the child still runs; the stop comes after it, so the wait ends in
        // frame 2.
        Assert.Equal(2, resumedAt);
    }
}
