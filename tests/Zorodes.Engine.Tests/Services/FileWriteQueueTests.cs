/*
 * Checks the queue that writes files in the background and merges repeated writes to one path.
 * HeldWriter blocks the queue's writer inside its Written callback after the first file, so a test
 * can fill the queue without racing it, then release it and wait. Tests must call HoldOn before
 * queueing the burst and Release before waiting, or the writes would start early or the wait would
 * time out.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Zorodes.Engine.Tests.Services;

[Collection("Engine")]
public sealed class FileWriteQueueTests : ServiceTestBase
{
    /// <summary>A background queue whose first write holds the writer until the test lets go, so a burst piles up behind it.</summary>
    private sealed class HeldWriter : IDisposable
    {
        /// <summary>
        /// Set by the writer once it is stuck in the callback; the test waits on it.
        /// </summary>
        private readonly ManualResetEventSlim _held = new();
        /// <summary>
        /// Set by the test to let the writer go. It stays set, so releasing again in Dispose does
        /// no harm.
        /// </summary>
        private readonly ManualResetEventSlim _release = new();
        /// <summary>
        /// 1 until the first callback swaps it to 0; an int because it is swapped with Interlocked.
        /// </summary>
        private int _first = 1;

        public HeldWriter()
        {
            Queue.Written += (path, bytes, error) =>
            {
                Written.Enqueue((Path.GetFileName(path), Encoding.UTF8.GetString(bytes), error));
                // The exchange returns the old value, so the first callback sees 1 and goes on to
                // block, while later ones see 0 and return.
                if (Interlocked.Exchange(ref _first, 0) == 0) return;
                _held.Set();
                _release.Wait();
            };
        }

        public FileWriteQueue Queue { get; } = new("test", inline: false);

        public ConcurrentQueue<(string File, string Text, Exception? Error)> Written { get; } = new();

        /// <summary>
        /// Returns once the writer is blocked, so files queued afterwards are certain to wait. The
        /// time limit turns a dead writer into a failed test instead of a hang.
        /// </summary>
        public void HoldOn(string path)
        {
            Queue.Enqueue(path, "hold"u8.ToArray());
            Assert.True(_held.Wait(TimeSpan.FromSeconds(10)), "the writer never took the first file");
        }

        public void Release() => _release.Set();

        public void Dispose()
        {
            // Comes before disposing the queue, which waits for its writer and would hang while
            // that is still blocked.
            Release();
            Queue.Dispose();
        }
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    [Fact]
    public void A_burst_writes_each_file_once_with_its_newest_bytes_in_the_order_of_their_last_hand_over()
    {
        Directory.CreateDirectory(DataDir);
        using var writer = new HeldWriter();
        writer.HoldOn(DataFile("first"));

        writer.Queue.Enqueue(DataFile("a"), Bytes("a1"));
        writer.Queue.Enqueue(DataFile("b"), Bytes("b1"));
        writer.Queue.Enqueue(DataFile("a"), Bytes("a2"));
        writer.Queue.Enqueue(DataFile("a"), Bytes("a3"));
        writer.Queue.Enqueue(DataFile("c"), Bytes("c1"));

        // Nothing of the burst is on disk yet, but a reader asking the queue sees the newest bytes.
        Assert.False(File.Exists(DataFile("a")));
        Assert.True(writer.Queue.TryGetPending(DataFile("a"), out var pending));
        Assert.Equal("a3", Encoding.UTF8.GetString(pending));
        // The held first file still counts, together with a, b and c; the three writes to a count
        // once.
        Assert.Equal(4, writer.Queue.PendingCount);

        writer.Release();
        Assert.True(writer.Queue.WaitForWrites(TimeSpan.FromSeconds(10)));

        // File a was queued first but handed over again after b, so its place moves behind b, and
        // a1 and a2 are never written.
        Assert.Equal([("first", "hold"), ("b", "b1"), ("a", "a3"), ("c", "c1")], writer.Written.Select(w => (w.File, w.Text)));
        Assert.Equal("a3", File.ReadAllText(DataFile("a")));
        Assert.False(writer.Queue.TryGetPending(DataFile("a"), out _));
        Assert.Empty(Directory.GetFiles(DataDir, "*" + AtomicFile.TempSuffix));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_logged_and_the_next_write_goes_through()
    {
        Directory.CreateDirectory(DataDir);
        var file = DataFile("EconomyModel.save");
        File.WriteAllText(file, "old");
        // A folder where the temporary goes makes the write fail before the rename.
        Directory.CreateDirectory(file + AtomicFile.TempSuffix);
        using var logs = Log.Capture();
        using var writer = new HeldWriter();
        writer.HoldOn(DataFile("first"));
        writer.Queue.Enqueue(file, Bytes("new"));
        writer.Release();
        Assert.True(writer.Queue.WaitForWrites(TimeSpan.FromSeconds(10)));

        Assert.Equal("old", File.ReadAllText(file));
        // The callback also runs for a failed write and carries its exception.
        Assert.NotNull(writer.Written.Single(w => w.File == "EconomyModel.save").Error);
        Assert.Contains(logs.Errors, e => e.Contains("[FileWriteQueue]", StringComparison.Ordinal) && e.Contains("EconomyModel.save", StringComparison.Ordinal));
        // The failed bytes are dropped and not kept for another try.
        Assert.False(writer.Queue.TryGetPending(file, out _));

        // With the obstacle gone the same path works again, which shows that the failure did not
        // stop the writer.
        Directory.Delete(file + AtomicFile.TempSuffix);
        writer.Queue.Enqueue(file, Bytes("newer"));
        Assert.True(writer.Queue.WaitForWrites(TimeSpan.FromSeconds(10)));
        Assert.Equal("newer", File.ReadAllText(file));
    }

    [Fact]
    public void Dispose_writes_everything_still_queued_and_later_files_are_written_at_once()
    {
        Directory.CreateDirectory(DataDir);
        var writer = new HeldWriter();
        writer.HoldOn(DataFile("first"));
        // The writer is blocked, so these 20 files are still waiting when the queue is disposed.
        for (var i = 0; i < 20; i++) writer.Queue.Enqueue(DataFile("f" + i), Bytes("v" + i));

        writer.Release();
        writer.Queue.Dispose();

        for (var i = 0; i < 20; i++) Assert.Equal("v" + i, File.ReadAllText(DataFile("f" + i)));
        // Once disposed, the queue writes on the caller's thread, so the file can be read straight
        // away without a wait.
        writer.Queue.Enqueue(DataFile("late"), Bytes("late"));
        Assert.Equal("late", File.ReadAllText(DataFile("late")));
    }
}
