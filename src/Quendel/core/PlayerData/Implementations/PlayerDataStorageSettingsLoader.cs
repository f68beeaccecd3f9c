/*
 * Turns the JSON settings file into a settings object in two stages: reading, where a null result
 * or a caught exception gives way to a default object, and then a check of the folder name. Each
 * fallback logs an error, and exceptions outside the catch filter reach the caller.
 */
namespace PlayerData.Implementations;

/// <summary>Reads the authored save settings from the config folder; a bad file or folder name falls back to the defaults.</summary>
public static class PlayerDataStorageSettingsLoader
{
    public const string FileName = "PlayerDataStorageSettings.json";

    public static string DefaultFilePath => Path.Combine(Paths.ContentPath, "config", FileName);

    public static PlayerDataStorageSettings Load() => Load(DefaultFilePath);

    public static PlayerDataStorageSettings Load(string filePath)
    {
        PlayerDataStorageSettings? settings = null;
        try
        {
            // An empty file or the text "null" deserializes to null without throwing, so that case
            // needs its own log here; a missing file throws an IOException and lands in the catch.
            settings = JsonConvert.DeserializeObject<PlayerDataStorageSettings>(File.ReadAllText(filePath));
            if (settings is null) Log.Error($"[PlayerDataStorageSettings] {filePath} holds no settings; using the defaults");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[PlayerDataStorageSettings] Could not read {filePath}: {ex.Message}; using the defaults");
        }
        settings ??= new PlayerDataStorageSettings();
        // A name such as "a/b" or " saves" is refused whole, not trimmed or cleaned.
        if (IsValidFolderName(settings.SavePlayerDataFolderName)) return settings;
        Log.Error($"[PlayerDataStorageSettings] '{settings.SavePlayerDataFolderName}' is not a folder name; saving to '{PlayerDataStorageSettings.DefaultFolderName}'");
        // Only the folder name is replaced; the encryption choice read from the file is kept.
        return new PlayerDataStorageSettings(PlayerDataStorageSettings.DefaultFolderName, settings.EncryptionEnabled);
    }

    /// <summary>One plain folder name: the saves must stay inside the data folder.</summary>
    public static bool IsValidFolderName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name != "." && name != ".." && name.Trim() == name
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name.IndexOfAny(['/', '\\', ':']) < 0;
}
