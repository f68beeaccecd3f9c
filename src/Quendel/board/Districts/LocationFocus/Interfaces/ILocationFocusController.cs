namespace LocationFocus.Interfaces;

/// <summary>Switches the board's camera and HUD between the board and a minigame played in the board scene.</summary>
public interface ILocationFocusController
{
    void FocusToMinigame(EMinigameType minigameType);

    void FocusToRovuvora();
}
