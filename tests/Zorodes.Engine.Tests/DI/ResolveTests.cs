/*
 * Checks how DiContainer finds and builds what is asked for: collections, scopes, ids, conditions,
 * parent and child containers, rebinding, factory methods and extra arguments, as well as the text
 * of its errors. Each test builds its own container, binds the fixture services, then resolves or
 * instantiates small classes that keep their constructor arguments for comparison. ServiceA,
 * ServiceB and ServiceC answer with the names "A", "B" and "C", so a short string is enough to
 * show which bindings were used and in what order.
 */
using Zorodes.Engine.DI;
using static Zorodes.Engine.Tests.DI.Fixtures;

namespace Zorodes.Engine.Tests.DI;

public sealed class ResolveTests
{
    private sealed class TakesLists(List<IService> list, IEnumerable<IService> seq, IReadOnlyList<IService> ro, IService[] arr)
    {
        public readonly List<IService> List = list;
        public readonly IEnumerable<IService> Seq = seq;
        public readonly IReadOnlyList<IService> ReadOnly = ro;
        public readonly IService[] Array = arr;
    }

    /// <summary>
    /// Joins the names in sequence, so comparing with "BAC" checks the order, the count and the
    /// absence of duplicates in one step.
    /// </summary>
    private static string Names(IEnumerable<IService> s) => string.Concat(s.Select(x => x.Name));

    [Fact]
    public void EveryCollectionShapeGetsAllBindingsInBindingOrder()
    {
        var c = new DiContainer();
        // B is bound before A on purpose: a result sorted by name would give "ABC" and fail
        // against the binding order "BAC".
        c.Bind<IService>().To<ServiceB>().AsSingle();
        c.Bind<IService>().To<ServiceA>().AsSingle();
        c.BindInterfacesTo<ServiceC>().AsSingle();

        var t = c.Instantiate<TakesLists>();

        Assert.Equal("BAC", Names(t.List));
        Assert.Equal("BAC", Names(t.Seq));
        Assert.Equal("BAC", Names(t.ReadOnly));
        Assert.Equal("BAC", Names(t.Array));
        Assert.Equal("BAC", Names(c.ResolveAll<IService>()));
    }

    [Fact]
    public void CollectionsAreEmptyWhenNothingIsBound()
    {
        var t = new DiContainer().Instantiate<TakesLists>();

        // A collection with no bindings is empty rather than null or an error, unlike a single
        // IService, which fails when unbound.
        Assert.Empty(t.List);
        Assert.Empty(t.Array);
    }

    [Fact]
    public void AsSingleSharesOneInstanceAcrossInterfacesAndSeparateBindings()
    {
        var c = new DiContainer();
        c.BindInterfacesAndSelfTo<Multi>().AsSingle();
        c.Bind<Multi>().WithId("again").To<Multi>().AsSingle();
        // Created is static and keeps its value between tests, so it must be zeroed before the
        // first Resolve for the count of 1 below to hold.
        Multi.Created = 0;

        var self = c.Resolve<Multi>();

        Assert.Same(self, c.Resolve<IService>());
        Assert.Same(self, c.Resolve<IOther>());
        // This binding is a separate statement with its own id, yet it must share the instance, so
        // AsSingle is keyed by the concrete type and not by the statement.
        Assert.Same(self, c.ResolveId<Multi>("again"));
        Assert.Equal(1, Multi.Created);
    }

    [Fact]
    public void OwnContractsListEachOfThisContainersContractsOnceInBindingOrderWithoutParentsOrTheContextsOwn()
    {
        var context = new ProjectContext();
        var parent = context.Container;
        parent.Bind<ServiceC>().AsSingle();
        var c = parent.CreateSubContainer();
        c.BindInterfacesAndSelfTo<Multi>().AsSingle();
        // IService without an id is already a contract through Multi, so this second binding must
        // not add another entry to the list.
        c.Bind<IService>().To<ServiceA>().AsSingle();
        c.Bind<IService>().WithId("left").To<ServiceB>().AsSingle();
        c.Bind<ServiceB>().AsSingle();
        // Removes the contract bound one line above, so ServiceB must be missing from the result.
        c.Unbind<ServiceB>();

        Assert.Equal([(typeof(Multi), null), (typeof(IService), null), (typeof(IOther), null), (typeof(IService), "left")], c.OwnContracts());
        // The context puts bindings of its own into this container; only ServiceC, bound by the
        // test, may be listed.
        Assert.Equal([(typeof(ServiceC), (object?)null)], parent.OwnContracts());
    }

