using System.Reflection;
using Newtonsoft.Json.Serialization;
using Zorodes.Engine.Reflection;

namespace PlayerData.Implementations;

/// <summary>
/// Reads every save model's shape into the save serializer's contract cache off the main thread, while the window
/// opens, so the load of the saves finds the reflection done. Only the caches are touched: nothing is allowed,
/// written or logged unless it fails.
/// </summary>
public static class SaveContractWarmUp
{
    public static Task Start()
    {
        // Before any contract is read, so the first one doesn't load what the game never serializes.
        JsonBuiltInConverters.TrimUnused();
        SharedContractResolver.Install();
        return BackgroundWork.Run(Run);
    }

    private static void Run()
    {
        try
        {
            SaveTypeRegistry.Prepare(typeof(SaveContractWarmUp).Assembly);
            var seen = new HashSet<Type>();
            foreach (var model in Models(typeof(SaveContractWarmUp).Assembly))
            {
                Walk(model, seen);
                // A first real read also warms the reader's own code paths.
                SaveJson.Deserialize("{}", model);
            }
        }
        catch (Exception ex)
        {
            Log.Warning($"[{nameof(SaveContractWarmUp)}] Skipped: {ex.GetType().Name}: {ex.Message}");
        }
    }

    /// <summary>The model of every storage class of <paramref name="assembly"/>, in the order the assembly defines them.</summary>
    internal static List<Type> Models(Assembly assembly)
    {
        var models = new List<Type>();
        // Only classes the type index shows deriving from a storage are loaded.
        foreach (var type in TypeDefinitionIndex.For(assembly).Related(typeof(AbstractPlayerDataStorage<>), out _))
            if (ModelOf(type) is { } model) models.Add(model);
        return models;
    }

    private static Type? ModelOf(Type type)
    {
        if (type.IsAbstract || type.IsGenericTypeDefinition) return null;
        for (var t = type.BaseType; t is not null; t = t.BaseType)
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(AbstractPlayerDataStorage<>)) return t.GetGenericArguments()[0];
        return null;
    }

    private static void Walk(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type)) return;
        switch (SaveTypeRegistry.ContractResolver.ResolveContract(type))
        {
            case JsonObjectContract o:
                foreach (var p in o.Properties)
                    if (p.PropertyType is { } member) Walk(member, seen);
                break;
            case JsonDictionaryContract d:
                if (d.DictionaryKeyType is { } key) Walk(key, seen);
                if (d.DictionaryValueType is { } value) Walk(value, seen);
                break;
            case JsonArrayContract a when a.CollectionItemType is { } item:
                Walk(item, seen);
                break;
        }
    }
}
