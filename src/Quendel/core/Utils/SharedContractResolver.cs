using System.Collections;
using System.Collections.ObjectModel;
using System.ComponentModel;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Zorodes.Engine;

/// <summary>
/// The one contract cache of every JSON read and write in the game (tables, config files, saves), so a type's
/// members are reflected once. It also answers the plain classes and structs of the game itself without asking the
/// component model whether they convert to text: they never do, and the question alone loads that library and
/// reflects over every type it is asked about. The framework's own lists, sets, dictionaries and arrays, and the
/// library's JSON tokens, are built without the library's search for serialization callbacks: it reflects every
/// method of the type and keeps them for the life of the process, about a hundred per list type, and these types
/// declare none. Everything else goes through the library's own rules.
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

    protected override JsonContract CreateContract(Type objectType)
    {
        if (IsPlainObject(objectType)) return CreateObjectContract(objectType);
        return KnownContainerKind(objectType) is { } kind && LibraryDefaultCreator is { } creator
            ? CreateKnownContainerContract(objectType, kind, creator)
            : base.CreateContract(objectType);
    }

    internal enum ContainerKind { Array, Dictionary, Linq }

    // Framework collections whose class hierarchy declares no serialization callback (the tests hold each of them to
    // the library's own contract). Concurrent and observable collections are left out: the library treats those apart.
    internal static readonly Dictionary<Type, ContainerKind> FrameworkContainers = new()
    {
        [typeof(List<>)] = ContainerKind.Array, [typeof(HashSet<>)] = ContainerKind.Array,
        [typeof(SortedSet<>)] = ContainerKind.Array, [typeof(Queue<>)] = ContainerKind.Array,
        [typeof(Stack<>)] = ContainerKind.Array, [typeof(LinkedList<>)] = ContainerKind.Array,
        [typeof(ReadOnlyCollection<>)] = ContainerKind.Array, [typeof(IEnumerable<>)] = ContainerKind.Array,
        [typeof(ICollection<>)] = ContainerKind.Array, [typeof(IList<>)] = ContainerKind.Array,
        [typeof(IReadOnlyCollection<>)] = ContainerKind.Array, [typeof(IReadOnlyList<>)] = ContainerKind.Array,
        [typeof(ISet<>)] = ContainerKind.Array, [typeof(IReadOnlySet<>)] = ContainerKind.Array,
        [typeof(Dictionary<,>)] = ContainerKind.Dictionary, [typeof(SortedDictionary<,>)] = ContainerKind.Dictionary,
        [typeof(SortedList<,>)] = ContainerKind.Dictionary, [typeof(OrderedDictionary<,>)] = ContainerKind.Dictionary,
        [typeof(ReadOnlyDictionary<,>)] = ContainerKind.Dictionary, [typeof(IDictionary<,>)] = ContainerKind.Dictionary,
        [typeof(IReadOnlyDictionary<,>)] = ContainerKind.Dictionary,
    };

    /// <summary>
    /// How the library describes <paramref name="type"/> when it is one of the framework's containers or one of the
    /// library's own JSON tokens: types that declare no serialization callback.
    /// </summary>
    internal static ContainerKind? KnownContainerKind(Type type)
    {
        // An array's methods are the runtime's own; a byte array is written as base64 text.
        if (type.IsArray) return type.GetElementType() == typeof(byte) ? null : ContainerKind.Array;
        if (type.IsConstructedGenericType)
            return FrameworkContainers.TryGetValue(type.GetGenericTypeDefinition(), out var kind) ? kind : null;
        // The library's own tokens; a token class of the game's may declare callbacks and takes the library's path.
        return type.Assembly == typeof(JsonConvert).Assembly && typeof(JToken).IsAssignableFrom(type) ? ContainerKind.Linq : null;
    }

    // What the library's own contract holds, less the callbacks: its converter, its default creator and, for a
    // dictionary, its key naming. These types carry none of the library's attributes, so neither a container
    // attribute nor a constructor marked for the library applies.
    private JsonContract CreateKnownContainerContract(Type type, ContainerKind kind, Func<Type, Func<object>> creator)
    {
        JsonContract contract;
        switch (kind)
        {
            case ContainerKind.Dictionary:
                var dictionary = new JsonDictionaryContract(type);
                dictionary.DictionaryKeyResolver = ResolveDictionaryKey;
                contract = dictionary;
                break;
            case ContainerKind.Linq:
                contract = new JsonLinqContract(type);
                break;
            default:
                contract = new JsonArrayContract(type);
                break;
        }
        contract.Converter = ResolveContractConverter(type);
        var created = contract.CreatedType;
        const BindingFlags instance = BindingFlags.Instance | BindingFlags.Public;
        if (!created.IsInterface && !created.IsAbstract
            && (created.IsValueType || created.GetConstructor(instance | BindingFlags.NonPublic, Type.EmptyTypes) is not null))
        {
            contract.DefaultCreator = creator(created);
            contract.DefaultCreatorNonPublic = !created.IsValueType && created.GetConstructor(instance, Type.EmptyTypes) is null;
        }
        return contract;
    }

    // The library's factory of default constructors, the one its own contracts use; it keeps it internal. Without it
    // every type takes the library's path.
    private static readonly Func<Type, Func<object>>? LibraryDefaultCreator = FindLibraryDefaultCreator();

    private static Func<Type, Func<object>>? FindLibraryDefaultCreator()
    {
        var factory = typeof(JsonConvert).Assembly.GetType("Newtonsoft.Json.Serialization.JsonTypeReflector")
            ?.GetProperty("ReflectionDelegateFactory", BindingFlags.Public | BindingFlags.Static)?.GetValue(null);
        var create = factory?.GetType().GetMethod("CreateDefaultConstructor", BindingFlags.Public | BindingFlags.Instance);
        if (create is { IsGenericMethodDefinition: true } && create.GetGenericArguments().Length == 1)
        {
            var closed = create.MakeGenericMethod(typeof(object));
            if (closed.ReturnType == typeof(Func<object>) && closed.GetParameters() is [{ ParameterType: var parameter }] && parameter == typeof(Type))
                return closed.CreateDelegate<Func<Type, Func<object>>>(factory);
        }
        Log.Warning($"[{nameof(SharedContractResolver)}] The JSON library builds its creators elsewhere; collections take its own path");
        return null;
    }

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
