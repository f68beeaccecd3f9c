namespace Dailies.Installers;

/// <summary>Binds the task table, the texts, the saved sets, their migrations and the HUD button; the manager lives on the board.</summary>
public sealed class DailiesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<DailysDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<DailyLocalizationProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DailyStorage>().AsSingle();
        Container.BindInterfacesTo<DailyMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<DailyMigration_1_38_0>().AsSingle();
        Container.Bind<HUD.Views.HudButtonSlot>().FromInstance(Views.HudDailiesButton.Slot).AsCached();
    }
}
