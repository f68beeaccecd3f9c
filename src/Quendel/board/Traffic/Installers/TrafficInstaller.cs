namespace Traffic.Installers;

/// <summary>The traffic itself is built with each district map; this binds its console commands.</summary>
public sealed class TrafficInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<TrafficCheats>().AsSingle();
}
