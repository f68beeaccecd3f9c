using Zorodes.Engine;
using Zorodes.Platform;

namespace Quendel.Tests.AppEntry;

/// <summary>A healthy start logs no warning and no error, so a real one stands out.</summary>
[Collection("Engine")]
public sealed class HealthyStartLogTests : IDisposable
{
    private readonly BootedGame _boot = new();

    // A first start offline has no tables to start from and shows its Retry; that is not a healthy start.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_healthy_start_logs_no_warning_or_error(bool returning, bool offline)
    {
        if (returning)
        {
            _boot.Launch();
            Assert.NotEqual(-1, _boot.RunUntilReady());
            // Long enough for the loads that finish after Ready and the first save.
            _boot.Frames(BootedGame.MaxFrames);
            _boot.Relaunch();
        }

        _boot.Launch(new StandInFaults { Offline = offline });
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(BootedGame.MaxFrames);

        var bad = _boot.Logs.Errors.Concat(_boot.Logs.Warnings).ToList();
        Assert.True(bad.Count == 0, string.Join("\n", bad));
    }

    public void Dispose() => _boot.Dispose();
}
