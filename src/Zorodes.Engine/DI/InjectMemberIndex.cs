using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using Zorodes.Engine.Reflection;

namespace Zorodes.Engine.DI;

/// <summary>
/// Which kinds of member (fields, properties, methods) each class of an assembly marks with an inject attribute,
/// read once from the assembly's metadata. Listing a class's members creates and caches a reflection object for each of them
/// (and for their parameters), which for every injected class and its bases is megabytes the container never uses:
/// the analyzer lists only the kinds of member a class marks.
/// </summary>
internal static class InjectMemberIndex
{
    // By type token; null when the metadata could not be read, so every class may mark any kind.
    private static readonly ConcurrentDictionary<Assembly, Dictionary<int, MarkedMembers>?> Declaring = new();
    private static readonly Assembly EngineAssembly = typeof(InjectAttributeBase).Assembly;

    /// <summary>The kinds of member <paramref name="type"/> may declare with an inject attribute; none only when surely none.</summary>
    public static MarkedMembers Marked(Type type)
    {
        var declaring = Declaring.GetOrAdd(type.Assembly, Read);
        if (declaring is null) return MarkedMembers.All;
        return declaring.TryGetValue(type.MetadataToken, out var kinds) ? kinds : MarkedMembers.None;
    }

    private static Dictionary<int, MarkedMembers>? Read(Assembly assembly)
    {
        // An assembly that doesn't see the engine can't use its attributes (the framework, other libraries).
        if (assembly != EngineAssembly && !References(assembly, EngineAssembly)) return new Dictionary<int, MarkedMembers>();
        try
        {
            return ReadMetadata(assembly);
        }
        catch (Exception ex) when (ex is BadImageFormatException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"[InjectMemberIndex] Could not read the metadata of {assembly.GetName().Name} ({ex.Message}); its members are listed one by one");
            return null;
        }
    }

    private static Dictionary<int, MarkedMembers>? ReadMetadata(Assembly assembly)
    {
        if (!AssemblyMetadata.TryOpen(assembly, out var reader)) return null;
        var module = assembly.ManifestModule;
        var injectByType = new Dictionary<EntityHandle, bool>();
        var declaring = new Dictionary<int, MarkedMembers>();
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            var (owner, kind) = DeclaringTypeOf(reader, attribute.Parent);
            if (owner.IsNil) continue;
            var attributeType = AttributeTypeOf(reader, attribute.Constructor);
            if (attributeType.IsNil) return null;
            if (!injectByType.TryGetValue(attributeType, out var inject))
                injectByType[attributeType] = inject = IsInjectAttribute(module, attributeType);
            if (!inject) continue;
            var token = MetadataTokens.GetToken(owner);
            declaring[token] = declaring.GetValueOrDefault(token) | kind;
        }
        return declaring;
    }

    // Fields, properties and methods are what the analyzer lists; constructor parameters it reads anyway.
    private static (TypeDefinitionHandle Owner, MarkedMembers Kind) DeclaringTypeOf(MetadataReader reader, EntityHandle member)
    {
        switch (member.Kind)
        {
            case HandleKind.FieldDefinition:
                return (reader.GetFieldDefinition((FieldDefinitionHandle)member).GetDeclaringType(), MarkedMembers.Fields);
            case HandleKind.MethodDefinition:
                return (reader.GetMethodDefinition((MethodDefinitionHandle)member).GetDeclaringType(), MarkedMembers.Methods);
            case HandleKind.PropertyDefinition:
                var accessors = reader.GetPropertyDefinition((PropertyDefinitionHandle)member).GetAccessors();
                var accessor = accessors.Getter.IsNil ? accessors.Setter : accessors.Getter;
                return accessor.IsNil ? default : (reader.GetMethodDefinition(accessor).GetDeclaringType(), MarkedMembers.Properties);
            default:
                return default;
        }
    }

    private static EntityHandle AttributeTypeOf(MetadataReader reader, EntityHandle constructor) => constructor.Kind switch
    {
        HandleKind.MethodDefinition => reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType(),
        HandleKind.MemberReference => reader.GetMemberReference((MemberReferenceHandle)constructor).Parent,
        _ => default,
    };

    private static bool IsInjectAttribute(Module module, EntityHandle attributeType)
    {
        try
        {
            return typeof(InjectAttributeBase).IsAssignableFrom(module.ResolveType(MetadataTokens.GetToken(attributeType)));
        }
        catch (Exception ex) when (ex is TypeLoadException or FileNotFoundException or FileLoadException or BadImageFormatException or ArgumentException)
        {
            // An attribute that can't be loaded can't be told apart: its members are listed as before.
            return true;
        }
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
