namespace RemoteConfigs.Data;

/// <summary>An authored table text that wins over the fetched and cached value.</summary>
public sealed class OverrideRemoteConfig
{
    public ERemoteConfigs RemoteConfig { get; set; }

    /// <summary>The whole table's JSON.</summary>
    public string TextAsset { get; set; } = "";
}
