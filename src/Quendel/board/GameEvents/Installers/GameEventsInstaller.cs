using GameEvents.Implementations;
using Zorodes.Engine.DI;

namespace GameEvents.Installers;

/// <summary>Binds the Events table, the event texts, the saved events and their legacy migration.</summary>
public sealed class GameEventsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<EventsDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<EventsLocalizationProvider>().AsSingle();
        Container.BindInterfacesTo<GameEventsStorage>().AsSingle();
        Container.BindInterfacesTo<GameEventsMigration_1_36_0>().AsSingle();
    }
}
