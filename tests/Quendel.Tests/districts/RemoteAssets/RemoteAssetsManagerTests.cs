/*
 * Checks the remote asset manager over a scripted delivery: group downloads, their progress and
 * failures, and single assets with their reference counts. The constructor resets the player loop,
 * registers four groups and binds a manager whose file reader is a lambda. Downloads move on only
 * when a frame is run, so each test starts a task and then pumps it with Frames or Run. Log lines
 * are captured, because several failures are visible only there. The player loop, main thread
 * context and bound instance are static, so the setup order matters and Dispose cleans up.
 */
using RemoteAssets.Data;
using RemoteAssets.Implementations;
using ZorodeSkins.Data;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.RemoteAssets;

public sealed class RemoteAssetsManagerTests : IDisposable
{
    private readonly LogCapture _logs;
    /// <summary>
    /// Files asked of the reader, in order, which shows whether a cached asset was read again.
    /// </summary>
    private readonly List<string> _reads = new();
    private readonly RemoteAssetGroups _delivery;
    private readonly RemoteAssetsManager _assets;
    private double _now;

    public RemoteAssetsManagerTests()
    {
        PlayerLoop.ResetAll();
        MainThread.Install();
        _logs = Log.Capture();
        // The root is a fresh random path under the temp folder that nothing here creates, so
        // groups come only from the registrations below. Four download frames leave time to look
        // at a download halfway.
        _delivery = new RemoteAssetGroups(Path.Combine(Path.GetTempPath(), "no-remote-" + Guid.NewGuid().ToString("N")), AssetCatalog.Instance) { DownloadFrames = 4 };
        _delivery.RegisterGroup(new RemoteAssetGroup("map_1", 3000));
        _delivery.RegisterGroup(new RemoteAssetGroup("map_2", 1000));
        // Two groups of size zero stand for labels with nothing left to download.
        _delivery.RegisterGroup(new RemoteAssetGroup("empty", 0));
        _delivery.RegisterGroup(new RemoteAssetGroup("empty_too", 0));
        _assets = TestServices.Bind(new RemoteAssetsManager(_delivery, file =>
        {
            _reads.Add(file);
            // Three kinds of answer: a list whose entries are keyed by VisualId or by Id, with a
            // bare number that must be passed over; text that does not parse; and null for a file
            // that is not there.
            return file == "skins.json" ? """[{"VisualId":"a","capColor":"#FF0000"},{"Id":"b"}, 3]""" : file == "bad.json" ? "{" : null;
        }));
    }

    // xunit sets its own context after the constructor: the game's awaits must capture the main thread's.
    private RemoteAssetsManager Assets
    {
        get
        {
            if (SynchronizationContext.Current != MainThread.Context) MainThread.Install();
            return _assets;
        }
    }

    /// <summary>
    /// Runs frames of a sixtieth of a second. The context is checked first, because continuations
    /// queued on another context would not run in these frames.
    /// </summary>
    private void Frames(int count)
    {
        if (SynchronizationContext.Current != MainThread.Context) MainThread.Install();
        for (var i = 0; i < count; i++)
        {
            _now += 1d / 60d;
            PlayerLoop.RunFrame(1d / 60d, _now);
        }
    }

    /// <summary>
    /// Pumps single frames until the task ends or the limit is reached, so a stuck task fails the
    /// test instead of hanging it. GetResult then rethrows the task's own exception, not an
    /// AggregateException.
    /// </summary>
    private T Run<T>(Task<T> task, int frames = 20)
    {
        for (var i = 0; i < frames && !task.IsCompleted; i++) Frames(1);
        Assert.True(task.IsCompleted, "the task did not finish within the frames");
        return task.GetAwaiter().GetResult();
    }

