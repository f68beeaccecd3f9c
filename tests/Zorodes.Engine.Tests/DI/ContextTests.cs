/*
 * Checks the life of project and scene contexts: installing, building roots, initializing, ticking
 * and disposing. The bound fixtures write a line to one shared journal when they are built or
 * called, and the tests compare those lines with the binding order. A context is run first, then
 * Frame drives its tick phases, and Dispose or Reset ends it. Tests that care only about later
 * phases clear the journal after the run.
 */
using Zorodes.Engine.DI;
using Zorodes.Engine.Tests.Core;
using static Zorodes.Engine.Tests.DI.Fixtures;
using static Zorodes.Engine.Tests.DI.LifecycleFixtures;

namespace Zorodes.Engine.Tests.DI;

public sealed class ContextTests : EngineTestBase
{
    private readonly Journal _journal = new();

    /// <summary>
    /// The project context is static, and Create throws while one exists, so it is cleared both
    /// before and after each test.
    /// </summary>
    public ContextTests() => ProjectContext.Reset();

    public override void Dispose()
    {
        ProjectContext.Reset();
        base.Dispose();
    }

    private ProjectContext Project(Action<DiContainer> install)
    {
        // The journal gets its own installer ahead of the test's bindings, so fixtures that take
        // it in their constructor can be built.
        var ctx = new ProjectContext(new InlineInstaller(c => c.BindInstance(_journal)), new InlineInstaller(install));
        ctx.Run();
        return ctx;
    }

    [Fact]
    public void NonLazyRootsAreBuiltInBindingOrderThenInitializeRunsInBindingOrder()
    {
        var ctx = new ProjectContext(new InlineInstaller(c =>
        {
            c.BindInstance(_journal);
            c.Bind<Init1>().AsSingle();
            c.Bind<Root1>().AsSingle().NonLazy();
            c.BindInterfacesTo<Init2>().AsSingle().NonLazy();
            c.Bind<Root2>().AsSingle().NonLazy();
            c.Bind<Plain>().AsSingle();
        }));
        ctx.Install();
        // Installing only records bindings. An empty journal shows that no service, not even a
        // NonLazy one, has been built yet.
        Assert.Empty(_journal.Lines);

        ctx.ResolveRoots();

        // The three NonLazy roots are built first. Init1 is lazy, so it is built only when the
        // initializables are gathered, yet its Initialize runs before that of Init2 because it was
        // bound first.
        Assert.Equal(new[] { "Root1.ctor", "Init2.ctor", "Root2.ctor", "Init1.ctor", "Init1.Initialize", "Init2.Initialize" }, _journal.Lines);
    }

    [Fact]
    public void TickablesRunInBindingOrderInTheirPlayerLoopPhases()
    {
        Project(c =>
        {
            c.Bind<TickB>().AsSingle();
            c.BindInterfacesTo<TickA>().AsSingle();
            c.BindInterfacesAndSelfTo<TickC>().AsSingle();
        });
        // Drops the lines written while the context was starting, so only those of the next frame
        // are compared.
        _journal.Lines.Clear();

        // A frame as long as one fixed step makes the fixed phase run exactly once.
        Frame(Time.fixedDeltaTime);

        Assert.Equal(new[]
        {
            "TickB.FixedTick", "TickA.FixedTick",
            "TickB.Tick", "TickA.Tick", "TickC.Tick",
            "TickA.LateTick", "TickC.LateTick",
        }, _journal.Lines);
    }

    [Fact]
    public void AThrowingTickableIsLoggedAndTheOthersStillTick()
    {
        using var log = Log.Capture();
        Project(c =>
        {
            c.BindInterfacesTo<TickB>().AsSingle();
            // Bound between the two others, so the lines from TickC prove that the loop goes on
            // after the exception.
            c.BindInterfacesTo<ThrowingTick>().AsSingle();
            c.BindInterfacesTo<TickC>().AsSingle();
        });
        _journal.Lines.Clear();

        Frame(Time.fixedDeltaTime);

        Assert.Contains("TickB.Tick", _journal.Lines);
        Assert.Contains("TickC.Tick", _journal.Lines);
        Assert.Contains("TickC.LateTick", _journal.Lines);
        Assert.True(log.Contains(LogLevel.Error, $"[TickableManager] Tick of {typeof(ThrowingTick).FullName}"));
        Assert.Equal(1, PlayerLoop.UnhandledExceptions);
    }

