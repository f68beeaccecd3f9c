using System.Runtime.InteropServices;
using Zorodes.Engine;

namespace Quendel.Tests.HardUpdate;

/// <summary>Stands in for the system browser: records each address it is asked to open.</summary>
public sealed class RecordingLauncher : IProcessLauncher
{
    public List<string> Opened { get; } = new();

    /// <summary>Makes this the process's URL opener.</summary>
    public static RecordingLauncher Install()
    {
        var launcher = new RecordingLauncher();
        Application.UrlOpener = new UrlOpener(launcher, OSPlatform.Linux, _ => "/usr/bin/xdg-open");
        return launcher;
    }

    public bool Launch(string fileName, IReadOnlyList<string> arguments)
    {
        Opened.Add(arguments[^1]);
        return true;
    }
}
