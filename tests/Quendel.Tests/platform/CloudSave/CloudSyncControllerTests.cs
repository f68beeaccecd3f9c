/*
 * Checks when CloudSyncController turns save triggers into uploads, with small fakes for the
 * cloud, the storages and the platform. A trigger only marks that something is waiting;
 * UploadPending, called here as a frame would, builds the document and sends it unless an upload
 * is still running, and Dispose plays the quit. SlowCloud keeps an upload open until the test
 * completes its Upload source. The counters Uploads and Builds are compared as a pair, so a
 * document that is built but not sent shows as well.
 */
using CloudSave.Implementations;
using CloudSave.Interfaces;
using Platform.Interfaces;
using PlayerData.Interfaces;

namespace Quendel.Tests.CloudSave;

/// <summary>Triggers turn into uploads; the triggers during a running upload wait for it and share the next one.</summary>
public sealed class CloudSyncControllerTests
{
    private sealed class Trigger : ICloudSaveTrigger
    {
        public event Action? OnSaveTriggered;
        public void Raise() => OnSaveTriggered?.Invoke();
    }

    private sealed class SlowCloud : ICloudSaveController
    {
        /// <summary>
        /// Holds uploads open until a test completes it. A completed source stays completed, so
        /// later uploads end at once unless the test puts in a new one.
        /// </summary>
        public TaskCompletionSource Upload = new();
        public int Uploads;
        public bool IsUploading { get; private set; }
        public bool LastLoadFoundNoFile => false;
        public void SetupSaveId(string? id) { }
        public async Task TrySaveToCloudAsync(byte[]? bytes)
        {
            // Counted before the await, so an upload shows when it starts, even if it never ends.
            Uploads++;
            IsUploading = true;
            await Upload.Task;
            IsUploading = false;
        }
        public Task<bool> UploadToGamedataSilent(byte[]? bytes) => Task.FromResult(false);
        public Task<byte[]?> TryLoadFromCloudAsync() => Task.FromResult<byte[]?>(null);
    }

    private sealed class Saves : IPlayerDataStorageController
    {
        public int Builds;
        public string SaveDirectoryPath => "";
        public void StartLoadingData() { }
        public void DeleteAllData() { }
        public IReadOnlyList<IPlayerDataStorage> GetPlayerDataStorages()
        {
            // A document needs the list of storages, so these calls stand for documents built. The
            // list can be empty because the content is not looked at here.
            Builds++;
            return [];
        }
        public void UpdateAndSaveStoragesData(IList<object> datas) { }
        public void UpdateAndSaveStoragesDataSilent(IList<object> datas) { }
        public void Save(IEnumerable<IPlayerDataStorage> storages) { }
        public void Save(IPlayerDataStorage storage) { }
    }

    private sealed class Platform(bool signedIn, bool ready) : IPlatformController
    {
        public bool IsSignedIn => signedIn;
        public string UserID => "u";
        public bool UserDataIsReady => ready;
        public Task Initialization() => Task.CompletedTask;
    }

    /// <summary>
    /// An upload needs both a signed-in player and loaded user data. If either is missing, no
    /// document is even built, and the later totals stay at 0 because they are multiples of the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 1)]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 0, 0)]
    public void Two_tile_purchases_in_a_row_make_one_upload(bool signedIn, bool ready, int uploads, int builds)
    {
        var tile = new Trigger();
        var cloud = new SlowCloud();
        var saves = new Saves();
        var sync = new CloudSyncController(cloud, saves, [tile, new Trigger()], () => new Platform(signedIn, ready));
        sync.Initialize();

        tile.Raise();
        sync.UploadPending();
        tile.Raise();
        // The first upload is still open, so the second trigger has to wait and builds nothing
        // yet.
        sync.UploadPending();

        Assert.Equal((uploads, builds), (cloud.Uploads, saves.Builds));
        cloud.Upload.SetResult();
        tile.Raise();
        sync.UploadPending();
        // In the first row the trigger left waiting and the new one go out together, which makes 2
        // uploads and not 3.
        Assert.Equal(uploads * 2, cloud.Uploads);
        // The quit sends the save as it is now once anything went up this run; nothing after it.
        sync.Dispose();
        Assert.Equal(uploads * 3, cloud.Uploads);
        tile.Raise();
        sync.UploadPending();
        Assert.Equal(uploads * 3, cloud.Uploads);
    }

    [Fact]
    public void A_quit_after_an_upload_sends_the_save_as_it_is_then()
    {
        var tile = new Trigger();
        var cloud = new SlowCloud();
        // Completed up front, so uploads end at once and none is running at the quit.
        cloud.Upload.SetResult();
        var saves = new Saves();
        var sync = new CloudSyncController(cloud, saves, [tile], () => new Platform(true, true));
        sync.Initialize();

        tile.Raise();
        sync.UploadPending();
        // Frames go by after the upload with no trigger, so no upload: what changed since reaches the cloud at the quit.
        sync.UploadPending();
        sync.UploadPending();
        Assert.Equal((1, 1), (cloud.Uploads, saves.Builds));

        sync.Dispose();
        // The quit builds a new document instead of sending the earlier one again, so both
        // counters rise to 2.
        Assert.Equal((2, 2), (cloud.Uploads, saves.Builds));
    }

    [Fact]
    public void The_triggers_of_one_frame_share_one_document_and_a_quit_still_sends_it()
    {
        var (one, other) = (new Trigger(), new Trigger());
        var cloud = new SlowCloud();
        var saves = new Saves();
        var sync = new CloudSyncController(cloud, saves, [one, other], () => new Platform(true, true));
        sync.Initialize();

        one.Raise();
        other.Raise();
        one.Raise();
        // Raising builds nothing by itself; that is why three triggers in one frame cost one
        // document.
        Assert.Equal(0, saves.Builds);
        sync.UploadPending();
        sync.UploadPending();
        Assert.Equal((1, 1), (cloud.Uploads, saves.Builds));

        cloud.Upload.SetResult();
        other.Raise();
        // No UploadPending follows the last trigger, so the quit has to send it. Trigger and quit
        // share one document: the totals are 2, not 3.
        sync.Dispose();
        Assert.Equal((2, 2), (cloud.Uploads, saves.Builds));
    }

    [Fact]
    public void A_trigger_during_an_upload_is_sent_after_it_and_a_quit_sends_one_still_waiting()
    {
        var tile = new Trigger();
        var cloud = new SlowCloud();
        var saves = new Saves();
        var sync = new CloudSyncController(cloud, saves, [tile], () => new Platform(true, true));
        sync.Initialize();

        tile.Raise();
        sync.UploadPending();
        // Three frames of triggers while the first upload runs: no document is built for them yet.
        for (var frame = 0; frame < 3; frame++)
        {
            tile.Raise();
            sync.UploadPending();
        }
        Assert.Equal((1, 1), (cloud.Uploads, saves.Builds));

        cloud.Upload.SetResult();
        // The old source has to be completed before it is replaced, or the first upload would
        // never end. The new one keeps the second upload running.
        cloud.Upload = new TaskCompletionSource();
        sync.UploadPending();
        sync.UploadPending();
        Assert.Equal((2, 2), (cloud.Uploads, saves.Builds));

        // The second upload is still running when the game quits: the trigger behind it still goes out.
        tile.Raise();
        sync.Dispose();
        // The second upload is never released, so a third one shows that the quit does not wait
        // for it.
        Assert.Equal((3, 3), (cloud.Uploads, saves.Builds));
    }
}
