namespace RemoteConfigs.Implementations;

/// <summary>Reads the authored table lists from the config folder; a bad file gives empty lists.</summary>
public static class RemoteConfigsSettingsLoader
{
    public const string FileName = "RemoteConfigsSettings.json";

    public static string DefaultFilePath => ConfigFile.PathOf(FileName);

    public static RemoteConfigsSettings Load() => Load(DefaultFilePath);

    public static RemoteConfigsSettings Load(string filePath) =>
        ConfigFile.Load<RemoteConfigsSettings>(filePath, "[RemoteConfigsSettings]", "no table is fetched", new Newtonsoft.Json.Converters.StringEnumConverter());
}
