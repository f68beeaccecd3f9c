namespace TimeManagement.Data;

/// <summary>A value to read now and to observe: a subscriber gets the current value at once, then every change.</summary>
public interface IReadOnlyReactiveValue<out T> : IObservable<T>
{
    T Value { get; }
}
