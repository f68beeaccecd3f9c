/*
 * Tests saving through a FileWriteQueue that writes on its own thread, beside the thread that runs
 * the frames. The queue's Written handler notes each file name and can stop the writer there,
 * which lets a test look at the time between handing text over and finding it on disk.
 * HoldTheWriter closes that gate, Frame hands over changes, and setting _release lets the writer
 * go on. The list of names is used by both threads, so it is only touched under its lock.
 */
using LegacySave.Implementations;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.PlayerData;

/// <summary>The saves' background writer seen from the game: frames hand it text, reads and the way out wait for it.</summary>
public sealed class SaveWriterTests : SaveTestBase
{
    private readonly FileWriteQueue _queue = new("saves", inline: false);
    /// <summary>
    /// Set by the writer once it has stopped at the gate. Nothing resets it, so HoldTheWriter works
    /// only once per test.
    /// </summary>
    private readonly ManualResetEventSlim _held = new();
    /// <summary>
    /// The gate itself. It starts open, so the writer runs freely through the constructor and in
    /// tests that never hold it.
    /// </summary>
    private readonly ManualResetEventSlim _release = new(initialState: true);
    private readonly List<string> _written = new();
    private readonly SampleProgressStorage _progress = new();
    private readonly DefaultSaveBehaviour _behaviour;
    private readonly PlayerDataStorageController _controller;
    private readonly IDisposable _lateTick;
    private double _now;

    public SaveWriterTests()
    {
        // Attached before the controller exists, so it also sees the default saves. It waits
        // outside the lock; otherwise WritesOf would block for as long as the writer is held.
        _queue.Written += (path, _, _) =>
        {
            lock (_written) _written.Add(Path.GetFileName(path));
            if (_release.IsSet) return;
            _held.Set();
            _release.Wait();
        };
        _behaviour = new DefaultSaveBehaviour(Cipher, Plain, _queue);
        _controller = new PlayerDataStorageController(_behaviour, [_progress], [], [], new LegacySaveDataProvider());
        // There is no container here to drive the controller, so its LateTick is hooked into the
        // frame by hand.
        _lateTick = PlayerLoop.Register(PlayerLoopTiming.PostLateUpdate, _controller.LateTick);
        // Waits for the default save written during loading, then forgets it. Each test thus
        // starts with 10 coins on disk and counts only its own writes.
        Assert.True(_queue.WaitForWrites(TimeSpan.FromSeconds(10)));
        lock (_written) _written.Clear();
    }

    private int CoinsOnDisk => (int)JObject.Parse(File.ReadAllText(SavePath<SampleProgressModel>()))["Coins"]!;

    private int WritesOf(string file)
    {
        lock (_written) return _written.Count(f => f == file);
    }

    private void Frame()
    {
        _now += 0.1;
        PlayerLoop.RunFrame(0.1, _now);
    }

    /// <summary>The writer takes one unrelated file and waits there until the test lets go.</summary>
    private void HoldTheWriter()
    {
        // The gate must close before the file is queued, or the writer could pass it and never set
        // _held. The file lies outside the save folder, so it does not show up among the saves.
        _release.Reset();
        _queue.Enqueue(Path.Combine(DataFolder, "hold"), [1]);
        Assert.True(_held.Wait(TimeSpan.FromSeconds(10)), "the writer never took the file");
    }

    [Fact]
    public void A_frame_of_changes_is_written_once_with_the_newest_model_and_a_read_meanwhile_sees_it()
    {
        HoldTheWriter();
        _progress.SetCoins(1);
        _progress.SetCoins(2);
        Frame();
        _progress.SetCoins(3);
        Frame();

        // The disk still has the old 10 while the writer is held, but a read through the behaviour
        // already returns the waiting text with 3 coins.
        Assert.Equal(10, CoinsOnDisk);
        Assert.Equal(3, (int)JObject.Parse(_behaviour.LoadRawJson(_progress)!)["Coins"]!);

        _release.Set();
        Assert.True(_queue.WaitForWrites(TimeSpan.FromSeconds(10)));
        Assert.Equal(3, CoinsOnDisk);
        // Two frames queued the same path, with 2 and then 3 coins. The newer text takes the place
        // of the waiting one, so the file is written once.
        Assert.Equal(1, WritesOf("SampleProgressModel.save"));
    }

    [Fact]
    public void The_way_out_waits_until_the_writer_has_put_the_newest_model_on_disk()
    {
        HoldTheWriter();
        for (var coins = 1; coins <= 5; coins++)
        {
            _progress.SetCoins(coins);
            Frame();
        }
        // Let go as the way out begins: the newest model still waits behind the held file, and the way out must not
        // return before it is written.
        _release.Set();
        _controller.Dispose();

        Assert.Equal(5, CoinsOnDisk);
        // No temporary file may remain, which also shows that the last write was carried through
        // to its final name.
        Assert.Empty(Directory.GetFiles(SaveFolder, "*" + AtomicFile.TempSuffix));
    }

    [Fact]
    public void A_failed_write_keeps_the_previous_file_is_logged_and_the_next_change_is_written()
    {
        // A directory under the temporary file's name makes that file impossible to create, so the
        // write fails before it touches the real save.
        var temporary = SavePath<SampleProgressModel>() + AtomicFile.TempSuffix;
        Directory.CreateDirectory(temporary);
        _progress.SetCoins(7);
        Frame();
        Assert.True(_queue.WaitForWrites(TimeSpan.FromSeconds(10)));

        Assert.Equal(10, CoinsOnDisk);
        Assert.Single(ErrorsContaining("[FileWriteQueue]"), e => e.Contains("SampleProgressModel.save", StringComparison.Ordinal));

        // With the obstacle gone, the next change goes through the same queue, which shows that
        // one failure does not stop the writer.
        Directory.Delete(temporary);
        _progress.SetCoins(8);
        Frame();
        Assert.True(_queue.WaitForWrites(TimeSpan.FromSeconds(10)));
        Assert.Equal(8, CoinsOnDisk);
    }

    public override void Dispose()
    {
        // The gate has to open first: a test that failed while holding the writer would otherwise
        // leave the disposals below waiting for it. The base comes last, as it deletes the folder
        // being written to.
        _release.Set();
        _lateTick.Dispose();
        _controller.Dispose();
        _behaviour.Dispose();
        base.Dispose();
    }
}
