/*
 * Wraps another IRemoteConfig and forwards each call to it except GetValue, so defaults, fetching
 * and activation behave as the inner service does and the failure shows up only once a value is
 * read.
 */
using Zorodes.Platform.Cloud;
using Zorodes.Platform.Cloud.Config;

namespace Quendel.Tests.RemoteConfigs;

/// <summary>The stand-in service, except that reading a fetched value throws: a fault inside the chain's last step.</summary>
public sealed class ThrowingValueRemoteConfig(IRemoteConfig inner) : IRemoteConfig
{
    public RemoteConfigInfo Info => inner.Info;
    public IReadOnlyCollection<string> Keys => inner.Keys;
    public Task<DependencyStatus> CheckDependenciesAsync() => inner.CheckDependenciesAsync();
    public void SetDefaults(IDictionary<string, object>? defaults) => inner.SetDefaults(defaults);
    public Task FetchAsync(TimeSpan cacheExpiration) => inner.FetchAsync(cacheExpiration);
    public Task<bool> ActivateAsync() => inner.ActivateAsync();
    /// <summary>
    /// Throws for any key, even one listed in Keys, and without asking the inner service. The
    /// exception leaves the call directly rather than through a task.
    /// </summary>
    public ConfigValue GetValue(string key) => throw new InvalidOperationException("value store broke");
    public void AddServerDefaults(IReadOnlyDictionary<string, string> values) => inner.AddServerDefaults(values);
    public void AddServerDefaultsFromFolder(string folder, Func<string, string?> keyForFile) => inner.AddServerDefaultsFromFolder(folder, keyForFile);
    public void SetOverridesFolder(string folder, Func<string, string?>? keyForFile = null) => inner.SetOverridesFolder(folder, keyForFile);
}
