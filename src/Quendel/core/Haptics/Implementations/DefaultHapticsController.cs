using Zorodes.Platform.Haptics;

namespace Haptics.Implementations;

/// <summary>Passes each pulse to the platform's haptics, unless the player turned vibration off.</summary>
public sealed class DefaultHapticsController(IHapticsService haptics, IUserSettingsStorage settings) : IHapticsController
{
    private readonly IHapticsService _haptics = haptics;
    private readonly IUserSettingsStorage _settings = settings;

    public void LightFeedback() => Play(HapticType.Light);

    public void MediumFeedback() => Play(HapticType.Medium);

    public void HeavyFeedback() => Play(HapticType.Heavy);

    private void Play(HapticType type)
    {
        // Read on every pulse so a settings change applies at once.
        if (!_settings.IsVibrationEnabled) return;
        _haptics.Play(type);
    }
}
