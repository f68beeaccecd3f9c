namespace ZorodeCards.Installers;

/// <summary>Binds the templates provider, the zorodes storage, the controller and the legacy migration, in that order.</summary>
public sealed class ZorodesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<ZorodeTemplatesProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<ZorodesStorage>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<ZorodesController>().AsSingle().NonLazy();
        Container.BindInterfacesTo<ZorodesMigration_1_36_0>().AsSingle();
    }
}
