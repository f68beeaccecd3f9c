/*
 * Walks a table of legacy and model member names and overwrites the matching keys of the passed
 * data, which is also the object returned.
 */
namespace Settings.Implementations;

/// <summary>Copies the legacy "userSettings" record of "data.json" into the settings model, value for value.</summary>
public sealed class UserSettingsMigration_1_36_0 : AbstractLegacyPlayerDataMigration<UserSettingsModel>
{
    /// <summary>
    /// The names serve as JSON keys on both sides, so renaming a member of either class changes
    /// which key is read or written.
    /// </summary>
    private static readonly (string Legacy, string Model)[] Members =
    [
        (nameof(UserSettings.enableSound), nameof(UserSettingsModel.IsSoundEnabled)),
        (nameof(UserSettings.enableMusic), nameof(UserSettingsModel.IsMusicEnabled)),
        (nameof(UserSettings.enableVibration), nameof(UserSettingsModel.IsVibrationEnabled)),
        (nameof(UserSettings.soundVolume), nameof(UserSettingsModel.SoundVolume)),
        (nameof(UserSettings.musicVolume), nameof(UserSettingsModel.MusicVolume)),
        (nameof(UserSettings.fightSpeed), nameof(UserSettingsModel.FightSpeed)),
        (nameof(UserSettings.hasGivenConsent), nameof(UserSettingsModel.IsConsentGiven)),
        (nameof(UserSettings.locale), nameof(UserSettingsModel.Locale)),
    ];

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        // Without the record (or a member of it) the defaults stand.
        if (legacyData[nameof(DataContainer.userSettings)] is not JObject legacy) return data;
        foreach (var (legacyName, modelName) in Members)
        {
            var value = legacy[legacyName];
            // A missing or null member keeps the value already in data, while false and 0 are
            // copied. Nothing is clamped: a stored volume of 1.5 arrives as 1.5. The clone leaves
            // the legacy record untouched.
            if (value is not null && value.Type != JTokenType.Null) data[modelName] = value.DeepClone();
        }
        return data;
    }
}
