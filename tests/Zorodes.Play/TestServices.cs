using Zorodes.Engine.DI;

namespace Zorodes.Play;

/// <summary>A service built by hand in a test, bound where the game's static forwards look for it.</summary>
public static class TestServices
{
    /// <summary>
    /// Binds <paramref name="service"/> in the project context (made empty if none was booted) as its own type and
    /// as each game class it derives from, so a test double stands in for the class it extends; an earlier one
    /// bound as any of those types is replaced, as the game's container holds one of each.
    /// </summary>
    public static T Bind<T>(T service) where T : class
    {
        var container = ProjectContext.Instance.Container;
        var game = typeof(AppEntry.Implementations.App).Assembly;
        for (var type = service.GetType(); type is not null && (type == service.GetType() || type.Assembly == game); type = type.BaseType)
        {
            container.Unbind(type);
            container.Bind(type).FromInstance(service);
        }
        return service;
    }

    /// <summary>Takes <typeparamref name="T"/> out of the project context, for a test of what the game does without it.</summary>
    public static void Unbind<T>() where T : class
    {
        if (ProjectContext.HasInstance) ProjectContext.Instance.Container.Unbind<T>();
    }
}
