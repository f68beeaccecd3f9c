namespace PlayerData.Implementations;

/// <summary>
/// A one-time "data.json" migration that copies legacy members as they stand, in order. A member that is missing,
/// null or of another kind (logged) leaves the model's default, or takes the member's fallback when it has one.
/// </summary>
public abstract class LegacyMembersMigration<TModel>(params LegacyMember[] members) : AbstractLegacyPlayerDataMigration<TModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        foreach (var member in members)
            if ((LegacyValue(legacyData, member.Legacy, member.Type) ?? member.Fallback?.DeepClone()) is { } value) data[member.Model] = value;
        return data;
    }
}

/// <summary>A legacy key of the expected JSON kind, the model member it fills, and that member's value when the key is unusable (none: the model's default).</summary>
public sealed record LegacyMember(string Legacy, JTokenType Type, string Model, JToken? Fallback = null);
