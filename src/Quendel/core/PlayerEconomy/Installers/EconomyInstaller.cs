using PlayerEconomy.Implementations;
using Zorodes.Engine.DI;

namespace PlayerEconomy.Installers;

/// <summary>Binds the economy storage, the energy controller and the economy's legacy migration, and points <see cref="Economy"/> at the storage.</summary>
public sealed class EconomyInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<EconomyStorage>().AsSingle();
        // Built with the container: it subscribes to the storage at construction and its static instance exists from the start.
        Container.BindInterfacesTo<EnergyController>().AsSingle().NonLazy();
        Container.BindInterfacesTo<EconomyMigration_1_36_0>().AsSingle();
        EconomyServices.Storage = static () => EconomyStorage.Existing;
    }
}
