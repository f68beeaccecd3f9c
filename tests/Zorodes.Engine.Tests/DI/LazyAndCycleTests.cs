/*
 * Checks when Lazy dependencies are resolved and which dependency cycles the container accepts. A
 * cycle made only of constructor parameters must fail with the path in the message, while a Lazy
 * parameter or injected fields let two singles refer to each other. The Journal shows when a
 * constructor really ran.
 */
using Zorodes.Engine.DI;
using static Zorodes.Engine.Tests.DI.Fixtures;

namespace Zorodes.Engine.Tests.DI;

public sealed class LazyAndCycleTests
{
    private sealed class Expensive
    {
        public Expensive(Journal journal) => journal.Add("Expensive built");
    }

    /// <summary>
    /// Nothing is bound under "none", yet the optional parameter still gets a Lazy object; the
    /// missing binding only shows as a null Value.
    /// </summary>
    private sealed class HoldsLazy(Lazy<Expensive> expensive, [Inject(Id = "none", Optional = true)] Lazy<IService> missing)
    {
        public readonly Lazy<Expensive> Expensive = expensive;
        public readonly Lazy<IService> Missing = missing;
    }

    [Fact]
    public void LazyIsResolvedOnFirstValueOnly()
    {
        var c = new DiContainer();
        var journal = new Journal();
        c.BindInstance(journal);
        c.Bind<Expensive>().AsSingle();

        var holder = c.Instantiate<HoldsLazy>();
        // Holding the Lazy must not build Expensive, so the journal is still empty here.
        Assert.Empty(journal.Lines);

        Assert.Same(holder.Expensive.Value, c.Resolve<Expensive>());
        Assert.Equal(new[] { "Expensive built" }, journal.Lines);
        Assert.Null(holder.Missing.Value);
    }

    private sealed class Ping(Pong pong)
    {
        public readonly Pong Pong = pong;
    }

    private sealed class Pong(Ping ping)
    {
        public readonly Ping Ping = ping;
    }

    private sealed class LazyPing(LazyPong pong)
    {
        public readonly LazyPong Pong = pong;
    }

    private sealed class LazyPong(Lazy<LazyPing> ping)
    {
        public readonly Lazy<LazyPing> Ping = ping;
    }

    /// <summary>
    /// Both scopes are run because a transient has no shared instance that could end the recursion,
    /// so the cycle has to be detected either way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ConstructorCycleFailsNamingTheCycle(bool single)
    {
        var c = new DiContainer();
        if (single)
        {
            c.Bind<Ping>().AsSingle();
            c.Bind<Pong>().AsSingle();
        }
        else
        {
            c.Bind<Ping>().AsTransient();
            c.Bind<Pong>().AsTransient();
        }

        var ex = Assert.Throws<DiException>(() => c.Resolve<Ping>());

        Assert.Contains("Circular dependency", ex.Message);
        // The path begins and ends with the type that closes the loop: Ping, Pong, Ping.
        Assert.Contains($"{typeof(Ping).FullName} -> {typeof(Pong).FullName} -> {typeof(Ping).FullName}", ex.Message);
    }

    [Fact]
    public void LazyBreaksTheCycle()
    {
        var c = new DiContainer();
        c.Bind<LazyPing>().AsSingle();
        c.Bind<LazyPong>().AsSingle();

        var ping = c.Resolve<LazyPing>();

        Assert.Same(ping, ping.Pong.Ping.Value);
    }

    private sealed class FieldA
    {
        [Inject] public FieldB B = null!;
    }

    private sealed class FieldB
    {
        [Inject] public FieldA A = null!;
    }

    [Fact]
    public void SinglesMayNeedEachOtherThroughMembers()
    {
        var c = new DiContainer();
        c.Bind<FieldA>().AsSingle();
        c.Bind<FieldB>().AsSingle();

        var a = c.Resolve<FieldA>();

        // Fields are filled after construction, so FieldB can receive the FieldA that is still
        // being filled.
        Assert.Same(a, a.B.A);
    }
}
