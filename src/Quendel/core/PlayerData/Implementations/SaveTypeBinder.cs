using System.Collections.Concurrent;
using Newtonsoft.Json.Serialization;

namespace PlayerData.Implementations;

/// <summary>Resolves "$type" tags only through <see cref="SaveTypeRegistry"/>; writes the type's own name.</summary>
public sealed class SaveTypeBinder : ISerializationBinder
{
    private readonly ConcurrentDictionary<Type, (string? Assembly, string? Name)> _names = new();

    public Type BindToType(string? assemblyName, string typeName) =>
        SaveTypeRegistry.Resolve(assemblyName, typeName)
        ?? throw new SaveTypeRefusedException(assemblyName is null ? typeName : typeName + ", " + assemblyName);

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        SaveTypeRegistry.ReportIfUnlisted(serializedType);
        // Newtonsoft then drops the version, culture and key details, leaving "Namespace.Class, Quendel".
        (assemblyName, typeName) = _names.GetOrAdd(serializedType, static t => (t.Assembly.GetName().Name, t.FullName));
    }
}
