namespace TimeTracking.Installers;

/// <summary>Binds the play-time controller, its storage and its legacy migration.</summary>
public sealed class PlayerTimeTrackingInstaller : Installer
{
    public override void InstallBindings()
    {
        // Built with the container: the first focused stretch starts with the boot.
        Container.BindInterfacesTo<PlayerTimeTrackingController>().AsSingle().NonLazy();
        Container.BindInterfacesTo<PlayerTimeTrackingStorage>().AsSingle();
        Container.BindInterfacesTo<PlayerTimeTrackingMigration_1_36_0>().AsSingle();
    }
}
