namespace Settings.Interfaces;

/// <summary>The player's preferences; each setting pushes its new value on its own stream when it changes.</summary>
public interface IUserSettingsStorage : IPlayerDataStorage
{
    new event Action OnModelUpdated;

    bool IsSoundEnabled { get; }
    bool IsMusicEnabled { get; }
    bool IsVibrationEnabled { get; }
    float SoundVolume { get; }
    float MusicVolume { get; }
    float FightSpeed { get; }
    bool IsConsentGiven { get; }
    int Locale { get; }

    IObservable<bool> OnSoundEnabledChanged { get; }
    IObservable<bool> OnMusicEnabledChanged { get; }
    IObservable<bool> OnVibrationEnabledChanged { get; }
    IObservable<float> OnSoundVolumeChanged { get; }
    IObservable<float> OnMusicVolumeChanged { get; }
    IObservable<float> OnFightSpeedChanged { get; }
    IObservable<bool> OnConsentGivenChanged { get; }
    IObservable<int> OnLocaleChanged { get; }

    void SetIsSoundEnabled(bool value);
    void SetMusicEnabled(bool value);
    void SetVibrationEnabled(bool value);

    /// <summary>Clamped to 0..1; a change smaller than 0.0001 is ignored.</summary>
    void SetSoundVolume(float value);

    /// <summary>Clamped to 0..1; a change smaller than 0.0001 is ignored.</summary>
    void SetMusicVolume(float value);

    /// <summary>Not clamped; a change smaller than 0.0001 is ignored.</summary>
    void SetFightSpeed(float value);

    void SetConsentGiven(bool value);
    void SetLocale(int value);
}
