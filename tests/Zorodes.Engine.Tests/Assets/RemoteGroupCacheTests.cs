/*
 * Runs RemoteAssetGroups against a Scratch folder that plays the remote side, and checks what its
 * disk cache holds after a download, a failure, a clear, a link in the way and an unusable label.
 * NewGroups writes the remote group and returns a loader on the given cache folder, and Download
 * then drives frames until the handle is done. Two loaders built on the same cache path stand for
 * two runs of a game: the second must learn from the disk what the first one did.
 */
using Zorodes.Engine.Assets;

namespace Zorodes.Engine.Tests.Assets;

[Collection("Engine")]
public sealed class RemoteGroupCacheTests : AssetTestBase
{
    private RemoteAssetGroups NewGroups(string cache)
    {
        UseMainThread();
        // The handler is static, so it is set before the loader exists. An empty one swallows the
        // failure that the FailingLabels test causes on purpose.
        RemoteAssetGroups.ExceptionHandler = (_, _) => { };
        var remote = Path.Combine(Scratch, "remote");
        Directory.CreateDirectory(Path.Combine(remote, "map_1"));
        File.WriteAllText(Path.Combine(remote, "map_1", "manifest.json"), """{"size":400,"assets":[{"key":"world","file":"world.json"}]}""");
        File.WriteAllText(Path.Combine(remote, "map_1", "world.json"), "{}");
        return new RemoteAssetGroups(remote, AssetCatalog.Instance) { CacheRoot = cache };
    }

    private static void Download(RemoteAssetGroups groups, string label, Action frame)
    {
        var handle = groups.DownloadDependenciesAsync(label);
        // Stops after 10 frames, so a download that never finishes fails the caller's asserts
        // instead of hanging the run.
        for (var i = 0; i < 10 && !handle.IsDone; i++) frame();
        groups.Release(handle);
    }

    [Fact]
    public void A_downloaded_group_stays_downloaded_for_the_next_run()
    {
        var cache = Path.Combine(Scratch, "RemoteCache");
        Download(NewGroups(cache), "map_1", () => Frame());

        Assert.True(File.Exists(Path.Combine(cache, "map_1", "world.json")));
        var nextRun = NewGroups(cache);
        Assert.True(nextRun.IsDownloaded("map_1"));
        // The manifest gives the group a size of 400, so 0 means the new loader counts the cached
        // copy as complete.
        Assert.Equal(0L, nextRun.GetDownloadSizeAsync("map_1").Result);
    }

    [Fact]
    public void A_download_that_fails_leaves_no_cache_and_a_cleared_cache_downloads_again()
    {
        var cache = Path.Combine(Scratch, "RemoteCache");
        var groups = NewGroups(cache);
        groups.FailingLabels.Add("map_1");
        Download(groups, "map_1", () => Frame());
        Assert.False(Directory.Exists(Path.Combine(cache, "map_1")));

        groups.FailingLabels.Clear();
        Download(groups, "map_1", () => Frame());
        groups.ClearDependencyCache("map_1");
        // Asks a new loader, so the answer comes from the cache folder and not from what the first
        // loader remembers.
        Assert.False(NewGroups(cache).IsDownloaded("map_1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_in_the_cache_is_moved_aside_and_the_download_never_writes_through_it(bool linkedFolder)
    {
        var cache = Path.Combine(Scratch, "RemoteCache");
        var outside = Path.Combine(Scratch, "outside");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "world.json"), "not ours");
        Directory.CreateDirectory(Path.Combine(cache, "map_1"));
        // True makes the whole group folder a link; false keeps a real folder that holds one
        // linked file. The empty folder has to go first, because a link can't be created where an
        // entry already exists.
        if (linkedFolder)
        {
            Directory.Delete(Path.Combine(cache, "map_1"));
            Directory.CreateSymbolicLink(Path.Combine(cache, "map_1"), outside);
        }
        else File.CreateSymbolicLink(Path.Combine(cache, "map_1", "world.json"), Path.Combine(outside, "world.json"));

        Download(NewGroups(cache), "map_1", () => Frame());

        Assert.Equal("not ours", File.ReadAllText(Path.Combine(outside, "world.json")));
        // A write through the folder link could add files as well as change world.json, so the
        // listing of the outside folder is checked too.
        Assert.Equal(["world.json"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("{}", File.ReadAllText(Path.Combine(cache, "map_1", "world.json")));
        Assert.Equal(RegularFile.Entry.Plain, RegularFile.Inspect(Path.Combine(cache, "map_1", "world.json")));
        Assert.True(NewGroups(cache).IsDownloaded("map_1"));
    }

    [Theory]
    [InlineData("map_1", true)]
    [InlineData("Core-2", true)]
    [InlineData("", false)]
    [InlineData("../map_1", false)]
    [InlineData("map/1", false)]
    [InlineData("map 1", false)]
    [InlineData("карта", false)]
    public void Only_plain_labels_name_a_cache_folder(string label, bool safe)
    {
        Assert.Equal(safe, RemoteAssetGroups.IsSafeLabel(label));
    }

    [Fact]
    public void A_label_of_65_characters_is_refused()
    {
        Assert.True(RemoteAssetGroups.IsSafeLabel(new string('a', 64)));
        Assert.False(RemoteAssetGroups.IsSafeLabel(new string('a', 65)));
    }

    [Fact]
    public void A_registered_group_with_an_unsafe_label_is_kept_for_the_run_only()
    {
        var cache = Path.Combine(Scratch, "RemoteCache");
        var groups = NewGroups(cache);
        groups.RegisterGroup(new RemoteAssetGroup("../escape", 100));
        Download(groups, "../escape", () => Frame());

        Assert.True(groups.IsDownloaded("../escape"));
        // Joined to the cache path, "../escape" would land beside RemoteCache in Scratch, so that
        // is where a stray folder would show up.
        Assert.False(Directory.Exists(Path.Combine(Scratch, "escape")));
        Assert.Contains(Logs.Warnings, w => w.Contains("can't name a cache folder"));
    }
}
