namespace Map.Implementations;

/// <summary>Reads the board layouts from the config folder; a bad file gives no layouts.</summary>
public static class MapConfigSOLoader
{
    public const string FileName = "MapConfigSO.json";
    private const string Tag = "[MapConfigSO]";
    private const string Without = "the board stays empty";

    public static string DefaultFilePath => ConfigFile.PathOf(FileName);

    public static MapConfigSO Load() => Load(DefaultFilePath);

    public static MapConfigSO Load(string filePath) => ConfigFile.Read(filePath, Tag, Without, Parse);

    public static MapConfigSO Parse(string json) =>
        ConfigFile.Parse<MapConfigSO>(json, Tag, "map config", Without, config => config.mapViewData.RemoveAll(m => m is null));
}
