namespace Zorodes.Engine.DI;

/// <summary>A container with its installers and the services that drive its bound objects: initialise, tick, dispose.</summary>
public abstract class Context : IDisposable
{
    private readonly List<IInstaller> _installers;
    private readonly List<Context> _children = new();

    private protected Context(DiContainer container, Context? parent, IEnumerable<IInstaller>? installers)
    {
        Container = container;
        Parent = parent;
        parent?._children.Add(this);
        AppServices.Invalidate();
        _installers = installers is null ? new List<IInstaller>() : new List<IInstaller>(installers);
        container.BindInternal(TickableManager, typeof(TickableManager));
        container.BindInternal(DisposableManager, typeof(DisposableManager));
        container.BindInternal(this, typeof(Context), GetType());
    }

    public DiContainer Container { get; }

    public Context? Parent { get; }

    public IReadOnlyList<IInstaller> Installers => _installers;

    /// <summary>The live child contexts (scene contexts), oldest first.</summary>
    public IReadOnlyList<Context> Children => _children;

    public TickableManager TickableManager { get; } = new();

    public DisposableManager DisposableManager { get; } = new();

    public bool IsInstalled { get; private set; }

    public bool HasResolvedRoots { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Install, then ResolveRoots.</summary>
    public void Run()
    {
        Install();
        ResolveRoots();
    }

    /// <summary>Runs the installers in order; each is injected first, so it sees what earlier ones bound.</summary>
    public void Install()
    {
        if (IsInstalled) return;
        IsInstalled = true;
        foreach (var installer in _installers)
        {
            Container.Inject(installer);
            if (installer.IsEnabled) installer.InstallBindings();
        }
    }

    /// <summary>
    /// Builds the NonLazy roots in binding order, then every other bound tickable, initialisable or disposable,
    /// calls Initialize on the initialisables in binding order, and starts ticking.
    /// </summary>
    public void ResolveRoots()
    {
        if (HasResolvedRoots) return;
        Install();
        HasResolvedRoots = true;
        Container.ResolveRoots();

        var initializables = new List<IContainerInitializable>();
        foreach (var o in Container.LifecycleInstances())
        {
            if (o is ITickable t) TickableManager.Add(t);
            if (o is ILateTickable l) TickableManager.Add(l);
            if (o is IFixedTickable f) TickableManager.Add(f);
            if (o is IDisposable d) DisposableManager.Add(d);
            if (o is IContainerInitializable i) initializables.Add(i);
        }
        foreach (var i in initializables)
        {
            try { i.Initialize(); }
            catch (Exception ex) { World.ReportException(ex, $"[{GetType().Name}] Initialize of {TypeNames.Of(i.GetType())}"); }
        }
        TickableManager.Start();
    }

    /// <summary>Disposes child contexts first, stops ticking, then disposes the bound disposables.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        for (var i = _children.Count - 1; i >= 0; i--) _children[i].Dispose();
        TickableManager.Clear();
        DisposableManager.DisposeAll();
        Parent?._children.Remove(this);
        OnDisposed();
        AppServices.Forget();
    }

    private protected virtual void OnDisposed() { }
}
