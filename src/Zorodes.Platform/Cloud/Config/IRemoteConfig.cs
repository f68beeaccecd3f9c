namespace Zorodes.Platform.Cloud.Config;

/// <summary>
/// Remote configuration: defaults set by the app, values fetched from the server and activated.
/// A failed fetch faults its task with a <see cref="CloudException"/>, as the vendor's does.
/// </summary>
public interface IRemoteConfig
{
    RemoteConfigInfo Info { get; }

    /// <summary>Every key with a default or an activated value.</summary>
    IReadOnlyCollection<string> Keys { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Replaces the app's defaults; values are kept as text (numbers and booleans in invariant form).</summary>
    void SetDefaults(IDictionary<string, object>? defaults);

    /// <summary>Asks the server unless the last fetch is younger than the expiration; zero always asks.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values current; true when there was a fetch not yet activated.</summary>
    Task<bool> ActivateAsync();

    ConfigValue GetValue(string key);

    /// <summary>Server values that serve when the cloud folder has no remote-config.json; later ones win per key.</summary>
    void AddServerDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>
    /// Server values read from every *.json file of a folder at each fetch; keyForFile maps a file name
    /// ("misc.json") to its key, or to null to skip the file.
    /// </summary>
    void AddServerDefaultsFromFolder(string folder, Func<string, string?> keyForFile);

    /// <summary>Files of this folder win over every other server value; by default the file name without extension is the key.</summary>
    void SetOverridesFolder(string folder, Func<string, string?>? keyForFile = null);
}
