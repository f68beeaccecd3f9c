/*
 * Checks the rules that protect the data folder: which paths count as plain files, how other
 * entries are moved aside, how temporaries are removed, and how one running copy locks the folder.
 * Place sets up the unwanted entry, and OutsideFile supplies link targets and then proves that
 * nothing was written through the link. RegularFile.Inspect looks at the entry itself, while
 * IsRegular follows links, so the same path can be a link to one and regular to the other.
 */
namespace Zorodes.Engine.Tests.Services;

[Collection("Engine")]
public sealed class FileSafetyTests : ServiceTestBase
{
    [Fact]
    public void OnlyPlainFilesCountAsRegular_ThroughLinksToo()
    {
        Directory.CreateDirectory(DataDir);
        var plain = DataFile("save.json");
        File.WriteAllText(plain, "{}");
        var link = DataFile("link.json");
        File.CreateSymbolicLink(link, plain);
        var deviceLink = DataFile("device.json");
        File.CreateSymbolicLink(deviceLink, "/dev/zero");

        Assert.True(RegularFile.IsRegular(plain));
        Assert.True(RegularFile.IsRegular(link));
        // A device never ends: reading it would fill memory.
        Assert.False(RegularFile.IsRegular("/dev/zero"));
        Assert.False(RegularFile.IsRegular(deviceLink));
        Assert.False(RegularFile.IsRegular(DataDir));
        // A missing path gives false, not an exception.
        Assert.False(RegularFile.IsRegular(DataFile("missing.json")));
    }

    [Fact]
    public void StaleTemporariesGo_AndEverythingElseStays()
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(DataFile("EconomyModel.save"), "whole");
        File.WriteAllText(DataFile("EconomyModel.save" + AtomicFile.TempSuffix), "half");
        File.WriteAllText(DataFile("prefs.json" + AtomicFile.TempSuffix), "half");
        // This name does not end in the temporary suffix, so it has to survive the clean-up.
        File.WriteAllText(DataFile("notes.tmpl"), "kept");

        Assert.Equal(2, AtomicFile.RemoveStaleTemporaries(DataDir));

