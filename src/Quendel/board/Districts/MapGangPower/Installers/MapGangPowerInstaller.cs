namespace MapGangPower.Installers;

/// <summary>Binds the gang power limits to all their interfaces as one instance.</summary>
public sealed class MapGangPowerInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<MapGangPowerDataProvider>().AsSingle().NonLazy();
}
