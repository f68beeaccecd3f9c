using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorodes.Engine;

namespace Zorodes.Platform.Tests;

/// <summary>Each test gets its own empty data folder, a pinned clock and its own fault switches.</summary>
public abstract class PlatformTestBase : IDisposable
{
    private PlatformServices? _services;

    protected PlatformTestBase()
    {
        Log.EchoToConsole = false;
        DataDir = Path.Combine(Path.GetTempPath(), "zorodes-platform-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
    }

    protected string DataDir { get; }

    protected DateTime Now { get; set; } = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    protected StandInFaults Faults { get; } = new();

    /// <summary>The stand-ins of this test, made on first use.</summary>
    protected PlatformServices Services => _services ??= NewServices();

    /// <summary>A fresh set over the same folder, as after a restart.</summary>
    protected PlatformServices NewServices(string? cloudFolder = null) =>
        new(new PlatformOptions(DataDir) { CloudFolder = cloudFolder, UtcNow = () => Now, Faults = Faults, AppVersion = "1.38.0" });

    protected string DataFile(params string[] parts) => Path.Combine([DataDir, .. parts]);

    /// <summary>Every line of a JSON-lines file, each parsed; a line that is not a JSON object fails the test.</summary>
    protected static List<JObject> ReadLines(string path)
    {
        if (!File.Exists(path)) return new List<JObject>();
        var lines = new List<JObject>();
        foreach (var line in File.ReadAllLines(path))
        {
            // Times stay text, so tests compare what was written.
            using var reader = new JsonTextReader(new StringReader(line)) { DateParseHandling = DateParseHandling.None };
            lines.Add(JObject.Load(reader));
            Assert.False(reader.Read(), $"more than one JSON value on a line of {path}");
        }
        return lines;
    }

    protected static List<JObject> LinesOfType(string path, string type) =>
        ReadLines(path).FindAll(l => (string?)l["type"] == type);

    public virtual void Dispose()
    {
        _services?.Dispose();
        try { Directory.Delete(DataDir, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }
}
