namespace Minigames.Interfaces;

/// <summary>Re-rolls which chance tiles of the board show a minigame.</summary>
public interface IMinigameTileController
{
    void CreateTiles();
}
