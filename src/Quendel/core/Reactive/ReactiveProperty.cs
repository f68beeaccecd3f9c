namespace Reactive;

/// <summary>The reading side of a <see cref="ReactiveProperty{T}"/>: its holder writes, views follow.</summary>
public interface IReadOnlyReactiveProperty<T>
{
    T Value { get; }

    event ReactiveProperty<T>.Callback? OnChanged;

    void Subscribe(ReactiveProperty<T>.Callback? callback, bool callOnSubscribe);

    void Unsubscribe(ReactiveProperty<T>.Callback? callback);
}

/// <summary>A value that reports (old, new) to its subscribers when it changes; plain and single-threaded.</summary>
public class ReactiveProperty<T> : IReadOnlyReactiveProperty<T>
{
    public delegate void Callback(T oldValue, T newValue);

    private T m_Value;

    public ReactiveProperty(T initialValue)
    {
        m_Value = initialValue;
    }

    /// <summary>Adding directly is <see cref="Subscribe"/> without the initial call.</summary>
    public event Callback? OnChanged;

    /// <summary>Writing an equal value (by the type's own equality, exact for vectors) notifies nobody.</summary>
    public T Value
    {
        get => m_Value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(m_Value, value)) return;
            var old = m_Value;
            m_Value = value;
            OnChanged?.Invoke(old, value);
        }
    }

    /// <param name="callOnSubscribe">Also calls this handler (only) at once with (value, value).</param>
    public void Subscribe(Callback? callback, bool callOnSubscribe)
    {
        OnChanged += callback;
        if (callOnSubscribe) callback?.Invoke(m_Value, m_Value);
    }

    public void Unsubscribe(Callback? callback) => OnChanged -= callback;

    /// <summary>Always notifies: a changed value is reported twice with the same pair, an equal one once as (v, v).</summary>
    public void SetValueForceNotify(T value)
    {
        var old = m_Value;
        Value = value;
        OnChanged?.Invoke(old, m_Value);
    }
}
