namespace Zorodes.Platform.Stores;

/// <summary>The shape of &lt;cloud&gt;/store-update.json: the version the store would offer.</summary>
internal sealed class StoreUpdateFile
{
    public string? AvailableVersion { get; set; }
    public int VersionCode { get; set; }
    public bool InProgress { get; set; }
}
