namespace DataScreen.Installers;

/// <summary>Binds the statistics text and the commands that open its page; install after the district statistics.</summary>
public sealed class DataScreenInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<StatisticsText>().AsSingle();
        Container.Bind<DataScreenCheats>().AsSingle();
    }
}
