namespace RemoteAssets.Installers;

/// <summary>Binds the remote asset service, created at once so its error hook is in place before any download.</summary>
public sealed class RemoteAssetsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<RemoteAssetsManager>().AsSingle().NonLazy();
}
