using Map.Implementations.MapTiles;
using Quendel.Tests.Dice;

namespace Quendel.Tests.Map;

/// <summary>A granny tile whose throw waits until the test lands it with chosen dice.</summary>
public sealed class MapTile_GrannyWithScriptedDice : MapTile_Granny
{
    private readonly ScriptedThrow _throw = new();

    public int Throws => _throw.Throws;

    public void Land(int dieA, int dieB) => _throw.Land(dieA, dieB);

    protected override bool ThrowDice(Action<int, int> callback) => _throw.Start(callback);
}
