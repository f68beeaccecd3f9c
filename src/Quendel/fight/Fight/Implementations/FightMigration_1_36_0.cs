/*
 * Copies three integers straight across and takes a fourth from the nested defence object, writing
 * them into data under the FightModel property names and returning that same object. A value of
 * the wrong token type does not throw, so one bad key does not stop the keys after it.
 */
namespace Fight.Implementations;

/// <summary>
/// Takes the attack difficulty and the next kiosk attack from the legacy "data.json". Its "defenceData" is an object,
/// or text holding one; a missing or unreadable key keeps the model default.
/// </summary>
public sealed class FightMigration_1_36_0 : AbstractLegacyPlayerDataMigration<FightModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        CopyInt(data, nameof(FightModel.BossfightPower), legacyData, "bossfightPower");
        CopyInt(data, nameof(FightModel.NextMobPower), legacyData, "nextMobPower");
        CopyInt(data, nameof(FightModel.LostFightsStreak), legacyData, "lostFightsStreak");
        var defence = DefenceData(legacyData["defenceData"]);
        var lap = defence?["nextLapCount"];
        // Unlike the copied keys, this one is written in every case: no defence object, no key, or
        // a non-integer such as 2.5 gives 0.
        data[nameof(FightModel.NextLapCount)] = lap is { Type: JTokenType.Integer } ? lap.Value<int>() : 0;
        return data;
    }

    private static JObject? DefenceData(JToken? token)
    {
        switch (token)
        {
            case JObject obj:
                return obj;
            case { Type: JTokenType.String }:
                try
                {
                    // Text that parses to something other than an object, such as [1], becomes
                    // null through the cast without a warning.
                    return JToken.Parse(token.Value<string>() ?? "") as JObject;
                }
                catch (JsonException e)
                {
                    Log.Warning($"[{nameof(FightMigration_1_36_0)}] Legacy \"defenceData\" is unreadable text ({e.Message}); no attack is scheduled");
                    return null;
                }
            default:
                return null;
        }
    }

    private static void CopyInt(JObject data, string key, JObject legacy, string legacyKey)
    {
        var token = legacy[legacyKey];
        // Returning before the write leaves whatever data already holds under this key.
        if (token is null || token.Type == JTokenType.Null) return;
        if (token.Type == JTokenType.Integer) data[key] = token.Value<int>();
        else Log.Warning($"[{nameof(FightMigration_1_36_0)}] Legacy \"{legacyKey}\" is not an integer ({token}); it keeps its default");
    }
}
