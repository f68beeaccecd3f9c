/*
 * Sorts behaviours into one list per kind of callback, runs those callbacks, and destroys objects
 * in two steps: a request marks and queues, a flush tears down. The state sits in the WorldState
 * of the current EngineContext, so a call acts on whichever context is current. Register fills the
 * lists and queues a first Start, which RunPendingStarts must run ahead of RunUpdate.
 * ProcessDelayedDestroys moves due entries into the destroy queue, so it has to precede
 * FlushDestroyQueue for them to go in the same frame.
 */
namespace Zorodes.Engine;

/// <summary>The live set of behaviours and the pending destroys; the player loop walks it each frame.</summary>
internal static class World
{
    /// <summary>
    /// Looked up on every access, so the properties below follow a change of context; methods that
    /// use a list repeatedly hold it in a local.
    /// </summary>
    private static WorldState S => EngineContext.Current.World;
    private static BehaviourList UpdateList => S.UpdateList;
    private static BehaviourList LateList => S.LateList;
    private static BehaviourList FixedList => S.FixedList;
    private static BehaviourList AppList => S.AppList;
    private static List<Behaviour> PendingStart => S.PendingStart;
    private static List<EngineObject> DestroyQueue => S.DestroyQueue;
    private static List<(EngineObject obj, float at)> Delayed => S.Delayed;

    /// <summary>Exceptions thrown by game callbacks since boot; the host exits non-zero when any reached the loop.</summary>
    public static int UnhandledExceptions
    {
        get => S.UnhandledExceptions;
        private set => S.UnhandledExceptions = value;
    }

    /// <summary>
    /// Only empties the lists: no destroy callback runs and no object is marked destroyed.
    /// </summary>
    public static void Reset()
    {
        UpdateList.Clear();
        LateList.Clear();
        FixedList.Clear();
        AppList.Clear();
        PendingStart.Clear();
        DestroyQueue.Clear();
        Delayed.Clear();
        UnhandledExceptions = 0;
    }

    public static void ReportException(Exception ex, string context)
    {
        UnhandledExceptions++;
        Log.Exception(ex, context);
    }

    /// <summary>
    /// An exception from the action is counted and logged here instead of reaching the caller, so
    /// one failing behaviour doesn't stop the rest.
    /// </summary>
    public static void Guard(Behaviour b, string callback, Action<Behaviour> action)
    {
        try { action(b); }
        catch (Exception ex) { ReportException(ex, $"[{b.GetType().Name}] {callback} on '{b.name}'"); }
    }

    /// <summary>
    /// A behaviour joins only the lists whose callbacks it overrides. One that has already started
    /// isn't queued for Start again when it is registered anew.
    /// </summary>
    public static void Register(Behaviour b)
    {
        var o = b.Overrides;
        var s = S;
        if (o.Update) s.UpdateList.Add(b);
        if (o.LateUpdate) s.LateList.Add(b);
        if (o.FixedUpdate) s.FixedList.Add(b);
        if (o.AppCallbacks) s.AppList.Add(b);
        if (!b.HasStarted) s.PendingStart.Add(b);
    }

    /// <summary>
    /// PendingStart is left alone: RunPendingStarts skips entries that are inactive by then.
    /// Registering again before that pass adds a second entry, which the HasStarted test there
    /// keeps from starting twice.
    /// </summary>
    public static void Unregister(Behaviour b)
    {
        var o = b.Overrides;
        var s = S;
        if (o.Update) s.UpdateList.Remove(b);
        if (o.LateUpdate) s.LateList.Remove(b);
        if (o.FixedUpdate) s.FixedList.Remove(b);
        if (o.AppCallbacks) s.AppList.Remove(b);
    }

    public static int UpdateCount => UpdateList.Count;

    /// <summary>Start runs once, before the first update a behaviour takes part in.</summary>
    public static void RunPendingStarts()
    {
        // Starts may add components, which queue more starts; those run in the same pass.
        var pending = PendingStart;
        // Indexed with Count read on each turn, because a foreach would throw once a Start adds to
        // the list.
        for (var i = 0; i < pending.Count; i++)
        {
            var b = pending[i];
            if (b.IsDestroyed || !b.isActiveAndEnabled || b.HasStarted) continue;
            b.RunStart();
        }
        // Removal waits until the loop ends so the indices stay steady. Inactive entries are
        // dropped and depend on Register to queue them again; one skipped as inactive but
        // activated by a later Start stays for the next pass.
        pending.RemoveAll(static b => b.HasStarted || b.IsDestroyed || !b.isActiveAndEnabled);
    }

    public static void RunFixedUpdate() => FixedList.ForEach(static b => b.RunFixedUpdate(), "FixedUpdate");
    public static void RunUpdate() => UpdateList.ForEach(static b => b.RunUpdate(), "Update");
    public static void RunLateUpdate() => LateList.ForEach(static b => b.RunLateUpdate(), "LateUpdate");

