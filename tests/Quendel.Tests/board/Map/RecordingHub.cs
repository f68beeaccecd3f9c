using Minigames.Enums;
using Quendel.Tests.Minigames;

namespace Quendel.Tests.Map;

/// <summary>Minigame hub that records what the board asks it to open.</summary>
internal sealed class RecordingHub : FakeMinigameHub
{
    public List<(EMinigameType Type, string From, bool IsFree)> Opened { get; } = new();

    public override void Open(EMinigameType type, string from, bool isFree) => Opened.Add((type, from, isFree));
}
