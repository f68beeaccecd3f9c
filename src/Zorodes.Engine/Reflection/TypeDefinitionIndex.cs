using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Zorodes.Engine.Reflection;

/// <summary>
/// An assembly's type definitions as its metadata lists them, so a search by base type or by name loads only the types
/// that can match instead of every type of the assembly (Assembly.GetTypes loads them all, with their caches).
/// Answers are supersets in definition order, the order GetTypes uses: callers keep their own reflection test.
/// Without readable metadata (a dynamic assembly) every type is loaded, as GetTypes does.
/// </summary>
public sealed class TypeDefinitionIndex
{
    private const string Tag = "[" + nameof(TypeDefinitionIndex) + "]";
    private static readonly ConcurrentDictionary<Assembly, Lazy<TypeDefinitionIndex>> ByAssembly = new();

    private readonly Module _module;
    private readonly MetadataTables? _tables;

    // Without metadata: what GetTypes gave.
    private readonly Type[] _loaded = [];
    private readonly bool _loadedIncomplete;

    // Positions are rows of the type table less two: row 1 is <Module>, which GetTypes never returns.
    private int _count;
    // For each position, the positions that are it, derive from it or implement it through this assembly's types:
    // _descendants[_starts[p].._starts[p + 1]], in table order.
    private int[] _starts = [];
    private int[] _descendants = [];
    // Where ancestries leave the assembly: a position and an outside type (reference row) it reaches.
    private (int Position, int Reference)[] _exits = [];
    // Positions whose ancestry could not be read: candidates for every search.
    private int[] _unreadable = [];

    private readonly object _outsideGate = new();
    // An outside type (reference row) to the names of it, its base classes and its interfaces; null when it does not load.
    private readonly Dictionary<int, HashSet<string>?> _outsideAncestry = new();

    /// <summary>The shared index of <paramref name="assembly"/>, read once.</summary>
    public static TypeDefinitionIndex For(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        return ByAssembly.GetOrAdd(assembly, static a => new Lazy<TypeDefinitionIndex>(() => new TypeDefinitionIndex(a))).Value;
    }

    private TypeDefinitionIndex(Assembly assembly) : this(assembly, AssemblyMetadata.Open)
    {
    }

