using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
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
    private static readonly byte[] EngineName = Encoding.UTF8.GetBytes(EngineAssembly.GetName().Name!);

    /// <summary>The kinds of member <paramref name="type"/> may declare with an inject attribute; none only when surely none.</summary>
    public static MarkedMembers Marked(Type type)
    {
        var declaring = Declaring.GetOrAdd(type.Assembly, static a => Read(a, AssemblyMetadata.Open));
        if (declaring is null) return MarkedMembers.All;
        return declaring.TryGetValue(type.MetadataToken, out var kinds) ? kinds : MarkedMembers.None;
    }

    /// <summary>The marking classes of <paramref name="assembly"/> by type token, over the tables <paramref name="open"/> gives.</summary>
    internal static Dictionary<int, MarkedMembers>? Read(Assembly assembly, Func<Assembly, MetadataTables?> open)
    {
        // An assembly that doesn't see the engine can't use its attributes (the framework, other libraries).
        if (assembly != EngineAssembly && !References(assembly, EngineAssembly)) return new Dictionary<int, MarkedMembers>();
        try
        {
            return open(assembly) is { } tables ? ReadMetadata(assembly, tables) : null;
        }
        catch (Exception ex) when (ex is BadImageFormatException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"[InjectMemberIndex] Could not read the metadata of {assembly.GetName().Name} ({ex.Message}); its members are listed one by one");
            return null;
        }
    }

    private static Dictionary<int, MarkedMembers>? ReadMetadata(Assembly assembly, MetadataTables tables)
    {
        var module = assembly.ManifestModule;
        var isEngine = assembly == EngineAssembly;
        var injectByType = new Dictionary<int, bool>();
        var declaring = new Dictionary<int, MarkedMembers>();
        var attributes = tables.RowCount(MetadataTables.CustomAttributeTable);
        for (var row = 1; row <= attributes; row++)
        {
            var (owner, kind) = DeclaringTypeOf(tables, tables.CustomAttributeParent(row));
            if (MetadataTables.RowOf(owner) == 0) continue;
            var attributeType = AttributeTypeOf(tables, tables.CustomAttributeConstructor(row));
            if (MetadataTables.RowOf(attributeType) == 0) return null;
            if (!injectByType.TryGetValue(attributeType, out var inject))
                injectByType[attributeType] = inject = MayBeInjectAttribute(tables, attributeType, isEngine) && IsInjectAttribute(module, attributeType);
            if (!inject) continue;
            declaring[owner] = declaring.GetValueOrDefault(owner) | kind;
        }
        return declaring;
    }

    // Fields, properties and methods are what the analyzer lists; constructor parameters it reads anyway.
    private static (int Owner, MarkedMembers Kind) DeclaringTypeOf(MetadataTables tables, int member)
    {
        var row = MetadataTables.RowOf(member);
        switch (MetadataTables.TableOf(member))
        {
            case MetadataTables.FieldTable:
                return (tables.FieldOwner(row), MarkedMembers.Fields);
            case MetadataTables.MethodDefTable:
                return (tables.MethodOwner(row), MarkedMembers.Methods);
            case MetadataTables.PropertyTable:
                var accessor = tables.PropertyAccessor(row);
                return accessor == 0 ? default : (tables.MethodOwner(accessor), MarkedMembers.Properties);
            default:
                return default;
        }
    }

    private static int AttributeTypeOf(MetadataTables tables, int constructor) => MetadataTables.TableOf(constructor) switch
    {
        MetadataTables.MethodDefTable => tables.MethodOwner(MetadataTables.RowOf(constructor)),
        MetadataTables.MemberRefTable => tables.MemberRefParent(MetadataTables.RowOf(constructor)),
        _ => 0,
    };

    // Only the engine can define an inject attribute (the base's constructor is private protected, the two attributes
    // sealed): a type defined elsewhere is surely none, and resolving it would load its assembly for nothing.
    private static bool MayBeInjectAttribute(MetadataTables tables, int type, bool isEngine)
    {
        // A generic attribute by its definition; one that can't be told is resolved as before.
        if (MetadataTables.TableOf(type) == MetadataTables.TypeSpecTable)
            if (!tables.TryGetGenericDefinition(MetadataTables.RowOf(type), out type) || MetadataTables.RowOf(type) == 0) return true;
        if (MetadataTables.TableOf(type) == MetadataTables.TypeDefTable) return isEngine;
        // A nested reference is found through its outer type's; a bounded walk, in case the references loop.
        for (var step = 0; MetadataTables.TableOf(type) == MetadataTables.TypeRefTable && step <= tables.RowCount(MetadataTables.TypeRefTable); step++)
        {
            var row = MetadataTables.RowOf(type);
            if (row == 0 || row > tables.RowCount(MetadataTables.TypeRefTable)) return true;
            type = tables.TypeRefScope(row);
        }
        var scope = MetadataTables.RowOf(type);
        return MetadataTables.TableOf(type) switch
        {
            // Defined in the assembly being read, or in another of its modules.
            MetadataTables.ModuleTable when scope != 0 => isEngine,
            MetadataTables.ModuleRefTable => isEngine,
            MetadataTables.AssemblyRefTable when scope > 0 && scope <= tables.RowCount(MetadataTables.AssemblyRefTable)
                => Ascii.EqualsIgnoreCase(tables.AssemblyRefName(scope), EngineName),
            // Anything else (an exported type, a reference loop) is resolved as before.
            _ => true,
        };
    }

    private static bool IsInjectAttribute(Module module, int attributeType)
    {
        try
        {
            return typeof(InjectAttributeBase).IsAssignableFrom(module.ResolveType(attributeType));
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
