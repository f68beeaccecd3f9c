namespace Zorodes.Engine.DI;

/// <summary>Adds bindings to a container; contexts run theirs in order.</summary>
public interface IInstaller
{
    bool IsEnabled { get; }

    void InstallBindings();
}
