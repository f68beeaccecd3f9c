namespace Zorodes.Engine;

/// <summary>Starts an outside program with each argument passed as-is, never through a shell.</summary>
public interface IProcessLauncher
{
    bool Launch(string fileName, IReadOnlyList<string> arguments);
}
