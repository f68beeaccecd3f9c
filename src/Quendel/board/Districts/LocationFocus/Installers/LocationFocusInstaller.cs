namespace LocationFocus.Installers;

/// <summary>Binds the location focus to its interfaces and itself, created with the container and disposed at shutdown.</summary>
public sealed class LocationFocusInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<LocationFocusController>().AsSingle().NonLazy();
}
