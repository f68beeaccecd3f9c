/*
 * Tells handlers how to read an Event; None names no single item.
 */
namespace Reactive;

public partial class ReactiveList<T>
{
    public enum EventType
    {
        None = 0,
        Add = 1,
        Remove = 2,
        Update = 3,
    }
}
