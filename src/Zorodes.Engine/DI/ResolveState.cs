namespace Zorodes.Engine.DI;

/// <summary>The chain of types being built right now, shared by a container and its children for cycle checks and messages.</summary>
internal sealed class ResolveState
{
    // Existing objects being injected are in the chain for messages, but can't form a constructor cycle.
    private readonly List<(Type Type, bool Constructing)> _building = new();

    public Type? Current => _building.Count == 0 ? null : _building[^1].Type;

    public void Enter(Type type, bool checkCycle)
    {
        if (checkCycle)
        {
            var at = _building.IndexOf((type, true));
            if (at >= 0)
            {
                var cycle = new List<string>();
                for (var i = at; i < _building.Count; i++) cycle.Add(TypeNames.Of(_building[i].Type));
                cycle.Add(TypeNames.Of(type));
                throw new DiException(
                    $"Circular dependency while building '{TypeNames.Of(type)}': {string.Join(" -> ", cycle)}. Inject one side as Lazy<T> to break it");
            }
        }
        _building.Add((type, checkCycle));
    }

    public void Exit() => _building.RemoveAt(_building.Count - 1);

    public string Chain() => Join(null);

    /// <summary>"A -> B -> last": the object graph down to the type that failed.</summary>
    public string Path(Type last) => Join(last);

    private string Join(Type? last)
    {
        var parts = new List<string>(_building.Count + 1);
        foreach (var (t, _) in _building) parts.Add(TypeNames.Of(t));
        if (last is not null) parts.Add(TypeNames.Of(last));
        return string.Join(" -> ", parts);
    }
}
