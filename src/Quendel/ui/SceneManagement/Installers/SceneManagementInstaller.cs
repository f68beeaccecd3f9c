/*
 * Registers the board scene's boot step and binds the scene controller, the scene's object holder
 * and the switch as singles.
 */
namespace SceneManagement.Installers;

public sealed class SceneManagementInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<BoardSceneBootStep>();
        Container.BindInterfacesAndSelfTo<ScenesController>().AsSingle();
        Container.Bind<BoardScene>().AsSingle();
        Container.Bind<BoardSceneSwitch>().AsSingle();
    }
}
