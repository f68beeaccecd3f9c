using Map.Implementations.MapTiles;
using Quendel.Tests.Dice;

namespace Quendel.Tests.Jail;

/// <summary>A jail whose throws wait until the test lands them with chosen dice.</summary>
public sealed class ScriptedDiceJail : MapTile_Jail
{
    private readonly ScriptedThrow _throw = new();

    public int Throws => _throw.Throws;

    public bool IsThrowPending => _throw.IsPending;

    public void Land(int dieA, int dieB) => _throw.Land(dieA, dieB);

    protected override bool ThrowDice(Action<int, int> callback) => _throw.Start(callback);
}
