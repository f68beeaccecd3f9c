namespace Profile.Installers;

/// <summary>Binds the controller that gives the overlay its profile screen; install after the overlay and the zorodes.</summary>
public sealed class ProfileInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ProfileScreenController>().AsSingle().NonLazy();
        Container.Bind<Cheats.ProfileCheats>().AsSingle();
    }
}
