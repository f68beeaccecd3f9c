using Zorodes.Engine.DI;
using Zorodes.Platform;

namespace AppEntry.Installers;

/// <summary>Binds the vendor stand-ins of one data folder under their interfaces.</summary>
public sealed class PlatformServicesInstaller : Installer
{
    private readonly PlatformServices _platform;

    public PlatformServicesInstaller(PlatformServices platform) => _platform = platform;

    public override void InstallBindings()
    {
        Container.Bind<PlatformServices>().FromInstance(_platform).AsSingle();
        Container.BindInstance(_platform.Faults);
        Container.BindInstance(_platform.CloudApp);
        Container.BindInstance(_platform.Auth);
        Container.BindInstance(_platform.GamesServices);
        Container.BindInstance(_platform.RemoteConfig);
        Container.BindInstance(_platform.Storage);
        Container.BindInstance(_platform.Functions);
        Container.BindInstance(_platform.CloudAnalytics);
        Container.BindInstance(_platform.Crashes);
        Container.BindInstance(_platform.AppMetrics);
        Container.BindInstance(_platform.Attribution);
        Container.BindInstance(_platform.Network);
        Container.BindInstance(_platform.Social);
        Container.BindInstance(_platform.Ads);
        Container.BindInstance(_platform.AdNetwork);
        Container.BindInstance(_platform.Reviews);
        Container.BindInstance(_platform.Updates);
        Container.BindInstance(_platform.Purchases);
        Container.BindInstance(_platform.Notifications);
        Container.BindInstance(_platform.Haptics);
    }
}
