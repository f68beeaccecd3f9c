using Zorodes.Engine.DI;

/// <summary>Binds the scene's board camera as a single instance.</summary>
public sealed class GameCameraInstaller : Installer
{
    private readonly GameCamera _camera;

    public GameCameraInstaller(GameCamera camera) => _camera = camera;

    public override void InstallBindings() => Container.Bind<GameCamera>().FromInstance(_camera).AsSingle();
}
