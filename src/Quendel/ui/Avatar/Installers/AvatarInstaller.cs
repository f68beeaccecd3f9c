namespace Avatar.Installers;

/// <summary>Binds the controller that gives the overlay its avatar screen; install after the overlay and the zorodes.</summary>
public sealed class AvatarInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<AvatarScreenController>().AsSingle().NonLazy();
}
