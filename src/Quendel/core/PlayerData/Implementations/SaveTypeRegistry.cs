using System.Reflection;
using Newtonsoft.Json.Serialization;
using Zorodes.Engine.Reflection;

namespace PlayerData.Implementations;

/// <summary>
/// The allow-list of classes a "$type" tag may name in a save or a downloaded save. Allowing a type also allows
/// everything its saved members can hold: concrete classes derived from a member's declared type, found in the game
/// assembly and in the type's own assembly. A tag outside the list never becomes an object.
/// </summary>
public static class SaveTypeRegistry
{
    private static readonly object Gate = new();
    private static readonly Assembly GameAssembly = typeof(SaveTypeRegistry).Assembly;

    // Tag text (simple assembly names) to the allowed closed type.
    private static readonly Dictionary<string, Type> Allowed = new(StringComparer.Ordinal);
    private static readonly HashSet<Type> AllowedTypes = new();
    // Generic definitions whose constructions are allowed when every argument is allowed.
    private static readonly Dictionary<string, Type> OpenDefinitions = new(StringComparer.Ordinal);
    private static readonly HashSet<Type> Walked = new();
    private static readonly HashSet<Assembly> Trusted = new() { GameAssembly };
    private static readonly Dictionary<Assembly, DerivedIndex> IndexByAssembly = new();
    private static readonly HashSet<Type> ReportedUnlisted = new();

    /// <summary>Shared with the save settings so member discovery matches what the serializer writes.</summary>
    internal static readonly DefaultContractResolver ContractResolver = SharedContractResolver.Instance;