    [Theory]
    [InlineData("cached", false)]
    [InlineData("transient", true)]
    public void CachedKeepsOneInstancePerStatementWhileTransientMakesNewOnes(string scope, bool expectNew)
    {
        var c = new DiContainer();
        var b = c.Bind<ServiceA>();
        // Cached returns the same object for both resolves of this one statement, so expectNew is
        // false; transient builds two.
        if (scope == "cached") b.AsCached();
        else b.AsTransient();

        Assert.Equal(expectNew, !ReferenceEquals(c.Resolve<ServiceA>(), c.Resolve<ServiceA>()));
    }

    private sealed class WantsIds([Inject(Id = "left")] IService left, [Inject(Id = "right")] IService right, IService plain)
    {
        public readonly IService Left = left, Right = right, Plain = plain;
    }

    [Fact]
    public void IdsSelectBindingsAndDoNotMixWithTheUnnamedOne()
    {
        var c = new DiContainer();
        c.Bind<IService>().WithId("left").To<ServiceA>().AsSingle();
        // The id is given after To and AsSingle here but before them for "left"; both orders must
        // have the same effect.
        c.Bind<IService>().To<ServiceB>().AsSingle().WithId("right");
        c.Bind<IService>().To<ServiceC>().AsSingle();

        var w = c.Instantiate<WantsIds>();

        Assert.Equal("A", w.Left.Name);
        Assert.Equal("B", w.Right.Name);
        Assert.Equal("C", w.Plain.Name);
        // Asking without an id returns just the unnamed binding, so "left" and "right" don't leak
        // into the list.
        Assert.Equal("C", Names(c.ResolveAll<IService>()));
        Assert.Null(c.TryResolveId<IService>("nope"));
    }

    private sealed class NeedsService(IService service)
    {
        public readonly IService Service = service;
    }

    private sealed class Top(NeedsService inner)
    {
        public readonly NeedsService Inner = inner;
    }

    [Fact]
    public void MissingBindingNamesTheTypeAndTheChainThatNeededIt()
    {
        var c = new DiContainer();
        c.Bind<Top>().AsSingle();
        c.Bind<NeedsService>().AsSingle();

        var ex = Assert.Throws<DiException>(() => c.Resolve<Top>());

        // The first part names the direct consumer, NeedsService; the chain checked next starts at
        // Top, the type that was asked for.
        Assert.Contains($"Unable to resolve '{typeof(IService).FullName}' while building '{typeof(NeedsService).FullName}'", ex.Message);
        Assert.Contains($"{typeof(Top).FullName} -> {typeof(NeedsService).FullName} -> {typeof(IService).FullName}", ex.Message);
    }

    [Fact]
    public void MissingTopLevelAndIdBindingsSayWhatWasAsked()
    {
        var c = new DiContainer();

        // Nothing was being built, so the whole message is compared to show that it has no "while
        // building" part.
        Assert.Equal($"Unable to resolve '{typeof(IService).FullName}'", Assert.Throws<DiException>(() => c.Resolve<IService>()).Message);
        Assert.Contains("with id 'x'", Assert.Throws<DiException>(() => c.ResolveId<IService>("x")).Message);
        Assert.Null(c.TryResolve<IService>());
    }

    [Fact]
    public void AFailedBuildIsNotCachedAndWorksOnceTheBindingExists()
    {
        var c = new DiContainer();
        c.Bind<NeedsService>().AsSingle();
        // Fails because IService is unbound. If the container kept a half-built single or the
        // failure itself, the second Resolve below would fail too.
        Assert.Throws<DiException>(() => c.Resolve<NeedsService>());

        c.Bind<IService>().To<ServiceA>().AsSingle();

        Assert.Equal("A", c.Resolve<NeedsService>().Service.Name);
    }

    [Fact]
    public void TwoUnconditionalBindingsForOneResolveAreAnError()
    {
        var c = new DiContainer();
        c.Bind<IService>().To<ServiceA>().AsSingle();
        c.Bind<IService>().To<ServiceB>().AsSingle();

        // A single Resolve must not pick one silently; the same two bindings would be fine for
        // ResolveAll.
        Assert.Contains("Found 2 bindings", Assert.Throws<DiException>(() => c.Resolve<IService>()).Message);
    }

    [Fact]
    public void WhenInjectedIntoPicksTheConditionalBindingForThatTarget()
    {
        var c = new DiContainer();
        c.Bind<IService>().To<ServiceA>().AsSingle();
        c.Bind<IService>().To<ServiceB>().AsSingle().WhenInjectedInto<NeedsService>();

        // For NeedsService the conditional binding wins over the plain one instead of counting as
        // a second match. The direct Resolve that follows has no target, so the condition doesn't
        // hold and A is returned.
        Assert.Equal("B", c.Instantiate<NeedsService>().Service.Name);
        Assert.Equal("A", c.Resolve<IService>().Name);
    }

