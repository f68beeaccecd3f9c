/*
 * Hands fetches, typed and raw reads and event subscriptions to one CloudRemoteConfigs, built in
 * the constructor and released in Dispose. No table or fetch state is kept at this level.
 */
using Zorodes.Platform.Cloud.Config;
using Zorodes.Platform.Cloud.Storage;

namespace RemoteConfigs.Implementations;

/// <summary>The bound façade over the fetch service; the entry object reaches it through Instance.</summary>
public sealed class RemoteConfigsProvider : BoundService<RemoteConfigsProvider>, IRemoteConfigs, IDisposable
{
    private readonly CloudRemoteConfigs _remoteConfigs;

    public RemoteConfigsProvider(IEncryption encryption, IRemoteConfig remoteConfig, ICloudStorage cloudStorage)
    {
        _remoteConfigs = new CloudRemoteConfigs(encryption, remoteConfig, cloudStorage);
    }

    public event Action<bool> OnFetchDone
    {
        // Handlers attach straight to the inner service's event, so the inner service raises it
        // and there is no second handler list here to keep in step.
        add => _remoteConfigs.OnFetchDone += value;
        remove => _remoteConfigs.OnFetchDone -= value;
    }

    public void FetchRemoteConfigs(RemoteConfigsSettings remoteConfigsSetting, string appVersion, string environment, string platform) =>
        _remoteConfigs.FetchRemoteConfigs(remoteConfigsSetting, appVersion, environment, platform);

    public T? GetData<T>(ERemoteConfigs configType) => _remoteConfigs.GetData<T>(configType);

    public string GetRawConfig(ERemoteConfigs configType) => _remoteConfigs.GetRawConfig(configType);

    public void Dispose()
    {
        // The inner service is created here and stays private, so its lifetime ends with this
        // object.
        _remoteConfigs.Dispose();
    }
}
