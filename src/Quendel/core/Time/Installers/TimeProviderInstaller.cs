// System has a TimeProvider of its own.
using TimeProvider = TimeManagement.Implementations.TimeProvider;

namespace TimeManagement.Installers;

/// <summary>Binds the time provider (built with the container), its storage and its legacy migration.</summary>
public sealed class TimeProviderInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<TimeProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<TimeProviderStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<TimeProviderMigration_1_36_0>().AsSingle();
    }
}