    private void Run(Task task, int frames = 20)
    {
        for (var i = 0; i < frames && !task.IsCompleted; i++) Frames(1);
        Assert.True(task.IsCompleted, "the task did not finish within the frames");
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Half of 5 is 2.5 and rounds to the even 2, while half of 7 is 3.5 and rounds to 4. One
    /// processor gives 0.5, which rounds to 0 and is lifted to 1; 64 gives 32 and is cut to 4. A
    /// required bound of -1 asks for this automatic value.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 4)]
    [InlineData(8, 4)]
    [InlineData(64, 4)]
    public void The_automatic_bound_is_half_the_processors_rounded_to_even_within_1_to_4(int processors, int bound)
    {
        Assert.Equal(bound, RemoteAssetsManager.GetMaxConcurrent(processors));
        Assert.Equal(bound, RemoteAssetsManager.BoundFor(-1, processors));
    }

    /// <summary>
    /// With 8 processors, 0 is lifted to 1 and 9 is cut to 4. Unlike -1, zero does not select the
    /// automatic bound.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(9, 4)]
    public void A_required_bound_is_clamped(int required, int bound) => Assert.Equal(bound, RemoteAssetsManager.BoundFor(required, 8));

    [Fact]
    public void Labels_are_trimmed_and_kept_once_in_order_while_letter_case_matters()
    {
        // Null and blank entries drop out, and "map_1 " repeats " map_1" once both are trimmed;
        // the first occurrence fixes the place.
        Assert.Equal(["map_1", "Map_1", "map_2"], RemoteAssetsManager.DistinctLabels([" map_1", "Map_1", null!, "  ", "map_1 ", "map_2"]));
        Assert.Empty(RemoteAssetsManager.DistinctLabels(null));
    }

    [Fact]
    public void Spaces_around_a_label_make_no_new_group()
    {
        Run(Assets.LoadGroupsAsync([" map_2", "map_2 "]));

        Assert.True(Assets.IsGroupLoaded("map_2"));
        // Only loading trims its labels. The query compares the text as given, so a padded label
        // is not found.
        Assert.False(Assets.IsGroupLoaded(" map_2"));
        Assert.Null(Assets.GetOverallProgress());
    }

    [Fact]
    public void When_every_label_is_already_there_all_are_loaded_without_a_download()
    {
        var done = 0;
        Assets.OnAllGroupsLoaded += () => done++;

        var task = Assets.LoadGroupsAsync(["empty", "empty_too"]);
        Frames(1);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.True(Assets.IsGroupLoaded(["empty", "empty_too"]));
        // Success is raised once for the whole call, not once for each label.
        Assert.Equal(1, done);
        Assert.Null(Assets.GetOverallProgress());
    }

    [Fact]
    public void An_empty_list_counts_as_loaded_and_raises_success_at_once()
    {
        var done = 0;
        Assets.OnAllGroupsLoaded += () => done++;

        // The blank label is dropped, which leaves an empty list; the task is complete on return,
        // with no frame run.
        Assert.True(Assets.LoadGroupsAsync(["  "]).IsCompletedSuccessfully);
        Assert.Equal(1, done);
        Assert.True(Assets.IsGroupLoaded(Array.Empty<string>()));
        Assert.False(Assets.IsGroupLoaded((IEnumerable<string>?)null));
    }

    [Fact]
    public void Progress_covers_every_running_group_and_scales_over_the_latest_set()
    {
        var task = Assets.LoadGroupsAsync(["map_1", "map_2", "empty"]);
        // Three of the four download frames leave the groups partly loaded. The total is 3000 +
        // 1000 + 0 = 4000 bytes.
        Frames(3);

        var progress = Assets.GetOverallProgress()!;
        Assert.Equal(4000, progress.TotalBytes);
        Assert.InRange(progress.Progress, 0.2f, 0.8f);
        // The byte count is the fraction of the total, cut to a whole number: 0.5 would give 2000.
        Assert.Equal((long)(progress.Progress * 4000), progress.DownloadedBytes);
        Assert.Equal(EGroupState.Loading, progress.Groups["map_1"].State);
        Assert.Matches(@"^\[Group 'map_1'\] Loading \d+/3000 \(\d+ ?%\)$", progress.Groups["map_1"].ToString());

        Run(task);
        Assert.Null(Assets.GetOverallProgress());
        Assert.True(Assets.IsGroupLoaded(["map_1", "map_2", "empty"]));
    }

    [Fact]
    public void Two_calls_that_name_one_label_share_its_download_and_its_outcome()
    {
        _delivery.FailingLabels.Add("map_1");
        var first = Assets.LoadGroupsAsync(["map_1"]);
        // The second call starts while map_1 is still on its way, so it joins that download
        // instead of starting another.
        var second = Assets.LoadGroupsAsync(["map_1", "map_2"], 1);
        Frames(20);

        Assert.True(first.IsFaulted && second.IsFaulted);
        // The same exception object in both tasks shows that there was one download, and the
        // single log entry below shows that its failure was reported once.
        Assert.Same(first.Exception!.InnerException, second.Exception!.InnerException);
        Assert.Equal(EGroupState.Failed, Assets.GetOverallProgress()!.Groups["map_1"].State);
        Assert.Single(_logs.Errors, e => e.StartsWith("[AssetManager] Addressables error: map_1\n", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_label_can_be_loaded_again()
    {
        _delivery.FailingLabels.Add("map_2");
        var failed = Assets.LoadGroupsAsync(["map_2"]);
        Frames(20);
        Assert.True(failed.IsFaulted);

        // The failure must not stick to the label: once the delivery works again, a new call
        // starts a new download.
        _delivery.FailingLabels.Clear();
        Run(Assets.LoadGroupsAsync(["map_2"]));
        Assert.True(Assets.IsGroupLoaded("map_2"));
    }

    [Fact]
    public void An_unknown_size_is_not_nothing_to_download_the_label_fails()
    {
        var task = Assets.LoadGroupsAsync(["nowhere"]);
        Frames(5);

        Assert.True(task.IsFaulted);
        Assert.False(Assets.IsGroupLoaded("nowhere"));
        Assert.Equal(EGroupState.Failed, Assets.GetOverallProgress()!.Groups["nowhere"].State);
        // One unknown label makes the whole sum -1, although map_1 alone would give 3000. Zero
        // would wrongly mean that nothing is left to download.
        Assert.Equal(-1, Run(Assets.GetGroupsDownloadSizeAsync(["map_1", "nowhere"])));
        Assert.Contains(_logs.Errors, e => e.StartsWith("[AssetManager] Addressables error: nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void A_released_group_is_no_longer_loaded_nor_counted()
    {
        Run(Assets.LoadGroupsAsync(["map_2"]));
        _delivery.FailingLabels.Add("map_1");
        // The task is dropped on purpose, since it will fail; what matters is the failed entry
        // that it leaves in the progress.
        _ = Assets.LoadGroupsAsync(["map_1"]);
        Frames(20);

        // Releasing covers a loaded and a failed group in one call. With the failed entry gone, no
        // group is left to report and the progress is null.
        Assets.ReleaseGroup(["map_2", "map_1"]);

        Assert.False(Assets.IsGroupLoaded("map_2"));
        Assert.Null(Assets.GetOverallProgress());
    }

    /// <summary>
    /// The part after "#" picks the entry with VisualId "a" out of skins.json. Two loads give one
    /// object, one file read and one ready event, but a count of 2, so the first release keeps the
    /// asset and the second drops it.
    /// </summary>
    [Fact]
    public void Loads_are_cached_per_key_and_counted_until_released()
    {
        var reference = new AssetReference("skins.json#a");
        var ready = 0;
        Assets.OnAllAssetsReady += () => ready++;

        var first = Run(Assets.LoadAssetAsync<ZorodeSO>(reference));
        var second = Run(Assets.LoadAssetAsync<ZorodeSO>(reference));

        Assert.Equal("#FF0000", first?.capColor);
        Assert.Same(first, second);
        Assert.Equal(2, Assets.ReferenceCount("skins.json#a"));
        Assert.Equal(1, ready);
        Assert.True(Assets.IsLoaded(reference));
        Assert.Equal(["skins.json"], _reads);

        Assets.ReleaseAsset(reference);
        Assert.True(Assets.IsLoaded(reference));
        Assets.ReleaseAsset(reference);
        Assert.False(Assets.IsLoaded(reference));
    }

    /// <summary>
    /// The rows cover an entry missing from a good file, a file that is not there, a file that does
    /// not parse, a key without a file part, and a blank key. The first three end in the same
    /// "holds no asset" message.
    /// </summary>
    [Theory]
    [InlineData("skins.json#zz", "Failed to load asset 'skins.json#zz': skins.json holds no asset zz")]
    [InlineData("missing.json#a", "Failed to load asset 'missing.json#a': missing.json holds no asset a")]
    [InlineData("bad.json#a", "Failed to load asset 'bad.json#a': bad.json holds no asset a")]
    [InlineData("icons/none", "Failed to load asset 'icons/none': No remote group or catalogue asset has the key 'icons/none'")]
    [InlineData("  ", "Failed to load asset '  ': the reference has no key")]
    public void A_failed_load_is_logged_gives_null_and_is_not_kept(string key, string error)
    {
        var reference = new AssetReference(key);
        var ready = 0;
        Assets.OnAllAssetsReady += () => ready++;

        Assert.Null(Run(Assets.LoadAssetAsync<ZorodeSO>(reference)));
        Assert.Contains(error, _logs.Errors);
        Assert.False(Assets.IsLoaded(reference));
        Assert.Equal(0, Assets.ReferenceCount(key));
        // Ready is raised after a failed load too: it says that nothing is pending, not that the
        // load succeeded.
        Assert.Equal(1, ready);
    }

    [Fact]
    public void A_sprite_key_is_served_from_the_catalogue_and_a_null_reference_is_refused()
    {
        var sprite = Sprite.Create(new Texture2D(2, 2));
        AssetCatalog.Instance.Sprites.Register("portraits/x", sprite);

        Assert.Same(sprite, Run(Assets.LoadAssetAsync<Sprite>(new AssetReference("portraits/x"))));
        // Binding in the constructor made this manager the static instance.
        Assert.Same(Assets, RemoteAssetsManager.Instance);
        // A null reference is logged and answered with null; the caller gets no exception.
        Assert.Null(Run(Assets.LoadAssetAsync<Sprite>(null)));
        Assert.Contains("ArgumentNullException(reference)", _logs.Errors);
    }

    [Fact]
    public void A_group_kept_by_an_earlier_run_is_loaded_from_the_start_and_needs_no_download()
    {
        var cache = Path.Combine(Path.GetTempPath(), "remote-cache-" + Guid.NewGuid().ToString("N"));
        // Each call builds a new delivery with no memory of the last one. Only the cache folder is
        // shared, which is how a second run of the game is imitated.
        RemoteAssetGroups Delivery()
        {
            var d = new RemoteAssetGroups(_delivery.RootFolder, AssetCatalog.Instance) { DownloadFrames = 4, CacheRoot = cache };
            d.RegisterGroup(new RemoteAssetGroup("map_1", 3000));
            d.RegisterGroup(new RemoteAssetGroup("map_2", 1000));
            return d;
        }
        try
        {
            // The first run downloads map_1 only, so the later manager must find that group and
            // not map_2.
            Run(TestServices.Bind(new RemoteAssetsManager(Delivery(), _ => null)).LoadGroupsAsync(["map_1"]));

            var later = TestServices.Bind(new RemoteAssetsManager(Delivery(), _ => null));
            Assert.True(later.IsGroupLoaded("map_1"));
            Assert.False(later.IsGroupLoaded("map_2"));
            Assert.Null(later.GetOverallProgress());
            Assert.Equal(0, Run(later.GetGroupsDownloadSizeAsync(["map_1"])));
            // A released group stays released, whatever the disk holds.
            later.ReleaseGroup("map_1");
            Assert.False(later.IsGroupLoaded("map_1"));
        }
        finally
        {
            // The cache is a real folder on disk, so it is removed even when an assertion fails.
            if (Directory.Exists(cache)) Directory.Delete(cache, true);
        }
    }

    public void Dispose()
    {
        _logs.Dispose();
        // This handler is static and would otherwise carry over into later tests.
        RemoteAssetGroups.ExceptionHandler = null;
        PlayerLoop.ResetAll();
    }
}
