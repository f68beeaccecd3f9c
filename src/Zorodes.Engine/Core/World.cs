namespace Zorodes.Engine;

/// <summary>The live set of behaviours and the pending destroys; the player loop walks it each frame.</summary>
internal static class World
{
    private static readonly BehaviourList UpdateList = new();
    private static readonly BehaviourList LateList = new();
    private static readonly BehaviourList FixedList = new();
    private static readonly BehaviourList AppList = new();
    private static readonly List<Behaviour> PendingStart = new();
    private static readonly List<EngineObject> DestroyQueue = new();
    private static readonly List<(EngineObject obj, float at)> Delayed = new();

    /// <summary>Exceptions thrown by game callbacks since boot; the host exits non-zero when any reached the loop.</summary>
    public static int UnhandledExceptions { get; private set; }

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

    public static void Guard(Behaviour b, string callback, Action<Behaviour> action)
    {
        try { action(b); }
        catch (Exception ex) { ReportException(ex, $"[{b.GetType().Name}] {callback} on '{b.name}'"); }
    }

    public static void Register(Behaviour b)
    {
        var o = b.Overrides;
        if (o.Update) UpdateList.Add(b);
        if (o.LateUpdate) LateList.Add(b);
        if (o.FixedUpdate) FixedList.Add(b);
        if (o.AppCallbacks) AppList.Add(b);
        if (!b.HasStarted) PendingStart.Add(b);
    }

    public static void Unregister(Behaviour b)
    {
        var o = b.Overrides;
        if (o.Update) UpdateList.Remove(b);
        if (o.LateUpdate) LateList.Remove(b);
        if (o.FixedUpdate) FixedList.Remove(b);
        if (o.AppCallbacks) AppList.Remove(b);
    }

    public static int UpdateCount => UpdateList.Count;

    /// <summary>Start runs once, before the first update a behaviour takes part in.</summary>
    public static void RunPendingStarts()
    {
        // Starts may add components, which queue more starts; those run in the same pass.
        for (var i = 0; i < PendingStart.Count; i++)
        {
            var b = PendingStart[i];
            if (b.IsDestroyed || !b.isActiveAndEnabled || b.HasStarted) continue;
            b.RunStart();
        }
        PendingStart.RemoveAll(static b => b.HasStarted || b.IsDestroyed || !b.isActiveAndEnabled);
    }

    public static void RunFixedUpdate() => FixedList.ForEach(static b => b.RunFixedUpdate(), "FixedUpdate");
    public static void RunUpdate() => UpdateList.ForEach(static b => b.RunUpdate(), "Update");
    public static void RunLateUpdate() => LateList.ForEach(static b => b.RunLateUpdate(), "LateUpdate");

    public static void BroadcastPause(bool paused) => AppList.ForEach(b => b.RunPause(paused), "OnApplicationPause", false);
    public static void BroadcastFocus(bool focused) => AppList.ForEach(b => b.RunFocus(focused), "OnApplicationFocus", false);
    public static void BroadcastQuit() => AppList.ForEach(static b => b.RunQuit(), "OnApplicationQuit", false);

    public static void RequestDestroy(EngineObject obj)
    {
        if (obj.IsDestroyRequested) return;
        obj.IsDestroyRequested = true;
        DestroyQueue.Add(obj);
    }

    public static void ScheduleDelayedDestroy(EngineObject obj, float delay) => Delayed.Add((obj, Time.time + delay));

    public static void ProcessDelayedDestroys()
    {
        for (var i = Delayed.Count - 1; i >= 0; i--)
        {
            if (Delayed[i].at > Time.time) continue;
            var obj = Delayed[i].obj;
            Delayed.RemoveAt(i);
            RequestDestroy(obj);
        }
    }

    /// <summary>Destroys requested during the frame happen here, after late update, so the frame sees consistent objects.</summary>
    public static void FlushDestroyQueue()
    {
        // A destroy callback can destroy more; keep going until the queue stays empty.
        while (DestroyQueue.Count > 0)
        {
            var batch = DestroyQueue.ToArray();
            DestroyQueue.Clear();
            foreach (var obj in batch) DestroyNow(obj);
        }
    }

    public static void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.IsDestroyRequested = true;
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                DestroyGameObject(t.gameObject);
                break;
            case Component c:
                c.OnDestroyInternal();
                c.IsDestroyed = true;
                c.gameObject.RemoveComponentInternal(c);
                break;
            default:
                obj.IsDestroyed = true;
                break;
        }
    }

    private static void DestroyGameObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        go.IsDestroyRequested = true;
        var t = go.transform;
        for (var i = t.childCount - 1; i >= 0; i--) DestroyGameObject(t.GetChild(i).gameObject);
        foreach (var c in go.ComponentsInternal.ToArray())
        {
            if (c is Transform) continue;
            c.OnDestroyInternal();
            c.IsDestroyed = true;
        }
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
