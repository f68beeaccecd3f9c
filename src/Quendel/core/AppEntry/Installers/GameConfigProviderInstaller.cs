using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace AppEntry.Installers;

/// <summary>Puts the build configuration into the container.</summary>
public sealed class GameConfigProviderInstaller : Installer
{
    private readonly GameConfigSO? _config;

    public GameConfigProviderInstaller(GameConfigSO? config) => _config = config;

    public override void InstallBindings()
    {
        if (_config is null)
        {
            Log.Error("[GameConfigProviderInstaller]: Config is not assigned");
            return;
        }
        Container.Bind<GameConfigSO>().FromInstance(_config).AsSingle();
    }
}
