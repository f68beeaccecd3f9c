namespace CharacterScreen.Installers;

/// <summary>Binds the controller that gives the overlay its character screen; install after the overlay and the zorodes.</summary>
public sealed class CharacterScreenInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<CharacterScreenController>().AsSingle().NonLazy();
        Container.Bind<CharacterScreenCheats>().AsSingle();
    }
}
