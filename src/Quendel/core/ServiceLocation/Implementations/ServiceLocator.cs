using Zorodes.Engine.DI;

namespace ServiceLocation.Implementations;

/// <summary>Container access for code outside the container; null when nothing of that type is bound.</summary>
public sealed class ServiceLocator
{
    public static T? Get<T>() where T : class =>
        ProjectContext.HasInstance ? ProjectContext.Instance.Container.TryResolve<T>() : null;

    public static object? Get(Type type) =>
        ProjectContext.HasInstance ? ProjectContext.Instance.Container.TryResolve(type) : null;
}
