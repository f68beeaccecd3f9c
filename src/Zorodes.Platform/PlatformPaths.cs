/*
 * Turns a data folder and an optional cloud folder into the full path of each file and folder the
 * services use. The constructor fixes the two roots, and the other properties are combined from
 * them on each read. It only builds strings and creates nothing on disk.
 */
namespace Zorodes.Platform;

/// <summary>Where each stand-in keeps its files, from one data folder and an optional cloud folder.</summary>
public sealed class PlatformPaths
{
    public PlatformPaths(string dataFolder, string? cloudFolder = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataFolder);
        DataFolder = Path.GetFullPath(dataFolder);
        // GetFullPath resolves a relative folder against the current directory now, so a later
        // change of directory doesn't move the files. A blank cloud folder counts as not set.
        CloudFolder = string.IsNullOrWhiteSpace(cloudFolder) ? Path.Combine(DataFolder, "cloud") : Path.GetFullPath(cloudFolder);
    }

    public string DataFolder { get; }

    public string CloudFolder { get; }

    public string AnalyticsFolder => Path.Combine(DataFolder, "analytics");

    public string StorageFolder => Path.Combine(CloudFolder, "storage");

    public string AuthFile => Path.Combine(CloudFolder, "auth.json");

    public string GamesServicesFile => Path.Combine(CloudFolder, "games-services.json");

    public string RemoteConfigFile => Path.Combine(CloudFolder, "remote-config.json");

    public string RemoteOverridesFolder => Path.Combine(CloudFolder, "remote-overrides");

    public string FunctionsLog => Path.Combine(CloudFolder, "functions.log");

    public string StoreUpdateFile => Path.Combine(CloudFolder, "store-update.json");

    public string NotificationsFile => Path.Combine(DataFolder, "notifications.json");

    /// <summary>
    /// The sink name becomes the file name as given: "purchases" yields analytics/purchases.jsonl
    /// under the data folder.
    /// </summary>
    public string AnalyticsFile(string sinkName) => Path.Combine(AnalyticsFolder, sinkName + ".jsonl");
}
