namespace Initializable.Installers;

/// <summary>Binds the initialisation manager, built with the container so it subscribes before the fetch starts.</summary>
public sealed class InitializableInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<InitializableManager>().AsSingle().NonLazy();
}
