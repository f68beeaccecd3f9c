/*
 * Ties an action to a reactive property; the binding keeps the one delegate it subscribed, because
 * Unsubscribe has to be given that same handler to detach it.
 */
namespace Reactive;

public static class ReactiveBindings
{
    /// <summary>Calls <paramref name="show"/> with the value now and on every change until the binding is disposed.</summary>
    public static IDisposable Bind<T>(this IReadOnlyReactiveProperty<T> value, Action<T> show)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(show);
        return new Binding<T>(value, show);
    }

    private sealed class Binding<T> : IDisposable
    {
        private IReadOnlyReactiveProperty<T>? _value;
        private readonly ReactiveProperty<T>.Callback _callback;

        public Binding(IReadOnlyReactiveProperty<T> value, Action<T> show)
        {
            _value = value;
            _callback = (_, now) => show(now);
            value.Subscribe(_callback, true);
        }

        public void Dispose()
        {
            // Clearing the field makes a second Dispose do nothing and lets go of the property.
            _value?.Unsubscribe(_callback);
            _value = null;
        }
    }
}
