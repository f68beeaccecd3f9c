using Map.Data;

namespace Map.Implementations;

/// <summary>Reads the board layouts from the config folder; a bad file gives no layouts.</summary>
public static class MapConfigSOLoader
{
    public const string FileName = "MapConfigSO.json";

    public static string DefaultFilePath => Path.Combine(Paths.ContentPath, "config", FileName);

    public static MapConfigSO Load() => Load(DefaultFilePath);

    public static MapConfigSO Load(string filePath)
    {
        try
        {
            return Parse(File.ReadAllText(filePath));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[MapConfigSO] Could not read {filePath}: {ex.Message}; the board stays empty");
            return new MapConfigSO();
        }
    }

    public static MapConfigSO Parse(string json)
    {
        try
        {
            var config = JsonConvert.DeserializeObject<MapConfigSO>(json);
            if (config is not null)
            {
                config.mapViewData.RemoveAll(m => m is null);
                return config;
            }
            Log.Error("[MapConfigSO] The file is empty; the board stays empty");
        }
        catch (JsonException ex)
        {
            Log.Error($"[MapConfigSO] Bad map config: {ex.Message}; the board stays empty");
        }
        return new MapConfigSO();
    }
}
