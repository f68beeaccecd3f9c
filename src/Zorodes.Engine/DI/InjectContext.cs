namespace Zorodes.Engine.DI;

/// <summary>What is being resolved and for whom; given to FromMethod callbacks and binding conditions.</summary>
public sealed class InjectContext
{
    internal InjectContext(DiContainer container, Type memberType, object? identifier, bool optional, Type? objectType, string? memberName)
    {
        Container = container;
        MemberType = memberType;
        Identifier = identifier;
        Optional = optional;
        ObjectType = objectType;
        MemberName = memberName;
    }

    public DiContainer Container { get; }

    public Type MemberType { get; }

    public object? Identifier { get; }

    public bool Optional { get; }

    /// <summary>The type whose constructor, method or member asks; null for a direct Resolve call.</summary>
    public Type? ObjectType { get; }

    public string? MemberName { get; }

    // Shortcuts so a FromMethod lambda reads the same whether its author thinks of the context or the container.
    public T Resolve<T>() => Container.Resolve<T>();

    public T ResolveId<T>(object id) => Container.ResolveId<T>(id);

    public T? TryResolve<T>() where T : class => Container.TryResolve<T>();

    public List<T> ResolveAll<T>() => Container.ResolveAll<T>();

    public T Instantiate<T>(IEnumerable<object>? extraArgs = null) => Container.Instantiate<T>(extraArgs);
}
