namespace PlayerEconomy.Installers;

/// <summary>Binds the economy storage, the energy controller, its regeneration, the economy's legacy migration and the services of <see cref="Economy"/>.</summary>
public sealed class EconomyInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<EconomyStorage>().AsSingle();
        // Built with the container: it subscribes to the storage at construction and its static instance exists from the start.
        Container.BindInterfacesAndSelfTo<EnergyController>().AsSingle().NonLazy();
        Container.BindInterfacesTo<EconomyMigration_1_36_0>().AsSingle();
        Container.Bind<EnergyRegenController>().AsSingle();
        // The static Economy names forward to it.
        Container.Bind<EconomyService>().AsSingle();
    }
}
