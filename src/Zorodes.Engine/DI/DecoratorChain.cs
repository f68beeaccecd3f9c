/*
 * Wraps an instance in each decorator in turn and, for shared instances, remembers the outermost
 * wrapper by reference.
 */
namespace Zorodes.Engine.DI;

/// <summary>The decorators of one contract in one container, applied in declaration order (first declared sits innermost).</summary>
internal sealed class DecoratorChain(Type contract)
{
    private readonly List<Type> _decorators = new();
    private Dictionary<object, object>? _decorated;

    public void Add(Type decorator)
    {
        _decorators.Add(decorator);
        _decorated?.Clear();
    }

    public object? Apply(DiContainer container, object? inner, bool shared)
    {
        if (inner is null || _decorators.Count == 0) return inner;
        // Without this a shared instance would get new wrappers on each resolve.
        if (shared && _decorated is not null && _decorated.TryGetValue(inner, out var done)) return done;
        var current = inner;
        // With A then B declared, the result is B(A(inner)).
        foreach (var d in _decorators) current = ObjectBuilder.Create(container, d, ExtraArgs.Of(contract, current), null);
        if (shared) (_decorated ??= new Dictionary<object, object>(ReferenceEqualityComparer.Instance))[inner] = current;
        return current;
    }
}
