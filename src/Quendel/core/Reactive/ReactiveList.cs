namespace Reactive;

/// <summary>A list that reports each change to its subscribers as one event object; plain and single-threaded.</summary>
public partial class ReactiveList<T>
{
    public delegate void Callback(Event e);

    public List<T> list = new();

    /// <summary>Adding directly is <see cref="Subscribe"/> without the initial call.</summary>
    public event Callback? OnChanged;

    public int Count => list.Count;

    public T this[int index]
    {
        get => list[index];
        set
        {
            // Built before the write so it carries the replaced item; raised even for an equal value.
            var e = OnChanged is null ? null : new Event(EventType.Update, list[index], value, index);
            list[index] = value;
            if (e is not null) OnChanged?.Invoke(e);
        }
    }

    /// <param name="fireOnStart">Also calls this handler (only) at once with a None event.</param>
    public void Subscribe(Callback? callback, bool fireOnStart)
    {
        OnChanged += callback;
        if (fireOnStart) callback?.Invoke(new Event(EventType.None, default!, default!, 0));
    }

    public void Unsubscribe(Callback? callback) => OnChanged -= callback;

    public void Add(T item)
    {
        list.Add(item);
        if (OnChanged is not null) OnChanged(new Event(EventType.Add, default!, item, list.Count - 1));
    }

    /// <summary>Removes the first equal item; an item not in the list is an out-of-range error.</summary>
    public void Remove(T item) => Remove(list.IndexOf(item));

    public void Remove(int index)
    {
        var old = list[index];
        list.RemoveAt(index);
        if (OnChanged is not null) OnChanged(new Event(EventType.Remove, old, default!, index));
    }

    /// <summary>Empties the list with one None event, not one Remove per item.</summary>
    public void Clear()
    {
        list.Clear();
        if (OnChanged is not null) OnChanged(new Event(EventType.None, default!, default!, 0));
    }

    public T? Find(Predicate<T> match) => list.Find(match);
}
