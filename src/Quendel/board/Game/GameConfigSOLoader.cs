using Newtonsoft.Json.Converters;

/// <summary>Reads the build configuration from the config folder; a bad file gives the built-in defaults.</summary>
public static class GameConfigSOLoader
{
    public const string FileName = "GameConfigSO.json";

    public static string DefaultFilePath => ConfigFile.PathOf(FileName);

    public static GameConfigSO Load() => Load(DefaultFilePath);

    public static GameConfigSO Load(string filePath) =>
        ConfigFile.Load<GameConfigSO>(filePath, "[GameConfigSO]", "using the defaults", new StringEnumConverter());
}
