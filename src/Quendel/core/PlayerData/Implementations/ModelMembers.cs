using Newtonsoft.Json.Linq;

namespace PlayerData.Implementations;

/// <summary>Tells a saved model from a file that only looks like one ("{}", unknown members, the values nulled out).</summary>
public static class ModelMembers
{
    private const string TypeMember = "$type";

    /// <summary>True when the saved object sets at least one of the model's members to a value it may hold.</summary>
    public static bool HoldsAny(JObject saved, JObject defaults)
    {
        var known = 0;
        foreach (var member in defaults.Properties())
            if (!IsBookkeeping(member.Name)) known++;
        // A model with nothing but its version is whole whatever the file says.
        if (known == 0) return true;

        foreach (var member in saved.Properties())
        {
            if (IsBookkeeping(member.Name)) continue;
            var fallback = defaults.GetValue(member.Name, StringComparison.OrdinalIgnoreCase);
            if (fallback is null) continue;
            // Null where the model never holds null is a lost value, not a saved one.
            if (member.Value.Type == JTokenType.Null && fallback.Type != JTokenType.Null) continue;
            return true;
        }
        return false;
    }

    private static bool IsBookkeeping(string name) =>
        string.Equals(name, ModelVersion.MemberName, StringComparison.OrdinalIgnoreCase) || name == TypeMember;
}
