namespace ZorodeScreens.Installers;

/// <summary>Binds the builder of the new-card and enemy screens and their commands.</summary>
public sealed class ZorodeScreensInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ZorodeScreensController>().AsSingle();
        Container.Bind<ZorodeScreensCheats>().AsSingle();
    }
}
