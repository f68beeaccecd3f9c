/*
 * Records bindings in a registry and turns requests into instances. Single requests go through
 * TryResolveSlot, which picks a binding with FindUnique and lets the container that owns it supply
 * the object through Provide, GetRaw and Build; ResolveAllCore gathers every match instead. The
 * registry is flushed before each lookup or snapshot. Parents and sub-containers share one
 * ResolveState, which supplies the object graph in error messages. Once the bindings are in place,
 * ResolveRoots builds the NonLazy ones and then injects the queued objects.
 */
namespace Zorodes.Engine.DI;

/// <summary>Holds bindings and builds object graphs from them; a sub-container resolves locally first, then from its parents.</summary>
public sealed class DiContainer
{
    private readonly BindingRegistry _registry = new();
    private readonly Dictionary<Type, DecoratorChain> _decorators = new();
    /// <summary>
    /// Keeps the queueing order, while _queued says which objects still wait. An object in this
    /// list but no longer in the set has already been injected.
    /// </summary>
    private readonly List<object> _injectQueue = new();
    private readonly HashSet<object> _queued = new(ReferenceEqualityComparer.Instance);

    public DiContainer() : this(null) { }

    public DiContainer(DiContainer? parent)
    {
        ParentContainer = parent;
        // One state for the whole chain of containers, so a build that crosses from a child into
        // its parent is still reported as one path.
        State = parent?.State ?? new ResolveState();
    }

    public DiContainer? ParentContainer { get; }

    public bool HasResolvedRoots { get; private set; }

    internal ResolveState State { get; }

    public DiContainer CreateSubContainer() => new(this);

    // ---- binding ----

    public ConcreteBinder<TContract> Bind<TContract>() => new(NewBinding([typeof(TContract)]));

    public TypeBinder Bind(params Type[] contracts)
    {
        if (contracts.Length == 0) throw new DiException("Bind needs at least one type");
        // The spread copies the array, so a caller that changes it later doesn't alter the
        // binding.
        return new TypeBinder(NewBinding([.. contracts]));
    }

    public ConcreteBinder<T> BindInterfacesTo<T>() => new(NewConcreteBinding(typeof(T), self: false));

    public TypeBinder BindInterfacesTo(Type concrete) => new(NewConcreteBinding(concrete, self: false));

    public ConcreteBinder<T> BindInterfacesAndSelfTo<T>() => new(NewConcreteBinding(typeof(T), self: true));

    public TypeBinder BindInterfacesAndSelfTo(Type concrete) => new(NewConcreteBinding(concrete, self: true));

    /// <summary>Binds <paramref name="instance"/> as its static type <typeparamref name="T"/>.</summary>
    public ConcreteBinder<T> BindInstance<T>(T instance) => Bind<T>().FromInstance(instance);

    public void BindInstances(params object[] instances)
    {
        // Binds by runtime type: a List<int> passed here is found as List<int>, not as IList<int>.
        // Null elements aren't allowed, since the type is read from the object.
        foreach (var i in instances) Bind(i.GetType()).FromInstance(i);
    }

    public DecoratorBinder<TContract> Decorate<TContract>()
    {
        // Repeated Decorate calls for one contract extend the same chain. The chain belongs to
        // this container, and Provide runs on a binding's owner, so it doesn't wrap what a
        // parent's or child's binding supplies.
        if (!_decorators.TryGetValue(typeof(TContract), out var chain))
            _decorators[typeof(TContract)] = chain = new DecoratorChain(typeof(TContract));
        return new DecoratorBinder<TContract>(chain);
    }

    public bool Unbind<TContract>() => Unbind(typeof(TContract));

    /// <summary>
    /// Touches this container only; a parent's binding of the same contract stays and can then be
    /// found from here again.
    /// </summary>
    public bool Unbind(Type contract)
    {
        AppServices.Invalidate();
        return _registry.Remove(contract, null);
    }

    public bool UnbindId<TContract>(object id)
    {
        AppServices.Invalidate();
        return _registry.Remove(typeof(TContract), id);
    }

    public ConcreteBinder<TContract> Rebind<TContract>()
    {
        // The result is ignored, so with nothing bound here this acts as a plain Bind. A parent's
        // binding isn't removed, but the new one hides it because FindUnique stops at the nearest
        // container with a match.
        Unbind<TContract>();
        return Bind<TContract>();
    }

