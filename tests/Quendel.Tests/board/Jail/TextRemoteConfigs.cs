/*
 * Serves the given text for Jail, parsed anew on each GetData call or returned raw. For other
 * tables GetData gives default and GetRawConfig an empty string; fetching does nothing.
 */
using Newtonsoft.Json;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;

namespace Quendel.Tests.Jail;

/// <summary>A Jail table given as text; every other table is empty.</summary>
public sealed class TextRemoteConfigs(string text) : IRemoteConfigs
{
    public event Action<bool>? OnFetchDone { add { } remove { } }

    public void FetchRemoteConfigs(RemoteConfigsSettings remoteConfigsSetting, string appVersion, string environment, string platform) { }

    public T? GetData<T>(ERemoteConfigs configType) => configType == ERemoteConfigs.Jail ? JsonConvert.DeserializeObject<T>(text) : default;

    public string GetRawConfig(ERemoteConfigs configType) => configType == ERemoteConfigs.Jail ? text : "";
}