    /// <summary>The index of <paramref name="assembly"/> over the tables <paramref name="open"/> gives for it (null: none).</summary>
    internal TypeDefinitionIndex(Assembly assembly, Func<Assembly, MetadataTables?> open)
    {
        _module = assembly.ManifestModule;
        try
        {
            if (open(assembly) is { } tables)
            {
                Read(tables);
                _tables = tables;
                return;
            }
        }
        catch (Exception ex) when (ex is BadImageFormatException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"{Tag} The metadata of {assembly.GetName().Name} can't be read ({ex.Message}); loading all its types");
        }
        try
        {
            _loaded = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException ex)
        {
            _loaded = ex.Types.Where(t => t is not null).ToArray()!;
            _loadedIncomplete = true;
        }
    }

    /// <summary>Whether the answers come from the metadata rather than from loading every type.</summary>
    public bool ReadsMetadata => _tables is not null;

    /// <summary>
    /// Every type that may be <paramref name="baseType"/> or assignable to it: the type itself and the types with it,
    /// or a construction of its generic definition, among their base classes and interfaces. Loaded in definition order;
    /// <paramref name="incomplete"/> tells that some candidate failed to load and is missing.
    /// </summary>
    public List<Type> Related(Type baseType, out bool incomplete)
    {
        ArgumentNullException.ThrowIfNull(baseType);
        if (_tables is null) return All(out incomplete);
        var definition = baseType.IsGenericType && !baseType.IsGenericTypeDefinition ? baseType.GetGenericTypeDefinition() : baseType;
        // Every type, interfaces included, is assignable to object.
        if (definition.HasElementType || definition.IsGenericParameter || definition == typeof(object))
            return Load(Enumerable.Range(0, _count), out incomplete);
        var positions = new List<int>(_unreadable);
        if (definition.Module == _module)
        {
            var position = MetadataTables.RowOf(definition.MetadataToken) - 2;
            // An outside class can't derive from this assembly's types (that would be a reference cycle).
            if (position >= 0 && position < _count)
                for (var i = _starts[position]; i < _starts[position + 1]; i++) positions.Add(_descendants[i]);
        }
        else if (definition.FullName is { } name)
        {
            foreach (var (position, reference) in _exits)
                if (OutsideAncestry(reference) is not { } names || names.Contains(name)) positions.Add(position);
        }
        return Load(Ordered(positions), out incomplete);
    }

    /// <summary>Every type whose simple name (as Type.Name gives it) ends with <paramref name="suffix"/>, in definition order.</summary>
    public List<Type> NamedEndingWith(string suffix, out bool incomplete)
    {
        ArgumentNullException.ThrowIfNull(suffix);
        if (_tables is null) return All(out incomplete);
        // Straight from the string heap: reading every name as a string would allocate one per type.
        var bytes = Encoding.UTF8.GetBytes(suffix);
        var positions = new List<int>();
        for (var i = 0; i < _count; i++)
            if (_tables.TypeDefName(Row(i)).EndsWith(bytes)) positions.Add(i);
        return Load(positions, out incomplete);
    }

    private static int Row(int position) => position + 2;

    private static int Token(int position) => MetadataTables.TypeDefTable << 24 | Row(position);

    private List<Type> All(out bool incomplete)
    {
        incomplete = _loadedIncomplete;
        return new List<Type>(_loaded);
    }

    private static List<int> Ordered(List<int> positions)
    {
        positions.Sort();
        var write = 0;
        for (var read = 0; read < positions.Count; read++)
            if (write == 0 || positions[write - 1] != positions[read]) positions[write++] = positions[read];
        positions.RemoveRange(write, positions.Count - write);
        return positions;
    }

    private List<Type> Load(IEnumerable<int> positions, out bool incomplete)
    {
        incomplete = false;
        var types = new List<Type>();
        foreach (var position in positions)
        {
            try
            {
                types.Add(_module.ResolveType(Token(position)));
            }
            catch (Exception ex) when (ex is TypeLoadException or IOException or BadImageFormatException or ArgumentException)
            {
                // GetTypes leaves such a type out too.
                incomplete = true;
            }
        }
        return types;
    }

    private void Read(MetadataTables tables)
    {
        var count = Math.Max(0, tables.RowCount(MetadataTables.TypeDefTable) - 1);
        var references = tables.RowCount(MetadataTables.TypeRefTable);
        // Each position's ancestry is walked twice, to count and then to fill, marking what a walk has seen by its
        // position so nothing is allocated per type.
        var seen = new int[count];
        var seenReference = new int[references + 1];
        var stack = new Stack<int>();
        var unreadable = new List<int>();
        var exits = new List<(int, int)>();
        var sizes = new int[count + 1];
        for (var pass = 0; pass < 2; pass++)
        {
            Array.Clear(seen);
            Array.Clear(seenReference);
            var fill = pass == 1 ? (int[])_starts.Clone() : null;
            for (var root = 0; root < count; root++)
            {
                var mark = root + 1;
                var broken = false;
                stack.Push(root);
                seen[root] = mark;
                while (stack.Count > 0)
                {
                    var ancestor = stack.Pop();
                    if (fill is null) sizes[ancestor]++;
                    else _descendants[fill[ancestor]++] = root;
                    var baseType = tables.TypeDefBase(Row(ancestor));
                    if (MetadataTables.RowOf(baseType) != 0) broken |= !Visit(tables, baseType, mark, count, seen, seenReference, stack, pass == 1 ? exits : null, root);
                    tables.InterfaceImplementations(Row(ancestor), out var first, out var end);
                    for (var implementation = first; implementation < end; implementation++)
                        broken |= !Visit(tables, tables.ImplementedInterface(implementation), mark, count, seen, seenReference, stack, pass == 1 ? exits : null, root);
                }
                if (broken && pass == 1) unreadable.Add(root);
            }
            if (pass == 0)
            {
                _starts = new int[count + 1];
                for (var i = 0; i < count; i++) _starts[i + 1] = _starts[i] + sizes[i];
                _descendants = new int[_starts[count]];
            }
        }
        // Descendants were added root by root, so each list is already in table order.
        _exits = exits.ToArray();
        _unreadable = unreadable.ToArray();
        _count = count;
    }

    private static bool Visit(MetadataTables tables, int parent, int mark, int count, int[] seen, int[] seenReference,
        Stack<int> stack, List<(int, int)>? exits, int root)
    {
        // A base like Storage<Model> is searched by its definition Storage<>.
        if (MetadataTables.TableOf(parent) == MetadataTables.TypeSpecTable
            && !tables.TryGetGenericDefinition(MetadataTables.RowOf(parent), out parent)) return false;
        var row = MetadataTables.RowOf(parent);
        switch (MetadataTables.TableOf(parent))
        {
            case MetadataTables.TypeDefTable when row - 2 >= 0 && row - 2 < count:
                if (seen[row - 2] != mark)
                {
                    seen[row - 2] = mark;
                    stack.Push(row - 2);
                }
                return true;
            case MetadataTables.TypeRefTable when row > 0 && row < seenReference.Length:
                if (seenReference[row] != mark)
                {
                    seenReference[row] = mark;
                    exits?.Add((root, row));
                }
                return true;
            default:
                return false;
        }
    }

    private HashSet<string>? OutsideAncestry(int reference)
    {
        lock (_outsideGate)
        {
            if (_outsideAncestry.TryGetValue(reference, out var known)) return known;
            HashSet<string>? names;
            try
            {
                var type = _module.ResolveType(MetadataTables.TypeRefTable << 24 | reference);
                names = new HashSet<string>(StringComparer.Ordinal);
                for (var t = type; t is not null; t = t.BaseType)
                    if (NameOf(t) is { } name) names.Add(name);
                foreach (var face in type.GetInterfaces())
                    if (NameOf(face) is { } name) names.Add(name);
            }
            catch (Exception ex) when (ex is TypeLoadException or IOException or BadImageFormatException or ArgumentException)
            {
                names = null;
            }
            _outsideAncestry[reference] = names;
            return names;
        }
    }

    // Generic types by their definition, which is what a search names.
    private static string? NameOf(Type type) => (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName;
}
