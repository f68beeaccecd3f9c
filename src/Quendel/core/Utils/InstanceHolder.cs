using Zorodes.Engine;

// Use: `static readonly InstanceHolder<Foo> _instance = new(); public static Foo? Instance => _instance.Value;` and `_instance.Set(this)` in the constructor.
/// <summary>
/// Backing store of a static <c>Instance</c> set by its class's constructor. Reading it before then logs the
/// class name and gives null; the engine's reset (a fresh boot) empties it again.
/// </summary>
public sealed class InstanceHolder<T> where T : class
{
    private readonly string _message;
    private T? _value;

    public InstanceHolder() : this(typeof(T).Name) { }

    /// <param name="className">The name the missing-instance message starts with, for generic or renamed classes.</param>
    public InstanceHolder(string className)
    {
        _message = className + " instance is not created. Use the constructor to create an instance.";
        PlayerLoop.Resetting += Clear;
    }

    /// <summary>The instance, or null with an error logged when its constructor has not run yet.</summary>
    public T? Value
    {
        get
        {
            if (_value is null) Log.Error(_message);
            return _value;
        }
    }

    /// <summary>Whether an instance exists, without the missing-instance log.</summary>
    public bool HasValue => _value is not null;

    /// <summary>Called from the constructor; the latest instance wins, as a re-created service replaces the old one.</summary>
    public void Set(T instance) => _value = instance;

    /// <summary>Forgets the instance, only if it is still this one (a disposed service leaving).</summary>
    public void ClearIf(T instance)
    {
        if (ReferenceEquals(_value, instance)) _value = null;
    }

    public void Clear() => _value = null;
}
