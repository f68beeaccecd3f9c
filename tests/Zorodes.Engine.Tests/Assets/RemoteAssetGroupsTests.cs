/*
 * Drives remote asset groups through download, load, release and failure, with frames stepped by
 * hand. A test gets its groups from NewGroups, starts an operation, runs frames and then reads the
 * handle. With no byte rate set, a download takes four frames, which is why Frames(4) keeps coming
 * back. Loads from a group that isn't downloaded yet wait for its download, while groups of size 0
 * and keys outside the groups finish at once. Failures end up on the handle and in the static
 * handler, which fills _reported, or in the log if there is no handler.
 */
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Assets;

[Collection("Engine")]
public sealed class RemoteAssetGroupsTests : AssetTestBase
{
    private readonly List<(AssetOperationHandle Handle, Exception Error)> _reported = new();

    /// <summary>
    /// Sends failures to this test's own list through the static handler, and hooks the groups into
    /// the catalogue. The folder tests fill the "remote" folder before calling this, so that their
    /// groups are there to be found.
    /// </summary>
    private RemoteAssetGroups NewGroups()
    {
        UseMainThread();
        RemoteAssetGroups.ExceptionHandler = (h, e) => _reported.Add((h, e));
        var groups = new RemoteAssetGroups(Path.Combine(Scratch, "remote"), AssetCatalog.Instance);
        AssetCatalog.Instance.Remote = groups;
        return groups;
    }

    [Fact]
    public void DownloadProgressMovesOnEachFrameThenTheLabelIsCached()
    {
        var groups = NewGroups();
        groups.RegisterGroup(new RemoteAssetGroup("map_1").Add("a", 300, () => "A").Add("b", 700, () => "B"));
        Assert.Equal(1000L, groups.GetDownloadSizeAsync("map_1").Result);

        var handle = groups.DownloadDependenciesAsync("map_1");
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            // Progress is read before the frame runs, so the four readings are 0, 0.25, 0.5 and
            // 0.75, and the fourth frame finishes the download.
            seen.Add(handle.PercentComplete);
            Assert.False(handle.IsDone);
            Frame();
        }

