namespace Zorodes.Engine.DI;

/// <summary>Disposes a context's disposables when the context goes away.</summary>
public sealed class DisposableManager
{
    private readonly List<IDisposable> _items = new();

    public int Count => _items.Count;

    public void Add(IDisposable disposable) => _items.Add(disposable);

    public bool Remove(IDisposable disposable) => _items.Remove(disposable);

    internal void DisposeAll()
    {
        // Reverse binding order, as Zenject: a service outlives the ones bound after it that may use it while shutting down.
        var items = _items.ToArray();
        _items.Clear();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            try { items[i].Dispose(); }
            catch (Exception ex) { World.ReportException(ex, $"[DisposableManager] Dispose of {TypeNames.Of(items[i].GetType())}"); }
        }
    }
}
