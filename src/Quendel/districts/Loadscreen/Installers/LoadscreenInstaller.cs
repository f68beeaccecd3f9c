namespace Loadscreen.Installers;

/// <summary>Builds the loading screen, kept across scene loads, and binds its controller.</summary>
public sealed class LoadscreenInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<LoadingScreenView>().FromMethod(_ => LoadingScreenView.Create()).AsSingle();
        Container.BindInterfacesAndSelfTo<LoadscreenController>().AsSingle();
    }
}
