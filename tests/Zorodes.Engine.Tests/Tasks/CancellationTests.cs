/*
 * Checks that pending frame waits end as cancelled when their owner is destroyed, their token
 * source is cancelled or the world is reset, and that no waiter stays registered after a destroy
 * or reset.
 */
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

public sealed class CancellationTests : FrameTestBase
{
    [Fact]
    public void DestroyingTheOwnerCancelsWaitsOnBothDestroyTokens()
    {
        var go = new GameObject("owner");
        var probe = go.AddComponent<FrameProbe>();
        var resumed = 0;
        async Task Wait(CancellationToken ct)
        {
            await GameTask.Delay(10f, ct: ct);
            resumed++;
        }
        var own = Start(() => Outcome(Wait(probe.destroyCancellationToken)));
        var onObject = Start(() => Outcome(Wait(go.GetCancellationTokenOnDestroy())));
        Assert.Equal(probe.GetCancellationTokenOnDestroy(), go.GetCancellationTokenOnDestroy());

        Frame();
        EngineObject.Destroy(go);
        Frame();
        Frame();

        // Destroy comes after the first frame and two more follow, so both waits end in frame 3.
        Assert.Equal((3, "cancelled"), Done(own));
        Assert.Equal((3, "cancelled"), Done(onObject));
        // The line after the awaited delay must not run on a destroyed owner.
        Assert.Equal(0, resumed);
        Assert.Equal(0, FrameWaiters.Count);
        Assert.True(go.GetCancellationTokenOnDestroy().IsCancellationRequested);
    }

    [Fact]
    public void CancelAndDisposeCancelsOnceAndIsSafeToRepeat()
    {
        var cts = new CancellationTokenSource();
        var wait = Start(() => Outcome(GameTask.NextFrame(cts.Token)));

        cts.CancelAndDispose();
        cts.CancelAndDispose();
        Frame();

        // The cancel comes before any frame, yet the wait ends in frame 1.
        Assert.Equal((1, "cancelled"), Done(wait));
    }

    [Fact]
    public void WorldResetAbandonsPendingWaits()
    {
        var wait = Start(() => GameTask.Delay(1f));

        PlayerLoop.ResetAll();

        Assert.True(wait.IsCanceled);
        Assert.Equal(0, FrameWaiters.Count);
    }
}
