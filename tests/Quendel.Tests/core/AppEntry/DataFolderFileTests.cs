using Quendel.Tests.PlayerData;
using Zorodes.Engine;

namespace Quendel.Tests.AppEntry;

/// <summary>
/// Something other than a plain file where the game keeps one of its own files: the start still reaches Ready, the
/// entry is moved aside (and logged) or left alone, and nothing outside the data folder is read or changed.
/// </summary>
[Collection("Engine")]
public sealed class DataFolderFileTests : IDisposable
{
    // A signed-in account, so the start also reaches the files kept per player.
    private const string UserId = "r65files0account0for0tests01";

    private readonly BootedGame _boot = new();
    private readonly string _outside = Path.Combine(Path.GetTempPath(), "quendel-outside-" + Guid.NewGuid().ToString("N"));

    public enum Damage
    {
        Pipe,
        Folder,
        LinkOutside,
        DanglingLink,
    }

    public static TheoryData<string, Damage> Cases()
    {
        string[] files =
        [
            "logs/game.log",
            "notifications.json",
            "analytics/cloud.jsonl",
            "analytics/attribution-id",
            "cloud/auth.json",
            "cloud/games-services.json",
            $"cloud/storage/users/{UserId}/Dev/gameData.json",
            $"cloud/backend/{UserId}.json",
            "prefs.json",
            "device_id",
        ];
        var data = new TheoryData<string, Damage>();
        foreach (var file in files)
            foreach (var damage in Enum.GetValues<Damage>())
                data.Add(file, damage);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAndNeverGoesThroughTheEntry(string file, Damage damage)
    {
        Directory.CreateDirectory(_outside);
        var target = Path.Combine(_outside, "target.txt");
        File.WriteAllText(target, "outside the data folder\n");
        var written = new DateTime(2020, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(target, written);
        var dangling = Path.Combine(_outside, "nothing-here");

        var auth = Path.Combine(_boot.DataFolder, "cloud", "auth.json");
        Directory.CreateDirectory(Path.GetDirectoryName(auth)!);
        File.WriteAllText(auth, $$"""{ "UserId": "{{UserId}}", "DisplayName": "", "ProviderId": "anonymous", "CreationTimestamp": 1, "SignedIn": true }""");

        var path = Path.Combine(_boot.DataFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path)) File.Delete(path);
        var placed = Place(path, damage, target, dangling);

        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        var said = _boot.Logs.Messages.Where(m => m.Level != LogLevel.Info).Select(m => m.Message).ToArray();
        _boot.Relaunch();

        Assert.Equal("outside the data folder\n", File.ReadAllText(target));
        Assert.Equal(written, File.GetLastWriteTimeUtc(target));
        Assert.False(File.Exists(dangling) || Directory.Exists(dangling), "a write went through the dangling link");
        Assert.Equal(["target.txt"], Directory.GetFileSystemEntries(_outside).Select(Path.GetFileName));

        var aside = Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + RegularFile.AsideMarker + "*");
        if (aside.Length == 0)
        {
            // Not opened by this start: still there as it was, and nothing failed on it.
            Assert.Equal(placed, RegularFile.Inspect(path));
            Assert.DoesNotContain(said, m => m.Contains(Path.GetFileName(path), StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal(placed, RegularFile.Inspect(Assert.Single(aside)));
            Assert.Contains(said, m => m.Contains(Path.GetFileName(path), StringComparison.Ordinal));
            Assert.Contains(RegularFile.Inspect(path), new[] { RegularFile.Entry.Missing, RegularFile.Entry.Plain });
        }
    }

    private static RegularFile.Entry Place(string path, Damage damage, string target, string dangling)
    {
        switch (damage)
        {
            case Damage.Pipe:
                Fifo.Make(path);
                return RegularFile.Entry.Special;
            case Damage.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
                return RegularFile.Entry.Folder;
            case Damage.LinkOutside:
                File.CreateSymbolicLink(path, target);
                return RegularFile.Entry.Link;
            default:
                File.CreateSymbolicLink(path, dangling);
                return RegularFile.Entry.Link;
        }
    }

    public void Dispose()
    {
        _boot.Dispose();
        try { Directory.Delete(_outside, recursive: true); } catch (IOException) { }
    }
}