    [Fact]
    public void DisposeRunsInReverseBindingOrderPastFailuresAndStopsTicking()
    {
        using var log = Log.Capture();
        var ctx = Project(c =>
        {
            c.Bind<Disp1>().AsSingle();
            c.BindInterfacesTo<Disp2>().AsSingle();
            c.Bind<IDisposable>().To<Disp3>().AsSingle();
            c.BindInterfacesTo<TickA>().AsSingle();
        });
        _journal.Lines.Clear();

        ctx.Dispose();
        Frame(Time.fixedDeltaTime);

        // Disp2 sits between these two and fails, yet Disp1 is still disposed. TickA adds no line
        // because the frame comes after the dispose.
        Assert.Equal(new[] { "Disp3.Dispose", "Disp1.Dispose" }, _journal.Lines);
        Assert.True(log.Contains(LogLevel.Error, "dispose failed"));
    }

    [Fact]
    public void SceneContextFallsBackToTheProjectAndTicksOnlyItsOwnBindings()
    {
        var project = ProjectContext.Create(new InlineInstaller(c =>
        {
            c.BindInstance(_journal);
            c.Bind<IService>().To<ServiceA>().AsSingle();
            c.BindInterfacesTo<TickA>().AsSingle();
        }));
        // No parent is passed, so the scene takes the current project context; that one has to be
        // created first.
        var scene = new SceneContext(new InlineInstaller(c => c.BindInterfacesTo<TickB>().AsSingle()));
        scene.Run();
        _journal.Lines.Clear();

        Frame(Time.fixedDeltaTime);

        Assert.Same(project, ProjectContext.Instance);
        Assert.Same(project.Container.Resolve<IService>(), scene.Container.Resolve<IService>());
        // TickA appears once: the scene can resolve the project's bindings but does not tick them
        // a second time.
        Assert.Equal(new[] { "TickA.Tick", "TickB.Tick" }, _journal.Lines.Where(l => l.EndsWith(".Tick", StringComparison.Ordinal)));
        Assert.Same(scene, scene.Container.Resolve<Context>());
    }

    [Fact]
    public void ResetDisposesTheProjectAndItsSceneContexts()
    {
        ProjectContext.Create(new InlineInstaller(c =>
        {
            c.BindInstance(_journal);
            c.Bind<Disp1>().AsSingle();
        }));
        var scene = new SceneContext(new InlineInstaller(c => c.Bind<Disp3>().AsSingle()));
        scene.Run();
        // A second project is refused while the first is alive; Reset has to come in between.
        Assert.Throws<DiException>(() => ProjectContext.Create());

        ProjectContext.Reset();

        Assert.True(scene.IsDisposed);
        Assert.False(ProjectContext.HasInstance);
        // The scene is disposed before the project, so its services can still rely on the
        // project's while they shut down.
        Assert.Equal(new[] { "Disp3.Dispose", "Disp1.Dispose" }, _journal.Lines.Where(l => l.EndsWith("Dispose", StringComparison.Ordinal)));
    }

    private sealed class SeesEarlierBindings(Journal journal) : Installer
    {
        /// <summary>
        /// Filled from the container before InstallBindings runs, which works only because an
        /// earlier installer has already bound IService.
        /// </summary>
        [Inject] private IService _service = null!;

        public override void InstallBindings()
        {
            journal.Add($"second sees {_service.Name}");
            NestedInstaller.Install(Container);
        }
    }

    private sealed class NestedInstaller : Installer<NestedInstaller>
    {
        public override void InstallBindings() => Container.Bind<IOther>().To<Multi>().AsSingle();
    }

    [Fact]
    public void InstallersRunInOrderAndSeeWhatEarlierOnesBound()
    {
        // The journal is handed to the installer directly, as nothing binds it in this container.
        var ctx = new ProjectContext(
            new InlineInstaller(c => c.Bind<IService>().To<ServiceB>().AsSingle()),
            new SeesEarlierBindings(_journal));

        ctx.Run();

        Assert.Equal(new[] { "second sees B" }, _journal.Lines);
        Assert.True(ctx.Container.HasBinding<IOther>());
    }
}
