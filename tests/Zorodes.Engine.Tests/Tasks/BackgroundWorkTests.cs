/*
 * Holds one piece of background work at a gate to check that WaitForAll reports false while it
 * runs and true once it has ended, even by an exception.
 */
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

[Collection("Engine")]
public sealed class BackgroundWorkTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Waiting_for_all_lasts_until_the_work_ends_and_says_when_it_did_not(bool throws)
    {
        using var gate = new ManualResetEventSlim();
        var piece = BackgroundWork.Run(() =>
        {
            gate.Wait();
            if (throws) throw new InvalidOperationException("failed piece");
        });

        // A zero timeout asks without waiting; the closed gate makes the answer certain.
        Assert.False(BackgroundWork.WaitForAll(TimeSpan.Zero));
        Assert.InRange(BackgroundWork.Running, 1, int.MaxValue);
        gate.Set();

        // A piece that failed has still ended; whoever awaits it sees the failure.
        Assert.True(BackgroundWork.WaitForAll(Timeout.InfiniteTimeSpan));
        Assert.Equal(throws, piece.IsFaulted);
    }
}
