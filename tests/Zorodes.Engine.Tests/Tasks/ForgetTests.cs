/*
 * Checks which endings of a forgotten task reach the error log: an exception does, cancellation
 * and success do not. Each case starts Work on the main thread, lets go of the task, cancels the
 * token and steps two frames before it reads the captured errors.
 */
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

public sealed class ForgetTests : FrameTestBase
{
    public enum End
    {
        Throws,
        ThrowsAtOnce,
        Cancelled,
        Succeeds,
    }

    [Theory]
    [InlineData(End.Throws, true)]
    [InlineData(End.ThrowsAtOnce, true)]
    [InlineData(End.Cancelled, false)]
    [InlineData(End.Succeeds, false)]
    public void OnlyARealFaultIsLogged(End end, bool logged)
    {
        using var cts = new CancellationTokenSource();
        Start(() => Work(end, cts.Token)).Forget();
        cts.Cancel();

        Frames(2);

        // The line names where the task was started, not where it failed.
        var errors = Logs.Errors.Where(e => e.Contains("boom", StringComparison.Ordinal)).ToArray();
        Assert.Equal(logged ? new[] { "[ForgetTests] OnlyARealFaultIsLogged started a task that failed: InvalidOperationException: boom" } : [], errors);
    }

    private static async Task Work(End end, CancellationToken ct)
    {
        // Work is async, so even this throw before the first await ends up in the returned task
        // and not in the caller of Start.
        if (end == End.ThrowsAtOnce) throw new InvalidOperationException("boom");
        // Only the Cancelled case waits on the token; the test's Cancel call leaves the others
        // alone.
        await GameTask.NextFrame(end == End.Cancelled ? ct : default);
        if (end == End.Throws) throw new InvalidOperationException("boom");
    }
}
