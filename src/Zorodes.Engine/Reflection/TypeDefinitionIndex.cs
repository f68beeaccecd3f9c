using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Reflection;

/// <summary>
/// An assembly's types searched by base type or by name. A game assembly carries a <see cref="CompiledTypeIndex"/>
/// written at build time, so a search loads only the types it returns (Assembly.GetTypes loads them all, with their
/// caches). Any other assembly (a test, a dynamic one) is searched by loading every type, with the same answers.
/// Types are those the source declares; answers come in definition order, the order GetTypes uses, which callers
/// keep (the start-up makes the cheat holders in it, and what they resolve first shapes the first run).
/// </summary>
public sealed class TypeDefinitionIndex
{
    private const string Tag = "[" + nameof(TypeDefinitionIndex) + "]";
    private static readonly ConcurrentDictionary<Assembly, Lazy<TypeDefinitionIndex>> ByAssembly = new();
    private static readonly ConcurrentDictionary<Assembly, CompiledTypeIndex?> CompiledByAssembly = new();

    private readonly Assembly _assembly;
    private readonly CompiledTypeIndex? _compiled;
    private readonly IReadOnlyList<string> _names;
    // Compiled: each type once a search has loaded it. By reflection: all of them.
    private readonly Type?[] _types;
    private readonly bool _incomplete;
    private Dictionary<string, int[]>? _related;

    /// <summary>The shared index of <paramref name="assembly"/>.</summary>
    public static TypeDefinitionIndex For(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        return ByAssembly.GetOrAdd(assembly, static a => new Lazy<TypeDefinitionIndex>(() => new TypeDefinitionIndex(a, CompiledFor(a)))).Value;
    }

    /// <summary>An index of <paramref name="assembly"/> that loads every type, whatever the assembly carries.</summary>
    public static TypeDefinitionIndex ByReflection(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        return new TypeDefinitionIndex(assembly, null);
    }

    /// <summary>The index the build wrote into <paramref name="assembly"/>, or null.</summary>
    public static CompiledTypeIndex? CompiledFor(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        return CompiledByAssembly.GetOrAdd(assembly, Open);
    }

    private static CompiledTypeIndex? Open(Assembly assembly)
    {
        try
        {
            if (assembly.GetCustomAttribute<CompiledTypeIndexAttribute>()?.Index is not { } type) return null;
            if (type.Assembly == assembly && Activator.CreateInstance(type, nonPublic: true) is CompiledTypeIndex index) return index;
            Log.Warning($"{Tag} {assembly.GetName().Name} names {type} as its type index, which is none of its own; loading all its types");
        }
        catch (Exception ex) when (ex is TypeLoadException or MissingMethodException or TargetInvocationException or FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            Log.Warning($"{Tag} The type index of {assembly.GetName().Name} can't be read ({ex.Message}); loading all its types");
        }
        return null;
    }

    private TypeDefinitionIndex(Assembly assembly, CompiledTypeIndex? compiled)
    {
        _assembly = assembly;
        _compiled = compiled;
        if (compiled is not null)
        {
            _names = compiled.TypeNames;
            _types = new Type?[_names.Count];
            return;
        }
        Type[] loaded;
        try
        {
            loaded = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException ex)
        {
            loaded = ex.Types.Where(t => t is not null).ToArray()!;
            _incomplete = true;
        }
        var declared = loaded.Where(IsDeclaredInSource).OrderBy(t => t.FullName, StringComparer.Ordinal).ToArray();
        _types = declared;
        _names = declared.Select(t => t.FullName!).ToArray();
    }

    /// <summary>Whether the answers come from the index the build wrote rather than from loading every type.</summary>
    public bool IsCompiled => _compiled is not null;

    /// <summary>The full names of the types searched, ordinal.</summary>
    public IReadOnlyList<string> TypeNames => _names;

