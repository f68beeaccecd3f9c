using Initializable.Interfaces;
using Initializable.Installers;
using RemoteConfigs.Interfaces;
using Zorodes.Engine.DI;

namespace Quendel.Tests.Initializable;

public sealed class InitializableManagerTests
{
    private readonly FakeRemoteConfigs _remote = new();
    private readonly InitRecorder _recorder = new();

    private IInitializableManager Build()
    {
        var container = new DiContainer();
        container.Bind<IRemoteConfigs>().FromInstance(_remote);
        container.BindInstance(_recorder);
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
    public void Failure_initialises_nothing_and_unsubscribes()
    {
        Build();
        Assert.Equal(1, _remote.SubscriberCount);

        _remote.Finish(false);

        Assert.Empty(_recorder.Calls);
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
    [InlineData("data:both", new[] { "data:first", "data:both" })]
    [InlineData("init:first", new[] { "data:first", "data:both", "data:second", "init:first" })]
    public void Exception_stops_every_later_initialisation_and_reaches_the_fetch(string throwOn, string[] expected)
    {
        Build();
        _recorder.ThrowOn = throwOn;

        Assert.Throws<InvalidOperationException>(() => _remote.Finish(true));
        Assert.Equal(expected, _recorder.Calls);
    }

    [Fact]
    public void Registration_before_the_fetch_appends_once()
    {
        var manager = Build();
        var extra = new FirstService(_recorder);
        manager.Register(extra);
        manager.Register(extra);

        _remote.Finish(true);

        Assert.Equal(["data:first", "data:both", "data:second", "init:first", "init:both", "init:first"], _recorder.Calls);
    }
}
