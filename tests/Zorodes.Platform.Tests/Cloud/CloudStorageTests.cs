/*
 * Exercises the file-backed cloud storage: which paths it accepts, reading, writing, metadata and
 * deletion, symbolic links, injected faults and queued uploads. Tests take a reference from Store
 * and inspect the results it returns, since failures arrive as error codes and not as exceptions.
 * Many also look at the files under Services.Paths.StorageFolder directly, to confirm what is on
 * disk. The last test builds its own LocalCloudStorage with inline set to false, because it needs
 * uploads that run off the calling thread.
 */
using System.Security.Cryptography;
using System.Text;
using Zorodes.Engine;
using Zorodes.Platform.Cloud.Storage;

namespace Zorodes.Platform.Tests.Cloud;

public sealed class CloudStorageTests : PlatformTestBase
{
    private ICloudStorage Store => Services.Storage;

    /// <summary>
    /// Accepted paths are relative and use forward slashes. Refused are parent and dot segments, a
    /// leading slash, backslashes, a NUL character, a drive letter, empty segments, a trailing
    /// slash, the empty path and a name ending in ".tmp".
    /// </summary>
    [Theory]
    [InlineData("ok/file.json", true)]
    [InlineData("users/Ab3/Dev/gameData.json", true)]
    [InlineData("saves/-legacy-me/data.bytes", true)]
    [InlineData("../x", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("a/../../b", false)]
    [InlineData("a/./b", false)]
    [InlineData("a\\b", false)]
    [InlineData("..\\..\\x", false)]
    [InlineData("a\0b", false)]
    [InlineData("C:/Windows/x", false)]
    [InlineData("a//b", false)]
    [InlineData("dir/", false)]
    [InlineData("", false)]
    [InlineData("x.json.tmp", false)]
    public async Task OnlyPathsInsideTheStoreAreUsed(string path, bool accepted)
    {
        // Taking a reference to a bad path must not throw; the refusal shows up in the result of
        // each operation.
        var reference = Store.GetReference(path);

        var write = await reference.WriteAsync("payload");
        var read = await reference.ReadAsStringAsync();
        var exists = await reference.ExistsAsync();

        Assert.Equal(accepted, write.Ok);
        Assert.Equal(accepted, read.Ok);
        Assert.Equal(accepted, exists.Ok);
        if (accepted)
        {
            Assert.Equal("payload", read.Value);
            Assert.True(File.Exists(Path.Combine(Services.Paths.StorageFolder, path)));
        }
        else
        {
            Assert.Equal(StorageErrorCode.InvalidPath, write.Error!.Code);
            Assert.Equal(400, write.Error.HttpResultCode);
            Assert.Equal(StorageErrorCode.InvalidPath, read.Error!.Code);
            // Nothing may land anywhere but the store's own folder.
            Assert.Empty(Directory.GetFiles(DataDir, "*", SearchOption.AllDirectories));
        }
    }

    // A save's upload is text: encoding it already gives the store an array of its own, so it copies nothing more.
    [Fact]
    public async Task A_text_upload_is_encoded_once_and_not_copied_again()
    {
        // ASCII text, so its 524,288 characters encode to exactly as many bytes. The string itself
        // is allocated before counting starts.
        var text = new string('x', 512 * 1024);
        var reference = Store.GetReference("saves/big.json");
        // A first small write keeps one-time costs, such as compiling the methods, out of the
        // measurement.
        Assert.True((await reference.WriteAsync("warm")).Ok);

        // The counter belongs to the current thread, so it is read again before any await, which
        // could resume on another thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var write = reference.WriteAsync(text);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True((await write).Ok);
        // One encoded array takes 524,288 bytes and fits under the limit of 786,432; a second copy
        // would bring the total to 1,048,576 and fail.
        Assert.InRange(allocated, text.Length, text.Length * 3 / 2);
        Assert.Equal(text, (await reference.ReadAsStringAsync()).Value);
    }

    [Fact]
    public async Task ChildPathsAreCheckedLikeWholePaths()
    {
        var saves = Store.RootReference.Child("saves");

        Assert.Equal("saves/alias/data.json", saves.Child("alias/data.json").Path);
        Assert.Equal("data.json", saves.Child("alias/data.json").Name);
        // The check must see the joined path: "saves/../../outside.json" climbs out of the store
        // even though it starts in a valid folder.
        Assert.False((await saves.Child("../../outside.json").WriteAsync("x")).Ok);
        // The root names no file, so reading it must fail as a result too.
        Assert.False((await Store.RootReference.ReadAsStringAsync()).Ok);
    }

    [Fact]
    public async Task WrittenFileReadsBackWithItsMetadataUntilDeleted()
    {
        var reference = Store.GetReference("users/u1/Dev/gameData.json");
        // The five Cyrillic letters take two bytes each in UTF-8, so the text has 18 characters
        // but 23 bytes. A size counted in characters would fail the SizeBytes check.
        const string text = "[{\"name\":\"Жорик\"}]";
        var bytes = Encoding.UTF8.GetBytes(text);

        var written = await reference.WriteAsync(text);

        Assert.True(written.Ok);
        Assert.Equal(bytes.LongLength, written.Value!.SizeBytes);
        Assert.Equal(Convert.ToBase64String(MD5.HashData(bytes)), written.Value.Md5Hash);
        Assert.Equal("gameData.json", written.Value.Name);
        Assert.Equal(text, (await reference.ReadAsStringAsync()).Value);
        Assert.Equal(bytes, (await reference.ReadBytesAsync()).Value);
        // Both streams are disposed before the delete further down, so a handle kept open by the
        // returned stream cannot get in its way.
        using (var stream = (await reference.ReadStreamAsync()).Value!)
        using (var copy = new MemoryStream())
        {
            stream.CopyTo(copy);
            Assert.Equal(bytes, copy.ToArray());
        }
        Assert.Equal(written.Value, (await reference.GetMetadataAsync()).Value);
        Assert.True((await reference.ExistsAsync()).Value);

        Assert.True((await reference.DeleteAsync()).Ok);
        Assert.False((await reference.ExistsAsync()).Value);
        var missing = await reference.ReadAsStringAsync();
        Assert.Equal(StorageErrorCode.ObjectNotFound, missing.Error!.Code);
        Assert.Equal(404, missing.Error.HttpResultCode);
        // Deleting what is already gone is an error, not a silent success.
        Assert.Equal(StorageErrorCode.ObjectNotFound, (await reference.DeleteAsync()).Error!.Code);
    }

    /// <summary>
    /// A link standing where a document should be must be neither read nor written through. The two
    /// cases are a link whose target does not exist and one whose target holds another's content.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ALinkInPlaceOfADocumentIsMovedAsideAndTheDocumentIsMissing(bool dangling)
    {
        var reference = Store.GetReference("users/u1/Dev/gameData.json");
        // This write creates the folders and the document; the file is then deleted so that the
        // link can take its exact place.
        await reference.WriteAsync("[]");
        var file = Path.Combine(Services.Paths.StorageFolder, "users", "u1", "Dev", "gameData.json");
        File.Delete(file);
        var outside = Path.Combine(Path.GetTempPath(), "zorodes-outside-" + Guid.NewGuid().ToString("N"));
        if (!dangling) File.WriteAllText(outside, "[{\"name\":\"someone else\"}]");
        File.CreateSymbolicLink(file, outside);

        try
        {
            // Must report a missing document even when the link's target exists and could be read.
            Assert.Equal(StorageErrorCode.ObjectNotFound, (await reference.ReadAsStringAsync()).Error!.Code);
            Assert.False((await reference.ExistsAsync()).Value);
            Assert.True((await reference.WriteAsync("[1]")).Ok);

            Assert.Equal("[1]", (await reference.ReadAsStringAsync()).Value);
            // After the write, the target must be unchanged, or still absent in the dangling case,
            // which proves that "[1]" went into a new file and not through the link.
            Assert.Equal(dangling ? null : "[{\"name\":\"someone else\"}]", File.Exists(outside) ? File.ReadAllText(outside) : null);
            // The link itself is kept under the document's name plus the marker, and only one such
            // entry may exist after all the operations above.
            Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(file)!, "gameData.json" + RegularFile.AsideMarker + "*"));
        }
        finally { File.Delete(outside); }
    }

    // The MD5 is the vendor's checksum of the stored bytes, reported as Base64.
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57edf4a22be3c955ac49da2e2107b67a")]
    public async Task MetadataCarriesTheMd5OfTheStoredBytes(string text, string hex)
    {
        var written = await Store.GetReference("md5/file.txt").WriteAsync(text);

        // The Base64 is taken from the 16 digest bytes, not from their hex text, hence the
        // conversion from hex first.
        Assert.Equal(Convert.ToBase64String(Convert.FromHexString(hex)), written.Value!.Md5Hash);
    }

    [Fact]
    public async Task AFileStoredByAnEarlierBuildReportsTheSameMd5()
    {
        // gameData.json and the MD5 the build at 8116b5fb (its own MD5 code) reported for it.
        var fixtures = Path.Combine(AppContext.BaseDirectory, "Cloud", "Fixtures");
        var bytes = File.ReadAllBytes(Path.Combine(fixtures, "gameData.json"));
        // Compared without trimming, so the fixture must hold the Base64 text alone, with no line
        // break at its end.
        var md5 = File.ReadAllText(Path.Combine(fixtures, "gameData.json.md5"));
        var reference = Store.GetReference("users/u1/Dev/gameData.json");
        var file = Path.Combine(Services.Paths.StorageFolder, "users", "u1", "Dev", "gameData.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The file is put on disk without going through the store, so the metadata has to come
        // from the file and not from an earlier upload in this test. Writing the same bytes
        // through the store must then give the same MD5.
        File.WriteAllBytes(file, bytes);

        Assert.Equal(md5, (await reference.GetMetadataAsync()).Value!.Md5Hash);
        Assert.Equal(md5, (await reference.WriteAsync(bytes)).Value!.Md5Hash);
    }

    [Fact]
    public async Task WritingReplacesTheWholeFile()
    {
        var reference = Store.GetReference("saves/a/data.json");
        await reference.WriteAsync(new byte[] { 1, 2, 3, 4, 5 });

        // The new content is shorter than the old: one byte over five. Any bytes left over from
        // the first write would show up in the size and in the read.
        var written = await reference.WriteAsync(new MemoryStream([9]));

        Assert.Equal(1, written.Value!.SizeBytes);
        Assert.Equal(new byte[] { 9 }, (await reference.ReadBytesAsync()).Value);
    }

    [Fact]
    public async Task DownloadLargerThanTheLimitFails()
    {
        var reference = Store.GetReference("big.bin");
        await reference.WriteAsync(new byte[100]);

        // The limit is inclusive: a 100-byte file fails at 99 and passes at 100.
        Assert.Equal(StorageErrorCode.DownloadSizeExceeded, (await reference.ReadBytesAsync(99)).Error!.Code);
        Assert.True((await reference.ReadBytesAsync(100)).Ok);
    }

    /// <summary>
    /// FailUpload stops only writes, FailDownload stops reads and metadata, and Offline stops both
    /// with a different code.
    /// </summary>
    [Theory]
    [InlineData(nameof(StandInFaults.FailUpload), false, true, StorageErrorCode.Unknown)]
    [InlineData(nameof(StandInFaults.FailDownload), true, false, StorageErrorCode.Unknown)]
    [InlineData(nameof(StandInFaults.Offline), false, false, StorageErrorCode.RetryLimitExceeded)]
    public async Task FaultsFailTheirSideOfTheStore(string fault, bool writesWork, bool readsWork, StorageErrorCode code)
    {
        var reference = Store.GetReference("users/u1/Prod/gameData.json");
        // Written before the fault is switched on, so that reads have a document to find and a
        // failed write has old content to leave intact.
        await reference.WriteAsync("before");
        typeof(StandInFaults).GetProperty(fault)!.SetValue(Faults, true);

        var write = await reference.WriteAsync("after");
        // Deleting counts as the writing side. The file never existed, so with writes working the
        // answer is ObjectNotFound, and otherwise the fault's code must come first.
        var delete = await Store.GetReference("missing.json").DeleteAsync();
        var read = await reference.ReadAsStringAsync();
        var metadata = await reference.GetMetadataAsync();

        Assert.Equal(writesWork, write.Ok);
        Assert.Equal(readsWork, read.Ok);
        Assert.Equal(readsWork, metadata.Ok);
        Assert.Equal(writesWork ? StorageErrorCode.ObjectNotFound : code, delete.Error!.Code);
        if (!writesWork) Assert.Equal(code, write.Error!.Code);
        if (!readsWork) Assert.Equal(code, read.Error!.Code);
        // Faults are cleared so that this last read shows what is really stored: "before" if the
        // write failed, "after" if it succeeded.
        Faults.Reset();
        Assert.Equal(writesWork ? "after" : "before", (await reference.ReadAsStringAsync()).Value);
    }

    [Fact]
    public async Task UploadsThatPileUpWriteOnceTheNewest_OffTheCaller_AndReadsMeanwhileSeeIt()
    {
        using var store = new LocalCloudStorage(DataFile("cloud", "storage"), Faults, inline: false);
        var held = new ManualResetEventSlim();
        var release = new ManualResetEventSlim();
        var written = new List<string>();
        // The first callback signals held and then blocks until release is set, which keeps the
        // writer busy while further uploads queue up. Later callbacks find held already set and
        // return at once.
        store.Uploads.Written += (path, _, _) =>
        {
            lock (written) written.Add(Path.GetFileName(path));
            if (held.IsSet) return;
            held.Set();
            release.Wait();
        };
        _ = store.GetReference("hold.json").WriteAsync("hold");
        // Waiting here makes sure the writer is blocked before the next uploads start; without it
        // one of them could be written early and break the count below.
        Assert.True(held.Wait(TimeSpan.FromSeconds(10)));

        var reference = store.GetReference("users/u1/Prod/gameData.json");
        // ToList starts the three uploads now, in order. Left lazy, the sequence would start them
        // afresh at each enumeration.
        var uploads = new[] { "[1]", "[1,2]", "[1,2,3]" }.Select(reference.WriteAsync).ToList();

        Assert.All(uploads, u => Assert.False(u.IsCompleted));
        // Nothing of this document is on disk yet, so the read has to be answered from the newest
        // pending upload.
        Assert.Equal("[1,2,3]", (await reference.ReadAsStringAsync()).Value);
        Assert.True((await reference.ExistsAsync()).Value);
        release.Set();
        var results = await Task.WhenAll(uploads);
        Assert.True(store.WaitForUploads(TimeSpan.FromSeconds(10)));

        var md5 = Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes("[1,2,3]")));
        // The two superseded uploads also succeed, and they report the MD5 of "[1,2,3]", the
        // content that was finally stored, rather than that of their own text.
        Assert.All(results, r => Assert.Equal(md5, r.Value!.Md5Hash));
        // Three uploads must lead to a single write of the file. The lock matches the one in the
        // callback, which adds names from another thread.
        lock (written) Assert.Equal(1, written.Count(f => f == "gameData.json"));
        Assert.Equal("[1,2,3]", File.ReadAllText(DataFile("cloud", "storage", "users", "u1", "Prod", "gameData.json")));
    }
}
