namespace PlayerStats.Installers;

/// <summary>Binds the stats storage, the experience controller and the stats' legacy migration.</summary>
public sealed class PlayerStatsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<PlayerStatsStorage>().AsSingle();
        // Built with the container so its static instance exists from the start.
        Container.BindInterfacesAndSelfTo<PlayerExperienceController>().AsSingle().NonLazy();
        Container.BindInterfacesTo<PlayerStatsMigration_1_36_0>().AsSingle();
    }
}
