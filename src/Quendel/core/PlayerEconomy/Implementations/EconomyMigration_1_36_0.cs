/*
 * Carries the economy part of an old save into the JSON of EconomyModel. Migrate edits the given
 * data in place and returns it, while the legacy document stays unchanged. The two helpers turn
 * tokens into whole numbers and answer unusable input with 0 and a warning, so one damaged field
 * does not stop the rest.
 */
namespace PlayerEconomy.Implementations;

/// <summary>Takes the balances, the energy and the regeneration carry from the legacy "data.json".</summary>
public sealed class EconomyMigration_1_36_0 : AbstractLegacyPlayerDataMigration<EconomyModel>
{
    private const string Tag = "[" + nameof(EconomyMigration_1_36_0) + "]";
    private const string DictKey = "dict";

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        data[nameof(EconomyModel.EnergyCarrySeconds)] = CarrySeconds(legacyData[nameof(DataContainer.energyCarrySeconds)]);

        // The clone lets the energy entry be written below without altering legacyData. Without a
        // legacy object, the balances already in data are kept.
        var currencies = legacyData[nameof(DataContainer.currencies)] is JObject legacyCurrencies
            ? (JObject)legacyCurrencies.DeepClone()
            : data[nameof(EconomyModel.Currencies)] as JObject ?? new JObject();
        if (currencies[DictKey] is not JObject dict)
        {
            dict = new JObject();
            currencies[DictKey] = dict;
        }
        // Energy has its own legacy field, so this replaces any Energy entry copied with the
        // currencies.
        dict[nameof(EItemType.Energy)] = new JObject
        {
            ["type"] = (int)EItemType.Energy,
            ["amount"] = Int(legacyData, nameof(DataContainer.energy)),
        };
        data[nameof(EconomyModel.Currencies)] = currencies;
        return data;
    }

    // Read as a whole number: halves go to the even neighbour.
    private static int CarrySeconds(JToken? token)
    {
        if (token is null || token.Type == JTokenType.Null) return 0;
        if (token.Type is JTokenType.Integer or JTokenType.Float)
        {
            var value = Math.Round(token.Value<double>(), MidpointRounding.ToEven);
            // NaN fails both comparisons and, like an out-of-range number, goes on to the warning.
            if (value is >= int.MinValue and <= int.MaxValue) return (int)value;
        }
        Log.Warning($"{Tag} Legacy \"{nameof(DataContainer.energyCarrySeconds)}\" is not a number ({token}); it becomes 0");
        return 0;
    }

    private static int Int(JObject legacy, string key)
    {
        var token = legacy[key];
        if (token is null || token.Type == JTokenType.Null) return 0;
        // Stricter than CarrySeconds: 5.0 is a float token and becomes 0, as does 3000000000,
        // which int cannot hold.
        if (token.Type == JTokenType.Integer && token.Value<long>() is >= int.MinValue and <= int.MaxValue) return token.Value<int>();
        Log.Warning($"{Tag} Legacy \"{key}\" is not an integer ({token}); it becomes 0");
        return 0;
    }
}
