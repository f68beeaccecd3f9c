namespace RemoteConfigs.Installers;

/// <summary>Binds the remote-config façade, built with the container so its Instance exists before the entry object starts.</summary>
public sealed class RemoteConfigsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<RemoteConfigsProvider>().AsSingle().NonLazy();
}
