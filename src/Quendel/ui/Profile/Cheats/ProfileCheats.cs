namespace Profile.Cheats;

/// <summary>Console commands that open the profile and the avatar screen and edit the name as a player would.</summary>
public sealed class ProfileCheats
{
    private readonly OverlayUI _overlay;

    public ProfileCheats(OverlayUI overlay) => _overlay = overlay;

    public void Cmd_OpenProfile()
    {
        if (_overlay.profileScreen is not { } screen) throw new ConsoleRefusedException("the profile screen is not available");
        screen.Show(true);
    }

    public void Cmd_OpenAvatars()
    {
        if (_overlay.avatarScreen is not { } screen) throw new ConsoleRefusedException("the avatar screen is not available");
        screen.Show(true);
    }

    /// <summary>Picks an owned zorode as the avatar on the avatar screen, as its save button would.</summary>
    public void Cmd_ChooseAvatar([ConsoleRange(0, CheatLimits.MaxIndex)] int id)
    {
        if (_overlay.avatarScreen is not { } screen) throw new ConsoleRefusedException("the avatar screen is not available");
        if (!screen.CanSave(id)) throw new ConsoleRefusedException($"zorode {id} is not owned or is the avatar already");
        screen.Show(true);
        screen.SaveAvatar(id);
    }

    /// <summary>Types the name into the profile's field (each letter through its filter) and ends the edit.</summary>
    public void Cmd_TypeHeroName(string name)
    {
        if (_overlay.profileScreen is not { _nameInputField: { } field } screen) throw new ConsoleRefusedException("the profile screen is not available");
        screen.Show(true);
        var typed = new System.Text.StringBuilder();
        foreach (var c in name ?? "") typed.Append(Views.ProfileScreen.UpperChar(c));
        var text = typed.ToString();
        if (text.Length > Views.ProfileScreen.NameCharacterLimit) text = text[..Views.ProfileScreen.NameCharacterLimit];
        field.SetTextWithoutNotify(text);
        screen.OnNameEndEdit(text);
    }
}
