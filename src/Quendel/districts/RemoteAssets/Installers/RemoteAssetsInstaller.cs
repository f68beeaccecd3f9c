using RemoteAssets.Implementations;
using Zorodes.Engine.DI;

namespace RemoteAssets.Installers;

/// <summary>Binds the remote asset service.</summary>
public sealed class RemoteAssetsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<RemoteAssetsManager>().AsSingle();
}
