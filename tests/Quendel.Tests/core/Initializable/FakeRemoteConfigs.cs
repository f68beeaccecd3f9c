/*
 * Serves config tables from JSON text held in memory and leaves the end of a fetch to the test.
 * FetchRemoteConfigs does nothing; Finish raises OnFetchDone synchronously, so subscribers have
 * run by the time it returns.
 */
using Newtonsoft.Json;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;

namespace Quendel.Tests.Initializable;

/// <summary>Tables as JSON texts and a fetch the test finishes by hand.</summary>
public sealed class FakeRemoteConfigs : IRemoteConfigs
{
    public Dictionary<ERemoteConfigs, string> Tables { get; } = new();

    public event Action<bool>? OnFetchDone;

    /// <summary>
    /// An event without handlers is null, hence the fallback to zero.
    /// </summary>
    public int SubscriberCount => OnFetchDone?.GetInvocationList().Length ?? 0;

    public void FetchRemoteConfigs(RemoteConfigsSettings remoteConfigsSetting, string appVersion, string environment, string platform) { }

    public void Finish(bool result) => OnFetchDone?.Invoke(result);

    public T? GetData<T>(ERemoteConfigs configType) =>
        Tables.TryGetValue(configType, out var text) ? JsonConvert.DeserializeObject<T>(text) : default;

    public string GetRawConfig(ERemoteConfigs configType) => Tables.GetValueOrDefault(configType, "");
}