        Assert.Equal([0f, 0.25f, 0.5f, 0.75f], seen);
        Assert.True(handle.IsDone);
        Assert.Equal(AssetOperationStatus.Succeeded, handle.Status);
        Assert.Equal(1f, handle.PercentComplete);
        Assert.True(groups.IsDownloaded("map_1"));
        // Once downloaded, the label has nothing left to fetch: its size is 0 and another download
        // is done without a frame.
        Assert.Equal(0L, groups.GetDownloadSizeAsync("map_1").Result);
        Assert.True(groups.DownloadDependenciesAsync("map_1").IsDone);
        Assert.Empty(_reported);
    }

    [Fact]
    public void AnAwaitedLoadComesBackTheFrameAfterItFinishesPostedByTheMainThread()
    {
        var groups = NewGroups();
        groups.RegisterGroup(new RemoteAssetGroup("map_1").Add("a", 300, () => "A"));
        // The count before the load. It must be unchanged at the end, which shows that no other
        // thread posted the continuation.
        var posts = Zorodes.Engine.Tasks.MainThread.Context!.PostsFromOtherThreads;
        var handle = groups.LoadAssetAsync<string>("a");
        var resumed = Start(() => Outcome(handle.Task));
        // Capped at 20 frames, so a load that never finishes fails the assert below and doesn't
        // hang the run.
        for (var i = 0; i < 20 && !handle.IsDone; i++) Frame();
        Assert.True(handle.IsDone);
        var finishedIn = Time.frameCount;

        Frame();

        Assert.Equal((finishedIn + 1, "ok"), Done(resumed));
        Assert.Equal(posts, Zorodes.Engine.Tasks.MainThread.Context.PostsFromOtherThreads);
        Assert.Equal("A", Done(handle.Task));
    }

    [Fact]
    public void ByteRateSetsHowManyFramesADownloadTakes()
    {
        var groups = NewGroups();
        // At 1000 bytes a second, 2000 bytes take 2 seconds, or eight frames of 0.25. After seven
        // frames only 1750 bytes are in, so the handle must still be open.
        groups.BytesPerSecond = 1000;
        groups.RegisterGroup(new RemoteAssetGroup("big", size: 2000));

        var handle = groups.DownloadDependenciesAsync("big");
        Frames(7, 0.25);
        Assert.False(handle.IsDone);
        Frame(0.25);

        Assert.Equal(AssetOperationStatus.Succeeded, handle.Status);
    }

    [Fact]
    public void SimultaneousDownloadsOfOneLabelShareProgress()
    {
        var groups = NewGroups();
        groups.RegisterGroup(new RemoteAssetGroup("g", size: 10));

        var first = groups.DownloadDependenciesAsync("g");
        Frame();
        // Joins a frame late and must show the progress already made, not start from 0. Three more
        // frames then complete the four for both handles.
        var second = groups.DownloadDependenciesAsync("g");

        Assert.Equal(first.PercentComplete, second.PercentComplete);
        Frames(3);
        Assert.True(first.IsDone && second.IsDone);
    }

    [Fact]
    public void FailingDownloadReportsToTheHandleAndTheHandlerAndFailsItsAssets()
    {
        var groups = NewGroups();
        groups.FailDownloads = true;
        groups.RegisterGroup(new RemoteAssetGroup("map_2").Add("tables/x", 100, () => "x"));

        var download = groups.DownloadDependenciesAsync("map_2");
        // Waits on the download that is already failing, so its exception must wrap that very
        // exception. Only the download reaches the handler; the load's failure is not reported a
        // second time.
        var load = groups.LoadAssetAsync<string>("tables/x");
        Frames(4);

        Assert.Equal(AssetOperationStatus.Failed, download.Status);
        Assert.IsType<RemoteAssetException>(download.OperationException);
        Assert.Contains("map_2", download.OperationException!.Message);
        Assert.True(download.PercentComplete < 1f);
        Assert.Equal(AssetOperationStatus.Failed, load.Status);
        Assert.Null(load.Result);
        Assert.Same(download.OperationException, load.OperationException!.InnerException);
        Assert.False(groups.IsDownloaded("map_2"));
        Assert.Single(_reported);
        Assert.Same(download, _reported[0].Handle);

        // A failure isn't remembered: with downloads working again, the same key loads through a
        // new download.
        groups.FailDownloads = false;
        var retry = groups.LoadAssetAsync<string>("tables/x");
        Frames(4);
        Assert.Equal("x", retry.Result);
    }

    [Fact]
    public void UnknownLabelFailsAtOnceAndIsLoggedWithoutAHandler()
    {
        var groups = NewGroups();
        // With no handler set, each failure goes to the error log, one line for the size query and
        // one for the download.
        RemoteAssetGroups.ExceptionHandler = null;

        var size = groups.GetDownloadSizeAsync("nope");
        var download = groups.DownloadDependenciesAsync("nope");

        foreach (var h in new AssetOperationHandle[] { size, download })
        {
            Assert.True(h.IsDone);
            Assert.Equal(AssetOperationStatus.Failed, h.Status);
            Assert.Contains("'nope'", h.OperationException!.Message);
        }
        Assert.Equal(2, Logs.Errors.Count(e => e == "[RemoteAssetGroups] No remote group has the label 'nope'"));
    }

    [Fact]
    public void LoadsOfOneKeyAreSharedAndDroppedWhenTheLastHandleIsReleased()
    {
        var groups = NewGroups();
        var made = 0;
        // Makes a new array on each run, so getting the same reference twice proves sharing, and
        // the counter shows how often the factory ran.
        groups.RegisterGroup(new RemoteAssetGroup("g").Add("thing", 1, () => new object[] { ++made }));
        groups.DownloadDependenciesAsync("g");
        Frames(4);

        var a = groups.LoadAssetAsync<object[]>("thing");
        var b = groups.LoadAssetAsync<object[]>("thing");
        Assert.Same(a.Result, b.Result);
        Assert.Equal(2, groups.GetRefCount<object[]>("thing"));

        groups.Release(a);
        Assert.False(a.IsValid);
        Assert.Equal(1, groups.GetRefCount<object[]>("thing"));
        // Takes a third handle, which raises the count from 1 to 2. Releasing b brings it back to
        // 1, so the asset stays loaded and the factory has still run only once.
        Assert.Same(b.Result, groups.LoadAssetAsync<object[]>("thing").Result);
        groups.Release(b);
        Assert.Equal(1, made);

        // A second release of the same handle doesn't throw; it only leaves a warning.
        groups.Release(a);
        Assert.Contains(Logs.Warnings, w => w == "[RemoteAssetGroups] Release of 'thing': the handle was already released");
    }

    [Fact]
    public void ReleasingEveryHandleLetsTheNextLoadReadAgain()
    {
        var groups = NewGroups();
        var made = 0;
        // With a size of 0 there is nothing to download, so the loads below have their results
        // without a frame being run.
        groups.RegisterGroup(new RemoteAssetGroup("g", size: 0).Add("thing", 0, () => $"v{++made}"));

        var first = groups.LoadAssetAsync<string>("thing");
        // This was the last handle, so the asset is dropped and the next load runs the factory
        // again, giving "v2". The released handle still shows "v1".
        groups.Release(first);
        var second = groups.LoadAssetAsync<string>("thing");

        Assert.Equal("v1", first.Result);
        Assert.Equal("v2", second.Result);
        Assert.Equal(0, groups.GetRefCount<string>("missing"));
    }

    [Fact]
    public void LoadingFromAGroupNotYetDownloadedDownloadsItFirstAndReportsProgress()
    {
        var groups = NewGroups();
        var rub = ProceduralArt.Solid("rub", Color.green);
        AssetCatalog.Instance.Sprites.Register("icons/rub", rub);
        // The group only adds a key and a download size; the asset itself is the sprite registered
        // in the catalogue above.
        groups.RegisterGroup(new RemoteAssetGroup("icons").AddCatalogAsset("icons/rub", 4096));
        var completed = 0;

        var handle = groups.LoadAssetAsync<Sprite>("icons/rub");
        handle.Completed += h => { if (ReferenceEquals(h.Result, rub)) completed++; };
        Frames(2);
        // Two of the four download frames have run. The range is wide because the test only asks
        // for visible progress, not for an exact share.
        Assert.InRange(handle.PercentComplete, 0.2f, 0.9f);
        Frames(3);

        Assert.Equal(AssetOperationStatus.Succeeded, handle.Status);
        Assert.Same(rub, handle.Result);
        Assert.Equal(1, completed);
        Assert.True(groups.IsDownloaded("icons"));
    }

    [Fact]
    public void KeysOutsideEveryGroupComeFromTheCatalogueOrFail()
    {
        var groups = NewGroups();
        var sprite = ProceduralArt.Solid("p", Color.white);
        AssetCatalog.Instance.Sprites.Register("ui/panel", sprite);

        var local = groups.LoadAssetAsync<Sprite>("ui/panel");
        var missing = groups.LoadAssetAsync<Sprite>("ui/none");

        Assert.Same(sprite, local.Result);
        Assert.Equal(AssetOperationStatus.Failed, missing.Status);
        Assert.Contains("'ui/none'", missing.OperationException!.Message);
        // Single also shows that the load served from the catalogue reported nothing.
        Assert.Same(missing, Assert.Single(_reported).Handle);
    }

    [Fact]
    public void WrongTypeFailsTheLoad()
    {
        var groups = NewGroups();
        groups.RegisterGroup(new RemoteAssetGroup("g", size: 0).Add("n", 0, () => 42));

        var handle = groups.LoadAssetAsync<string>("n");

        Assert.Equal(AssetOperationStatus.Failed, handle.Status);
        Assert.Contains("is a Int32, not a String", handle.OperationException!.Message);
    }

    public sealed class Row
    {
        public string? Id { get; set; }
        public int Price { get; set; }
    }

    [Fact]
    public void FolderGroupIsReadFromItsManifest()
    {
        var dir = Directory.CreateDirectory(Path.Combine(Scratch, "remote", "district_1")).FullName;
        File.WriteAllText(Path.Combine(dir, "row.json"), """{ "Id": "T1", "Price": 250 }""");
        // One good entry, one whose path leaves the folder and one without a key. The last two are
        // skipped with a warning, so the group still loads.
        File.WriteAllText(Path.Combine(dir, "manifest.json"), """
            { "label": "district_1", "assets": [
              { "key": "tables/row", "file": "row.json", "size": 5000 },
              { "key": "secret", "file": "../../escape.txt" },
              { "file": "nokey.json" } ] }
            """);
        var groups = NewGroups();

        // The size comes from the manifest, not from the file, which is far shorter than 5000
        // bytes. The two skipped entries add nothing to it.
        Assert.Equal(5000L, groups.GetDownloadSizeAsync("district_1").Result);
        var text = groups.LoadAssetAsync<string>("tables/row");
        // The same key and file as the line above, but the requested type decides the result: raw
        // text for string, an object filled from the JSON for Row.
        var row = groups.LoadAssetAsync<Row>("tables/row");
        Frames(4);

        Assert.Contains("\"T1\"", text.Result);
        Assert.Equal(("T1", 250), (row.Result!.Id, row.Result.Price));
        Assert.Equal(AssetOperationStatus.Failed, groups.LoadAssetAsync<string>("secret").Status);
        Assert.Contains(Logs.Warnings, w => w.Contains("points outside its folder", StringComparison.Ordinal));
        Assert.Contains(Logs.Warnings, w => w.Contains("an asset without a key", StringComparison.Ordinal));
    }

    [Fact]
    public void FolderWithoutAManifestListsItsFiles()
    {
        // The top folder gives the label "extra", and the path below it without its extension
        // gives the key "sub/note". The size is the file's own length, 5 bytes for "hello".
        var dir = Directory.CreateDirectory(Path.Combine(Scratch, "remote", "extra", "sub")).FullName;
        File.WriteAllText(Path.Combine(dir, "note.txt"), "hello");
        var groups = NewGroups();

        Assert.Contains("extra", groups.Labels);
        Assert.Equal(5L, groups.GetDownloadSizeAsync("extra").Result);
        var handle = groups.LoadAssetAsync<string>("sub/note");
        Frames(4);

        Assert.Equal("hello", handle.Result);
        Assert.Contains(Logs.Warnings, w => w.Contains("'extra' has no manifest.json", StringComparison.Ordinal));
    }
}
