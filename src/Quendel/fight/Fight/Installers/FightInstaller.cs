namespace Fight.Installers;

/// <summary>Binds the Fight table, the fight texts, the saved fight progress and its legacy migration.</summary>
public sealed class FightInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<FightDataProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<FightLocalizationProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<FightStorage>().AsSingle().NonLazy();
        Container.BindInterfacesTo<FightMigration_1_36_0>().AsSingle();
        Container.Bind<FightWarmUp>().AsSingle().NonLazy();
        Container.Bind<FightServices>().AsSingle();
    }
}
