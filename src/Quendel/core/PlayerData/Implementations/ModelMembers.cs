using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace PlayerData.Implementations;

/// <summary>Tells a saved model from a file that only looks like one ("{}", unknown members, the values nulled out).</summary>
public static class ModelMembers
{
    private const string TypeMember = "$type";

    /// <summary>True when the saved object sets at least one of the model's members to a value it may hold.</summary>
    public static bool HoldsAny(JObject saved, Type modelType)
    {
        if (SaveJson.Serializer.ContractResolver.ResolveContract(modelType) is not JsonObjectContract contract) return true;
        var known = 0;
        foreach (var property in contract.Properties)
            if (!property.Ignored && property.PropertyName is { } name && !IsBookkeeping(name)) known++;
        // A model with nothing but its version is whole whatever the file says.
        if (known == 0) return true;

        object? fresh = null;
        foreach (var member in saved.Properties())
        {
            if (IsBookkeeping(member.Name)) continue;
            var property = contract.Properties.GetClosestMatchProperty(member.Name);
            if (property is null || property.Ignored) continue;
            if (member.Value.Type != JTokenType.Null) return true;
            // Null where the model never holds null is a lost value, not a saved one.
            fresh ??= Activator.CreateInstance(modelType);
            if (fresh is null || property.ValueProvider?.GetValue(fresh) is null) return true;
        }
        return false;
    }

    private static bool IsBookkeeping(string name) =>
        string.Equals(name, ModelVersion.MemberName, StringComparison.OrdinalIgnoreCase) || name == TypeMember;
}
