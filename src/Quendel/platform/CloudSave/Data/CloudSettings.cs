namespace CloudSave.Data;

/// <summary>Where the cloud save lives and which region answers the backend calls; read from the content folder.</summary>
public sealed class CloudSettings
{
    public const string FileName = "CloudSettings.json";
    public const string DefaultReferencePath = "gs://quendel-saves";
    public const string DefaultRegion = "europe-west1";

    public string ReferencePath { get; set; } = DefaultReferencePath;
    public string Region { get; set; } = DefaultRegion;

    /// <summary>The shipped file, or the defaults when it is missing or broken (logged).</summary>
    public static CloudSettings Load(string? path = null)
    {
        path ??= Path.Combine(Paths.ContentPath, "config", FileName);
        try
        {
            if (File.Exists(path)) return JsonConvert.DeserializeObject<CloudSettings>(File.ReadAllText(path)) ?? new();
            Log.Warning($"[CloudSettings] {FileName} not found; the defaults are used");
        }
        catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Error($"[CloudSettings] {FileName} is unreadable ({ex.GetType().Name}); the defaults are used");
        }
        return new CloudSettings();
    }
}
