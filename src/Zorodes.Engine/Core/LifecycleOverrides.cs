/*
 * Works out by reflection which lifecycle methods a behaviour type has beyond those declared in
 * Behaviour, and caches the answer per type. For calls Build on a cache miss, which asks Overrides
 * about each method name; the three application callbacks share one flag.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorodes.Engine;

/// <summary>Which frame callbacks a behaviour type really overrides, so the loop only calls those.</summary>
internal sealed class LifecycleOverrides
{
    private static readonly ConcurrentDictionary<Type, LifecycleOverrides> Cache = new();

    public bool Update { get; private init; }
    public bool LateUpdate { get; private init; }
    public bool FixedUpdate { get; private init; }
    public bool Start { get; private init; }
    public bool AppCallbacks { get; private init; }

    public static LifecycleOverrides For(Type type) => Cache.GetOrAdd(type, Build);

    private static LifecycleOverrides Build(Type type) => new()
    {
        Update = Overrides(type, "Update"),
        LateUpdate = Overrides(type, "LateUpdate"),
        FixedUpdate = Overrides(type, "FixedUpdate"),
        Start = Overrides(type, "Start"),
        AppCallbacks = Overrides(type, "OnApplicationPause") || Overrides(type, "OnApplicationFocus") || Overrides(type, "OnApplicationQuit"),
    };

    private static bool Overrides(Type type, string method)
    {
        // OnApplicationPause and OnApplicationFocus are looked up with one bool parameter, the
        // others with none.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, null,
            method.StartsWith("OnApplication", StringComparison.Ordinal) && method != "OnApplicationQuit" ? new[] { typeof(bool) } : Type.EmptyTypes, null);
        // A method inherited untouched reports Behaviour as its declaring type and gives false; an
        // override in an intermediate base class gives true.
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