    /// <summary>
    /// The installer is built with its dependencies filled and run at once; IsEnabled isn't
    /// consulted, unlike in Context.Install.
    /// </summary>
    public void Install<TInstaller>() where TInstaller : InstallerBase => Instantiate<TInstaller>().InstallBindings();

    /// <summary>The context's own services: resolvable, but kept out of the tick/initialise/dispose walk.</summary>
    internal void BindInternal(object instance, params Type[] contracts)
    {
        var b = NewBinding([.. contracts]);
        b.Source = BindingSource.Instance;
        b.Instance = instance;
        // OwnContracts and LifecycleInstances skip internal bindings. A Context binds itself and
        // is disposable, so without the flag it could end up in its own DisposableManager.
        b.IsInternal = true;
    }

    // ---- resolving ----

    public T Resolve<T>() => (T)Resolve(typeof(T))!;

    public object Resolve(Type type) => ResolveTop(type, null, optional: false)!;

    public T ResolveId<T>(object id) => (T)ResolveTop(typeof(T), id, optional: false)!;

    public object ResolveId(Type type, object id) => ResolveTop(type, id, optional: false)!;

    /// <summary>Null when nothing is bound; a bound object that fails to build still throws.</summary>
    public T? TryResolve<T>() where T : class => (T?)ResolveTop(typeof(T), null, optional: true);

    public object? TryResolve(Type type) => ResolveTop(type, null, optional: true);

    public T? TryResolveId<T>(object id) where T : class => (T?)ResolveTop(typeof(T), id, optional: true);

    /// <summary>Every binding of <typeparamref name="T"/> in binding order; this container's first, then its parents'.</summary>
    public List<T> ResolveAll<T>() => ResolveIdAll<T>(null);

    public List<T> ResolveIdAll<T>(object? id)
    {
        var items = ResolveAllCore(typeof(T), id, null);
        var list = new List<T>(items.Count);
        foreach (var o in items) list.Add((T)o!);
        return list;
    }

    public List<object?> ResolveAll(Type type) => ResolveAllCore(type, null, null);

    /// <summary>
    /// The contracts this container binds itself, not its parents, each with its id once, in binding order; the
    /// context's own services are left out. A check that every binding resolves walks these.
    /// </summary>
    public List<(Type Contract, object? Id)> OwnContracts()
    {
        _registry.Flush();
        // Keyed by contract and id together: two bindings of IFoo without an id give one entry,
        // while IFoo under ids "a" and "b" gives two.
        var seen = new HashSet<(Type, object?)>();
        var result = new List<(Type Contract, object? Id)>();
        foreach (var b in _registry.Snapshot())
        {
            if (b.IsInternal || b.Removed) continue;
            foreach (var contract in b.Contracts)
                if (seen.Add((contract, b.Id))) result.Add((contract, b.Id));
        }
        return result;
    }

    public bool HasBinding<T>() => HasBindingId(typeof(T), null);

    public bool HasBinding(Type type) => HasBindingId(type, null);

    public bool HasBindingId<T>(object? id) => HasBindingId(typeof(T), id);

    public bool HasBindingId(Type type, object? id)
    {
        // TryResolveSlot answers a request for the container with the container itself, so it
        // counts as bound though no binding exists.
        if (type == typeof(DiContainer) && id is null) return true;
        for (var c = this; c is not null; c = c.ParentContainer)
        {
            c._registry.Flush();
            // Conditions aren't tested, as there is no request to test them against. True means a
            // binding exists, not that a given member would get it.
            if (c._registry.Lookup(type, id) is not null) return true;
        }
        return false;
    }

    // ---- building and injecting ----

    /// <summary>Builds a type that needn't be bound, filling it from the container; <paramref name="extraArgs"/> are matched by type first.</summary>
    public T Instantiate<T>(IEnumerable<object>? extraArgs = null) => (T)Instantiate(typeof(T), extraArgs);

    public object Instantiate(Type type, IEnumerable<object>? extraArgs = null)
    {
        _registry.Flush();
        return ObjectBuilder.Create(this, type, ExtraArgs.From(extraArgs), null);
    }

    /// <summary>Fills [Inject] fields, properties and methods of an object built elsewhere.</summary>
    public void Inject(object target, IEnumerable<object>? extraArgs = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        // Unmark before injecting, or a cycle would never end. If queued A and B need each other,
        // Inject(A) unmarks A and asks for B; GetRaw injects B, which asks for A, and A is now
        // handed over as it is.
        _queued.Remove(target);
        _registry.Flush();
        ObjectBuilder.Inject(this, target, ExtraArgs.From(extraArgs));
    }

