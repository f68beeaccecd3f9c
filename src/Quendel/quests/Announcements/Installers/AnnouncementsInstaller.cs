/*
 * Registers the manager as one instance created up front, since it must be listening to the HUD
 * before anything is announced.
 */
namespace Announcements.Installers;

/// <summary>Binds the announcement manager.</summary>
public sealed class AnnouncementsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<AnnouncementManager>().AsSingle().NonLazy();
        Container.Bind<Cheats.AnnouncementCheats>().AsSingle();
    }
}
