using RemoteAssets.Data;
using RemoteAssets.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.AppEntry;

/// <summary>
/// The first run's downloads are sized by the processors of the device the game is told it runs on, never by the ones
/// the test machine happens to lend the run: a boot's frame count is then the same on every machine.
/// </summary>
// The device's processors are the process's own: nothing else may boot while they are changed.
[Collection("Engine")]
public sealed class DeviceProcessorsBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    [InlineData(BootedGame.StandInProcessors, 4)]
    public void First_run_downloads_as_many_groups_at_once_as_the_device_spares(int processors, int atOnce)
    {
        DeviceInfo.UseProcessorCount(processors);
        _boot.Launch();
        var most = 0;
        for (var frame = 0; frame < 60 && !Game.GameIsReady; frame++)
        {
            _boot.Frame();
            if (RemoteAssetsManager.Instance?.GetOverallProgress() is { } progress)
                most = Math.Max(most, progress.Groups.Values.Count(static g => g.State == EGroupState.Loading));
        }

        Assert.True(Game.GameIsReady);
        Assert.Equal(atOnce, most);
    }

    public void Dispose()
    {
        DeviceInfo.UseProcessorCount(BootedGame.StandInProcessors);
        _boot.Dispose();
    }
}
