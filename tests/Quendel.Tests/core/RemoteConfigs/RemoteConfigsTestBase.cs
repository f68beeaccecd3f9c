using Encryption.Data;
using Encryption.Implementations;
using Encryption.Interfaces;
using RemoteConfigs.Data;
using RemoteConfigs.Implementations;
using Zorodes.Engine;
using Zorodes.Platform;

namespace Quendel.Tests.RemoteConfigs;

/// <summary>A fresh data folder with its own cloud stand-ins, captured logs and a helper that runs one fetch.</summary>
public abstract class RemoteConfigsTestBase : IDisposable
{
    public const string Version = "1.38.0";
    public const string Environment = "dev";

    private readonly bool _echo;

    protected RemoteConfigsTestBase()
    {
        PlayerLoop.ResetAll();
        _echo = Log.EchoToConsole;
        Log.EchoToConsole = false;
        DataFolder = Path.Combine(Path.GetTempPath(), "quendel-remote-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Faults = new StandInFaults();
        Platform = new PlatformServices(new PlatformOptions(DataFolder) { Faults = Faults });
        Logs = Log.Capture();
    }

    protected string DataFolder { get; }
    protected StandInFaults Faults { get; }
    protected PlatformServices Platform { get; }
    protected LogCapture Logs { get; }

    protected static IEncryption Cipher { get; } = new AESEncryption(EncryptionSettings.Fallback);

    protected static string Key(ERemoteConfigs table, string postfix = "") => RemoteConfigKeys.Build("Android", Environment, Version, table, postfix);

    protected string CachePath(ERemoteConfigs table, string postfix = "") => Path.Combine(DataFolder, Key(table, postfix));

    /// <summary>The cache file's text for a table as the game writes it: named after its file, checked and encrypted.</summary>
    protected static string Sealed(string path, string text) => Cipher.Encrypt(CacheEnvelope.Wrap(Path.GetFileName(path), text));

    /// <summary>The table text a cache file holds, or null when it is not a sound cache of that file.</summary>
    protected static string? Opened(string path) => CacheEnvelope.Unwrap(Path.GetFileName(path), Cipher.Decrypt(File.ReadAllText(path)), out _);

    protected void Serve(ERemoteConfigs table, string text) => Platform.RemoteConfig.AddServerDefaults(new Dictionary<string, string> { [Key(table)] = text });

    protected CloudRemoteConfigs NewService() => new(Cipher, Platform.RemoteConfig, Platform.Storage, () => DataFolder);

    /// <summary>Runs one fetch on a new service and returns it with every result it reported.</summary>
    protected (CloudRemoteConfigs Service, List<bool> Results) Fetch(RemoteConfigsSettings settings)
    {
        var service = NewService();
        var results = new List<bool>();
        service.OnFetchDone += results.Add;
        service.FetchRemoteConfigs(settings, Version, Environment, "Android");
        return (service, results);
    }

    protected static RemoteConfigsSettings Tables(params ERemoteConfigs[] tables) => new(tables);

    public virtual void Dispose()
    {
        Logs.Dispose();
        Platform.Dispose();
        PlayerLoop.ResetAll();
        Log.EchoToConsole = _echo;
        try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
