using System.Globalization;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.InputSystem;

namespace Zorodes.Desktop;

/// <summary>The developer console of this run: overlay, engine-level commands and the --exec lines.</summary>
public sealed class DesktopConsole : IDisposable
{
    private readonly ExecQueue _exec;

    public DesktopConsole(HostOptions options)
    {
        Commands = new ConsoleCommandRegistry();
        Console = new DeveloperConsole(options.Tester, Commands);
        Commands.Register("quit", () => Application.Quit(), "quit the game");
        Commands.Register("timescale", ([ConsoleRange(0, Time.MaxTimeScale)] float scale) =>
        {
            TimeManagement.Implementations.GameTimeScale.Set(scale, "timescale");
            return "time scale " + Time.timeScale.ToString(CultureInfo.InvariantCulture);
        }, "set the game speed (1 = normal)");

        Overlay = new GameObject("DevConsole");
        EngineObject.DontDestroyOnLoad(Overlay);
        Overlay.AddComponent<DevConsoleOverlay>().Bind(Console, new InputConsoleBridge());
        _exec = new ExecQueue(Console, options.Exec);
    }

    public ConsoleCommandRegistry Commands { get; }
    public DeveloperConsole Console { get; }

    /// <summary>The overlay's scene object; the game's entry object shows it only for testers.</summary>
    public GameObject Overlay { get; }

    /// <summary>Runs the --exec lines once <paramref name="isReady"/> says the game can take them.</summary>
    public void RunExecWhenReady(Func<bool> isReady) => _exec.RunWhenReady(isReady);

    public void Dispose()
    {
        _exec.Dispose();
        Console.Dispose();
    }
}
