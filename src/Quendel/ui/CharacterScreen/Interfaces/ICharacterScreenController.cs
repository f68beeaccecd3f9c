namespace CharacterScreen.Interfaces;

/// <summary>What the character screen asks of its feature: the screen only draws and forwards the player's choice.</summary>
public interface ICharacterScreenController
{
    /// <summary>Stores the chosen hero character and its localized name; false when there is no hero profile to store it in.</summary>
    bool ChooseCharacter(int id);
}
