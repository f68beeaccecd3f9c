/*
 * Migrate rebuilds the legacy array as new JSON and puts it in the data under BattlePassModels,
 * replacing any list already there. Objects walks the nested arrays, while Text, Number and Flag
 * read single values and supply a default when the token is missing or unsuitable.
 */
namespace BattlePass.Implementations;

/// <summary>
/// Carries the legacy "_battlePassSavingModels" records into the passes model, field by field, so a damaged or
/// partial legacy record still migrates with defaults.
/// </summary>
public sealed class BattlePassesMigration_1_36_0 : AbstractLegacyPlayerDataMigration<BattlePassesModel>
{
    public const string LegacyKey = "_battlePassSavingModels";

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        // A missing, empty or non-array legacy value leaves the data untouched, including passes
        // it already holds.
        if (legacyData[LegacyKey] is not JArray { Count: > 0 } legacy) return data;
        var passes = new JArray();
        foreach (var record in legacy.OfType<JObject>())
        {
            passes.Add(new JObject
            {
                ["Id"] = Text(record, "Id"),
                ["Progress"] = Number(record, "Progress"),
                ["Lines"] = Objects(record, "Lines", line => new JObject
                {
                    ["IsUnlocked"] = Flag(line, "IsUnlocked"),
                    ["Rewards"] = Objects(line, "Rewards", cell => new JObject
                    {
                        ["Id"] = Text(cell, "Id"),
                        ["RequiredProgress"] = Number(cell, "RequiredProgress"),
                        ["IsClaimed"] = Flag(cell, "IsClaimed"),
                    }),
                }),
            });
        }
        data[nameof(BattlePassesModel.BattlePassModels)] = passes;
        return data;
    }

    /// <summary>
    /// Entries that are not objects are dropped, so later ones move up an index; a missing array
    /// becomes an empty one.
    /// </summary>
    private static JArray Objects(JObject owner, string key, Func<JObject, JObject> convert)
    {
        var result = new JArray();
        if (owner[key] is JArray items)
            foreach (var item in items.OfType<JObject>()) result.Add(convert(item));
        return result;
    }

    /// <summary>
    /// Other token types are turned into text, so a numeric id 7 becomes "7".
    /// </summary>
    private static string Text(JObject owner, string key) =>
        owner[key] is { Type: not JTokenType.Null } token ? token.ToString() : "";

    /// <summary>
    /// Fractions are cut off: 12.9 becomes 12. A number stored as a string counts as 0.
    /// </summary>
    private static int Number(JObject owner, string key) =>
        owner[key] is { Type: JTokenType.Integer or JTokenType.Float } token ? (int)token.Value<double>() : 0;

    private static bool Flag(JObject owner, string key) =>
        owner[key] is { Type: JTokenType.Boolean } token && token.Value<bool>();
}
