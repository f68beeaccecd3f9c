/*
 * Carries one list change to the handlers, with type deciding which fields count: Add fills
 * newItem, Remove oldItem, Update both, while None (from Clear or Subscribe's initial call) leaves
 * both at default.
 */
namespace Reactive;

public partial class ReactiveList<T>
{
    /// <summary>One change of the list; every handler of a change gets the same object.</summary>
    public sealed class Event
    {
        public EventType type;
        public T oldItem;
        public T newItem;
        /// <summary>
        /// For Remove, the place the item had before it was taken out; for Add, the new last place,
        /// so 2 when two items were there.
        /// </summary>
        public int index;

        public Event(EventType type, T oldItem, T newItem, int index)
        {
            this.type = type;
            this.oldItem = oldItem;
            this.newItem = newItem;
            this.index = index;
        }

        public override string ToString() => type switch
        {
            EventType.Add => string.Format(CultureInfo.InvariantCulture, "ReactiveList Event:{0} NewItem:{1} Index:{2}", type, newItem, index),
            EventType.Remove => string.Format(CultureInfo.InvariantCulture, "ReactiveList Event:{0} OldItem:{1} Index:{2}", type, oldItem, index),
            EventType.Update => string.Format(CultureInfo.InvariantCulture, "ReactiveList Event:{0} OldItem:{1} NewItem:{2} Index:{3}", type, oldItem, newItem, index),
            _ => "Unknown ReactiveList Event",
        };
    }
}
