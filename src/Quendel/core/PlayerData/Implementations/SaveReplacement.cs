namespace PlayerData.Implementations;

/// <summary>
/// Keeps "PlayerData.before-cloud-&lt;UTC time&gt;" beside the save folder before any replacement, then reloads, so a
/// replaced save passes the same repairs and checks as one read at start.
/// </summary>
public sealed class SaveReplacement : ISaveReplacement
{
    public const string CopyMarker = ".before-cloud-";
    private const string Tag = "[" + nameof(SaveReplacement) + "]";
    private const string Unfinished = ".copying";

    private readonly IPlayerDataStorageController _saves;

    public SaveReplacement(IPlayerDataStorageController saves) => _saves = saves;

    public event Action? OnSavesReplaced;

    public bool Replace(string source, Action replace)
    {
        var folder = _saves.SaveDirectoryPath;
        // The copy must hold the newest saves, not the ones before the writes still queued.
        _saves.WaitForWrites();
        string copy;
        try
        {
            copy = KeepCopy(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} The local saves could not be copied ({ex.Message}); {source} is not applied");
            return false;
        }
        Log.Info($"{Tag} Copied the local saves to {Path.GetFileName(copy)} before applying {source}");

        try
        {
            replace();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{Tag} Applying {source} failed; the saves of {Path.GetFileName(copy)} are put back");
            // A write of the failed replacement still queued would land over the restored file.
            _saves.WaitForWrites();
            Restore(copy, folder);
            _saves.StartLoadingData();
            return false;
        }
        _saves.StartLoadingData();
        OnSavesReplaced?.Invoke();
        return true;
    }

    private static string KeepCopy(string folder)
    {
        var stamp = TimeManager.SystemUtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = folder + CopyMarker + stamp;
        // Two replacements in one second keep both copies.
        for (var n = 1; Directory.Exists(target) || File.Exists(target); n++)
            target = folder + CopyMarker + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        // Copied under a working name and renamed, so a copy under the final name is always whole.
        var working = target + Unfinished;
        if (Directory.Exists(working)) Directory.Delete(working, recursive: true);
        CopyFolder(folder, working);
        Directory.Move(working, target);
        return target;
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        if (!Directory.Exists(from)) return;
        foreach (var file in Directory.GetFiles(from))
        {
            // A pipe or device in the folder would block the copy; it holds no save either.
            if (!RegularFile.IsRegular(file)) continue;
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
        foreach (var dir in Directory.GetDirectories(from))
            if (new DirectoryInfo(dir).LinkTarget is null) CopyFolder(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    private static void Restore(string copy, string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var file in Directory.GetFiles(copy)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} The saves could not be put back ({ex.Message}); they stay in {Path.GetFileName(copy)}");
        }
    }
}
