using System.Globalization;
using Encryption.Interfaces;
using Newtonsoft.Json;
using RemoteConfigs.Data;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;
using Zorodes.Platform.Cloud.Config;
using Zorodes.Platform.Cloud.Storage;

namespace RemoteConfigs.Implementations;

/// <summary>
/// The fetch chain over the cloud remote-config service: cached tables as defaults, fetch, activate, then rewrite
/// each table's encrypted cache file and download changed file-store bodies. Ends with exactly one OnFetchDone.
/// </summary>
public sealed class CloudRemoteConfigs : IDisposable
{
    private const string Tag = "[" + nameof(CloudRemoteConfigs) + "]";
    private const string SettingsAssetName = "RemoteConfigSettings.asset";

    private static readonly JsonSerializerSettings ReaderSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Culture = CultureInfo.InvariantCulture,
    };

    private readonly IEncryption encryption;
    private readonly IRemoteConfig _service;
    private readonly ICloudStorage _storage;
    private readonly Func<string> _dataFolder;
    private RemoteConfigsSettings _settings = new();
    private string _appVersion = "";
    private string _environment = "";
    private string _platform = "";
    private bool _started;
    private bool _done;

    public CloudRemoteConfigs(IEncryption encryption, IRemoteConfig service, ICloudStorage storage, Func<string>? dataFolder = null)
    {
        this.encryption = encryption;
        _service = service;
        _storage = storage;
        _dataFolder = dataFolder ?? (() => Paths.PersistentDataPath);
    }

    public event Action<bool>? OnFetchDone;

    public void FetchRemoteConfigs(RemoteConfigsSettings settings, string appVersion, string environment, string platform)
    {
        if (_started)
        {
            Log.Warning($"{Tag} The fetch runs once per process; this call is ignored");
            return;
        }
        _started = true;
        _settings = settings ?? new RemoteConfigsSettings();
        _appVersion = appVersion ?? "";
        _environment = environment ?? "";
        _platform = platform ?? "";
        RunChainAsync().Forget();
    }

    public string GetKey(ERemoteConfigs table, string postfix = "") => RemoteConfigKeys.Build(_platform, _environment, _appVersion, table, postfix);

    public string GetCachePath(ERemoteConfigs table, string postfix = "") => Path.Combine(_dataFolder(), GetKey(table, postfix));

    public T? GetData<T>(ERemoteConfigs id)
    {
        var name = id.ToString();
        var overrideText = _settings.GetOverrideConfig(id);
        if (overrideText is not null)
        {
            Log.Info("Use override config for: " + name);
            return JsonConvert.DeserializeObject<T>(overrideText, ReaderSettings);
        }
        var text = GetLocalConfig(id);
        if (!string.IsNullOrEmpty(text)) return JsonConvert.DeserializeObject<T>(text, ReaderSettings);
        Log.Error(string.Format("Error. Not found config for: {0}", name));
        return default;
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
        if (!File.Exists(path))
        {
            Log.Error(string.Format("Error. Config file for: {0} not found.", id));
            return "";
        }
        var text = encryption.Decrypt(File.ReadAllText(path));
        if (Array.IndexOf(_settings.StorageConfigs, id) < 0) return text;

        var pointer = JsonConvert.DeserializeObject<StorageRemoteConfig>(text, ReaderSettings);
        if (pointer is null) return text;
        var bodyPath = GetCachePath(id, "_" + pointer.Hash);
        return File.Exists(bodyPath) ? encryption.Decrypt(File.ReadAllText(bodyPath)) : text;
    }

    /// <summary>Drops every OnFetchDone subscriber.</summary>
    public void Dispose() => OnFetchDone = null;

    private async Task RunChainAsync()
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
            // An unreadable cache must not leave the start-up waiting for ever: report it as a failed fetch.
            Log.Exception(ex, $"{Tag} Setting the defaults from the cache failed");
            InvokeOnFetchDone(false);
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
        catch (Exception ex)
        {
            Log.Warning($"{Tag} The {step} step failed: {ex.Message}");
            return false;
        }
    }

    private void SetDefaultConfigs()
    {
        var defaults = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var table in _settings.RemoteConfigs)
        {
            var path = GetCachePath(table);
            defaults[GetKey(table)] = File.Exists(path) ? encryption.Decrypt(File.ReadAllText(path)) : "";
        }
        _service.SetDefaults(defaults);
    }

    private void Fail()
    {
        var result = true;
        foreach (var table in _settings.RemoteConfigs)
        {
            if (File.Exists(GetCachePath(table))) continue;
            result = false;
            break;
        }
        InvokeOnFetchDone(result);
    }

    private async Task CompleteAsync()
    {
        var downloads = new List<Task>();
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
            if (Array.IndexOf(_settings.StorageConfigs, table) >= 0)
            {
                try
                {
                    var pointer = JsonConvert.DeserializeObject<StorageRemoteConfig>(text, ReaderSettings)
                        ?? throw new JsonSerializationException("the pointer is empty");
                    var bodyPath = GetCachePath(table, "_" + pointer.Hash);
                    if (!File.Exists(bodyPath))
                    {
                        Log.Info("Load new storage config: " + pointer.Url + " " + pointer.Hash);
                        downloads.Add(DownloadAsync(pointer.Url, bodyPath));
                    }
                }
                catch (Exception ex)
                {
                    Log.Error(string.Format("Error processing config: {0}, error: {1}", table, ex.Message));
                }
            }
            WriteEncrypted(GetCachePath(table), text);
        }

        try
        {
            await Task.WhenAll(downloads);
        }
        catch (Exception ex)
        {
            Log.Error("Error occurred while downloading files: " + ex.Message);
        }
        InvokeOnFetchDone(true);
    }

    private async Task DownloadAsync(string url, string bodyPath)
    {
        StorageResult<Stream> result;
        try
        {
            result = await _storage.GetReference(url).ReadStreamAsync();
        }
        catch (Exception)
        {
            Log.Error("Error. Download storage file: " + url + " failed");
            return;
        }
        if (!result.Ok || result.Value is null)
        {
            Log.Error("Error. Download storage file: " + url + " failed");
            return;
        }
        try
        {
            Log.Info(bodyPath + " downloaded");
            string text;
            using (var reader = new StreamReader(result.Value)) text = await reader.ReadToEndAsync();
            WriteEncrypted(bodyPath, text);
        }
        catch (Exception ex)
        {
            Log.Error("Error processing the file: " + ex.Message);
        }
    }

    private void WriteEncrypted(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteAllText(path, encryption.Encrypt(text));
    }

    private void InvokeOnFetchDone(bool result)
    {
        if (_done) return;
        _done = true;
        Log.Info("Fetch configs done");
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