    /// <summary>Injects every component under <paramref name="root"/>, inactive ones too; children before their parents.</summary>
    public void InjectGameObject(GameObject root)
    {
        var components = new List<Component>();
        CollectBottomUp(root, components);
        foreach (var c in components) Inject(c);
    }

    public GameObject InstantiatePrefab(GameObject template, Transform? parent = null)
    {
        _registry.Flush();
        return TemplateInstantiator.Instantiate(this, template, parent);
    }

    public T InstantiatePrefabForComponent<T>(GameObject template, Transform? parent = null) where T : class
    {
        var go = InstantiatePrefab(template, parent);
        return go.GetComponentInChildren<T>(true)
            ?? throw new DiException($"Template '{template.name}' has no component '{TypeNames.Of(typeof(T))}'");
    }

    public T InstantiateComponent<T>(GameObject gameObject) where T : Component
    {
        var c = gameObject.AddComponent<T>();
        Inject(c);
        return c;
    }

    public T InstantiateComponentOnNewGameObject<T>(string? name = null) where T : Component
        => InstantiateComponent<T>(new GameObject(name ?? typeof(T).Name));

    /// <summary>Injects <paramref name="target"/> when roots are resolved, or earlier if something resolves it first.</summary>
    public void QueueForInject(object target)
    {
        // ResolveRoots empties the queue just once, so an object that arrives after that is
        // injected straight away.
        if (HasResolvedRoots)
        {
            Inject(target);
            return;
        }
        if (_queued.Add(target)) _injectQueue.Add(target);
    }

    /// <summary>Builds every NonLazy binding in binding order, then injects what was queued.</summary>
    public void ResolveRoots()
    {
        if (HasResolvedRoots)
        {
            Log.Warning("[DiContainer] ResolveRoots called twice; ignoring the second call");
            return;
        }
        _registry.Flush();
        // An earlier root may unbind a later one while it is built, hence the Removed check inside
        // the loop. GetRaw is used, so decorators aren't applied until something resolves the
        // contract.
        foreach (var b in _registry.Snapshot())
            if (b.IsNonLazy && !b.Removed) GetRaw(b, RootContext(b));
        // Set after the roots, so a root that throws leaves it false, and before the queue is
        // drained, so an object queued during that injection is injected directly instead of
        // joining a list that has already been copied.
        HasResolvedRoots = true;
        var queue = _injectQueue.ToArray();
        _injectQueue.Clear();
        // Remove returns false for an object that GetRaw or a direct Inject call dealt with
        // earlier, so it isn't injected twice.
        foreach (var o in queue)
            if (_queued.Remove(o)) Inject(o);
    }

