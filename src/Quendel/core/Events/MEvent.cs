using System.Buffers;

/// <summary>
/// The in-process event bus. Delivery is synchronous, in subscription order, to a snapshot of the listeners of the
/// event object's exact class: a listener of a base class gets nothing, and changes made during a delivery apply
/// from the next one. A listener that throws ends the delivery and the exception reaches the sender.
/// </summary>
public sealed class MEvent : MonoBehaviour
{
    private static readonly ServiceForward<MEvent> _instance = new();
    /// <summary>The bus component; its presence tells callers the bus is up.</summary>
    public static MEvent? inst => _instance.ValueOrNull;

    // Each game's bus has its own listeners.
    private static readonly ContextLocal<Dictionary<Type, List<CallbackEntry>>> CallbacksOfGame = new(static () => new());
    private static Dictionary<Type, List<CallbackEntry>> Callbacks => CallbacksOfGame.Value;

    static MEvent() => PlayerLoop.Resetting += static () => Callbacks.Clear();

    /// <summary>Adds a listener for <typeparamref name="T"/> exactly; subscribing twice means two calls per event.</summary>
    public static void Subscribe<T>(object? listener, Action<T> callback) where T : AppEvent
    {
        if (!Callbacks.TryGetValue(typeof(T), out var list))
        {
            list = new List<CallbackEntry>();
            Callbacks[typeof(T)] = list;
        }
        list.Add(new CallbackEntry(listener, gameEvent => callback((T)gameEvent)));
    }

    /// <summary>
    /// An event handler heard through the bus, for the events that forward to it: the handler is its own listener,
    /// so removing the same handler finds its entry.
    /// </summary>
    public static void Forward<T>(Action? handler) where T : AppEvent
    {
        if (handler is not null) Subscribe<T>(handler, _ => handler());
    }

    /// <summary>As <see cref="Forward{T}(Action?)"/>, handing the handler the part of the fact it was given before.</summary>
    public static void Forward<T, TArg>(Action<TArg>? handler, Func<T, TArg> argument) where T : AppEvent
    {
        if (handler is not null) Subscribe<T>(handler, e => handler(argument(e)));
    }

    /// <summary>Removes a handler added by <c>Forward</c>.</summary>
    public static void Unforward<T>(Delegate? handler) where T : AppEvent
    {
        if (handler is not null) Unsubscribe<T>(handler);
    }

    /// <summary>Delivers to the listeners of the event's runtime class; <typeparamref name="T"/> only types the call.</summary>
    public static void Trigger<T>(T appEvent) where T : AppEvent
    {
        if (appEvent is null)
        {
            Log.Error($"[MEvent] Trigger<{typeof(T).Name}> got no event; nothing delivered.");
            return;
        }
        if (!Callbacks.TryGetValue(appEvent.GetType(), out var list) || list.Count == 0) return;

        // A pooled snapshot: listeners may subscribe, unsubscribe or trigger from inside without touching this delivery.
        var count = list.Count;
        var snapshot = ArrayPool<CallbackEntry>.Shared.Rent(count);
        list.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++) snapshot[i].callback(appEvent);
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<CallbackEntry>.Shared.Return(snapshot);
        }
    }

    /// <summary>Removes the listener's earliest entry for <typeparamref name="T"/> only.</summary>
    public static void Unsubscribe<T>(object? listener) where T : AppEvent
    {
        if (Callbacks.TryGetValue(typeof(T), out var list)) RemoveFirst(list, listener);
    }

    /// <summary>Removes the listener's earliest entry from every event class.</summary>
    public static void Unsubscribe(object? listener)
    {
        foreach (var list in Callbacks.Values) RemoveFirst(list, listener);
    }

    /// <summary>Drops every listener of the event classes whose tag is <paramref name="tag"/>.</summary>
    public static void ClearWithTag(int tag)
    {
        foreach (var type in Callbacks.Keys.ToArray())
        {
            AppEvent? probe;
            try
            {
                probe = Activator.CreateInstance(type) as AppEvent;
            }
            catch (Exception ex) when (ex is MissingMethodException or MemberAccessException or ArgumentException or System.Reflection.TargetInvocationException)
            {
                probe = null;
            }
            if (probe is null)
            {
                Log.Warning($"[MEvent] Can't read the tag of {type.Name}; its listeners are kept.");
                continue;
            }
            if ((int)probe.tag == tag) Callbacks.Remove(type);
        }
    }

    public static void ClearAll() => Callbacks.Clear();

    /// <summary>Who listens now, one entry per subscription (a <c>Forward</c>'s handler stands for its owner).</summary>
    public static IReadOnlyList<object?> Listeners() => Callbacks.Values.SelectMany(static l => l).Select(static e => e.listener).ToList();

    private static void RemoveFirst(List<CallbackEntry> list, object? listener)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!Equals(list[i].listener, listener)) continue;
            list.RemoveAt(i);
            return;
        }
    }
}
