using Zorodes.Engine;

namespace Quendel.Tests.AppEntry;

/// <summary>A copy of the game that finds its data folder taken stops at once and leaves the running copy's files as they were.</summary>
public sealed class SecondCopyTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quendel-second-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void TheRefusedCopySaysWhyOnTheConsoleAndWritesNothing()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "logs"));
        File.WriteAllText(Path.Combine(_folder, "startup.jitprofile"), "the running copy's profile");
        File.WriteAllText(Path.Combine(_folder, "logs", "game.log"), "the running copy's log\n");
        using var running = DataFolderLock.TryAcquire(_folder, out _);
        Assert.NotNull(running);
        var before = Snapshot();

        var run = DesktopRun.Start(_folder, "--headless", "--frames", "30");

        Assert.Equal(3, run.ExitCode);
        Assert.Contains("zorodes: Another copy of the game is already running with the data folder " + _folder, run.Errors, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot());
    }

    // Every entry with its bytes and time: a rewrite with the same content still shows.
    private string[] Snapshot() =>
        Directory.GetFileSystemEntries(_folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => File.Exists(path)
                ? $"{Path.GetRelativePath(_folder, path)} {Bytes(path)} {File.GetLastWriteTimeUtc(path):O}"
                : Path.GetRelativePath(_folder, path) + "/")
            .ToArray();

    // The held lock cannot be opened again, even to read; its time still shows a write.
    private static string Bytes(string path) =>
        Path.GetFileName(path) == DataFolderLock.FileName ? "(held)" : Convert.ToHexString(File.ReadAllBytes(path));

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}
