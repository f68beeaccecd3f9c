namespace RemoteAssets.Implementations;

/// <summary>
/// Sets up the delivery stand-in for a game run: groups are kept in &lt;data&gt;/RemoteCache across runs, arrive
/// at a byte rate (ZORODES_REMOTE_RATE, bytes per second), and the labels in ZORODES_REMOTE_FAIL ("*" for all) fail.
/// </summary>
public static class RemoteDelivery
{
    public const string CacheFolderName = "RemoteCache";
    public const string FailVariable = "ZORODES_REMOTE_FAIL";
    public const string RateVariable = "ZORODES_REMOTE_RATE";
    public const long DefaultBytesPerSecond = 4L * 1024 * 1024;

    public static RemoteAssetGroups ConfigureForGame(RemoteAssetGroups groups)
    {
        groups.CacheRoot = Path.Combine(Paths.PersistentDataPath, CacheFolderName);
        groups.BytesPerSecond = RateOf(Environment.GetEnvironmentVariable(RateVariable));
        groups.FailingLabels.Clear();
        foreach (var label in LabelsOf(Environment.GetEnvironmentVariable(FailVariable))) groups.FailingLabels.Add(label);
        return groups;
    }

    public static long RateOf(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return DefaultBytesPerSecond;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var rate) && rate > 0) return rate;
        Log.Warning($"[RemoteDelivery] {RateVariable}='{text}' is not a positive byte rate; {DefaultBytesPerSecond} is used");
        return DefaultBytesPerSecond;
    }

    public static IEnumerable<string> LabelsOf(string? text) =>
        (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
