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

    /// <summary>
    /// The members the saved object sets to null where a new model holds a value: the file lost them. Empty when
    /// nothing was lost; a file that lost everything is caught by <see cref="HoldsAny"/>.
    /// </summary>
    public static IReadOnlyList<string> Nulled(JObject saved, Type modelType)
    {
        if (SaveJson.Serializer.ContractResolver.ResolveContract(modelType) is not JsonObjectContract contract) return [];
        List<string>? nulled = null;
        object? fresh = null;
        foreach (var member in saved.Properties())
        {
            if (member.Value.Type != JTokenType.Null || IsBookkeeping(member.Name)) continue;
            var property = contract.Properties.GetClosestMatchProperty(member.Name);
            if (property is null || property.Ignored || property.PropertyName is not { } name) continue;
            fresh ??= Activator.CreateInstance(modelType);
            if (fresh is null || property.ValueProvider?.GetValue(fresh) is null) continue;
            (nulled ??= new()).Add(name);
        }
        return nulled ?? (IReadOnlyList<string>)[];
    }

    /// <summary>Gives each named member that is still null the value a new model holds; the names it filled.</summary>
    public static IReadOnlyList<string> FillNulled(object model, IReadOnlyList<string> names)
    {
        if (names.Count == 0 || SaveJson.Serializer.ContractResolver.ResolveContract(model.GetType()) is not JsonObjectContract contract) return [];
        var fresh = Activator.CreateInstance(model.GetType());
        var filled = new List<string>();
        foreach (var name in names)
        {
            if (contract.Properties.GetProperty(name, StringComparison.Ordinal) is not { Writable: true, ValueProvider: { } values }) continue;
            if (values.GetValue(model) is not null || values.GetValue(fresh!) is not { } value) continue;
            values.SetValue(model, value);
            filled.Add(name);
        }
        return filled;
    }

    private static bool IsBookkeeping(string name) =>
        string.Equals(name, ModelVersion.MemberName, StringComparison.OrdinalIgnoreCase) || name == TypeMember;
}
