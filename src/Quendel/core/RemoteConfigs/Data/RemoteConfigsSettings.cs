namespace RemoteConfigs.Data;

/// <summary>The authored list of fetched tables, of tables stored as file-store pointers, and of override texts.</summary>
public sealed class RemoteConfigsSettings
{
    [JsonProperty("_remoteConfigs")] private ERemoteConfigs[] _remoteConfigs = [];
    [JsonProperty("_storageConfigs")] private ERemoteConfigs[] _storageConfigs = [];
    [JsonProperty("_overrideConfigs")] private OverrideRemoteConfig[] _overrideConfigs = [];

    public RemoteConfigsSettings() { }

    public RemoteConfigsSettings(IEnumerable<ERemoteConfigs> remoteConfigs, IEnumerable<ERemoteConfigs>? storageConfigs = null, IEnumerable<OverrideRemoteConfig>? overrideConfigs = null)
    {
        _remoteConfigs = remoteConfigs.ToArray();
        _storageConfigs = storageConfigs?.ToArray() ?? [];
        _overrideConfigs = overrideConfigs?.ToArray() ?? [];
    }

    /// <summary>Fetched and cached, in fetch order.</summary>
    [JsonIgnore] public ERemoteConfigs[] RemoteConfigs => _remoteConfigs;

    /// <summary>Tables whose value is a <see cref="StorageRemoteConfig"/> pointer.</summary>
    [JsonIgnore] public ERemoteConfigs[] StorageConfigs => _storageConfigs;

    /// <summary>The text of the first override for <paramref name="id"/>, or null.</summary>
    public string? GetOverrideConfig(ERemoteConfigs id)
    {
        foreach (var entry in _overrideConfigs)
            if (entry is not null && entry.RemoteConfig == id) return entry.TextAsset;
        return null;
    }
}
