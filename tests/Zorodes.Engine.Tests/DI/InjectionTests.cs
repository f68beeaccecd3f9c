/*
 * Checks how DiContainer fills objects: injection into fields, properties and methods through
 * Inject, the choice of constructor in Instantiate, optional dependencies, and the container
 * itself as a dependency. Small private classes record what they received in a list or a string,
 * and the tests compare that record with an exact order or text. Container() supplies the usual
 * bindings, ServiceA without an id and ServiceB under "other"; tests about missing bindings start
 * from an empty container instead.
 */
using Zorodes.Engine.DI;
using static Zorodes.Engine.Tests.DI.Fixtures;

namespace Zorodes.Engine.Tests.DI;

public sealed class InjectionTests
{
    private class BaseView
    {
        [Inject] protected IService? BaseField = null;
        public readonly List<string> Calls = new();

        /// <summary>
        /// Shares its name with the derived Install but is a separate private method, so both must
        /// run. Logging BaseField's name proves that the members were filled before this method
        /// ran.
        /// </summary>
        [Inject]
        private void Install(IService service) => Calls.Add($"base.Install({service.Name}) field={BaseField?.Name}");

        [Inject]
        public virtual void Setup() => Calls.Add("base.Setup");
    }

    private sealed class DerivedView : BaseView
    {
        [Inject(Id = "other")] public IService? Other { get; private set; }

        [Inject]
        public void Install(IService service, [Inject(Id = "other")] IService other) => Calls.Add($"derived.Install({service.Name},{other.Name})");

        /// <summary>
        /// Has no [Inject] of its own; the attribute sits on the base declaration. It doesn't call
        /// the base body, so "base.Setup" must not show up in Calls.
        /// </summary>
        public override void Setup() => Calls.Add("derived.Setup");
    }

    private static DiContainer Container()
    {
        var c = new DiContainer();
        c.Bind<IService>().To<ServiceA>().AsSingle();
        c.Bind<IService>().WithId("other").To<ServiceB>().AsSingle();
        return c;
    }

    [Fact]
    public void MembersFirstThenInjectMethodsBaseFirstAndAnOverrideOnlyOnce()
    {
        var view = new DerivedView();

        Container().Inject(view);

        // Setup keeps its place among the base methods although the override's body runs, so it
        // comes before the derived Install.
        Assert.Equal(new[] { "base.Install(A) field=A", "derived.Setup", "derived.Install(A,B)" }, view.Calls);
        Assert.Equal("B", view.Other!.Name);
    }

    private sealed class Ctors
    {
        public readonly string Used;

        public Ctors() => Used = "none";

        public Ctors(IService a) => Used = "one";

        /// <summary>
        /// IOther is unbound in Container(), so this constructor is still chosen as the longest and
        /// b arrives as null.
        /// </summary>
        public Ctors(IService a, [InjectOptional] IOther? b) => Used = b is null ? "two, optional missing" : "two";
    }

    private sealed class Marked
    {
        public readonly string Used;

        public Marked(IService a, IService b) => Used = "two";

        [Inject]
        public Marked() => Used = "marked";
    }

    [Fact]
    public void PicksTheConstructorWithMostParametersUnlessOneIsMarked()
    {
        var c = Container();

        Assert.Equal("two, optional missing", c.Instantiate<Ctors>().Used);
        Assert.Equal("marked", c.Instantiate<Marked>().Used);
    }

    private sealed class Optionals(
        [Inject(Optional = true)] IOther? missing,
        int count = 7,
        string label = "x")
    {
        public readonly IOther? Missing = missing;
        public readonly int Count = count;
        public readonly string Label = label;

        [InjectOptional] public IOther? OptionalField = null;
        /// <summary>
        /// With IService unbound, injection must leave the initializer's ServiceC in place and not
        /// overwrite it with null.
        /// </summary>
        [Inject(Optional = true)] public IService Kept = new ServiceC();
    }

    [Fact]
    public void OptionalMissingBindingsKeepDefaultsAndDeclaredValues()
    {
        var o = new DiContainer().Instantiate<Optionals>();

        Assert.Null(o.Missing);
        Assert.Equal(7, o.Count);
        Assert.Equal("x", o.Label);
        Assert.Null(o.OptionalField);
        Assert.Equal("C", o.Kept.Name);
    }

    private sealed class WantsContainer(DiContainer container)
    {
        public readonly DiContainer Container = container;
    }

    [Fact]
    public void TheContainerInjectsItselfAndAChildInjectsTheChild()
    {
        var parent = new DiContainer();
        var child = parent.CreateSubContainer();

        Assert.Same(parent, parent.Instantiate<WantsContainer>().Container);
        Assert.Same(child, child.Instantiate<WantsContainer>().Container);
    }

    private sealed class Broken
    {
        [Inject] public IService Service => null!;
    }

    [Fact]
    public void InjectPropertyWithoutSetterIsReported()
    {
        Assert.Contains("has no setter", Assert.Throws<DiException>(() => Container().Inject(new Broken())).Message);
    }

    private sealed class Peer
    {
        [Inject(Id = "main")] public Peer Main = null!;
    }

    [Fact]
    public void InjectingAnObjectMayBuildAnotherOfItsTypeWithoutACycleError()
    {
        var c = new DiContainer();
        c.Bind<Peer>().WithId("main").AsSingle();
        var mine = new Peer();

        // Filling mine builds the bound single, whose own Main asks for "main" while it is still
        // being filled and receives itself. Hence mine.Main differs from mine, but mine.Main.Main
        // equals mine.Main.
        c.Inject(mine);

        Assert.NotSame(mine, mine.Main);
        Assert.Same(mine.Main, mine.Main.Main);
    }
}
