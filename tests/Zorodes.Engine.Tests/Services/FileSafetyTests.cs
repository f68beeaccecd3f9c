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
        Assert.False(RegularFile.IsRegular(DataFile("missing.json")));
    }

    [Fact]
    public void StaleTemporariesGo_AndEverythingElseStays()
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(DataFile("EconomyModel.save"), "whole");
        File.WriteAllText(DataFile("EconomyModel.save" + AtomicFile.TempSuffix), "half");
        File.WriteAllText(DataFile("prefs.json" + AtomicFile.TempSuffix), "half");
        File.WriteAllText(DataFile("notes.tmpl"), "kept");

        Assert.Equal(2, AtomicFile.RemoveStaleTemporaries(DataDir));

        Assert.Equal(["EconomyModel.save", "notes.tmpl"], Directory.GetFiles(DataDir).Select(Path.GetFileName).Order());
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
        using (var first = DataFolderLock.TryAcquire(DataDir, out var none))
        {
            Assert.NotNull(first);
            Assert.Null(none);

            Assert.Null(DataFolderLock.TryAcquire(DataDir, out var refusal));
            Assert.Contains("Another copy of the game is already running with the data folder " + DataDir, refusal);

            using var elsewhere = DataFolderLock.TryAcquire(DataFile("other"), out _);
            Assert.NotNull(elsewhere);
        }

        using var again = DataFolderLock.TryAcquire(DataDir, out _);
        Assert.NotNull(again);
    }
}
