using SceneManagement.Implementations;
using Zorodes.Engine.DI;

namespace SceneManagement.Installers;

public sealed class SceneManagementInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<ScenesController>().AsSingle();
        Container.Bind<BoardScene>().AsSingle();
    }
}
