/*
 * Checks that Decorate wraps what a contract resolves to, using small services whose Name shows
 * which wrappers were applied and in what order. The wrappers expose the service they hold, so a
 * test can walk the chain and compare instances.
 */
using Zorodes.Engine.DI;
using static Zorodes.Engine.Tests.DI.Fixtures;

namespace Zorodes.Engine.Tests.DI;

public sealed class DecoratorTests
{
    private sealed class Loud(IService inner, Journal journal) : IService
    {
        public readonly IService Inner = inner;

        public string Name
        {
            get
            {
                // The journal is a second constructor argument, which shows that a decorator gets
                // its other dependencies from the container.
                journal.Add("loud");
                return Inner.Name.ToUpperInvariant() + "!";
            }
        }
    }

    private sealed class Quoted(IService inner) : IService
    {
        public readonly IService Inner = inner;

        public string Name => $"\"{Inner.Name}\"";
    }

    private sealed class Lower : IService
    {
        public string Name => "low";
    }

    [Fact]
    public void DecoratorsWrapInDeclarationOrderAndASingleIsDecoratedOnce()
    {
        var c = new DiContainer();
        c.BindInstance(new Journal());
        c.BindInterfacesAndSelfTo<Lower>().AsSingle();
        c.Decorate<IService>().With<Loud>();
        c.Decorate<IService>().With<Quoted>();

        var service = c.Resolve<IService>();

        // Built from the inside out: "low" becomes "LOW!" through Loud, and Quoted, declared last,
        // adds the quotes around it.
        Assert.Equal("\"LOW!\"", service.Name);
        var quoted = Assert.IsType<Quoted>(service);
        var inner = Assert.IsType<Lower>(Assert.IsType<Loud>(quoted.Inner).Inner);
        Assert.Same(service, c.Resolve<IService>());
        // Only the decorated contract is wrapped; the concrete type still gets the shared inner instance.
        Assert.Same(inner, c.Resolve<Lower>());
    }

    [Fact]
    public void EveryBindingInAListIsDecorated()
    {
        var c = new DiContainer();
        c.Bind<IService>().To<ServiceA>().AsSingle();
        // One single and one transient binding, so wrapping is checked for both lifetimes and the
        // list keeps its binding order.
        c.Bind<IService>().To<ServiceB>().AsTransient();
        c.Decorate<IService>().With<Quoted>();

        Assert.Equal(new[] { "\"A\"", "\"B\"" }, c.ResolveAll<IService>().Select(s => s.Name));
    }
}
