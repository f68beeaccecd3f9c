/// <summary>The legacy sound, language and consent settings record ("userSettings" in "data.json").</summary>
[Serializable]
public class UserSettings
{
    public bool enableSound = true;
    public bool enableMusic = true;
    public bool enableVibration = true;
    public float soundVolume = 0.5f;
    public float musicVolume = 0.5f;
    public float fightSpeed = 1f;
    public bool hasGivenConsent;

    /// <summary>Index into the game's languages; -1 while none was chosen.</summary>
    public int locale = -1;
}