    static SaveTypeRegistry()
    {
        foreach (var t in new[]
                 {
                     typeof(bool), typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint),
                     typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal), typeof(char),
                     typeof(string), typeof(DateTime), typeof(DateTimeOffset), typeof(TimeSpan), typeof(Guid),
                 })
            AddAllowed(t);
        foreach (var def in new[] { typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Nullable<>) })
            AddOpen(def);
    }

    /// <summary>Allows <paramref name="type"/> (a closed type or a generic definition) and what its members can hold.</summary>
    public static void Allow(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        lock (Gate)
        {
            Trust(type.Assembly);
            if (type.IsGenericTypeDefinition) AddOpen(type);
            else Walk(type);
        }
    }

    public static void Allow<T>() => Allow(typeof(T));

    public static bool IsAllowed(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        lock (Gate)
        {
            if (AllowedTypes.Contains(type)) return true;
            var tag = TypeTag.Of(type);
            if (tag is null || Resolve(tag) != type) return false;
            // Constructed types are parsed once, then found directly.
            AllowedTypes.Add(type);
            return true;
        }
    }

    /// <summary>The allowed type a tag names (the tag's type name and assembly as Newtonsoft splits them), or null.</summary>
    public static Type? Resolve(string? assemblyName, string typeName)
    {
        var tag = TypeTag.TryParse(assemblyName is null ? typeName : typeName + ", " + assemblyName);
        if (tag is null) return null;
        lock (Gate) return Resolve(tag);
    }

    /// <summary>Writing a type that cannot be read back loses it at the next load: say so once per type.</summary>
    internal static void ReportIfUnlisted(Type type)
    {
        if (IsAllowed(type)) return;
        lock (Gate)
        {
            if (!ReportedUnlisted.Add(type)) return;
        }
        Log.Error($"[SaveTypeRegistry] {type} is saved with a type tag but is not allowed to load; allow it with SaveTypeRegistry.Allow");
    }

    private static Type? Resolve(TypeTag tag)
    {
        if (Allowed.TryGetValue(tag.ToString(), out var exact)) return exact;
        if (tag.Suffix.Length > 0)
        {
            var element = Resolve(tag.WithoutSuffix);
            return element?.MakeArrayType();
        }
        if (tag.Arguments.Count == 0 || !OpenDefinitions.TryGetValue(tag.Definition.ToString(), out var definition)) return null;
        if (definition.GetGenericArguments().Length != tag.Arguments.Count) return null;
        var arguments = new Type[tag.Arguments.Count];
        for (var i = 0; i < arguments.Length; i++)
        {
            var argument = Resolve(tag.Arguments[i]);
            if (argument is null) return null;
            arguments[i] = argument;
        }
        try
        {
            return definition.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            // The arguments break the definition's constraints.
            return null;
        }
    }

    private static void Walk(Type type)
    {
        if (!Walked.Add(type)) return;
        if (type.IsArray)
        {
            Walk(type.GetElementType()!);
            return;
        }
        if (type.IsGenericType)
            foreach (var argument in type.GetGenericArguments())
                if (!argument.IsGenericParameter) Walk(argument);
        if (type.ContainsGenericParameters || !Trusted.Contains(type.Assembly)) return;

        if (!type.IsAbstract && !type.IsInterface) AddAllowed(type);
        var includes = Attribute.GetCustomAttribute(type, typeof(SaveIncludesAttribute), false) as SaveIncludesAttribute;
        // A member of a non-sealed class or interface type may hold any class derived from it.
        if (type.IsInterface || type.IsClass && !type.IsSealed && type != typeof(object)) AllowDerived(type, openGenerics: includes is null);
        if (includes is not null)
            foreach (var included in includes.Types) Walk(included);

        foreach (var member in MemberTypes(type)) Walk(member);
    }

    // With openGenerics false, derived generic classes are allowed only in the constructions the base lists.
    private static void AllowDerived(Type baseType, bool openGenerics)
    {
        foreach (var assembly in Trusted.ToArray())
        {
            var index = IndexOf(assembly);
            if (openGenerics)
                foreach (var definition in index.GenericDefinitions(baseType))
                    if (DerivesFrom(definition, baseType)) AddOpen(definition);
            // A variant interface also takes classes built on other arguments, which only a full test finds.
            if (baseType.IsInterface && baseType.IsGenericType && HasVariance(baseType))
            {
                foreach (var candidate in index.Concrete(baseType))
                    if (candidate != baseType && baseType.IsAssignableFrom(candidate)) Walk(candidate);
                continue;
            }
            foreach (var candidate in index.Derived(baseType)) Walk(candidate);
        }
    }

    private static bool HasVariance(Type constructed)
    {
        foreach (var parameter in constructed.GetGenericTypeDefinition().GetGenericArguments())
            if ((parameter.GenericParameterAttributes & GenericParameterAttributes.VarianceMask) != 0) return true;
        return false;
    }

    private static IEnumerable<Type> MemberTypes(Type type)
    {
        JsonContract contract;
        try
        {
            contract = ContractResolver.ResolveContract(type);
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException)
        {
            return [];
        }
        switch (contract)
        {
            case JsonObjectContract obj:
                var list = new List<Type>();
                foreach (var p in obj.Properties)
                    if (!p.Ignored && p.PropertyType is not null) list.Add(p.PropertyType);
                return list;
            case JsonArrayContract array when array.CollectionItemType is not null:
                return [array.CollectionItemType];
            case JsonDictionaryContract dictionary when dictionary.DictionaryValueType is not null:
                return [dictionary.DictionaryValueType];
            default:
                return [];
        }
    }

    private static bool DerivesFrom(Type definition, Type baseType)
    {
        if (baseType.IsInterface)
            return Array.IndexOf(definition.GetInterfaces(), baseType) >= 0;
        for (var t = definition.BaseType; t is not null; t = t.BaseType)
            if (t == baseType) return true;
        return false;
    }

    private static void AddAllowed(Type type)
    {
        var tag = TypeTag.Of(type);
        if (tag is null) return;
        Allowed[tag.ToString()] = type;
        AllowedTypes.Add(type);
    }

    private static void AddOpen(Type definition)
    {
        var tag = TypeTag.Of(definition);
        if (tag is not null) OpenDefinitions[tag.ToString()] = definition;
    }

    private static void Trust(Assembly assembly)
    {
        var name = assembly.GetName().Name ?? "";
        // Framework assemblies are never searched for derived classes: that is where dangerous ones live.
        if (name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Microsoft", StringComparison.Ordinal)
            || name is "mscorlib" or "netstandard" || name.StartsWith("Newtonsoft", StringComparison.Ordinal)) return;
        Trusted.Add(assembly);
    }

    /// <summary>Opens an assembly's type index once, off the main thread when the save warm-up gets there first.</summary>
    internal static void Prepare(Assembly assembly)
    {
        lock (Gate) IndexOf(assembly);
    }

    private static DerivedIndex IndexOf(Assembly assembly)
    {
        if (IndexByAssembly.TryGetValue(assembly, out var index)) return index;
        index = new DerivedIndex(TypeDefinitionIndex.For(assembly));
        IndexByAssembly[assembly] = index;
        return index;
    }

    /// <summary>
    /// An assembly's concrete classes by the classes and interfaces they derive from. Only the types its type index names
    /// as possible descendants of a base are loaded and tested, instead of every type of the assembly.
    /// </summary>
    internal sealed class DerivedIndex(TypeDefinitionIndex types)
    {
        /// <summary>Non-abstract generic class definitions that may derive from <paramref name="baseType"/>.</summary>
        public List<Type> GenericDefinitions(Type baseType) => Candidates(baseType, generic: true);

        /// <summary>Concrete classes that may be assignable to <paramref name="baseType"/>.</summary>
        public List<Type> Concrete(Type baseType) => Candidates(baseType, generic: false);

        /// <summary>Concrete classes with <paramref name="baseType"/> among their base classes or interfaces.</summary>
        public List<Type> Derived(Type baseType)
        {
            var derived = Concrete(baseType);
            derived.RemoveAll(type => !Inherits(type, baseType));
            return derived;
        }

        private List<Type> Candidates(Type baseType, bool generic)
        {
            var candidates = types.Related(baseType, out _);
            candidates.RemoveAll(type => type.IsAbstract || type.IsInterface || !type.IsClass || type.IsGenericTypeDefinition != generic);
            return candidates;
        }

        private static bool Inherits(Type type, Type baseType)
        {
            for (var t = type.BaseType; t is not null; t = t.BaseType)
                if (t == baseType) return true;
            return Array.IndexOf(type.GetInterfaces(), baseType) >= 0;
        }
    }
}
