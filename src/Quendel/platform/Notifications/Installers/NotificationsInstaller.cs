namespace Notifications.Installers;

/// <summary>Binds the saved notification records, their migration and the manager's scene object.</summary>
public sealed class NotificationsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<NotificationsStorage>().AsSingle();
        Container.BindInterfacesTo<NotificationsMigration_1_36_0>().AsSingle();
        // Made here, before its binding is opened; the platform start-up attaches its backend.
        var manager = NotificationsManager.Create();
        Container.Bind<NotificationsManager>().FromInstance(manager);
    }
}