    public static void BroadcastPause(bool paused) => AppList.ForEach(b => b.RunPause(paused), "OnApplicationPause", false);
    public static void BroadcastFocus(bool focused) => AppList.ForEach(b => b.RunFocus(focused), "OnApplicationFocus", false);
    public static void BroadcastQuit() => AppList.ForEach(static b => b.RunQuit(), "OnApplicationQuit", false);

    /// <summary>
    /// The flag lets an object into the queue once however often it is requested. It stays
    /// undestroyed until the flush.
    /// </summary>
    public static void RequestDestroy(EngineObject obj)
    {
        if (obj.IsDestroyRequested) return;
        obj.IsDestroyRequested = true;
        DestroyQueue.Add(obj);
    }

    /// <summary>
    /// Stores an absolute time: a delay of 2.5 requested at 10 falls due at 12.5. The object isn't
    /// marked as requested until then, and a repeated schedule ends as a no-op in RequestDestroy.
    /// </summary>
    public static void ScheduleDelayedDestroy(EngineObject obj, float delay) => Delayed.Add((obj, Time.time + delay));

    public static void ProcessDelayedDestroys()
    {
        var delayed = Delayed;
        // Walks backwards so RemoveAt doesn't shift entries still to be checked; entries due
        // together are therefore queued last-scheduled first.
        for (var i = delayed.Count - 1; i >= 0; i--)
        {
            if (delayed[i].at > Time.time) continue;
            var obj = delayed[i].obj;
            delayed.RemoveAt(i);
            RequestDestroy(obj);
        }
    }

    /// <summary>Destroys requested during the frame happen here, after late update, so the frame sees consistent objects.</summary>
    public static void FlushDestroyQueue()
    {
        // A destroy callback can destroy more; keep going until the queue stays empty.
        var queue = DestroyQueue;
        while (queue.Count > 0)
        {
            // Copied and cleared before any callback runs, so new requests form the next batch
            // instead of changing the one being enumerated.
            var batch = queue.ToArray();
            queue.Clear();
            foreach (var obj in batch) DestroyNow(obj);
        }
    }

    public static void DestroyNow(EngineObject obj)
    {
        // Reached when, for example, a parent earlier in the batch already took this object down
        // with it.
        if (obj.IsDestroyed) return;
        obj.IsDestroyRequested = true;
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            // Must stay ahead of the Component case, which would otherwise strip the transform and
            // leave its object behind.
            case Transform t:
                DestroyGameObject(t.gameObject);
                break;
            case Component c:
                // The callback runs first, while the component is still attached and not yet
                // marked destroyed.
                c.OnDestroyInternal();
                c.IsDestroyed = true;
                c.gameObject.RemoveComponentInternal(c);
                break;
            default:
                obj.IsDestroyed = true;
                break;
        }
    }

    /// <summary>
    /// Goes depth first: children, then this object's components, then the detach from parent or
    /// scene, and the destroyed flags last.
    /// </summary>
    private static void DestroyGameObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        go.IsDestroyRequested = true;
        var t = go.transform;
        // Counts down because each child removes itself from this transform as it goes.
        for (var i = t.childCount - 1; i >= 0; i--) DestroyGameObject(t.GetChild(i).gameObject);
        // Works on a copy, since a destroy callback may change the component list. The transform
        // is skipped because the detach below still needs it.
        foreach (var c in go.ComponentsInternal.ToArray())
        {
            if (c is Transform) continue;
            c.OnDestroyInternal();
            c.IsDestroyed = true;
        }
        // Asked before the detach, while the object still has its place in the hierarchy.
        if (t is UI.RectTransform && go.activeInHierarchy) UI.RaycastInputs.Changed();
        if (t.parent is { } parent)
        {
            parent.RemoveChildInternal(t);
            parent.NotifyChildDestroyed();
        }
        else go.scene.RemoveRoot(go);
        go.IsDestroyed = true;
        t.IsDestroyed = true;
    }
}

/// <summary>The behaviours and pending destroys of one engine context.</summary>
internal sealed class WorldState
{
    /// <summary>
    /// Register picks among these four lists by override, so a behaviour may be in several or in
    /// none.
    /// </summary>
    public readonly BehaviourList UpdateList = new();
    public readonly BehaviourList LateList = new();
    public readonly BehaviourList FixedList = new();
    public readonly BehaviourList AppList = new();
    public readonly List<Behaviour> PendingStart = new();
    public readonly List<EngineObject> DestroyQueue = new();
    public readonly List<(EngineObject obj, float at)> Delayed = new();
    public int UnhandledExceptions;
}
