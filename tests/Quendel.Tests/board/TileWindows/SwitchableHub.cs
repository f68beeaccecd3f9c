using MinigameHub.Data;
using MinigameHub.Interfaces;

namespace Quendel.Tests.TileWindows;

/// <summary>A minigame hub whose menu the test opens and closes.</summary>
public sealed class SwitchableHub : IMinigameHubController
{
    public bool IsMenuOpen { get; set; }

    public void Open(EMinigameType type, string from, bool isFree) { }
}
