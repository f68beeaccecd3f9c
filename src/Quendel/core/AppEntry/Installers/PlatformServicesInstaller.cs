/*
 * Publishes one PlatformServices object together with the services it exposes, so that a consumer
 * can ask for the single service it uses instead of the whole bundle. The container receives
 * instances that already exist and constructs none of them.
 */
using Zorodes.Platform;

namespace AppEntry.Installers;

/// <summary>Binds the vendor stand-ins of one data folder under their interfaces.</summary>
public sealed class PlatformServicesInstaller(PlatformServices platform) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<PlatformServices>().FromInstance(platform).AsSingle();
        // Each property is read once, at installation, so the container keeps that instance even
        // if the bundle were to hold another later. A service newly added to PlatformServices
        // needs its own line here before it can be resolved by itself.
        Container.BindInstance(platform.Faults);
        Container.BindInstance(platform.CloudApp);
        Container.BindInstance(platform.Auth);
        Container.BindInstance(platform.GamesServices);
        Container.BindInstance(platform.RemoteConfig);
        Container.BindInstance(platform.Storage);
        Container.BindInstance(platform.Functions);
        Container.BindInstance(platform.CloudAnalytics);
        Container.BindInstance(platform.Crashes);
        Container.BindInstance(platform.AppMetrics);
        Container.BindInstance(platform.Attribution);
        Container.BindInstance(platform.Network);
        Container.BindInstance(platform.Social);
        Container.BindInstance(platform.Ads);
        Container.BindInstance(platform.AdNetwork);
        Container.BindInstance(platform.Reviews);
        Container.BindInstance(platform.Updates);
        Container.BindInstance(platform.Purchases);
        Container.BindInstance(platform.Notifications);
        Container.BindInstance(platform.Haptics);
    }
}
