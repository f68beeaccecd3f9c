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

        var errors = Logs.Errors.Where(e => e.StartsWith("[GameTask] Forgotten task failed", StringComparison.Ordinal)).ToArray();
        Assert.Equal(logged ? new[] { "[GameTask] Forgotten task failed: InvalidOperationException: boom" } : [], errors);
    }

    private static async Task Work(End end, CancellationToken ct)
    {
        if (end == End.ThrowsAtOnce) throw new InvalidOperationException("boom");
        await GameTask.NextFrame(end == End.Cancelled ? ct : default);
        if (end == End.Throws) throw new InvalidOperationException("boom");
    }
}
