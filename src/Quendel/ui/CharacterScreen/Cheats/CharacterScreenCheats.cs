namespace CharacterScreen.Cheats;

/// <summary>Console commands to reopen the hero choice and to pick a hero without tapping, for checks and screenshots.</summary>
public sealed class CharacterScreenCheats
{
    private readonly OverlayUI _overlay;

    public CharacterScreenCheats(OverlayUI overlay) => _overlay = overlay;

    public void Cmd_ShowCharacterScreen()
    {
        if (_overlay.characterScreen is { } screen) screen.Show(true);
        else Log.Warning("[CharacterScreenCheats] The character screen is not available");
    }

    /// <summary>Opens the screen when needed, selects the character and confirms it.</summary>
    public void Cmd_ChooseCharacter([ConsoleRange(0, CheatLimits.MaxIndex)] int id)
    {
        if (_overlay.characterScreen is not { } screen)
        {
            Log.Warning("[CharacterScreenCheats] The character screen is not available");
            return;
        }
        screen.Show(true);
        if (id < 0 || id >= screen.heroes.Count)
        {
            Log.Warning($"[CharacterScreenCheats] No character {id}; there are {screen.heroes.Count}");
            return;
        }
        screen.currentPosition = id;
        screen.Confirm();
    }
}
