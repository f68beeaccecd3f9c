/*
 * Binds one shared OverlayUI, created eagerly through NonLazy, and one OverlayCheats, created when
 * first resolved.
 */
namespace Overlay.Installers;

public sealed class OverlayUIInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<OverlayUI>().AsSingle().NonLazy();
        Container.Bind<OverlayCheats>().AsSingle();
    }
}
