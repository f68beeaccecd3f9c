namespace SceneManagement.Installers;

/// <summary>
/// Binds the board scene's objects that the game reaches by their static names, as the scene's builder made them;
/// one the scene lacks stays unbound.
/// </summary>
public sealed class BoardSceneInstaller(BoardScene scene) : Installer
{
    public override void InstallBindings()
    {
        BindMade(scene.Map);
        BindMade(scene.World);
        BindMade(scene.Camera);
        BindMade(scene.GlobalMap);
    }

    private void BindMade<T>(T? made) where T : class
    {
        if (made is not null) Container.Bind<T>().FromInstance(made);
    }
}
