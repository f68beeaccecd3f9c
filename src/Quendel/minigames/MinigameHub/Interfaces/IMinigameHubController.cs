using MinigameHub.Data;

namespace MinigameHub.Interfaces;

/// <summary>Opens the minigames; the board hands it to every chance tile.</summary>
public interface IMinigameHubController
{
    /// <summary>Whether the minigames menu is open.</summary>
    bool IsMenuOpen { get; }

    /// <summary>The player has left a minigame.</summary>
    event Action OnLeaved { add { } remove { } }

    /// <summary>Opens the minigame of that type; a free open grants one ticket first.</summary>
    void Open(EMinigameType type, string from, bool isFree);
}
