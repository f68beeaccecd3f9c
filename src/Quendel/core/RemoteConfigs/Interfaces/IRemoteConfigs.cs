namespace RemoteConfigs.Interfaces;

/// <summary>The remote tables: one successful fetch per process (a failed one may be retried), then typed reads from the encrypted cache.</summary>
public interface IRemoteConfigs
{
    /// <summary>Raised once per attempt when it ends: true when every listed table has a value, fresh or cached.</summary>
    event Action<bool> OnFetchDone;

    void FetchRemoteConfigs(RemoteConfigsSettings remoteConfigsSetting, string appVersion, string environment, string platform);

    /// <summary>The table parsed as <typeparamref name="T"/>, or default when it has no value.</summary>
    T? GetData<T>(ERemoteConfigs configType);

    /// <summary>The decrypted cached text of the table, or the empty text.</summary>
    string GetRawConfig(ERemoteConfigs configType);
}
