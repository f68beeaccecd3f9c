using Zorodes.Engine.Hosting;
using Zorodes.Platform.Cloud.Config;
using Zorodes.Platform.Cloud.Storage;

namespace RemoteConfigs.Implementations;

/// <summary>
/// The fetch chain over the cloud remote-config service: cached tables as defaults, fetch, activate, then rewrite
/// each table's encrypted cache file (named and checked, see <see cref="CacheEnvelope"/>) and download changed file-store bodies. Each attempt ends with exactly one
/// OnFetchDone; a new attempt is taken only after a failed one.
/// </summary>
public sealed class CloudRemoteConfigs : IDisposable
{
    private const string Tag = "[" + nameof(CloudRemoteConfigs) + "]";
    private const string SettingsAssetName = "RemoteConfigSettings.asset";
    public const int MaxHashLength = 64;

    private static readonly JsonSerializerSettings ReaderSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Culture = CultureInfo.InvariantCulture,
    };

    private readonly IEncryption encryption;
    private readonly IRemoteConfig _service;
    private readonly ICloudStorage _storage;
    private readonly Func<string> _dataFolder;
    // The readable cache texts of the current attempt, read once so a bad file logs once.
    private readonly Dictionary<ERemoteConfigs, string> _cached = new();
    // Fetched texts whose cache file could not be written: this run uses them, the next start fetches again.
    private readonly Dictionary<string, string> _unwritten = new(StringComparer.Ordinal);
    // Cache files read for the defaults and found to hold rows, by path, until a provider asks for them: start-up
    // would otherwise decrypt and check every table twice (the larger ones are hundreds of KiB). A write forgets its file.
    private readonly Dictionary<string, string> _checkedRows = new(StringComparer.Ordinal);
    private RemoteConfigsSettings _settings = new();
    private string _appVersion = "";
    private string _environment = "";
    private string _platform = "";
    private bool _running;
    private bool _succeeded;
    private bool _done;

    public CloudRemoteConfigs(IEncryption encryption, IRemoteConfig service, ICloudStorage storage, Func<string>? dataFolder = null)
    {
        this.encryption = encryption;
        _service = service;
        _storage = storage;
        _dataFolder = dataFolder ?? (() => Paths.PersistentDataPath);
    }

    public event Action<bool>? OnFetchDone;

    /// <summary>Starts an attempt; ignored while one runs or after one has succeeded.</summary>
    public void FetchRemoteConfigs(RemoteConfigsSettings settings, string appVersion, string environment, string platform)
    {
        if (_running || _succeeded)
        {
            Log.Warning($"{Tag} The fetch runs once per process; this call is ignored");
            return;
        }
        _running = true;
        _done = false;
        _settings = settings ?? new RemoteConfigsSettings();
        _appVersion = appVersion ?? "";
        _environment = environment ?? "";
        _platform = platform ?? "";
        RemoveStaleTemporaries();
        RunChainAsync().Forget();
    }

    // Cache writes of a killed run; the caches beside them are whole.
    private void RemoveStaleTemporaries()
    {
        try
        {
            var stale = AtomicFile.RemoveStaleTemporaries(_dataFolder());
            if (stale > 0) Log.Warning($"{Tag} Removed {stale} unfinished cache file(s) left by an interrupted run");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} Could not look for unfinished cache files: {ex.Message}");
        }
    }

    public string GetKey(ERemoteConfigs table, string postfix = "") => RemoteConfigKeys.Build(_platform, _environment, _appVersion, table, postfix);

    public string GetCachePath(ERemoteConfigs table, string postfix = "") => Path.Combine(_dataFolder(), GetKey(table, postfix));

    /// <summary>Whether the text may name a cache file: 1 to 64 ASCII letters, digits, '_' or '-'.</summary>
    public static bool IsValidHash(string? hash)
    {
        if (string.IsNullOrEmpty(hash) || hash.Length > MaxHashLength) return false;
        foreach (var c in hash)
            if (!char.IsAsciiLetterOrDigit(c) && c != '_' && c != '-') return false;
        return true;
    }

    public T? GetData<T>(ERemoteConfigs id)
    {
        var name = id.ToString();
        var overrideText = _settings.GetOverrideConfig(id);
        if (overrideText is not null)
        {
            Log.Info("Use override config for: " + name);
            return Deserialize<T>(overrideText, name);
        }
        var text = GetLocalConfig(id);
        if (string.IsNullOrEmpty(text)) Log.Error(string.Format("Error. Not found config for: {0}", name));
        else if (TryDeserialize<T>(text, name, out var value)) return value;
        if (Array.IndexOf(_settings.RemoteConfigs, id) < 0) return default;
        // A table that is there but unusable (cut short, values of the wrong type) gives way to the one the game ships.
        Log.Warning($"{Tag} The shipped {name} table stands in");
        return TableRows.GetShippedTable<T>(id);
    }

    public string GetRawConfig(ERemoteConfigs id) => GetLocalConfig(id);

    public string GetLocalConfig(ERemoteConfigs id)
    {
        if (Array.IndexOf(_settings.RemoteConfigs, id) < 0)
        {
            Log.Error(string.Format("Error. Config: {0} not setted in " + SettingsAssetName, id));
            return "";
        }
        var path = GetCachePath(id);
        var stored = Array.IndexOf(_settings.StorageConfigs, id) >= 0;
        if (!stored && _checkedRows.Remove(path, out var rows)) return rows;
        if (!TryReadCache(path, out var text))
        {
            Log.Error(string.Format("Error. Config file for: {0} not found.", id));
            return "";
        }
        if (!stored) return IsRows(id, text) ? text : "";

        var pointer = ParsePointer(id, text);
        if (pointer is null) return "";
        var bodyPath = GetCachePath(id, "_" + pointer.Hash);
        if (_checkedRows.Remove(bodyPath, out rows)) return rows;
        // The pointer cache is written only once its body is on disk, so a missing body is a damaged cache.
        if (TryReadCache(bodyPath, out var body)) return IsRows(id, body) ? body : "";
        Log.Error(string.Format("Error. Config file for: {0} not found.", id));
        return "";
    }

    /// <summary>Whether a cached table text is a JSON array of rows; anything else is a damaged cache, logged.</summary>
    private static bool IsRows(ERemoteConfigs table, string text)
    {
        try
        {
            // Read through without building the rows: the check must stay cheap for the large per-level tables, whose
            // thousand rows repeat the same few property names.
            using var reader = new JsonTextReader(new StringReader(text)) { PropertyNameTable = new SharedNames() };
            do
            {
                if (!reader.Read()) throw new JsonReaderException("the text is empty");
            } while (reader.TokenType == JsonToken.Comment);
            if (reader.TokenType != JsonToken.StartArray) throw new JsonReaderException("the text is not a list of rows");
            reader.Skip();
            if (reader.TokenType != JsonToken.EndArray) throw new JsonReaderException("the list of rows is cut short");
            while (reader.Read())
                if (reader.TokenType != JsonToken.Comment) throw new JsonReaderException("text follows the list of rows");
            return true;
        }
        catch (JsonException ex)
        {
            Log.Error($"{Tag} The cached {table} table does not parse ({ex.Message}); it counts as missing");
            return false;
        }
    }

    // Every name read is kept, so each repeat of it is the same string rather than a new one.
    private sealed class SharedNames : JsonNameTable
    {
        private readonly DefaultJsonNameTable _names = new();

        public override string? Get(char[] key, int start, int length) => _names.Get(key, start, length) ?? _names.Add(new string(key, start, length));
    }

    /// <summary>Drops every OnFetchDone subscriber.</summary>
    public void Dispose() => OnFetchDone = null;

    private static T? Deserialize<T>(string text, string name) => TryDeserialize<T>(text, name, out var value) ? value : default;

    private static bool TryDeserialize<T>(string text, string name, out T? value)
    {
        try
        {
            value = JsonConvert.DeserializeObject<T>(text, ReaderSettings);
            return value is not null;
        }
        catch (JsonException ex)
        {
            Log.Error($"{Tag} The {name} table does not parse: {ex.Message}");
            value = default;
            return false;
        }
    }

    // Nothing thrown inside the chain may leave OnFetchDone unanswered: start-up waits for it.
    private async Task RunChainAsync()
    {
        try
        {
            await RunStepsAsync();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{Tag} The fetch chain failed");
            if (!_done) Fail();
        }
    }

    private async Task RunStepsAsync()
    {
        if (!await Succeeded(_service.CheckDependenciesAsync(), "dependency check"))
        {
            Fail();
            return;
        }
        try
        {
            SetDefaultConfigs();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{Tag} Setting the defaults from the cache failed");
            Fail();
            return;
        }
        if (!await Succeeded(_service.FetchAsync(TimeSpan.Zero), "fetch") || !await Succeeded(_service.ActivateAsync(), "activate"))
        {
            Fail();
            return;
        }
        await CompleteAsync();
    }

    private static async Task<bool> Succeeded(Task task, string step)
    {
        try
        {
            await task;
            return true;
        }
        catch (Zorodes.Platform.Cloud.CloudException ex) when (ex.IsOffline)
        {
            Log.Info($"{Tag} Offline: nothing to connect to for the {step} step; the cached tables stay in use");
            return false;
        }
        catch (Exception ex)
        {
            Log.Warning($"{Tag} The {step} step failed: {ex.Message}");
            return false;
        }
    }

    // An unreadable cache file is left out, as if there were none; the next good fetch rewrites it.
    private void SetDefaultConfigs()
    {
        _cached.Clear();
        _checkedRows.Clear();
        var defaults = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var table in _settings.RemoteConfigs)
        {
            var path = GetCachePath(table);
            if (TryReadCache(path, out var text) && IsUsableCache(table, path, text)) _cached[table] = text;
            defaults[GetKey(table)] = _cached.TryGetValue(table, out var cached) ? cached : "";
        }
        _service.SetDefaults(defaults);
    }

    // A storage table counts as cached only with a readable body; any table only when its rows parse.
    private bool IsUsableCache(ERemoteConfigs table, string path, string text)
    {
        if (Array.IndexOf(_settings.StorageConfigs, table) < 0) return IsCheckedRows(table, path, text);
        var pointer = ParsePointer(table, text);
        var bodyPath = pointer is null ? "" : GetCachePath(table, "_" + pointer.Hash);
        return pointer is not null && TryReadCache(bodyPath, out var body) && IsCheckedRows(table, bodyPath, body);
    }

    private bool IsCheckedRows(ERemoteConfigs table, string path, string text)
    {
        if (!IsRows(table, text)) return false;
        _checkedRows[path] = text;
        return true;
    }

    private bool TryReadCache(string path, out string text)
    {
        if (_unwritten.TryGetValue(path, out text!)) return true;
        text = "";
        var entry = RegularFile.Inspect(path);
        if (entry == RegularFile.Entry.Missing) return false;
        if (entry != RegularFile.Entry.Plain)
        {
            Log.Error($"{Tag} The cache file {Path.GetFileName(path)} is not a regular file; it is not read and counts as missing");
            return false;
        }
        var name = Path.GetFileName(path);
        string? body;
        string reason;
        try
        {
            // Decoded, decrypted and checked in the one buffer the file is read into: only the table's text is kept.
            using var file = PooledFile.Read(path);
            var cipher = file.Span[Utf8Text.Utf8MarkLength(file.Span)..];
            var plain = cipher[..encryption.DecryptInPlace(cipher)];
            plain = plain[Utf8Text.Utf8MarkLength(plain)..];
            if (!CacheEnvelope.IsEnvelope(plain))
            {
                // An older cache cannot show which table it holds; the next fetch writes it again.
                Log.Info($"{Tag} The cache file {name} is in the older format without a check; it counts as missing");
                return false;
            }
            body = CacheEnvelope.Unwrap(name, plain, out reason);
        }
        catch (Exception ex)
        {
            Log.Error($"{Tag} The cache file {name} cannot be read ({ex.GetType().Name}); it counts as missing");
            return false;
        }
        if (body is null)
        {
            MoveAside(path, reason);
            return false;
        }
        text = body;
        return true;
    }

    // A cache that is not the table it claims to be is kept for a look, out of the way of the next write.
    private static void MoveAside(string path, string reason)
    {
        try
        {
            var target = RegularFile.SetAside(path);
            Log.Error($"{Tag} The cache file {Path.GetFileName(path)} is damaged ({reason}); moved to {Path.GetFileName(target)}, it counts as missing");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} The cache file {Path.GetFileName(path)} is damaged ({reason}) and could not be moved aside ({ex.Message}); it counts as missing");
        }
    }

    private void Fail()
    {
        var result = true;
        foreach (var table in _settings.RemoteConfigs)
        {
            if (_cached.ContainsKey(table)) continue;
            result = false;
            break;
        }
        InvokeOnFetchDone(result);
    }

    private async Task CompleteAsync()
    {
        var storageTables = new List<Task<bool>>();
        foreach (var table in _settings.RemoteConfigs)
        {
            var key = GetKey(table);
            var text = _service.GetValue(key).StringValue;
            if (string.IsNullOrEmpty(text))
            {
                Log.Error("Error. Not found config: " + key);
                InvokeOnFetchDone(false);
                return;
            }
            if (Array.IndexOf(_settings.StorageConfigs, table) >= 0) storageTables.Add(CompleteStorageTableAsync(table, text));
            else WriteEncryptedIfChanged(table, text);
        }

        var result = true;
        foreach (var task in storageTables)
            if (!await task) result = false;
        InvokeOnFetchDone(result);
    }

    /// <summary>Writes the new pointer once its body is on disk; otherwise keeps the cached body, and without one fails.</summary>
    private async Task<bool> CompleteStorageTableAsync(ERemoteConfigs table, string text)
    {
        var pointer = ParsePointer(table, text);
        if (pointer is not null)
        {
            var bodyPath = GetCachePath(table, "_" + pointer.Hash);
            // A body that is not what its name says is moved aside and downloaded again.
            var ready = TryReadCache(bodyPath, out _);
            if (!ready)
            {
                Log.Info("Load new storage config: " + pointer.Url + " " + pointer.Hash);
                ready = await DownloadAsync(pointer.Url, bodyPath);
            }
            if (ready)
            {
                WriteEncrypted(GetCachePath(table), text);
                return true;
            }
        }
        if (_cached.TryGetValue(table, out var cachedText) && ParsePointer(table, cachedText) is { } old
            && TryReadCache(GetCachePath(table, "_" + old.Hash), out _))
        {
            Log.Warning($"{Tag} {table} keeps its cached body {old.Hash}");
            return true;
        }
        Log.Error($"{Tag} {table} has no body to use; the fetch fails");
        return false;
    }

    /// <summary>The pointer when it parses and its hash may name a file; null, logged, otherwise.</summary>
    private static StorageRemoteConfig? ParsePointer(ERemoteConfigs table, string text)
    {
        StorageRemoteConfig? pointer;
        try
        {
            pointer = JsonConvert.DeserializeObject<StorageRemoteConfig>(text, ReaderSettings);
        }
        catch (JsonException ex)
        {
            Log.Error(string.Format("Error processing config: {0}, error: {1}", table, ex.Message));
            return null;
        }
        if (pointer is null)
        {
            Log.Error(string.Format("Error processing config: {0}, error: {1}", table, "the pointer is empty"));
            return null;
        }
        if (IsValidHash(pointer.Hash)) return pointer;
        Log.Error($"{Tag} {table} names an invalid hash; the table is treated as failed");
        return null;
    }

    private async Task<bool> DownloadAsync(string url, string bodyPath)
    {
        StorageResult<Stream> result;
        try
        {
            result = await _storage.GetReference(url).ReadStreamAsync();
        }
        catch (Exception)
        {
            Log.Error("Error. Download storage file: " + url + " failed");
            return false;
        }
        if (!result.Ok || result.Value is null)
        {
            Log.Error("Error. Download storage file: " + url + " failed");
            return false;
        }
        try
        {
            string text;
            using (var reader = new StreamReader(result.Value)) text = await reader.ReadToEndAsync();
            WriteEncrypted(bodyPath, text);
            Log.Info(bodyPath + " downloaded");
            return true;
        }
        catch (Exception ex)
        {
            Log.Error("Error processing the file: " + ex.Message);
            return false;
        }
    }

    // A cache that cannot be written (full disk, a folder in its place) costs only the next start a fetch.
    // A returning player's tables mostly come back as cached: the file holds them already, so they are not encrypted
    // and written again (the larger tables are hundreds of KiB).
    private void WriteEncryptedIfChanged(ERemoteConfigs table, string text)
    {
        var path = GetCachePath(table);
        if (!_unwritten.ContainsKey(path) && _cached.TryGetValue(table, out var cached) && string.Equals(cached, text, StringComparison.Ordinal)) return;
        WriteEncrypted(path, text);
    }

    private void WriteEncrypted(string path, string text)
    {
        _checkedRows.Remove(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.WriteAllText(path, encryption.Encrypt(CacheEnvelope.Wrap(Path.GetFileName(path), text)));
            _unwritten.Remove(path);
        }
        catch (Exception ex)
        {
            _unwritten[path] = text;
            Log.Error($"{Tag} The cache file {Path.GetFileName(path)} could not be written ({ex.GetType().Name}: {ex.Message}); this run uses the fetched table");
        }
    }

    private void InvokeOnFetchDone(bool result)
    {
        if (_done) return;
        _done = true;
        _running = false;
        _succeeded = result;
        Log.Info("Fetch configs done");
        StartupTrace.Mark("remote tables");
        try
        {
            OnFetchDone?.Invoke(result);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{Tag} An OnFetchDone subscriber failed");
        }
    }
}
