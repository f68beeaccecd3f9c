namespace ZorodeWindow.Installers;

/// <summary>Binds the zorode window's set-up; install after the zorodes, stats and rewards.</summary>
public sealed class ZorodeWindowInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<ZorodeWindowController>().AsSingle().NonLazy();
        Container.Bind<ZorodeWindowCheats>().AsSingle();
    }
}
