using MinigameHub.Data;
using MinigameHub.Interfaces;

namespace Quendel.Tests.Map;

/// <summary>Minigame hub that records what the board asks it to open.</summary>
internal sealed class RecordingHub : IMinigameHubController
{
    public List<(EMinigameType Type, string From, bool IsFree)> Opened { get; } = new();

    public bool IsMenuOpen => false;

    public void Open(EMinigameType type, string from, bool isFree) => Opened.Add((type, from, isFree));
}
