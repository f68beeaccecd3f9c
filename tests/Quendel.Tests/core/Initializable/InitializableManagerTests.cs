/*
 * Pins the order, failure and retry behaviour of the start that follows a remote config fetch.
 * Build wires a container with services that write to a shared InitRecorder;
 * FakeRemoteConfigs.Finish then triggers the start, and the tests compare the recorded calls.
 * xUnit creates a new class instance for each test case, so the recorder and the fake start empty.
 */
using Initializable.Interfaces;
using Initializable.Installers;
using RemoteConfigs.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Quendel.Tests.Initializable;

public sealed class InitializableManagerTests
{
    private readonly FakeRemoteConfigs _remote = new();
    private readonly InitRecorder _recorder = new();

    /// <summary>
    /// The manager is subscribed to the fetch once this returns, so call it before Finish, whose
    /// result would otherwise reach no listener.
    /// </summary>
    private IInitializableManager Build()
    {
        var container = new DiContainer();
        container.Bind<IRemoteConfigs>().FromInstance(_remote);
        container.BindInstance(_recorder);
        // The expected order comes from these four lines, but FirstService, though bound first, is
        // recorded after all data steps because the two phases run one after the other.
        container.BindInterfacesTo<FirstService>().AsSingle();
        container.BindInterfacesTo<FirstProvider>().AsSingle();
        container.BindInterfacesTo<ProviderAndService>().AsSingle();
        container.BindInterfacesTo<SecondProvider>().AsSingle();
        var installer = new InitializableInstaller();
        container.Inject(installer);
        installer.InstallBindings();
        return container.Resolve<IInitializableManager>();
    }

    [Fact]
    public void Success_runs_every_data_initialize_in_binding_order_then_every_initialize()
    {
        Build();
        _remote.Finish(true);

        Assert.Equal(["data:first", "data:both", "data:second", "init:first", "init:both"], _recorder.Calls);
    }

    [Fact]
    public void Failure_initialises_nothing_and_a_later_success_initialises_once()
    {
        var manager = Build();
        Assert.Equal(1, _remote.SubscriberCount);

        _remote.Finish(false);

        Assert.Empty(_recorder.Calls);
        // A failed fetch must leave the subscription in place, or the later success would start
        // nothing.
        Assert.Equal(1, _remote.SubscriberCount);
        Assert.False(manager.IsInitialized);

        _remote.Finish(true);

        Assert.Equal(5, _recorder.Calls.Count);
        Assert.True(manager.IsInitialized);
        Assert.Equal(0, _remote.SubscriberCount);
    }

    [Fact]
    public void Second_fetch_result_is_ignored()
    {
        Build();
        _remote.Finish(true);
        _remote.Finish(true);

        Assert.Equal(5, _recorder.Calls.Count);
    }

    [Theory]
    [InlineData("data:both", new[] { "data:first", "data:both" }, "ProviderAndService.DataInitialize")]
    [InlineData("init:first", new[] { "data:first", "data:both", "data:second", "init:first" }, "FirstService.Initialize")]
    public void Exception_stops_the_start_and_a_retry_resumes_from_the_step_that_threw(string throwOn, string[] expected, string step)
    {
        // Log.EchoToConsole is static and outlives this test, so finally restores it even when an
        // assertion fails.
        var echo = Log.EchoToConsole;
        Log.EchoToConsole = false;
        using var logs = Log.Capture();
        try
        {
            var manager = Build();
            _recorder.ThrowOn = throwOn;

            _remote.Finish(true);

            // InitRecorder adds the call before it throws, so the failing step is the last entry
            // here.
            Assert.Equal(expected, _recorder.Calls);
            Assert.True(manager.HasFailed);
            Assert.False(manager.IsInitialized);
            Assert.Single(logs.Errors, e => e.StartsWith("[InitializableManager] The start stopped in " + step, StringComparison.Ordinal));

            _recorder.ThrowOn = null;
            // For "data:both" two calls are recorded before the retry and four after it: the
            // failed step again, then AllCalls without its first two entries.
            Assert.True(manager.TryInitialize());
            _remote.Finish(true);

            // The step that threw runs again; every other step ran exactly once.
            Assert.Equal([.. expected, throwOn, .. AllCalls.Skip(expected.Length)], _recorder.Calls);
            Assert.False(manager.HasFailed);
        }
        finally
        {
            Log.EchoToConsole = echo;
        }
    }

    private static readonly string[] AllCalls = ["data:first", "data:both", "data:second", "init:first", "init:both"];

    [Fact]
    public void Registration_before_the_fetch_appends_once()
    {
        var manager = Build();
        var extra = new FirstService(_recorder);
        // Registering the same instance twice must count once. The extra "init:first" at the end
        // comes from this object, not from the one the container made.
        manager.Register(extra);
        manager.Register(extra);

        _remote.Finish(true);

        Assert.Equal(["data:first", "data:both", "data:second", "init:first", "init:both", "init:first"], _recorder.Calls);
    }
}
