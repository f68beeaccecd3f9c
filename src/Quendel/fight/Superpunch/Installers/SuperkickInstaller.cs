/*
 * Binds the superpunch services as singletons. NonLazy creates the controller with the container
 * instead of at its first use.
 */
namespace Superpunch.Installers;

public sealed class SuperkickInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<SuperkickDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<SuperpunchController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<SuperpunchHudController>().AsSingle();
        Container.Bind<Cheats.SuperpunchCheats>().AsSingle();
    }
}
