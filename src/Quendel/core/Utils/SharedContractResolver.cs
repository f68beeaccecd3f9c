using System.Collections;
using System.ComponentModel;
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

/// <summary>
/// The one contract cache of every JSON read and write in the game (tables, config files, saves), so a type's
/// members are reflected once. It also answers the plain classes and structs of the game itself without asking the
/// component model whether they convert to text: they never do, and the question alone loads that library and
/// reflects over every type it is asked about. Everything else goes through the library's own rules.
/// </summary>
public sealed class SharedContractResolver : DefaultContractResolver
{
    public static readonly SharedContractResolver Instance = new();

    private SharedContractResolver() { }

    /// <summary>Makes the shared resolver the default of every serializer that is not given one. Safe to call again.</summary>
    public static void Install()
    {
        if (JsonConvert.DefaultSettings is not null) return;
        JsonConvert.DefaultSettings = static () => new JsonSerializerSettings { ContractResolver = Instance };
    }

    protected override JsonContract CreateContract(Type objectType) =>
        IsPlainObject(objectType) ? CreateObjectContract(objectType) : base.CreateContract(objectType);

    /// <summary>A type the library would end up describing member by member anyway.</summary>
    internal static bool IsPlainObject(Type type)
    {
        if (type == typeof(object)) return true;
        if (type.IsPrimitive || type.IsEnum || type.IsArray || type.IsPointer || type.IsByRef || type.IsInterface || type.ContainsGenericParameters) return false;
        if (Nullable.GetUnderlyingType(type) is not null) return false;
        if (!IsGameType(type) && !IsFrameworkTypeWithoutConverter(type)) return false;
        if (typeof(IEnumerable).IsAssignableFrom(type) || typeof(ISerializable).IsAssignableFrom(type)
            || typeof(IConvertible).IsAssignableFrom(type) || typeof(JToken).IsAssignableFrom(type)) return false;
        // A container attribute of another kind, or a text converter of its own: the library's rules decide.
        foreach (var container in type.GetCustomAttributes(typeof(JsonContainerAttribute), true))
            if (container is not JsonObjectAttribute) return false;
        return !type.IsDefined(typeof(TypeConverterAttribute), true);
    }

    // Framework types the game stores whose component-model converter is the plain one (no text form): vectors,
    // value tuples and the reactive library's subjects.
    private static bool IsFrameworkTypeWithoutConverter(Type type) =>
        type.Namespace == "System.Numerics"
        || type.IsValueType && type.IsGenericType && type.Namespace == "System" && type.Name.StartsWith("ValueTuple`", StringComparison.Ordinal)
        || (type.Assembly.GetName().Name ?? "").StartsWith("System.Reactive", StringComparison.Ordinal);

    private static bool IsGameType(Type type)
    {
        var name = type.Assembly.GetName().Name ?? "";
        return !(name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Microsoft", StringComparison.Ordinal)
            || name.StartsWith("Newtonsoft", StringComparison.Ordinal) || name is "mscorlib" or "netstandard");
    }
}
