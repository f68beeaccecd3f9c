namespace AppEntry.Installers;

/// <summary>Binds the host's developer console and its command registry so cheats and screens can reach them.</summary>
public sealed class DeveloperConsoleInstaller : Installer
{
    private readonly DeveloperConsole _console;

    public DeveloperConsoleInstaller(DeveloperConsole console) => _console = console;

    public override void InstallBindings()
    {
        Container.BindInstance(_console);
        Container.BindInstance(_console.Commands);
    }
}
