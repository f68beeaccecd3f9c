/*
 * Tests the static FX.Vibrate with real user settings and a haptics double that records each pulse
 * as a word. The constructor fills the settings with a fresh model, then binds an FX component and
 * installs both into it. Vibrate is called without an instance, so it depends on that
 * registration.
 */
using Effects.Data;
using Effects.Views;
using Haptics.Interfaces;
using Quendel.Tests.Scheduling;
using Settings.Implementations;
using Settings.Models;
using Zorodes.Engine;

namespace Quendel.Tests.Effects;

public sealed class FXTests : FrameTestBase
{
    private sealed class RecordingHaptics : IHapticsController
    {
        public List<string> Pulses { get; } = new();
        public void LightFeedback() => Pulses.Add("light");
        public void MediumFeedback() => Pulses.Add("medium");
        public void HeavyFeedback() => Pulses.Add("heavy");
    }

    private readonly RecordingHaptics _haptics = new();
    private readonly UserSettingsStorage _settings = TestServices.Bind(new UserSettingsStorage());

    public FXTests()
    {
        _settings.SetDataSilent(new UserSettingsModel());
        var fx = TestServices.Bind(new GameObject("fx").AddComponent<FX>());
        fx.Install(_haptics, _settings);
    }

    /// <summary>
    /// The cast value 7 is a type with no pulse of its own: nothing is recorded even with vibration
    /// enabled.
    /// </summary>
    [Theory]
    [InlineData(EVibrationType.Light, true, "light")]
    [InlineData(EVibrationType.Medium, true, "medium")]
    [InlineData(EVibrationType.Heavy, true, "heavy")]
    [InlineData(EVibrationType.Heavy, false, null)]
    [InlineData((EVibrationType)7, true, null)]
    public void VibratePulsesOnlyWhenTheSettingAllowsIt(EVibrationType type, bool enabled, string? pulse)
    {
        _settings.SetVibrationEnabled(enabled);

        FX.Vibrate(type);

        Assert.Equal(pulse is null ? [] : new[] { pulse }, _haptics.Pulses);
    }

    [Fact]
    public void VibrateBeforeRegistrationLogsAndDoesNothing()
    {
        // The reset drops the instance bound in the constructor, as the null check on FX.inst
        // confirms. The recorder is kept, so a stray pulse would still show.
        PlayerLoop.ResetAll();
        using var logs = Log.Capture();

        FX.Vibrate(EVibrationType.Light);

        Assert.Null(FX.inst);
        Assert.Empty(_haptics.Pulses);
        Assert.Contains(logs.Warnings, w => w.StartsWith("[FX]", StringComparison.Ordinal));
    }
}
