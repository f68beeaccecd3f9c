using RemoteConfigs.Data;

namespace RemoteConfigs.Implementations;

/// <summary>Reads the authored table lists from the config folder; a bad file gives empty lists.</summary>
public static class RemoteConfigsSettingsLoader
{
    public const string FileName = "RemoteConfigsSettings.json";

    public static string DefaultFilePath => Path.Combine(Paths.ContentPath, "config", FileName);

    public static RemoteConfigsSettings Load() => Load(DefaultFilePath);

    public static RemoteConfigsSettings Load(string filePath)
    {
        try
        {
            var settings = JsonConvert.DeserializeObject<RemoteConfigsSettings>(File.ReadAllText(filePath), new JsonSerializerSettings
            {
                Converters = { new Newtonsoft.Json.Converters.StringEnumConverter() },
            });
            if (settings is not null) return settings;
            Log.Error($"[RemoteConfigsSettings] {filePath} is empty; no table is fetched");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[RemoteConfigsSettings] Could not read {filePath}: {ex.Message}; no table is fetched");
        }
        return new RemoteConfigsSettings();
    }
}
