namespace Zorodes.Engine;

/// <summary>
/// Held for the whole run so two copies of the game never write the same saves: the second one is told and stops.
/// The system drops the lock with the process, so a killed game never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly FileStream _stream;

    private DataFolderLock(FileStream stream) => _stream = stream;

    /// <summary>The lock, or null with the reason in <paramref name="refusal"/> when another copy holds the folder.</summary>
    public static DataFolderLock? TryAcquire(string dataDirectory, out string? refusal)
    {
        Directory.CreateDirectory(dataDirectory);
        var path = Path.Combine(dataDirectory, FileName);
        // A folder or link in the lock's place would stop every start; a pipe would hang it.
        RegularFile.CanWrite(path, nameof(DataFolderLock));
        try
        {
            // No sharing: on Linux and Windows alike a second open fails while this one is held.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            refusal = null;
            return new DataFolderLock(stream);
        }
        catch (IOException)
        {
            refusal = $"Another copy of the game is already running with the data folder {dataDirectory}. Close it first, or start this one with another --data-dir.";
            return null;
        }
    }

    /// <summary>
    /// The start's first step: the lock on the chosen data folder, taken before anything is written there. A copy
    /// that is refused says why on <paramref name="errors"/> only and leaves the folder as it was.
    /// </summary>
    public static DataFolderLock? Claim(TextWriter errors)
    {
        var folder = Paths.ChooseDataFolder();
        var held = TryAcquire(folder, out var refusal);
        if (held is null) errors.WriteLine($"zorodes: {refusal}");
        return held;
    }

    public void Dispose() => _stream.Dispose();
}
