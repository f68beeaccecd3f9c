namespace Hero.Interfaces;

/// <summary>The saved hero profile with one change event per field.</summary>
public interface IHeroStorage : IPlayerDataStorage
{
    new event Action OnModelUpdated;

    event Action<int> OnHeroCharacterChanged;
    event Action<string> OnHeroNameChanged;
    event Action<bool> OnCustomNameChanged;
    event Action<int> OnHeroAvatarChanged;

    int HeroCharacter { get; }
    string HeroName { get; }
    bool IsCustomName { get; }
    int HeroAvatar { get; }

    /// <summary>Whether the first-session balance has been paid on this installation.</summary>
    bool IsStartBalanceGranted { get; }

    void SetHeroCharacter(int value);
    void SetHeroName(string value);
    void SetCustomName(bool value);
    void SetHeroAvatar(int value);
    void MarkStartBalanceGranted();
}
