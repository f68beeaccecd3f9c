using System.Collections;

namespace Zorodes.Engine;

public abstract partial class MonoBehaviour
{
    /// <summary>
    /// Runs the routine's first step now, then resumes it at each yield's loop point. It stops when the object
    /// goes inactive or the component is destroyed; disabling the component alone leaves it running.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        if (routine is null)
        {
            Log.Error($"[MonoBehaviour] StartCoroutine on '{name}' got no routine");
            return Coroutine.Finished(this, EmptyRoutine());
        }
        if (IsDestroyed || !gameObject.activeInHierarchy)
        {
            Log.Error($"[MonoBehaviour] Coroutine couldn't be started because the game object '{name}' is inactive or destroyed");
            return Coroutine.Finished(this, routine);
        }
        return RoutineRunner.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is null || routine.IsDone) return;
        if (!ReferenceEquals(routine.Owner, this))
        {
            Log.Warning($"[MonoBehaviour] StopCoroutine on '{name}' was given a routine of '{routine.Owner.name}'; stop it there");
            return;
        }
        routine.Stop();
    }

    /// <summary>Stops the routine started from this enumerator instance.</summary>
    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine is null) return;
        RoutineRunner.Stop(this, routine);
    }

    public void StopAllCoroutines() => RoutineRunner.StopAll(this);

    internal override void OnDisabledInternal()
    {
        base.OnDisabledInternal();
        if (!gameObject.activeInHierarchy) RoutineRunner.StopAll(this);
    }

    internal override void OnDestroyInternal()
    {
        base.OnDestroyInternal();
        RoutineRunner.StopAll(this);
        InvokeRunner.CancelAll(this);
    }

    private static IEnumerator EmptyRoutine()
    {
        yield break;
    }
}
