using Notifications.Implementations;
using Zorodes.Engine.DI;

namespace Notifications.Installers;

/// <summary>Binds the saved notification records and their migration, and makes the manager's scene object.</summary>
public sealed class NotificationsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<NotificationsStorage>().AsSingle();
        Container.BindInterfacesTo<NotificationsMigration_1_36_0>().AsSingle();
        // A scene object, not a binding: the platform start-up attaches its backend.
        NotificationsManager.Create();
    }
}
