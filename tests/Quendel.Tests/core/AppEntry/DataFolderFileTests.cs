/*
 * Plants a pipe, a folder or a symbolic link at the path of one of the game's files, starts the
 * game and checks what became of the entry. Both theories take the same path: Place prepares a
 * known target outside the data folder and puts the entry in, the game runs, and
 * AssertNothingWentThrough examines both sides. One theory boots in process and reads the captured
 * log; the other runs the desktop game as its own process and reads its error output. Place has to
 * come before the start, so that the entry is there when the game first opens the file.
 */
using Quendel.Tests.PlayerData;
using Zorodes.Engine;

namespace Quendel.Tests.AppEntry;

/// <summary>
/// Something other than a plain file where the game keeps one of its own files: the start still reaches Ready, the
/// entry is moved aside (and logged) or left alone, and nothing outside the data folder is read or changed.
/// </summary>
public sealed class DataFolderFileTests : IDisposable
{
    // A signed-in account, so the start also reaches the files kept per player.
    private const string UserId = "r65files0account0for0tests01";

    private readonly BootedGame _boot = new();
    private const string Outside = "outside the data folder\n";
    /// <summary>
    /// A fixed time in the past, so a write through a link shows in the timestamp even if it leaves
    /// the same text behind.
    /// </summary>
    private static readonly DateTime Written = new(2020, 1, 2, 3, 4, 5, DateTimeKind.Utc);

    /// <summary>
    /// A fresh name for each test instance, so cases running side by side cannot disturb one
    /// another's target.
    /// </summary>
    private readonly string _outside = Path.Combine(Path.GetTempPath(), "quendel-outside-" + Guid.NewGuid().ToString("N"));

    public enum Damage
    {
        Pipe,
        Folder,
        LinkOutside,
        DanglingLink,
    }

    /// <summary>
    /// Pairs every file with every kind of damage: ten files and four kinds give 40 cases.
    /// </summary>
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
        // Written before Place, because the case that damages auth.json itself must replace this
        // file; in the other cases it stays and signs the player in.
        var auth = Path.Combine(_boot.DataFolder, "cloud", "auth.json");
        Directory.CreateDirectory(Path.GetDirectoryName(auth)!);
        File.WriteAllText(auth, $$"""{ "UserId": "{{UserId}}", "DisplayName": "", "ProviderId": "anonymous", "CreationTimestamp": 1, "SignedIn": true }""");
        var path = Path.Combine(_boot.DataFolder, file);
        var placed = Place(path, damage);

        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        // Copied before Relaunch, so only what the first start logged is judged. Info lines are
        // dropped because a moved entry has to be reported at a higher level.
        var said = _boot.Logs.Messages.Where(m => m.Level != LogLevel.Info).Select(m => m.Message).ToArray();
        _boot.Relaunch();

        AssertNothingWentThrough(path, placed, said);
    }

    public static TheoryData<string, Damage> DesktopCases()
    {
        var data = new TheoryData<string, Damage>();
        foreach (var file in new[] { "startup.jitprofile", ".lock" })
            foreach (var damage in Enum.GetValues<Damage>())
                data.Add(file, damage);
        return data;
    }

    /// <summary>The start-up profile and the folder lock are opened only by the desktop start.</summary>
    [Theory]
    [MemberData(nameof(DesktopCases))]
    public void TheDesktopGameStartsAndNeverGoesThroughTheEntry(string file, Damage damage)
    {
        var path = Path.Combine(_boot.DataFolder, file);
        var placed = Place(path, damage);

        // The run ends by itself after 30 frames, so the exit code and the Ready line can both be
        // checked.
        var run = DesktopRun.Start(_boot.DataFolder, "--headless", "--frames", "30");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        Assert.Contains("[Game] Ready", run.Output, StringComparison.Ordinal);
        AssertNothingWentThrough(path, placed, run.Errors.Split('\n'));
    }

    /// <summary>
    /// Checks the outside folder first, then the entry. The caller passes the kind of entry Place
    /// made and the messages of the start, and the presence of an aside copy decides which outcome
    /// is expected.
    /// </summary>
    private void AssertNothingWentThrough(string path, RegularFile.Entry placed, IReadOnlyList<string> said)
    {
        Assert.Equal(Outside, File.ReadAllText(Target));
        Assert.Equal(Written, File.GetLastWriteTimeUtc(Target));
        // Opening a dangling link for writing would create its target, so the missing path must
        // still be missing.
        Assert.False(File.Exists(Dangling) || Directory.Exists(Dangling), "a write went through the dangling link");
        Assert.Equal(["target.txt"], Directory.GetFileSystemEntries(_outside).Select(Path.GetFileName));

        // An entry moved aside keeps its name and gains the marker plus a suffix, hence the
        // wildcard.
        var aside = Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + RegularFile.AsideMarker + "*");
        if (aside.Length == 0)
        {
            // Not opened by this start: still there as it was, and nothing failed on it.
            Assert.Equal(placed, RegularFile.Inspect(path));
            Assert.DoesNotContain(said, m => m.Contains(Path.GetFileName(path), StringComparison.Ordinal));
        }
        else
        {
            // Exactly one aside entry of the same kind shows it was moved as it stood, not copied
            // into a plain file or moved twice.
            Assert.Equal(placed, RegularFile.Inspect(Assert.Single(aside)));
            Assert.Contains(said, m => m.Contains(Path.GetFileName(path), StringComparison.Ordinal));
            // The game may have written a new file in the freed place or not needed one yet; both
            // are accepted, but not another odd entry.
            Assert.Contains(RegularFile.Inspect(path), new[] { RegularFile.Entry.Missing, RegularFile.Entry.Plain });
        }
    }

    private string Target => Path.Combine(_outside, "target.txt");

    private string Dangling => Path.Combine(_outside, "nothing-here");

    /// <summary>
    /// Resets the outside target to its known text and time, then makes the entry and returns the
    /// kind RegularFile.Inspect should report for it.
    /// </summary>
    private RegularFile.Entry Place(string path, Damage damage)
    {
        Directory.CreateDirectory(_outside);
        File.WriteAllText(Target, Outside);
        // Set after the text, since writing the file would overwrite the timestamp.
        File.SetLastWriteTimeUtc(Target, Written);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A link or pipe can only be made on a free path, and in the auth.json case a file is
        // already there.
        if (File.Exists(path)) File.Delete(path);
        return Place(path, damage, Target, Dangling);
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
                // A file inside keeps the folder from being empty, so a plain non-recursive delete
                // cannot remove it.
                File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
                return RegularFile.Entry.Folder;
            case Damage.LinkOutside:
                File.CreateSymbolicLink(path, target);
                return RegularFile.Entry.Link;
            // DanglingLink lands here. It is expected to be reported as a link like LinkOutside,
            // whether or not its target exists.
            default:
                File.CreateSymbolicLink(path, dangling);
                return RegularFile.Entry.Link;
        }
    }

    public void Dispose()
    {
        _boot.Dispose();
        // A test that failed before Place has no such folder; that exception is an IOException
        // too, so cleaning up does not hide the real failure.
        try { Directory.Delete(_outside, recursive: true); } catch (IOException) { }
    }
}
