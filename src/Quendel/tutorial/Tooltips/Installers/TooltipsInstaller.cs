namespace Tooltips.Installers;

/// <summary>The tooltip bubble, its three button controllers and the anchors it points at.</summary>
public sealed class TooltipsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<TooltipController>().AsSingle();
        Container.BindInterfacesAndSelfTo<TooltipHUDController>().AsSingle();
        Container.BindInterfacesAndSelfTo<TooltipLapEventController>().AsSingle();
        Container.BindInterfacesAndSelfTo<KioskTooltipController>().AsSingle();
        Container.BindInterfacesAndSelfTo<PlaceHolderDataProvider>().AsSingle().NonLazy();
    }
}
