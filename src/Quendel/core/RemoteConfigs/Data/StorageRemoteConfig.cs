namespace RemoteConfigs.Data;

/// <summary>The value of a table kept in the cloud file store: where its body is and the version tag naming its cache.</summary>
public sealed class StorageRemoteConfig
{
    public string Url { get; set; } = "";

    public string Hash { get; set; } = "";
}
