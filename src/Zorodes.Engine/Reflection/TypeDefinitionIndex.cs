using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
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
    private readonly MetadataReader? _reader;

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

    private TypeDefinitionIndex(Assembly assembly)
    {
        _module = assembly.ManifestModule;
        try
        {
            if (AssemblyMetadata.TryOpen(assembly, out var reader))
            {
                Read(reader);
                _reader = reader;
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
    public bool ReadsMetadata => _reader is not null;

    /// <summary>
    /// Every type that may be <paramref name="baseType"/> or assignable to it: the type itself and the types with it,
    /// or a construction of its generic definition, among their base classes and interfaces. Loaded in definition order;
    /// <paramref name="incomplete"/> tells that some candidate failed to load and is missing.
    /// </summary>
    public List<Type> Related(Type baseType, out bool incomplete)
    {
        ArgumentNullException.ThrowIfNull(baseType);
        if (_reader is null) return All(out incomplete);
        var definition = baseType.IsGenericType && !baseType.IsGenericTypeDefinition ? baseType.GetGenericTypeDefinition() : baseType;
        // Every type, interfaces included, is assignable to object.
        if (definition.HasElementType || definition.IsGenericParameter || definition == typeof(object))
            return Load(Enumerable.Range(0, _count), out incomplete);
        var positions = new List<int>(_unreadable);
        if (definition.Module == _module)
        {
            var position = MetadataTokens.GetRowNumber(MetadataTokens.EntityHandle(definition.MetadataToken)) - 2;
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
        if (_reader is null) return All(out incomplete);
        var bytes = Encoding.UTF8.GetBytes(suffix);
        var positions = new List<int>();
        for (var i = 0; i < _count; i++)
            if (NameEndsWith(_reader, _reader.GetTypeDefinition(Handle(i)).Name, suffix, bytes)) positions.Add(i);
        return Load(positions, out incomplete);
    }

    private static TypeDefinitionHandle Handle(int position) => MetadataTokens.TypeDefinitionHandle(position + 2);

    // Straight from the string heap: reading every name as a string would allocate one per type.
    private static unsafe bool NameEndsWith(MetadataReader reader, StringHandle name, string suffix, byte[] bytes)
    {
        var offset = MetadataTokens.GetHeapOffset(name);
        if (offset < 0) return reader.GetString(name).EndsWith(suffix, StringComparison.Ordinal);
        var heapOffset = reader.GetHeapMetadataOffset(HeapIndex.String);
        var heapSize = reader.GetHeapSize(HeapIndex.String);
        var start = reader.MetadataPointer + heapOffset + offset;
        var length = 0;
        while (offset + length < heapSize && start[length] != 0) length++;
        return length >= bytes.Length && new ReadOnlySpan<byte>(start + length - bytes.Length, bytes.Length).SequenceEqual(bytes);
    }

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
                types.Add(_module.ResolveType(MetadataTokens.GetToken(Handle(position))));
            }
            catch (Exception ex) when (ex is TypeLoadException or IOException or BadImageFormatException or ArgumentException)
            {
                // GetTypes leaves such a type out too.
                incomplete = true;
            }
        }
        return types;
    }

    private void Read(MetadataReader reader)
    {
        var count = Math.Max(0, reader.TypeDefinitions.Count - 1);
        var references = reader.TypeReferences.Count;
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
                    var definition = reader.GetTypeDefinition(Handle(ancestor));
                    if (!definition.BaseType.IsNil) broken |= !Visit(reader, definition.BaseType, mark, count, seen, seenReference, stack, pass == 1 ? exits : null, root);
                    foreach (var implementation in definition.GetInterfaceImplementations())
                        broken |= !Visit(reader, reader.GetInterfaceImplementation(implementation).Interface, mark, count, seen, seenReference, stack, pass == 1 ? exits : null, root);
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

    private static bool Visit(MetadataReader reader, EntityHandle parent, int mark, int count, int[] seen, int[] seenReference,
        Stack<int> stack, List<(int, int)>? exits, int root)
    {
        // A base like Storage<Model> is searched by its definition Storage<>.
        if (parent.Kind == HandleKind.TypeSpecification)
        {
            var blob = reader.GetBlobReader(reader.GetTypeSpecification((TypeSpecificationHandle)parent).Signature);
            if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance) return false;
            blob.ReadByte(); // class or value type
            parent = blob.ReadTypeHandle();
        }
        var row = MetadataTokens.GetRowNumber(parent);
        switch (parent.Kind)
        {
            case HandleKind.TypeDefinition when row - 2 >= 0 && row - 2 < count:
                if (seen[row - 2] != mark)
                {
                    seen[row - 2] = mark;
                    stack.Push(row - 2);
                }
                return true;
            case HandleKind.TypeReference when row > 0 && row < seenReference.Length:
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
                var type = _module.ResolveType(MetadataTokens.GetToken(MetadataTokens.TypeReferenceHandle(reference)));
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
