using System.Reflection;
using AppEntry.Implementations;
using Zorodes.Engine.DI;

namespace Quendel.Tests.AppEntry;

/// <summary>Every static Instance of the game resolves from the booted game's containers once it is Ready.</summary>
public sealed class ServiceForwardBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    /// <summary>
    /// Bound only while their scene runs (the fight's, from the first fight on) or by the developer console, which a
    /// player's build lacks.
    /// </summary>
    private static readonly HashSet<Type> SceneScoped =
    [
        typeof(Fight.Implementations.FightManager),
        typeof(global::ResourceLog.Views.ResourceLogger),
        typeof(global::QuestValidation.Implementations.QuestResourceValidation),
    ];

    /// <summary>The types whose static forwards back a class's static Instance, by the type exposing them.</summary>
    private static IEnumerable<(Type Owner, object Forward)> Forwards() =>
        from type in typeof(App).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(ServiceForward<>)
        where !SceneScoped.Contains(type)
        select (type, field.GetValue(null)!);

    [Fact]
    public void Every_forward_finds_its_service_after_Ready()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());

        var forwards = Forwards().ToList();
        Assert.NotEmpty(forwards);
        var missing = forwards
            .Where(f => !(bool)f.Forward.GetType().GetProperty(nameof(ServiceForward<object>.HasValue))!.GetValue(f.Forward)!)
            .Select(f => f.Owner.FullName)
            .ToList();
        Assert.Empty(missing);
    }

    public void Dispose() => _boot.Dispose();
}
