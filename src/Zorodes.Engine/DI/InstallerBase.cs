namespace Zorodes.Engine.DI;

/// <summary>Plain-object installer; the context injects the container before calling InstallBindings.</summary>
public abstract class InstallerBase : IInstaller
{
    [Inject] private DiContainer _container = null!;

    protected DiContainer Container => _container;

    public virtual bool IsEnabled => true;

    public abstract void InstallBindings();
}
