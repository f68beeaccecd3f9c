namespace GameEvents.Installers;

/// <summary>Binds the Events table, the event texts, the saved events and their legacy migration.</summary>
public sealed class GameEventsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<EventsDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<EventsLocalizationProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<GameEventsStorage>().AsSingle();
        Container.BindInterfacesTo<GameEventsMigration_1_36_0>().AsSingle();
    }
}
