namespace ZorodeFuse.Installers;

/// <summary>Binds the fuse table, the exchange rules and the screens that put the exchange in front of the player.</summary>
public sealed class ZorodeFuseInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<ZorodeFuseDataProvider>().AsSingle().NonLazy();
        Container.BindInterfacesTo<ZorodeFuseController>().AsSingle();
        Container.BindInterfacesAndSelfTo<ZorodeFuseScreenController>().AsSingle().NonLazy();
        Container.Bind<Cheats.ZorodeFuseScreenCheats>().AsSingle();
    }
}
