using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorodes.Engine;

namespace Zorodes.Platform.Common;

/// <summary>Appends one JSON object per line to a file; a write failure is logged, never thrown.</summary>
public sealed class JsonLinesFile
{
    private readonly object _gate = new();
    private readonly Func<DateTime> _utcNow;
    private bool _failureReported;

    public JsonLinesFile(string path, Func<DateTime> utcNow)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        Path = path;
        _utcNow = utcNow ?? throw new ArgumentNullException(nameof(utcNow));
    }

    public string Path { get; }

    /// <summary>Writes {"time", "type", ...fields} as one line.</summary>
    public void Append(string type, JObject? fields = null)
    {
        var record = new JObject { ["time"] = PlatformJson.FormatTime(_utcNow()), ["type"] = type };
        if (fields is not null)
            foreach (var property in fields.Properties()) record[property.Name] = property.Value;
        AppendLines([record]);
    }

    /// <summary>Writes records that already carry their own time and type.</summary>
    public void AppendLines(IReadOnlyList<JObject> records)
    {
        if (records.Count == 0) return;
        var text = new System.Text.StringBuilder();
        foreach (var record in records) text.Append(record.ToString(Formatting.None)).Append('\n');
        lock (_gate)
        {
            try
            {
                var dir = System.IO.Path.GetDirectoryName(Path);
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                // Appending through a link would change a file outside the data folder; a pipe would block.
                if (!RegularFile.CanWrite(Path, nameof(JsonLinesFile))) return;
                File.AppendAllText(Path, text.ToString());
                _failureReported = false;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // Once per failure streak, so a full disk does not flood the log.
                if (_failureReported) return;
                _failureReported = true;
                Log.Error($"[JsonLinesFile] Could not write {Path}: {ex.Message}");
            }
        }
    }

    public JObject NewRecord(string type) => new() { ["time"] = PlatformJson.FormatTime(_utcNow()), ["type"] = type };
}
