namespace Hero.Installers;

/// <summary>Binds the Hero table, the hero controller (built with the container), the hero storage and its migration.</summary>
public sealed class HeroInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<HeroAndEconomyBootStep>();
        Container.BindInterfacesTo<HeroProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<HeroController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<HeroStorage>().AsSingle();
        Container.BindInterfacesTo<HeroMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<HeroMigration_1_38_0>().AsSingle();
    }
}
