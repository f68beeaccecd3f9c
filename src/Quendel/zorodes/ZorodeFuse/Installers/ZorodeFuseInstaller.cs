using ZorodeFuse.Implementations;
using Zorodes.Engine.DI;

namespace ZorodeFuse.Installers;

/// <summary>Binds the fuse table and the exchange rules; the fuse screens join with their views.</summary>
public sealed class ZorodeFuseInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<ZorodeFuseDataProvider>().AsSingle().NonLazy();
        Container.BindInterfacesTo<ZorodeFuseController>().AsSingle();
    }
}
