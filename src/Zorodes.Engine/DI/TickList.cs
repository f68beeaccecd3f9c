/*
 * Hands its items to a callback in insertion order and lets callbacks remove items meanwhile.
 * During a walk Remove blanks the entry, Run skips the blanks, and the outermost Run compacts the
 * list when it ends.
 */
namespace Zorodes.Engine.DI;

/// <summary>Items ticked in order; removal while ticking is deferred so the walk never shifts under itself.</summary>
internal sealed class TickList<T>(Action<T> call, string what) where T : class
{
    private readonly List<T?> _items = new();
    /// <summary>
    /// Counts nested walks, so a Run called from inside a callback doesn't compact the list under
    /// the outer one.
    /// </summary>
    private int _depth;
    private bool _hasHoles;

    public int Count => _items.Count;

    public void Add(T item) => _items.Add(item);

    public bool Remove(T item)
    {
        var at = _items.IndexOf(item);
        if (at < 0) return false;
        if (_depth > 0)
        {
            _items[at] = null;
            _hasHoles = true;
        }
        else
        {
            _items.RemoveAt(at);
        }
        return true;
    }

    public void Clear() => _items.Clear();

    public void Run()
    {
        _depth++;
        try
        {
            // Items added during the walk start on the next one.
            var n = _items.Count;
            for (var i = 0; i < n; i++)
            {
                var item = _items[i];
                if (item is null) continue;
                // The exception is reported and the walk goes on, so one failing item doesn't stop
                // those behind it.
                try { call(item); }
                catch (Exception ex) { World.ReportException(ex, $"[TickableManager] {what} of {TypeNames.Of(item.GetType())}"); }
            }
        }
        finally
        {
            if (--_depth == 0 && _hasHoles)
            {
                _items.RemoveAll(static x => x is null);
                _hasHoles = false;
            }
        }
    }
}
