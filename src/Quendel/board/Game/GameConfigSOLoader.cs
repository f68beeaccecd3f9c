using Newtonsoft.Json.Converters;

/// <summary>Reads the build configuration from the config folder; a bad file gives the built-in defaults.</summary>
public static class GameConfigSOLoader
{
    public const string FileName = "GameConfigSO.json";

    public static string DefaultFilePath => Path.Combine(Paths.ContentPath, "config", FileName);

    public static GameConfigSO Load() => Load(DefaultFilePath);

    public static GameConfigSO Load(string filePath)
    {
        try
        {
            var config = JsonConvert.DeserializeObject<GameConfigSO>(File.ReadAllText(filePath), new StringEnumConverter());
            if (config is not null) return config;
            Log.Error($"[GameConfigSO] {filePath} is empty; using the defaults");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[GameConfigSO] Could not read {filePath}: {ex.Message}; using the defaults");
        }
        return new GameConfigSO();
    }
}
