namespace Zorodes.Engine.DI;

/// <summary>One binding statement as the fluent binder left it; the container indexes it on its next call.</summary>
internal sealed class BindingInfo(DiContainer owner, List<Type> contracts)
{
    private static readonly Type[] LifecycleTypes =
        [typeof(ITickable), typeof(ILateTickable), typeof(IFixedTickable), typeof(IContainerInitializable), typeof(IDisposable)];

    public DiContainer Owner { get; } = owner;
    public List<Type> Contracts { get; } = contracts;
    public Type? ConcreteType { get; set; }
    public object? Id { get; set; }
    public BindingScope Scope { get; set; } = BindingScope.Transient;
    public BindingSource Source { get; set; } = BindingSource.New;
    public object? Instance { get; set; }
    public Func<InjectContext, object?>? Method { get; set; }
    public object? ResolveId { get; set; }
    public GameObject? Template { get; set; }
    public Func<GameObject>? TemplateGetter { get; set; }
    public string? ParentName { get; set; }
    public bool IsNonLazy { get; set; }
    public object[]? Arguments { get; set; }
    public Func<InjectContext, bool>? Condition { get; set; }

    /// <summary>The context's own services: never ticked, initialised or disposed through the binding list.</summary>
    public bool IsInternal { get; set; }

    public InstanceSlot? Slot { get; set; }
    public bool Removed { get; set; }

    /// <summary>Instances that come back the same on every request, so decorating them once is enough.</summary>
    public bool IsShared => Source == BindingSource.Instance || Slot is not null;

    public Type ContextType => Contracts.Count > 0 ? Contracts[0] : ConcreteType ?? typeof(object);

    /// <summary>
    /// Bound as a tick/initialise/dispose interface, or a kept instance whose known type implements one.
    /// Transient bindings count only through their contracts, so no stray instance is made just to tick it.
    /// </summary>
    public bool TouchesLifecycle()
    {
        foreach (var c in Contracts)
            foreach (var l in LifecycleTypes)
                if (c == l) return true;
        if (Source != BindingSource.Resolve && !IsShared) return false;
        var known = Source == BindingSource.Instance ? Instance?.GetType() : ConcreteType ?? ContextType;
        if (known is null) return false;
        foreach (var l in LifecycleTypes)
            if (l.IsAssignableFrom(known)) return true;
        return false;
    }
}
