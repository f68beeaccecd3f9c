using System.Runtime.InteropServices;

namespace Zorodes.Engine;

/// <summary>What the game may ask about the machine it runs on; the id is generated once and kept in the data folder.</summary>
public static class DeviceInfo
{
    public const string IdFileName = "device_id";
    private const string ProductNamePath = "/sys/devices/virtual/dmi/id/product_name";

    private static readonly object Gate = new();
    private static string? _id;
    private static string? _model;
    private static string? _processor;

    public static string DeviceUniqueIdentifier
    {
        get
        {
            lock (Gate) return _id ??= LoadOrCreateId(Path.Combine(Paths.PersistentDataPath, IdFileName));
        }
    }

    public static string DeviceModel
    {
        get
        {
            lock (Gate) return _model ??= ReadFirstLine(ProductNamePath) ?? "Desktop";
        }
    }

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string ProcessorType
    {
        get
        {
            lock (Gate) return _processor ??= ReadProcessorName() ?? RuntimeInformation.ProcessArchitecture.ToString();
        }
    }

    /// <summary>The processors the game may use (an affinity mask counts), or the stand-in's count once one is set.</summary>
    public static int ProcessorCount => _processorCount > 0 ? _processorCount : Environment.ProcessorCount;

    private static volatile int _processorCount;

    /// <summary>
    /// Makes the game see <paramref name="count"/> processors whatever the machine lends it, so what the game sizes by
    /// them (how many downloads run at once) plays the same frames on every machine; 0 goes back to the machine's.
    /// </summary>
    public static void UseProcessorCount(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        _processorCount = count;
    }

    /// <summary>In megabytes, as the runtime sees it (a container limit counts).</summary>
    public static int SystemMemorySize => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public static string DeviceName => Environment.MachineName;

    public static void Reset()
    {
        lock (Gate)
        {
            _id = null;
            _model = null;
            _processor = null;
        }
    }

    internal static bool IsValidId(string? id)
    {
        if (id is null || id.Length != 32) return false;
        foreach (var c in id)
            if (!char.IsAsciiHexDigit(c)) return false;
        return true;
    }

    private static string LoadOrCreateId(string path)
    {
        string? stored = null;
        try
        {
            stored = RegularFile.ReadAllText(path, nameof(DeviceInfo))?.Trim();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[DeviceInfo] Could not read {path}: {ex.Message}");
        }
        if (IsValidId(stored)) return stored!;
        if (stored is not null) Log.Warning($"[DeviceInfo] {IdFileName} holds no valid id; making a new one");

        var id = NewId();
        try { AtomicFile.WriteAllText(path, id); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The id still works for this run; it just will not survive a restart.
            Log.Error($"[DeviceInfo] Could not keep the device id in {path}: {ex.Message}");
        }
        return id;
    }

    // A seeded run makes the same device each time; play keeps the secure generator's one.
    private static string NewId()
    {
        if (!EngineRandom.SeedIsFixed) return Guid.NewGuid().ToString("N");
        Span<byte> bytes = stackalloc byte[16];
        EngineRandom.Stream(DeviceIdStream).NextBytes(bytes);
        return Convert.ToHexStringLower(bytes);
    }

    private const int DeviceIdStream = 1000;

    private static string? ReadProcessorName()
    {
        if (System.OperatingSystem.IsWindows())
        {
            var id = Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER");
            return string.IsNullOrWhiteSpace(id) ? null : id.Trim();
        }
        try
        {
            if (!File.Exists("/proc/cpuinfo")) return null;
            foreach (var line in File.ReadLines("/proc/cpuinfo"))
            {
                if (!line.StartsWith("model name", StringComparison.Ordinal)) continue;
                var colon = line.IndexOf(':');
                var name = colon < 0 ? "" : line[(colon + 1)..].Trim();
                return name.Length > 0 ? name : null;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        return null;
    }

    private static string? ReadFirstLine(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            var text = File.ReadAllText(path).Trim();
            return text.Length > 0 ? text : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
    }
}
