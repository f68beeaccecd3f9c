namespace RemoteAssets.Models;

/// <summary>The live record of one label's download; handed out as is, never copied.</summary>
public sealed class GroupInfo
{
    public GroupInfo(string label) => Label = label;

    public string Label { get; }
    public EGroupState State { get; set; }
    public AssetOperationHandle? DownloadHandle { get; set; }

    /// <summary>Bytes still to download when last measured; −1 while the size is unknown.</summary>
    public long TotalBytes { get; set; }

    public long DownloadedBytes { get; set; }
    public float Progress { get; set; }
    public Exception? LastError { get; set; }

    public override string ToString() =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "[Group '{0}'] {1} {2}/{3} ({4:P0})", Label, State, DownloadedBytes, TotalBytes, Progress);
}
