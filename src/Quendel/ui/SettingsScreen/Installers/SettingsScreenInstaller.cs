namespace SettingsScreen.Installers;

/// <summary>Binds the controller that gives the overlay the settings page; install after the overlay and the settings storage.</summary>
public sealed class SettingsScreenInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<SettingsScreenController>().AsSingle().NonLazy();
        Container.Bind<Cheats.SettingsScreenCheats>().AsSingle();
        Container.Bind<HUD.Views.HudPieceSlot>().FromInstance(Views.HudMenuButton.Slot).AsCached();
    }
}