        Assert.Equal(["EconomyModel.save", "notes.tmpl"], Directory.GetFiles(DataDir).Select(Path.GetFileName).Order());
        // A folder that does not exist counts as having nothing to remove.
        Assert.Equal(0, AtomicFile.RemoveStaleTemporaries(DataFile("no-such-folder")));
    }

    [Fact]
    public void TheFolderOfAReplacedFileCanBeFlushed()
    {
        AtomicFile.WriteAllText(DataFile("save.json"), "new");

        Assert.True(AtomicFile.FlushDirectory(DataDir));
        Assert.False(AtomicFile.FlushDirectory(DataFile("no-such-folder")));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsRefusedWithTheReason_UntilTheFirstLetsGo()
    {
        // The lock is held until this block ends; the attempt after it succeeds only because
        // disposing releases the folder.
        using (var first = DataFolderLock.TryAcquire(DataDir, out var none))
        {
            Assert.NotNull(first);
            Assert.Null(none);

            // The refusal applies even within one process, so the lock is not merely a check for
            // another process.
            Assert.Null(DataFolderLock.TryAcquire(DataDir, out var refusal));
            Assert.Contains("Another copy of the game is already running with the data folder " + DataDir, refusal);

            // A lock covers one folder, so a different folder can be taken while the first is
            // held.
            using var elsewhere = DataFolderLock.TryAcquire(DataFile("other"), out _);
            Assert.NotNull(elsewhere);
        }

        using var again = DataFolderLock.TryAcquire(DataDir, out _);
        Assert.NotNull(again);
    }
    /// <summary>
    /// Kinds of entry that may stand where a plain file is expected. Place creates them.
    /// </summary>
    public enum Stand
    {
        Folder,
        LinkOutside,
        DanglingLink,
        LinkToDevice,
        LinkToFolder,
    }

    [Theory]
    [InlineData(Stand.Folder, RegularFile.Entry.Folder)]
    [InlineData(Stand.LinkOutside, RegularFile.Entry.Link)]
    [InlineData(Stand.DanglingLink, RegularFile.Entry.Link)]
    [InlineData(Stand.LinkToDevice, RegularFile.Entry.Link)]
    [InlineData(Stand.LinkToFolder, RegularFile.Entry.Link)]
    public void AnythingButAPlainFileIsMovedAsideLoggedAndCountsAsMissing(Stand stand, RegularFile.Entry kind)
    {
        using var outside = new OutsideFile();
        using var logs = Log.Capture();
        var path = DataFile("notes.json");
        Place(path, stand, outside);

        Assert.Equal(kind, RegularFile.Inspect(path));
        // This call does more than answer: it renames the unwanted entry, which is why the next
        // inspection finds the path missing.
        Assert.False(RegularFile.CanRead(path, "Notes"));

        Assert.Equal(RegularFile.Entry.Missing, RegularFile.Inspect(path));
        // The new name is the old one plus the marker and a varying ending, hence the wildcard.
        var aside = Assert.Single(Directory.GetFileSystemEntries(DataDir, "notes.json" + RegularFile.AsideMarker + "*"));
        // The entry keeps its kind, so a link was itself renamed and neither followed nor copied.
        Assert.Equal(kind, RegularFile.Inspect(aside));
        // The warning carries the caller's tag and the new name, so a user can find what was
        // moved.
        Assert.Contains(logs.Warnings, w => w.StartsWith("[Notes] notes.json is ", StringComparison.Ordinal) && w.Contains(Path.GetFileName(aside), StringComparison.Ordinal));
        outside.AssertUnchanged();
    }

    [Fact]
    public void APlainFileOrNothingIsLeftAsItIs()
    {
        using var logs = Log.Capture();
        Directory.CreateDirectory(DataDir);
        var plain = DataFile("notes.json");
        File.WriteAllText(plain, "{}");

        Assert.True(RegularFile.CanRead(plain, "Notes"));
        Assert.True(RegularFile.CanWrite(plain, "Notes"));
        // A missing file cannot be read but may be written, since writing will create it. Neither
        // answer logs anything or touches the folder.
        Assert.False(RegularFile.CanRead(DataFile("missing.json"), "Notes"));
        Assert.True(RegularFile.CanWrite(DataFile("missing.json"), "Notes"));

        Assert.Equal(["notes.json"], Directory.GetFileSystemEntries(DataDir).Select(Path.GetFileName));
        Assert.Empty(logs.Messages);
    }

    [Theory]
    [InlineData(Stand.LinkOutside)]
    [InlineData(Stand.DanglingLink)]
    public void AReplacedFileNeverWritesThroughALinkLeftAsItsTemporary(Stand stand)
    {
        using var outside = new OutsideFile();
        var path = DataFile("save.json");
        // The link stands at the temporary's name, not at the target. Opening it for writing would
        // change the outside file, or create the missing one the dangling link points to.
        Place(path + AtomicFile.TempSuffix, stand, outside);

        AtomicFile.WriteAllText(path, "new");

        Assert.Equal("new", File.ReadAllText(path));
        // Had the link been reused and renamed into place, the path would now be a link.
        Assert.Equal(RegularFile.Entry.Plain, RegularFile.Inspect(path));
        outside.AssertUnchanged();
    }

    [Theory]
    [InlineData(Stand.Folder)]
    [InlineData(Stand.LinkOutside)]
    [InlineData(Stand.DanglingLink)]
    public void ALockLeftAsAFolderOrLinkIsMovedAsideAndTaken(Stand stand)
    {
        using var outside = new OutsideFile();
        Place(DataFile(DataFolderLock.FileName), stand, outside);

        using var held = DataFolderLock.TryAcquire(DataDir, out var refusal);

        Assert.NotNull(held);
        Assert.Null(refusal);
        Assert.Equal(RegularFile.Entry.Plain, RegularFile.Inspect(DataFile(DataFolderLock.FileName)));
        Assert.Single(Directory.GetFileSystemEntries(DataDir, DataFolderLock.FileName + RegularFile.AsideMarker + "*"));
        // A second attempt is refused, so the new lock file really holds the folder.
        Assert.Null(DataFolderLock.TryAcquire(DataDir, out _));
        outside.AssertUnchanged();
    }

    [Fact]
    public void ACopyRefusedTheFolderSaysSoOnTheConsoleAndOpensNoLog()
    {
        using var running = DataFolderLock.TryAcquire(DataDir, out _);
        // Claim reports to the writer it is given, which lets the test read the message.
        var errors = new StringWriter();

        Assert.Null(DataFolderLock.Claim(errors));
        // A line logged after the refusal must not create a log file in a folder that belongs to
        // the running copy.
        Log.Warning("[Test] said after the refusal");

        Assert.StartsWith("zorodes: Another copy of the game is already running with the data folder " + DataDir, errors.ToString(), StringComparison.Ordinal);
        Assert.Null(Log.FilePath);
        // The lock file of the first copy is still the sole entry, so the refused copy left
        // nothing behind.
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(DataDir).Select(Path.GetFileName));
    }

    /// <summary>
    /// Creates the data folder and puts the requested entry at the path, which must still be free.
    /// The outside file serves only the two stands that link to it.
    /// </summary>
    private void Place(string path, Stand stand, OutsideFile outside)
    {
        Directory.CreateDirectory(DataDir);
        switch (stand)
        {
            case Stand.Folder:
                Directory.CreateDirectory(path);
                break;
            case Stand.LinkOutside:
                File.CreateSymbolicLink(path, outside.Target);
                break;
            case Stand.DanglingLink:
                File.CreateSymbolicLink(path, outside.Nothing);
                break;
            case Stand.LinkToFolder:
                Directory.CreateSymbolicLink(path, Path.GetTempPath());
                break;
            // Handles LinkToDevice, and would also catch a new Stand value that is given no case
            // of its own.
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
    }

    /// <summary>A file beside the data folder that nothing the game does may change, and a name that must stay free.</summary>
    private sealed class OutsideFile : IDisposable
    {
        /// <summary>
        /// A fixed time in the past, so that even a rewrite with identical text shows as a changed
        /// time.
        /// </summary>
        private static readonly DateTime Written = new(2020, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        /// <summary>
        /// A unique name keeps the folders of different instances apart.
        /// </summary>
        private readonly string _folder = Path.Combine(Path.GetTempPath(), "zorodes-outside-" + Guid.NewGuid().ToString("N"));

        public OutsideFile()
        {
            Directory.CreateDirectory(_folder);
            File.WriteAllText(Target, "outside");
            File.SetLastWriteTimeUtc(Target, Written);
        }

        public string Target => Path.Combine(_folder, "target.txt");

        /// <summary>
        /// Never created here. If something writes through a dangling link, this file appears and
        /// the listing in AssertUnchanged fails.
        /// </summary>
        public string Nothing => Path.Combine(_folder, "nothing");

        public void AssertUnchanged()
        {
            Assert.Equal("outside", File.ReadAllText(Target));
            Assert.Equal(Written, File.GetLastWriteTimeUtc(Target));
            Assert.Equal(["target.txt"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
        }

        public void Dispose() => Directory.Delete(_folder, recursive: true);
    }
}
