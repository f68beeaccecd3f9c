/*
 * Checks that DefaultHapticsController passes each pulse strength to the platform only while the
 * vibration setting is on. A recording platform and a real settings storage are shared with the
 * controller, so a test flips the setting, asks for a pulse and reads what arrived.
 */
using global::Haptics.Implementations;
using global::Haptics.Interfaces;
using Quendel.Tests.Scheduling;
using Settings.Implementations;
using Settings.Models;
using Zorodes.Platform.Haptics;

namespace Quendel.Tests.Haptics;

public sealed class DefaultHapticsControllerTests : FrameTestBase
{
    private readonly RecordingHaptics _platform = new();
    private readonly UserSettingsStorage _settings = TestServices.Bind(new UserSettingsStorage());
    private readonly DefaultHapticsController _haptics;

    public DefaultHapticsControllerTests()
    {
        // Loads default settings, under which vibration is on; the first theory relies on that.
        _settings.SetDataSilent(new UserSettingsModel());
        _haptics = new DefaultHapticsController(_platform, _settings);
    }

    public static TheoryData<string, HapticType> Pulses => new()
    {
        { "light", HapticType.Light },
        { "medium", HapticType.Medium },
        { "heavy", HapticType.Heavy },
    };

    /// <summary>
    /// Maps a row's text to a controller call. Anything other than light or medium plays as heavy,
    /// so a new strength needs its own case.
    /// </summary>
    private static void Pulse(IHapticsController haptics, string strength)
    {
        switch (strength)
        {
            case "light": haptics.LightFeedback(); break;
            case "medium": haptics.MediumFeedback(); break;
            default: haptics.HeavyFeedback(); break;
        }
    }

    [Theory]
    [MemberData(nameof(Pulses))]
    public void Each_strength_reaches_the_platform_while_vibration_is_on(string strength, HapticType expected)
    {
        Pulse(_haptics, strength);
        Assert.Equal([expected], _platform.Played);
    }

    [Theory]
    [MemberData(nameof(Pulses))]
    public void No_pulse_reaches_the_platform_once_vibration_is_turned_off(string strength, HapticType expected)
    {
        _settings.SetVibrationEnabled(false);
        Pulse(_haptics, strength);
        Assert.Empty(_platform.Played);

        // Turning it back on with the same controller shows that the setting is read at each
        // pulse. The single entry also shows that the suppressed pulse was not queued.
        _settings.SetVibrationEnabled(true);
        Pulse(_haptics, strength);
        Assert.Equal([expected], _platform.Played);
    }
}
