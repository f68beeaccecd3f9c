using MinigameHub.Data;
using MinigameHub.Interfaces;
using Zorodes.Engine;

namespace MinigameHub.Implementations;

/// <summary>Hub without minigames yet: every open reports the minigame as missing.</summary>
public sealed class MinigameHubController : IMinigameHubController
{
    public bool IsMenuOpen => false;

    public event Action? OnLeaved;

    /// <summary>Called by a minigame when the player leaves it.</summary>
    public void RaiseLeaved() => OnLeaved?.Invoke();

    /// <summary>The source of the last open request, kept for analytics.</summary>
    public string? LastSource { get; private set; }

    public void Open(EMinigameType type, string from, bool isFree)
    {
        LastSource = from;
        Log.Error(string.Format("{0}: {1} not found", nameof(MinigameHubController), type));
    }
}
