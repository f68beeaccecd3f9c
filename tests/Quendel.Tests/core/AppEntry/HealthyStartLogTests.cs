using Platform.Implementations;
using Zorodes.Platform;

namespace Quendel.Tests.AppEntry;

/// <summary>A healthy start logs no warning and no error, so a real one stands out.</summary>
public sealed class HealthyStartLogTests : IDisposable
{
    private const int PlatformFrames = 600;

    private readonly BootedGame _boot = new();

    // A first start offline has no tables to start from and shows its Retry; that is not a healthy start.
    // With consent the platform signs in and looks for a cloud save, which a new player does not have.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void A_healthy_start_logs_no_warning_or_error(bool returning, bool offline, bool consented)
    {
        if (consented) Consent();
        if (returning)
        {
            Start(new StandInFaults());
            _boot.Relaunch();
        }

        Start(new StandInFaults { Offline = offline });

        var bad = _boot.Logs.Errors.Concat(_boot.Logs.Warnings).ToList();
        Assert.True(bad.Count == 0, string.Join("\n", bad));
    }

    private void Start(StandInFaults faults)
    {
        _boot.Launch(faults);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        for (var frame = 0; frame < PlatformFrames && PlatformController.Instance is not { UserDataIsReady: true }; frame++) _boot.Frame();
        // Long enough for the loads that finish after Ready and the first save.
        _boot.Frames(BootedGame.MaxFrames);
    }

    private void Consent()
    {
        _boot.GiveConsent();
    }

    public void Dispose() => _boot.Dispose();
}
