namespace GangScreen.Installers;

/// <summary>Binds the gang screen's set-up; install after the zorodes and the HUD.</summary>
public sealed class GangScreenInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<GangScreenController>().AsSingle().NonLazy();
        Container.Bind<GangScreenCheats>().AsSingle();
        Container.Bind<HUD.Views.HudPieceSlot>().FromInstance(Views.HudGangButton.Slot).AsCached();
    }
}
