namespace Settings.Models;

/// <summary>The player's own preferences.</summary>
public class UserSettingsModel
{
    public string Version = "1.36.0";
    public bool IsSoundEnabled = true;
    public bool IsMusicEnabled = true;
    public bool IsVibrationEnabled = true;
    public float SoundVolume = 0.5f;
    public float MusicVolume = 0.5f;
    public float FightSpeed = 1f;
    public bool IsConsentGiven;

    /// <summary>Index into the localization provider's languages; -1 while none was chosen.</summary>
    public int Locale = -1;
}
