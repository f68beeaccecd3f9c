using System.Text;

namespace PlayerData.Implementations;

/// <summary>
/// A parsed "$type" text: name, generic arguments, array suffix and simple assembly name. Version, culture and key
/// details are dropped, so the long and the short form of one type give the same <see cref="ToString"/>.
/// </summary>
public sealed class TypeTag
{
    private const int MaxDepth = 8;
    private const int MaxLength = 2048;

    // Newtonsoft and older runtimes name the core library differently; they are one assembly for us.
    private static readonly HashSet<string> CoreLibraryNames = new(StringComparer.Ordinal) { "mscorlib", "System.Private.CoreLib", "netstandard" };
    public const string CoreLibrary = "System.Private.CoreLib";

    private TypeTag(string name, IReadOnlyList<TypeTag> arguments, string suffix, string? assembly)
    {
        Name = name;
        Arguments = arguments;
        Suffix = suffix;
        Assembly = assembly;
    }

    /// <summary>Namespace, outer classes joined by "+", and the class, e.g. "Map.Implementations.MapTiles.MapTile_Kiosk+KioskTileData".</summary>
    public string Name { get; }

    public IReadOnlyList<TypeTag> Arguments { get; }

    /// <summary>"[]" for an array, otherwise empty.</summary>
    public string Suffix { get; }

    public string? Assembly { get; }

    /// <summary>The tag of the same type without array suffix and arguments: the generic definition.</summary>
    public TypeTag Definition => new(Name, [], "", Assembly);

    public TypeTag WithoutSuffix => new(Name, Arguments, "", Assembly);

    public static TypeTag? TryParse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Length > MaxLength) return null;
        var i = 0;
        var tag = Parse(text, ref i, 0, nested: false);
        return tag is not null && i == text.Length ? tag : null;
    }

    /// <summary>The tag of a runtime type, in the form Newtonsoft writes with simple assembly names.</summary>
    public static TypeTag? Of(Type type) => TryParse(type.AssemblyQualifiedName);

    public static string NormalizeAssembly(string name) => CoreLibraryNames.Contains(name) ? CoreLibrary : name;

    public override string ToString()
    {
        var sb = new StringBuilder();
        Append(sb);
        return sb.ToString();
    }

    private void Append(StringBuilder sb)
    {
        sb.Append(Name);
        if (Arguments.Count > 0)
        {
            sb.Append('[');
            for (var i = 0; i < Arguments.Count; i++)
            {
                if (i > 0) sb.Append(',');
                sb.Append('[');
                Arguments[i].Append(sb);
                sb.Append(']');
            }
            sb.Append(']');
        }
        sb.Append(Suffix);
        if (Assembly is not null) sb.Append(", ").Append(Assembly);
    }

    private static TypeTag? Parse(string s, ref int i, int depth, bool nested)
    {
        if (depth > MaxDepth) return null;
        var start = i;
        while (i < s.Length && s[i] is not ('[' or ']' or ',' or '\\' or '&' or '*')) i++;
        var name = s[start..i].Trim();
        if (name.Length == 0 || i < s.Length && s[i] is '\\' or '&' or '*') return null;

        var arguments = new List<TypeTag>();
        if (At(s, i, "[["))
        {
            i++;
            while (true)
            {
                if (!At(s, i, "[")) return null;
                i++;
                var argument = Parse(s, ref i, depth + 1, nested: true);
                if (argument is null || !At(s, i, "]")) return null;
                i++;
                arguments.Add(argument);
                if (At(s, i, ",")) { i++; continue; }
                if (!At(s, i, "]")) return null;
                i++;
                break;
            }
        }

        var suffix = "";
        if (At(s, i, "[]"))
        {
            suffix = "[]";
            i += 2;
        }
        // Multi-dimensional, pointer and by-ref forms are never saved.
        if (At(s, i, "[")) return null;

        string? assembly = null;
        if (At(s, i, ","))
        {
            i++;
            var asmStart = i;
            while (i < s.Length && s[i] is not (',' or ']')) i++;
            assembly = NormalizeAssembly(s[asmStart..i].Trim());
            if (assembly.Length == 0) return null;
            // Version, culture and key token: read past them, they never decide the type.
            while (i < s.Length && s[i] == ',')
            {
                i++;
                while (i < s.Length && s[i] is not (',' or ']')) i++;
            }
        }
        else if (nested) return null;

        if (nested ? !At(s, i, "]") : i != s.Length) return null;
        return new TypeTag(name, arguments, suffix, assembly);
    }

    private static bool At(string s, int i, string text) => string.CompareOrdinal(s, i, text, 0, text.Length) == 0 && i + text.Length <= s.Length;
}
