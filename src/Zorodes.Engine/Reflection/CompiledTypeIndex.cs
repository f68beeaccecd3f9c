using System.Reflection;
using Zorodes.Engine.DI;

namespace Zorodes.Engine.Reflection;

/// <summary>
/// What the build wrote down about an assembly's types (the Zorodes.Generators project writes one into each game
/// assembly), so searches at start-up read no metadata and load only the types they return.
/// </summary>
public abstract class CompiledTypeIndex
{
    /// <summary>The full names (as Type.FullName gives them) of the types the source declares, in ordinal order.</summary>
    public abstract IReadOnlyList<string> TypeNames { get; }

    /// <summary>
    /// The positions in <see cref="TypeNames"/> of the types that are, derive from or implement the type named
    /// <paramref name="name"/> (a generic one by its definition), in order; null when none does.
    /// </summary>
    public abstract int[]? Related(string name);

    /// <summary>The instance members the class named <paramref name="name"/> marks with an inject attribute; null for none.</summary>
    public abstract InjectMemberNames? InjectMembers(string name);
}

/// <summary>Names the assembly's <see cref="CompiledTypeIndex"/>.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = false)]
public sealed class CompiledTypeIndexAttribute(Type index) : Attribute
{
    public Type Index { get; } = index;
}

/// <summary>The names of the fields, properties and methods a class itself marks with an inject attribute.</summary>
public sealed class InjectMemberNames(string[] fields, string[] properties, string[] methods)
{
    public static readonly InjectMemberNames None = new([], [], []);

    public string[] Fields { get; } = fields;
    public string[] Properties { get; } = properties;
    public string[] Methods { get; } = methods;

    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>What listing the members of <paramref name="type"/> finds: the path without a compiled index, and its oracle.</summary>
    public static InjectMemberNames Listed(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        try
        {
            return new InjectMemberNames(
                type.GetFields(Declared).Where(Marks).Select(f => f.Name).ToArray(),
                type.GetProperties(Declared).Where(Marks).Select(p => p.Name).Distinct().ToArray(),
                type.GetMethods(Declared).Where(Marks).Select(m => m.Name).Distinct().ToArray());
        }
        catch (Exception ex) when (ex is TypeLoadException or FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            // An attribute that can't be loaded can't be told apart: every member is looked at, as without an index.
            Log.Warning($"[{nameof(InjectMemberNames)}] The attributes of {type} can't be read ({ex.Message}); all its members are looked at");
            return new InjectMemberNames(
                type.GetFields(Declared).Select(f => f.Name).ToArray(),
                type.GetProperties(Declared).Select(p => p.Name).Distinct().ToArray(),
                type.GetMethods(Declared).Select(m => m.Name).Distinct().ToArray());
        }
    }

    // Marked by the member itself: an override's inherited marker belongs to its base's slot.
    private static bool Marks(MemberInfo member) => member.IsDefined(typeof(InjectAttributeBase), false);
}
