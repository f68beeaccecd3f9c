namespace Hero.Models;

/// <summary>The saved hero profile: chosen character, name and avatar.</summary>
public class HeroModel
{
    public string Version = "1.38.0";
    public int HeroCharacter = -1;
    public string HeroName = "";
    public bool IsCustomName;
    public int HeroAvatar = -1;
    /// <summary>Set right after the first-session balance is paid, so a repeated first load never pays twice.</summary>
    public bool IsStartBalanceGranted;
}
