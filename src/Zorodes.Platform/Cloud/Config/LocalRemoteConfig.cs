/*
 * Serves configuration texts in layers: the app's defaults below, the activated server values on
 * top. FetchAsync stores a server snapshot in _fetched, ActivateAsync copies it into _active, and
 * GetValue looks in _active before _defaults, so a fetch changes nothing for readers until it is
 * activated. _gate guards these maps, the pending flag and _info.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorodes.Platform.Cloud.Config;

/// <summary>Remote configuration over <see cref="RemoteServerValues"/>; fetched and active values live for the process.</summary>
public sealed class LocalRemoteConfig(ICloudApp app, RemoteServerValues server, StandInFaults faults, Func<DateTime> utcNow) : IRemoteConfig
{
    private readonly object _gate = new();
    private Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string> _active = new(StringComparer.Ordinal);
    private Dictionary<string, string>? _fetched;
    /// <summary>
    /// True from a fetch that read the server until the next ActivateAsync; _fetched itself stays
    /// set, as the cache test needs it.
    /// </summary>
    private bool _fetchedPending;
    private RemoteConfigInfo _info = new(FetchStatus.NoFetchYet, null);

    public RemoteConfigInfo Info
    {
        get { lock (_gate) return _info; }
    }

    public IReadOnlyCollection<string> Keys
    {
        get
        {
            lock (_gate)
            {
                // A new set on each call, sorted by ordinal order; a key with both a default and
                // an active value appears once.
                var keys = new SortedSet<string>(_defaults.Keys, StringComparer.Ordinal);
                keys.UnionWith(_active.Keys);
                return keys;
            }
        }
    }

    public Task<DependencyStatus> CheckDependenciesAsync() => app.CheckDependenciesAsync();

    public void SetDefaults(IDictionary<string, object>? defaults)
    {
        // Built outside the lock and then swapped in whole, so readers see the old defaults or the
        // new ones, not a mix.
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        if (defaults is not null)
            foreach (var (key, value) in defaults) map[key] = ToText(value);
        lock (_gate) _defaults = map;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        if (faults.Offline || faults.FailFetch)
        {
            // Only the status changes: FetchTimeUtc and the fetched values stay, so a failure
            // neither ages nor renews the cache.
            lock (_gate) _info = _info with { LastFetchStatus = FetchStatus.Failure };
            var error = faults.Offline ? CloudException.Offline() : new CloudException("fetch-failed", 500, "The remote config fetch failed.");
            return Task.FromException(error);
        }

        var now = utcNow();
        lock (_gate)
        {
            // A young enough fetch is served from the cache, as the vendor throttles.
            if (_fetched is not null && cacheExpiration > TimeSpan.Zero && _info.FetchTimeUtc is { } last && now - last < cacheExpiration)
            {
                // The fetch time is not moved, so the age counts from the last real read: with an
                // expiration of 60 minutes, fetches at minute 0, 40 and 70 read the server at 0
                // and 70.
                _info = _info with { LastFetchStatus = FetchStatus.Success };
                return Task.CompletedTask;
            }
        }

        // Reads files, so it runs outside the lock and GetValue need not wait for the disk.
        var snapshot = server.Snapshot();
        lock (_gate)
        {
            ShareDefaultTexts(snapshot);
            _fetched = snapshot;
            _fetchedPending = true;
            _info = new RemoteConfigInfo(FetchStatus.Success, now);
        }
        return Task.CompletedTask;
    }

    // A fetch usually brings back the texts the defaults already hold (the game's cache keeps the last fetch): the
    // fetched value then shares the default's text, so a table of hundreds of KiB is held once, not twice.
    private void ShareDefaultTexts(Dictionary<string, string> fetched)
    {
        // Only keys already in the fetched map are set, and to an equal text, so its content does
        // not change.
        foreach (var (key, known) in _defaults)
            if (fetched.TryGetValue(key, out var value) && !ReferenceEquals(value, known) && string.Equals(value, known, StringComparison.Ordinal))
                fetched[key] = known;
    }

    public Task<bool> ActivateAsync()
    {
        lock (_gate)
        {
            // One fetch can be activated once: a second call without a new fetch gives false.
            if (!_fetchedPending || _fetched is null) return Task.FromResult(false);
            // Replaces the whole map, so a key gone from the server falls back to its default.
            _active = new Dictionary<string, string>(_fetched, StringComparer.Ordinal);
            _fetchedPending = false;
            return Task.FromResult(true);
        }
    }

    public ConfigValue GetValue(string key)
    {
        if (key is null) return ConfigValue.Static;
        lock (_gate)
        {
            if (_active.TryGetValue(key, out var remote)) return new ConfigValue(remote, ConfigValueSource.Remote);
            if (_defaults.TryGetValue(key, out var fallback)) return new ConfigValue(fallback, ConfigValueSource.Default);
        }
        return ConfigValue.Static;
    }

    public void AddServerDefaults(IReadOnlyDictionary<string, string> values) => server.Add(values);

    public void AddServerDefaultsFromFolder(string folder, Func<string, string?> keyForFile) => server.AddFolder(folder, keyForFile);

    public void SetOverridesFolder(string folder, Func<string, string?>? keyForFile = null) => server.SetOverridesFolder(folder, keyForFile);

    /// <summary>
    /// The order of the arms matters: a JValue is also IFormattable, so JToken must come first to
    /// be written as JSON. A bool needs its own arm, or it would read "True". Invariant culture
    /// keeps 1.5 as "1.5", the form ConfigValue parses.
    /// </summary>
    private static string ToText(object? value) => value switch
    {
        null => "",
        string s => s,
        bool b => b ? "true" : "false",
        byte[] bytes => System.Text.Encoding.UTF8.GetString(bytes),
        JToken token => token.Type == JTokenType.String ? (string)token! : token.ToString(Formatting.None),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
