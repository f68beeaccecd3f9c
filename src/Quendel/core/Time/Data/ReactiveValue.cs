namespace TimeManagement.Data;

/// <summary>
/// A value that tells its observers the current value on subscription and every change after; writing an equal
/// value tells nobody. Disposing completes and drops the observers but keeps the value readable, so a save written
/// after shutdown still sees it.
/// </summary>
public sealed class ReactiveValue<T> : IReadOnlyReactiveValue<T>, IDisposable
{
    private readonly List<IObserver<T>> _observers = new();
    private T _value;
    private bool _disposed;

    public ReactiveValue(T value)
    {
        _value = value;
    }

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value)) return;
            _value = value;
            if (_observers.Count == 0) return;
            // A snapshot: observers may unsubscribe from inside their call.
            foreach (var observer in _observers.ToArray()) observer.OnNext(value);
        }
    }

    public IDisposable Subscribe(IObserver<T> observer)
    {
        ArgumentNullException.ThrowIfNull(observer);
        if (_disposed)
        {
            observer.OnCompleted();
            return Subscription.None;
        }
        _observers.Add(observer);
        observer.OnNext(_value);
        return new Subscription(this, observer);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        var observers = _observers.ToArray();
        _observers.Clear();
        foreach (var observer in observers) observer.OnCompleted();
    }

    public override string ToString() => _value?.ToString() ?? "";

    private sealed class Subscription(ReactiveValue<T>? owner, IObserver<T>? observer) : IDisposable
    {
        public static readonly Subscription None = new(null, null);

        private ReactiveValue<T>? _owner = owner;

        public void Dispose()
        {
            _owner?._observers.Remove(observer!);
            _owner = null;
        }
    }
}
