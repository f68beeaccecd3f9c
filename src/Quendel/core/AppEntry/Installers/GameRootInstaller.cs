namespace AppEntry.Installers;

/// <summary>Binds what the game root is handed at injection: its boot sequence and the legacy container's services.</summary>
public sealed class GameRootInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<CoreServicesBootStep>();
        Container.Bind<GameBootSequence>().AsSingle();
        Container.Bind<LegacyDataService>().AsSingle();
    }
}
