/*
 * Serves remote tables from local JSON files named after the config type, so fetching does nothing
 * and OnFetchDone never fires.
 */
using Newtonsoft.Json;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;
using Zorodes.Engine;

namespace Quendel.Tests.UniversalConditions;

/// <summary>Remote tables read straight from the shipped default content.</summary>
public sealed class ContentRemoteConfigs : IRemoteConfigs
{
    public event Action<bool>? OnFetchDone { add { } remove { } }

    public void FetchRemoteConfigs(RemoteConfigsSettings remoteConfigsSetting, string appVersion, string environment, string platform) { }

    public T? GetData<T>(ERemoteConfigs configType) => JsonConvert.DeserializeObject<T>(GetRawConfig(configType));

    public string GetRawConfig(ERemoteConfigs configType)
    {
        // A missing file yields an empty string, which GetData turns into the default of T, null
        // for a class, instead of throwing.
        var path = Path.Combine(Paths.ContentPath, "remote", configType + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
