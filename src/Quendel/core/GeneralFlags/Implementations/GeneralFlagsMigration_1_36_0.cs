/*
 * Copies three legacy values into the model's JSON under the model's member names, replacing what
 * stood there. Each goes through Flag, so bad legacy data ends as a default.
 */
namespace GeneralFlags.Implementations;

/// <summary>Fills the three flags from the legacy booleans of "data.json".</summary>
public sealed class GeneralFlagsMigration_1_36_0 : AbstractLegacyPlayerDataMigration<GeneralFlagsModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        data[nameof(GeneralFlagsModel.HasLeftReview)] = Flag(legacyData, nameof(DataContainer.hasLeftReview), false);
        // A save without this key counts as a first entrance, matching the model's own default.
        data[nameof(GeneralFlagsModel.IsFirstEntrance)] = Flag(legacyData, nameof(DataContainer._isFirstEntrance), true);
        data[nameof(GeneralFlagsModel.AnsweredCloudSaveDialog)] = Flag(legacyData, nameof(DataContainer.answeredCloudSaveDialog), false);
        return data;
    }

    private static bool Flag(JObject legacy, string key, bool missing)
    {
        var token = legacy[key];
        // An absent key gives a C# null, a JSON null gives a token of type Null; both take the
        // default without a warning.
        if (token is null || token.Type == JTokenType.Null) return missing;
        if (token.Type == JTokenType.Boolean) return token.Value<bool>();
        Log.Warning($"[{nameof(GeneralFlagsMigration_1_36_0)}] Legacy \"{key}\" is not a boolean ({token}); it becomes {missing}");
        return missing;
    }
}
