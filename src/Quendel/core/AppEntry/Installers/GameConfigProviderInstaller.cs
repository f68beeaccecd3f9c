/*
 * Shares the GameConfigSO given to the constructor as the container's single instance, or logs an
 * error and binds nothing when it is null.
 */
namespace AppEntry.Installers;

/// <summary>Puts the build configuration into the container.</summary>
public sealed class GameConfigProviderInstaller(GameConfigSO? config) : Installer
{
    public override void InstallBindings()
    {
        if (config is null)
        {
            Log.Error("[GameConfigProviderInstaller]: Config is not assigned");
            return;
        }
        Container.Bind<GameConfigSO>().FromInstance(config).AsSingle();
    }
}
