/*
 * Plays three haptic types on the desktop implementation and checks that each leaves its info line
 * in the captured log while IsSupported stays false.
 */
using Zorodes.Engine;
using Zorodes.Platform.Haptics;

namespace Zorodes.Platform.Tests.Haptics;

public sealed class DesktopHapticsTests
{
    [Theory]
    [InlineData(HapticType.Light, "[Haptics] Light")]
    [InlineData(HapticType.Selection, "[Haptics] Selection")]
    [InlineData(HapticType.Failure, "[Haptics] Failure")]
    public void PulseIsALogLineOnTheDesktop(HapticType type, string line)
    {
        Log.EchoToConsole = false;
        // Opened before Play, so the pulse's line lands in this capture.
        using var log = Log.Capture();
        var haptics = new DesktopHaptics();

        haptics.Play(type);

        Assert.False(haptics.IsSupported);
        Assert.Contains(line, log.Infos);
    }
}
