namespace Zorodes.Engine.DI;

/// <summary>An installer living on a game object, so scene builders can configure it like any component.</summary>
public abstract class MonoInstaller : MonoBehaviour, IInstaller
{
    [Inject] private DiContainer _container = null!;

    protected DiContainer Container => _container;

    public virtual bool IsEnabled => enabled;

    public abstract void InstallBindings();
}
