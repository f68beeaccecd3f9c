/*
 * Builds the cipher settings in two layers, the JSON file first and the environment on top.
 * ReadFile returns either a pair that passed validation or the built-in one, so Override has a
 * value to keep when a variable is unset or malformed. Malformed values are logged and replaced
 * rather than thrown.
 */
namespace Encryption.Implementations;

/// <summary>Reads the key and vector from the config file; environment variables may replace either one.</summary>
public static class EncryptionSettingsLoader
{
    public const string FileName = "EncryptionSettings.json";
    public const string KeyVariable = "ZORODES_AES_KEY";
    public const string IvVariable = "ZORODES_AES_IV";

    public static string DefaultFilePath => ConfigFile.PathOf(FileName);

    public static EncryptionSettings Load() => Load(DefaultFilePath, Environment.GetEnvironmentVariable);

    /// <summary>
    /// The lookup is a parameter, so a caller can supply variables without touching the process
    /// environment.
    /// </summary>
    public static EncryptionSettings Load(string filePath, Func<string, string?> environment)
    {
        var fromFile = ReadFile(filePath);
        var key = Override(environment(KeyVariable), fromFile.Key, EncryptionSettings.KeyLength, KeyVariable);
        var iv = Override(environment(IvVariable), fromFile.Iv, EncryptionSettings.IvLength, IvVariable);
        return new EncryptionSettings(key, iv);
    }

    private static EncryptionSettings ReadFile(string filePath)
    {
        try
        {
            var json = JObject.Parse(File.ReadAllText(filePath));
            var key = json.Value<string>("Key");
            var iv = json.Value<string>("Iv");
            // The pair is accepted whole: a valid Key beside an Iv of the wrong length gives the
            // built-in values for both, not a mix.
            if (EncryptionSettings.IsValid(key, EncryptionSettings.KeyLength) && EncryptionSettings.IsValid(iv, EncryptionSettings.IvLength))
                return new EncryptionSettings(key!, iv!);
            Log.Error($"[EncryptionSettings] {FileName} needs a Key of {EncryptionSettings.KeyLength} and an Iv of {EncryptionSettings.IvLength} ASCII letters or digits; using the built-in values");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException or InvalidCastException or FormatException)
        {
            Log.Error($"[EncryptionSettings] Could not read {filePath}: {ex.GetType().Name}; using the built-in values");
        }
        // Reached after a rejected pair or a caught exception; a valid variable can still replace
        // either value afterwards.
        return EncryptionSettings.Fallback;
    }

    private static string Override(string? fromEnvironment, string fromFile, int length, string variable)
    {
        // Unset and empty both mean no override, so neither logs a warning.
        if (string.IsNullOrEmpty(fromEnvironment)) return fromFile;
        if (EncryptionSettings.IsValid(fromEnvironment, length)) return fromEnvironment;
        // Only the rule goes to the log, never the value.
        Log.Warning($"[EncryptionSettings] {variable} is not {length} ASCII letters or digits; using the value from {FileName}");
        return fromFile;
    }
}
