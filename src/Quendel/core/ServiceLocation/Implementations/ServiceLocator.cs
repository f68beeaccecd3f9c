using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace ServiceLocation.Implementations;

/// <summary>
/// Container access for code the container does not build. Resolved services are cached by type name; a cached
/// engine object that has been destroyed is resolved again. Unbound types give null and are never cached.
/// </summary>
public sealed class ServiceLocator : IDisposable
{
    private static ServiceLocator? _instance;

    private readonly DiContainer _container;
    private readonly Dictionary<string, object> _cachedServices = new();

    static ServiceLocator() => PlayerLoop.Resetting += () => _instance = null;

    public ServiceLocator(DiContainer container)
    {
        _container = container;
        _instance = this;
    }

    /// <summary>The locator, or null before the container has built it.</summary>
    public static ServiceLocator? Instance => _instance;

    /// <summary>The service bound for T, through the locator; null before it exists or when nothing is bound.</summary>
    public static T? Get<T>() where T : class => _instance?.Find<T>();

    public T? Find<T>() where T : class
    {
        var key = typeof(T).FullName ?? typeof(T).Name;
        if (_cachedServices.TryGetValue(key, out var cached) && IsAlive(cached)) return cached as T;
        _cachedServices.Remove(key);
        if (!_container.HasBinding<T>()) return null;
        var service = _container.TryResolve<T>();
        if (service is not null) _cachedServices[key] = service;
        return service;
    }

    /// <summary>An engine object lives until the engine destroys it; anything else always lives.</summary>
    public static bool IsAlive(object? obj) => obj is not EngineObject engineObject || engineObject.IsAlive();

    public void Dispose() => _cachedServices.Clear();
}