    /// <summary>
    /// The types that are <paramref name="baseType"/> or have it, or a construction of its generic definition, among
    /// their base classes and interfaces (matched by full name); <paramref name="incomplete"/> tells that some failed to load.
    /// </summary>
    public List<Type> Related(Type baseType, out bool incomplete)
    {
        ArgumentNullException.ThrowIfNull(baseType);
        var definition = baseType.IsGenericType && !baseType.IsGenericTypeDefinition ? baseType.GetGenericTypeDefinition() : baseType;
        // Every type, interfaces included, is assignable to object.
        if (definition.HasElementType || definition.IsGenericParameter || definition == typeof(object) || definition.FullName is not { } name)
            return Load(Enumerable.Range(0, _names.Count), out incomplete);
        var positions = _compiled is not null ? _compiled.Related(name) : RelatedByReflection().GetValueOrDefault(name);
        return Load(positions ?? [], out incomplete);
    }

    /// <summary>Every type whose simple name (as Type.Name gives it) ends with <paramref name="suffix"/>.</summary>
    public List<Type> NamedEndingWith(string suffix, out bool incomplete)
    {
        ArgumentNullException.ThrowIfNull(suffix);
        var positions = new List<int>();
        for (var i = 0; i < _names.Count; i++)
        {
            var name = _names[i];
            if (name.AsSpan(name.LastIndexOfAny(['.', '+']) + 1).EndsWith(suffix, StringComparison.Ordinal)) positions.Add(i);
        }
        return Load(positions, out incomplete);
    }

    /// <summary>Whether <paramref name="type"/> is one the source declares, not one the compiler made (closures, iterators).</summary>
    public static bool IsDeclaredInSource(Type type)
    {
        for (var t = type; t is not null; t = t.DeclaringType)
            if (t.Name.Contains('<') || t.IsDefined(typeof(CompilerGeneratedAttribute), false)) return false;
        return true;
    }

    private List<Type> Load(IEnumerable<int> positions, out bool incomplete)
    {
        incomplete = _incomplete;
        var types = new List<Type>();
        foreach (var position in positions)
        {
            if (Load(position) is { } type) types.Add(type);
            else incomplete = true;
        }
        types.Sort(static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        return types;
    }

    private Type? Load(int position)
    {
        if (position < 0 || position >= _types.Length) return null;
        if (_types[position] is { } known) return known;
        try
        {
            // Types are unique per name, so two threads loading one store the same object.
            return _types[position] = _assembly.GetType(_names[position], throwOnError: false);
        }
        catch (Exception ex) when (ex is TypeLoadException or FileNotFoundException or FileLoadException or BadImageFormatException or ArgumentException)
        {
            // GetTypes leaves such a type out too.
            return null;
        }
    }

    // The same table the build writes, made from the loaded types.
    private Dictionary<string, int[]> RelatedByReflection()
    {
        if (Volatile.Read(ref _related) is { } known) return known;
        var lists = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        void Add(Type type, int position)
        {
            var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
            if (definition.FullName is not { } name) return;
            if (!lists.TryGetValue(name, out var list)) lists[name] = list = new List<int>();
            if (list.Count == 0 || list[^1] != position) list.Add(position);
        }
        for (var position = 0; position < _types.Length; position++)
        {
            var type = _types[position]!;
            Add(type, position);
            try
            {
                for (var t = type.BaseType; t is not null && t != typeof(object); t = t.BaseType) Add(t, position);
                foreach (var face in type.GetInterfaces()) Add(face, position);
            }
            catch (Exception ex) when (ex is TypeLoadException or FileNotFoundException or FileLoadException)
            {
                Log.Warning($"{Tag} The bases of {type} in {_assembly.GetName().Name} can't be loaded ({ex.Message}); it is found by its own name only");
            }
        }
        var related = lists.ToDictionary(p => p.Key, p => p.Value.ToArray(), StringComparer.Ordinal);
        Volatile.Write(ref _related, related);
        return related;
    }
}
