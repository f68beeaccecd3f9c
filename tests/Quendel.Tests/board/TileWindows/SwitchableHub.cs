using Minigames.Enums;
using Quendel.Tests.Minigames;

namespace Quendel.Tests.TileWindows;

/// <summary>A minigame hub whose menu the test opens and closes.</summary>
public sealed class SwitchableHub : FakeMinigameHub
{
    public override void Open(EMinigameType type, string from, bool isFree) { }
}