    /// <summary>Distinct instances of this container's bindings that touch a lifecycle interface, built now, in binding order.</summary>
    internal List<object> LifecycleInstances()
    {
        _registry.Flush();
        var result = new List<object>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var b in _registry.Snapshot())
        {
            if (b.IsInternal || b.Removed || !b.TouchesLifecycle()) continue;
            // The undecorated instance is the one collected, so ticks, Initialize and Dispose go
            // to it and not to its wrappers. Two bindings that give the same object add it once.
            var instance = GetRaw(b, RootContext(b));
            if (instance is not null && seen.Add(instance)) result.Add(instance);
        }
        return result;
    }

    // ---- core ----

    internal bool TryResolveSlot(InjectableSlot slot, Type? objectType, out object? value)
    {
        if (slot.Shape.Kind == ShapeKind.Container)
        {
            value = this;
            return true;
        }
        var ctx = new InjectContext(this, slot.MemberType, slot.Id, slot.Optional, objectType, slot.Name);
        // Bindings are searched before the Lazy and collection fallbacks, so an explicitly bound
        // list wins over one gathered from its element bindings.
        var match = FindUnique(ctx);
        if (match is not null)
        {
            // The owner builds, not the container that was asked. A service bound in the parent
            // gets its dependencies from the parent and upwards, even when a child requests it, so
            // a shared object never depends on one child's bindings.
            value = match.Owner.Provide(match, ctx);
            return true;
        }
        switch (slot.Shape.Kind)
        {
            case ShapeKind.Lazy:
                value = slot.Shape.MakeLazy!(this, slot.LazyInner, objectType);
                return true;
            case ShapeKind.Collection:
                // Empty when nothing is bound: a list of plug-ins may well have none.
                value = slot.Shape.MakeCollection!(ResolveAllCore(slot.Shape.ElementType!, slot.Id, objectType));
                return true;
        }
        // False tells the caller to use its own default: null in ResolveTop, FallbackValue in
        // ResolveForLazy.
        if (slot.Optional)
        {
            value = null;
            return false;
        }
        throw Missing(slot.MemberType, slot.Id);
    }

    internal object? ResolveForLazy(InjectableSlot slot, Type? objectType)
        => TryResolveSlot(slot, objectType, out var v) ? v : slot.FallbackValue;

    private object? ResolveTop(Type type, object? id, bool optional)
        => TryResolveSlot(id is null ? TypeAnalyzer.TopSlot(type, optional) : InjectableSlot.ForType(type, id, optional), null, out var v) ? v : null;

    private List<object?> ResolveAllCore(Type type, object? id, Type? objectType)
    {
        var result = new List<object?>();
        var ctx = new InjectContext(this, type, id, false, objectType, null);
        // Zenject's order: this container's bindings first, then each parent's.
        for (var c = this; c is not null; c = c.ParentContainer)
        {
            c._registry.Flush();
            var list = c._registry.Lookup(type, id);
            if (list is null) continue;
            // Iterates over a copy because building an item may bind or unbind the same contract
            // and change the list. Conditional and unconditional matches are both taken, so
            // several matches are no error here.
            foreach (var b in list.ToArray())
                if (b.Condition is null || b.Condition(ctx)) result.Add(c.Provide(b, ctx));
        }
        return result;
    }

    /// <summary>
    /// Returns the one binding that fits the request, or null when no container up the chain has
    /// any. The nearest container with a match decides, so its bindings hide those of its parents.
    /// </summary>
    private BindingInfo? FindUnique(InjectContext ctx)
    {
        for (var c = this; c is not null; c = c.ParentContainer)
        {
            c._registry.Flush();
            var list = c._registry.Lookup(ctx.MemberType, ctx.Identifier);
            if (list is null) continue;
            BindingInfo? only = null;
            var matches = 0;
            var conditional = 0;
            BindingInfo? onlyConditional = null;
            foreach (var b in list)
            {
                if (b.Condition is not null && !b.Condition(ctx)) continue;
                matches++;
                only = b;
                if (b.Condition is null) continue;
                conditional++;
                onlyConditional = b;
            }
            // A container whose conditions all refused the request doesn't hide its parents; the
            // search goes on upwards.
            if (matches == 0) continue;
            if (matches == 1) return only;
            // A binding whose condition picked this request wins over unconditional ones.
            if (conditional == 1) return onlyConditional;
            throw new DiException(WithGraph($"Found {matches} bindings of '{TypeNames.Of(ctx.MemberType)}'{IdText(ctx.Identifier)} where one was expected", ctx.MemberType));
        }
        return null;
    }

    private object? Provide(BindingInfo b, InjectContext ctx)
    {
        var raw = GetRaw(b, ctx);
        // The chain is looked up by the requested contract, not the concrete type. An object bound
        // as both IFoo and IBar, with only IFoo decorated, is handed out bare as IBar.
        return _decorators.Count > 0 && _decorators.TryGetValue(ctx.MemberType, out var chain) ? chain.Apply(this, raw, b.IsShared) : raw;
    }

    private object? GetRaw(BindingInfo b, InjectContext ctx)
    {
        switch (b.Source)
        {
            case BindingSource.Instance:
                // An instance still waiting in the queue is injected on first use, so whoever
                // receives it doesn't have to wait for ResolveRoots.
                if (_queued.Count > 0 && _queued.Contains(b.Instance!)) Inject(b.Instance!);
                return b.Instance;
            case BindingSource.Resolve:
            {
                // Forwards to another binding, by type and ResolveId, and keeps nothing here: the
                // target's own scope decides whether the instance is reused. Optional is passed
                // on, so a missing target throws only for a required request.
                var target = InjectableSlot.ForType(b.ConcreteType ?? ctx.MemberType, b.ResolveId, ctx.Optional);
                return TryResolveSlot(target, ctx.ObjectType, out var v) ? v : null;
            }
        }

        var slot = b.Slot;
        // No slot means nothing is kept, so each request builds anew.
        if (slot is null) return Build(b, ctx, null);
        // Tested before Building, so a slot that is filled while its object is still being built
        // hands out that object instead of reporting a cycle.
        if (slot.HasValue) return slot.Value;
        // If A's constructor needs B and B's needs A, both kept in slots, the second request for A
        // finds its slot empty but Building, and throws here rather than recursing until the stack
        // overflows.
        if (slot.Building)
            throw new DiException(WithGraph($"Circular dependency: '{TypeNames.Of(b.ConcreteType ?? ctx.MemberType)}' needs itself while it is being built", ctx.MemberType));
        slot.Building = true;
        try
        {
            return Build(b, ctx, slot);
        }
        catch
        {
            // Drops whatever a failed build left in the slot, so the next request starts afresh
            // instead of receiving a half-built object.
            slot.Clear();
            throw;
        }
        finally
        {
            slot.Building = false;
        }
    }

    private object? Build(BindingInfo b, InjectContext ctx, InstanceSlot? slot)
    {
        object? value;
        switch (b.Source)
        {
            case BindingSource.New:
                // The slot goes along to Create, and this case returns without reaching the Set
                // call below.
                return ObjectBuilder.Create(this, b.ConcreteType!, ExtraArgs.From(b.Arguments), slot);
            case BindingSource.Method:
                // The callback must resolve from the container that owns the binding. When a child
                // asks, the context is rebuilt with this container and the same request details.
                var own = ReferenceEquals(ctx.Container, this) ? ctx : new InjectContext(this, ctx.MemberType, ctx.Identifier, ctx.Optional, ctx.ObjectType, ctx.MemberName);
                value = b.Method!(own);
                // Null is accepted only for an optional request; a required one fails here, before
                // anything is stored in the slot.
                if (value is null && !ctx.Optional)
                    throw new DiException(WithGraph($"FromMethod for '{TypeNames.Of(ctx.MemberType)}' returned null", ctx.MemberType));
                break;
            default:
                // Reached for Template only: GetRaw has already answered Instance and Resolve.
                value = TemplateInstantiator.CreateComponent(this, b, b.ConcreteType!);
                break;
        }
        slot?.Set(value);
        return value;
    }

    /// <summary>
    /// No object or member asks for a root, so both are null, and conditions aren't tested on this
    /// path. Optional is false, so a FromMethod that returns null throws.
    /// </summary>
    private InjectContext RootContext(BindingInfo b) => new(this, b.ContextType, b.Id, false, null, null);

    private DiException Missing(Type type, object? id)
    {
        var message = $"Unable to resolve '{TypeNames.Of(type)}'{IdText(id)}";
        // Current is null for a direct Resolve with nothing under construction, and the message
        // then stops after the type and id.
        var current = State.Current;
        if (current is not null) message += $" while building '{TypeNames.Of(current)}'. Object graph: {State.Path(type)}";
        return new DiException(message);
    }

    private string WithGraph(string message, Type type)
        => State.Current is null ? message : $"{message}. Object graph: {State.Path(type)}";

    private static string IdText(object? id) => id is null ? "" : $" with id '{id}'";

    private BindingInfo NewBinding(List<Type> contracts)
    {
        var b = new BindingInfo(this, contracts);
        // Registered before it is filled in: the binder or the calling method sets source,
        // concrete type and the rest on this same object afterwards.
        _registry.Add(b);
        // A static forward may have kept a miss or an older binding.
        AppServices.Invalidate();
        return b;
    }

    private BindingInfo NewConcreteBinding(Type concrete, bool self)
    {
        var contracts = new List<Type>();
        if (self) contracts.Add(concrete);
        // GetInterfaces includes inherited interfaces. For Foo : IBar, IDisposable with self set,
        // the contracts are Foo, IBar and IDisposable, all on one BindingInfo, so a cached
        // instance is the same through each of them.
        contracts.AddRange(concrete.GetInterfaces());
        if (contracts.Count == 0) Log.Warning($"[DiContainer] '{TypeNames.Of(concrete)}' has no interfaces to bind");
        var b = NewBinding(contracts);
        b.ConcreteType = concrete;
        return b;
    }

    internal static void CollectBottomUp(GameObject go, List<Component> into)
    {
        var children = go.transform.Children;
        // Recursing before adding this object's own components gives the bottom-up order: a root
        // with A and a child with B yields B, then A. Results are appended to the caller's list.
        for (var i = 0; i < children.Count; i++) CollectBottomUp(children[i].gameObject, into);
        foreach (var c in go.GetComponents<Component>())
            if (c is not Transform) into.Add(c);
    }
}
