/*
 * Keeps a per-context list of pending calls and fires the due ones from a PostUpdate hook.
 * Schedule resolves the method name, installs the hook on first use and appends an entry; Run
 * walks the list and calls whatever has come due. Cancelling only marks entries and sets Dirty,
 * and Run drops the marked ones after its pass. Resolved methods sit in one cache shared by all
 * contexts.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine;

/// <summary>
/// Calls methods by name after a delay of scaled time, at PostUpdate. As in Unity, invokes keep going while the
/// component is disabled or its object inactive; destroying the component cancels them.
/// </summary>
internal static class InvokeRunner
{
    private const BindingFlags Lookup = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static PerContext S => ContextState<PerContext>.Current;

    private static List<ScheduledInvoke> Pending => S.Pending;
    /// <summary>
    /// Keyed by the owner's runtime type; a failed lookup is cached as null too, so repeating a bad
    /// name logs again without another search.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    static InvokeRunner()
    {
        PlayerLoop.Resetting += Reset;
    }

    public static void Schedule(MonoBehaviour owner, string methodName, float delay, float repeatRate)
    {
        if (owner.IsDestroyed) return;
        var method = string.IsNullOrEmpty(methodName) ? null : Methods.GetOrAdd((owner.GetType(), methodName), static key => Find(key));
        if (method is null)
        {
            Log.Error($"[MonoBehaviour] Trying to invoke {owner.GetType().Name}.{methodName}, which has no such method without parameters");
            return;
        }
        // One registration per context, since a second would run the pass twice; Reset clears the
        // flag so the next Schedule registers again.
        if (!S.Hooked)
        {
            S.Hooked = true;
            PlayerLoop.Register(PlayerLoopTiming.PostUpdate, Run);
        }
        Pending.Add(new ScheduledInvoke(owner, methodName, method, Time.time + FrameClock.Sanitize(delay), repeatRate));
    }

    public static void Cancel(MonoBehaviour owner, string? methodName)
    {
        foreach (var s in Pending)
        {
            if (s.Cancelled || !ReferenceEquals(s.Owner, owner)) continue;
            if (methodName is not null && s.MethodName != methodName) continue;
            // Only marked, because an invoked method may cancel while Run is indexing the list,
            // and removing entries there would shift later ones past the index.
            s.Cancelled = true;
            S.Dirty = true;
        }
    }

    public static void CancelAll(MonoBehaviour owner) => Cancel(owner, null);

    public static bool IsInvoking(MonoBehaviour owner, string? methodName)
    {
        foreach (var s in Pending)
            if (!s.Cancelled && ReferenceEquals(s.Owner, owner) && (methodName is null || s.MethodName == methodName)) return true;
        return false;
    }

    private static void Run()
    {
        // Invokes scheduled by an invoked method join the list and wait at least until the next frame.
        for (var i = 0; i < Pending.Count; i++)
        {
            var s = Pending[i];
            if (s.Cancelled) continue;
            if (s.Owner.IsDestroyed)
            {
                s.Cancelled = S.Dirty = true;
                continue;
            }
            // The stamp starts as the scheduling frame, so even a zero delay set in frame 10 fires
            // in frame 11 at the earliest.
            if (Time.frameCount <= s.Stamp || !FrameClock.Reached(s.At, unscaled: false)) continue;
            // State changes before the call, so a method can cancel its own repeat or schedule
            // itself anew, and a throwing one-shot isn't retried.
            if (s.RepeatRate > 0f)
            {
                // Steps from the due time, not from now, so lateness doesn't add up: due at 1.0
                // with rate 0.5 but run at 1.2, it is next due at 1.5.
                s.At += s.RepeatRate;
                s.Stamp = Time.frameCount;
            }
            else s.Cancelled = S.Dirty = true;

            try { s.Call(); }
            catch (Exception ex) { World.ReportException(ex, $"[{s.Owner.GetType().Name}] Invoke of {s.MethodName} on '{s.Owner.name}'"); }
        }
        if (!S.Dirty) return;
        Pending.RemoveAll(static s => s.Cancelled);
        S.Dirty = false;
    }

    private static MethodInfo? Find((Type type, string name) key)
    {
        // Lookup sees one type's own declarations, so climbing the bases finds inherited private
        // methods, with the most derived match winning; MonoBehaviour's own methods are out of
        // reach.
        for (var t = key.type; t is not null && t != typeof(MonoBehaviour); t = t.BaseType)
        {
            var m = t.GetMethod(key.name, Lookup, Type.EmptyTypes);
            if (m is not null && !m.ContainsGenericParameters) return m;
        }
        return null;
    }

    private static void Reset()
    {
        Pending.Clear();
        S.Hooked = false;
        S.Dirty = false;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly List<ScheduledInvoke> Pending = new();
        public bool Hooked;
        public bool Dirty;
    }
}
