namespace Jail.Installers;

/// <summary>Binds the Jail table's provider, the jail controller and its console commands, each as a single instance.</summary>
public sealed class JailInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<JailDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<JailController>().AsSingle().NonLazy();
        Container.Bind<JailCheats>().AsSingle();
    }
}
