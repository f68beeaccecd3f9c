namespace RemoteAssets.Models;

/// <summary>A snapshot of every download in progress; the caller owns it.</summary>
public sealed class OverallProgress
{
    public float Progress;
    public long TotalBytes;
    public long DownloadedBytes;
    public IReadOnlyDictionary<string, GroupInfo> Groups = new Dictionary<string, GroupInfo>(StringComparer.Ordinal);
}
