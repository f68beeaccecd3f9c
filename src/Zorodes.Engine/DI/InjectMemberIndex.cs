using System.Collections.Concurrent;
using System.Reflection;
using Zorodes.Engine.Reflection;

namespace Zorodes.Engine.DI;

/// <summary>
/// The members each class marks with an inject attribute. Listing a class's members creates and caches a reflection
/// object for each of them (and for their parameters), which for every injected class and its bases is megabytes the
/// container never uses: a game assembly's build writes the names down, and the analyzer looks up only those.
/// </summary>
internal static class InjectMemberIndex
{
    private static readonly Assembly EngineAssembly = typeof(InjectAttributeBase).Assembly;
    private static readonly ConcurrentDictionary<Assembly, bool> SeesEngine = new();
    private static readonly ConcurrentDictionary<Type, InjectMemberNames> Scanned = new();

    /// <summary>The instance members <paramref name="type"/> itself marks (a construction by its generic definition).</summary>
    public static InjectMemberNames Members(Type type)
    {
        var definition = type.IsGenericType && !type.IsGenericTypeDefinition ? type.GetGenericTypeDefinition() : type;
        var assembly = definition.Assembly;
        // An assembly that doesn't see the engine can't use its attributes (the framework, other libraries).
        if (!SeesEngine.GetOrAdd(assembly, static a => a == EngineAssembly || References(a, EngineAssembly))) return InjectMemberNames.None;
        if (TypeDefinitionIndex.CompiledFor(assembly) is { } compiled)
            return definition.FullName is { } name ? compiled.InjectMembers(name) ?? InjectMemberNames.None : InjectMemberNames.None;
        return Scanned.GetOrAdd(definition, InjectMemberNames.Listed);
    }

    /// <summary>The kinds of member <paramref name="type"/> marks.</summary>
    public static MarkedMembers Marked(Type type)
    {
        var members = Members(type);
        return (members.Fields.Length > 0 ? MarkedMembers.Fields : 0)
               | (members.Properties.Length > 0 ? MarkedMembers.Properties : 0)
               | (members.Methods.Length > 0 ? MarkedMembers.Methods : 0);
    }

    private static bool References(Assembly assembly, Assembly target)
    {
        var name = target.GetName().Name;
        foreach (var reference in assembly.GetReferencedAssemblies())
            if (reference.Name == name) return true;
        return false;
    }
}

/// <summary>The kinds of member a class marks with an inject attribute.</summary>
[Flags]
internal enum MarkedMembers
{
    None = 0,
    Fields = 1,
    Properties = 2,
    Methods = 4,
    All = Fields | Properties | Methods,
}
