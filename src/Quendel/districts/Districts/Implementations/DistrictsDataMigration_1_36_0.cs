namespace Districts.Implementations;

/// <summary>
/// The common part of the statistics migrations: every legacy district record of "mapsSaveData" becomes one record
/// of the model, holding the pair's members in their legacy form. A member the record lacks keeps the model's default.
/// </summary>
public abstract class DistrictsDataMigration_1_36_0<TModel> : AbstractLegacyPlayerDataMigration<TModel>
{
    /// <summary>The legacy root key of the per-district records.</summary>
    public const string LegacyKey = nameof(DataContainer.mapsSaveData);

    public const string DistrictsDataKey = "DistrictsData";

    private readonly (string Legacy, string Model)[] _members;

    /// <param name="members">Legacy member to model member, in the model's order.</param>
    protected DistrictsDataMigration_1_36_0(params (string Legacy, string Model)[] members) => _members = members;

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        if (legacyData[LegacyKey] is not JObject legacyDistricts)
        {
            if (legacyData[LegacyKey] is { Type: not JTokenType.Null })
                Log.Warning($"[{GetType().Name}] Legacy \"{LegacyKey}\" is not an object; no district is migrated");
            return data;
        }
        if (data[DistrictsDataKey] is not JObject districts) data[DistrictsDataKey] = districts = new JObject();
        foreach (var district in legacyDistricts.Properties())
        {
            // A key that is no district index would make the whole model unreadable.
            if (!int.TryParse(district.Name, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out _)
                || district.Value is not JObject record)
            {
                Log.Warning($"[{GetType().Name}] Legacy district record \"{district.Name}\" is not a district's record; it is skipped");
                continue;
            }
            var result = new JObject();
            foreach (var (legacy, model) in _members) Copy(record, legacy, result, model);
            districts[district.Name] = result;
        }
        return data;
    }

    /// <summary>Copies one member as it stands; the stats migration turns the lap count into an integer instead.</summary>
    protected virtual void Copy(JObject record, string legacy, JObject result, string model)
    {
        if (record[legacy] is { Type: not JTokenType.Null } value) result[model] = value.DeepClone();
    }
}