    [Fact]
    public void ChildFallsBackToParentAndListsMergeChildFirst()
    {
        var parent = new DiContainer();
        parent.Bind<IService>().To<ServiceA>().AsSingle();
        parent.Bind<NeedsService>().AsSingle();
        var child = parent.CreateSubContainer();
        child.Bind<IService>().To<ServiceB>().AsSingle();

        Assert.Equal("B", child.Resolve<IService>().Name);
        // The child's own B comes first and the parent's A follows, whereas a single Resolve stops
        // at the child's binding.
        Assert.Equal("BA", Names(child.ResolveAll<IService>()));
        Assert.Equal("A", parent.Resolve<IService>().Name);
        // A parent binding is built by the parent, so it never sees the child's bindings.
        Assert.Equal("A", child.Resolve<NeedsService>().Service.Name);
        Assert.True(child.HasBinding<NeedsService>());
        Assert.False(parent.HasBinding<Top>());
    }

    [Fact]
    public void UnbindAndRebindReplaceOnlyThatContract()
    {
        var c = new DiContainer();
        c.BindInterfacesAndSelfTo<Multi>().AsSingle();

        // Multi was bound to its interfaces in one statement, yet removing IService must leave
        // IOther in place.
        Assert.True(c.Unbind<IService>());
        Assert.False(c.HasBinding<IService>());
        Assert.True(c.HasBinding<IOther>());

        c.Rebind<IOther>().To<Multi>().AsTransient();
        // Two different objects prove that the old single binding is gone: had it stayed, Resolve
        // would return one shared object or report two bindings.
        Assert.NotSame(c.Resolve<IOther>(), c.Resolve<IOther>());
    }

    [Fact]
    public void FromMethodFromResolveAndFromInstanceProvideTheirObjects()
    {
        var c = new DiContainer();
        var a = new ServiceA();
        c.BindInstance(a);
        // Forwards to the existing ServiceA binding, so IService yields the bound instance a and
        // no new ServiceA is built.
        c.Bind<IService>().To<ServiceA>().FromResolve();
        c.Bind<NeedsService>().FromMethod(ctx => new NeedsService(ctx.Container.Resolve<ServiceA>())).AsSingle();
        // No scope is given for Top, so the assertions compare only its Inner, which comes from
        // the single NeedsService.
        c.Bind<Top>().FromMethod(ctx => new Top(ctx.Resolve<NeedsService>()));

        Assert.Same(a, c.Resolve<IService>());
        Assert.Same(a, c.Resolve<Top>().Inner.Service);
        Assert.Same(c.Resolve<NeedsService>(), c.Resolve<Top>().Inner);
    }

    [Fact]
    public void ExtraArgumentsFillMatchingParametersBeforeTheContainer()
    {
        var c = new DiContainer();
        c.Bind<IService>().To<ServiceA>().AsSingle();
        c.Bind<NeedsService>().AsTransient().WithArguments(new ServiceC());

        // Arguments passed to Instantiate win over the container, so the parameter gets B although
        // A is bound.
        Assert.Equal("B", c.Instantiate<NeedsService>([new ServiceB()]).Service.Name);
        Assert.Equal("C", c.Resolve<NeedsService>().Service.Name);
        // WithArguments belongs to the binding: Resolve uses its ServiceC, but Instantiate goes
        // past the binding and takes A from the container.
        Assert.Equal("A", c.Instantiate<NeedsService>().Service.Name);
    }

    [Fact]
    public void BadBindingsFailWithAClearMessage()
    {
        var c = new DiContainer();
        // Without To, the contract is also the type to build. An interface can't be constructed,
        // and this comes out on Resolve, not on Bind.
        c.Bind<IService>().AsSingle();
        Assert.Contains("abstract or an interface", Assert.Throws<DiException>(() => c.Resolve<IService>()).Message);

        var d = new DiContainer();
        d.Bind(typeof(IOther)).To<ServiceA>();
        // To accepts the wrong type without complaint; the check happens at the first query, even
        // one that builds nothing, such as HasBinding.
        Assert.Contains("doesn't derive from or implement", Assert.Throws<DiException>(() => d.HasBinding<IOther>()).Message);
    }

    private sealed class Throws
    {
        public Throws() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void AConstructorThatThrowsIsReportedWithItsTypeAndKeepsTheCause()
    {
        var c = new DiContainer();
        c.Bind<Throws>().AsSingle();

        var ex = Assert.Throws<DiException>(() => c.Resolve<Throws>());

        Assert.Contains(typeof(Throws).FullName!, ex.Message);
        // IsType demands the exact type, so the cause must be the constructor's own exception and
        // not a reflection wrapper around it.
        Assert.IsType<InvalidOperationException>(ex.InnerException);
    }
}
