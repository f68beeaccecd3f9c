using System.Reflection;
using Zorodes.Engine.Reflection;

namespace AppEntry.Implementations;

/// <summary>
/// The boot of a root made without the container (tools, tests): every boot step the game declares, each given the
/// services bound in <paramref name="services"/> and null for the rest, the container itself among them.
/// </summary>
public static class BareBoot
{
    public static GameBootSequence Sequence(DiContainer services)
    {
        var steps = StepTypes().Select(type => (BootStep)Build(type, services, [])).ToList();
        var sceneSwitch = Build(typeof(BoardSceneSwitch), services, []);
        return (GameBootSequence)Build(typeof(GameBootSequence), services, [steps, sceneSwitch]);
    }

    /// <summary>A bare container with the services a root is given; those left null stay unbound.</summary>
    public static DiContainer Give<T>(this DiContainer services, T? service) where T : class
    {
        if (service is not null) services.BindInstance(service);
        return services;
    }

    /// <summary>Every concrete boot step in the game's assembly, in the order the assembly lists them.</summary>
    public static List<Type> StepTypes() =>
        TypeDefinitionIndex.For(typeof(BootStep).Assembly).Related(typeof(BootStep), out _)
            .Where(static t => t is { IsClass: true, IsAbstract: false } && typeof(BootStep).IsAssignableFrom(t)).ToList();

    private static object Build(Type type, DiContainer services, object[] parts)
    {
        var constructor = type.GetConstructors(BindingFlags.Public | BindingFlags.Instance).Single();
        var arguments = constructor.GetParameters().Select(p =>
            parts.FirstOrDefault(p.ParameterType.IsInstanceOfType)
            ?? (p.ParameterType != typeof(DiContainer) && services.HasBinding(p.ParameterType) ? services.Resolve(p.ParameterType) : null)).ToArray();
        return constructor.Invoke(arguments);
    }
}
