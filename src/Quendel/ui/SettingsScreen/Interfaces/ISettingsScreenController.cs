namespace SettingsScreen.Interfaces;

/// <summary>What the settings page, its language list and its feedback form ask of their feature; they only draw and forward.</summary>
public interface ISettingsScreenController
{
    void SetVibrationEnabled(bool on);

    void SetSoundVolume(float volume);

    void SetMusicVolume(float volume);

    /// <summary>Stores the music switch; the storage's notification plays or pauses the music.</summary>
    void SetMusicEnabled(bool on);

    /// <summary>Stores the chosen language as its index into the offered list.</summary>
    void SetLocale(int index);

    /// <summary>Records when a feedback mail was last sent, which the form's interval counts from.</summary>
    void FeedbackSent(DateTime at);
}
